/*
 * Fills the panel with the figures of one gun, chosen by equipNum, which the list, the equipping
 * and the upgrades also read. ShowTextAndSlider is the entry: it sets equipNum, writes the texts
 * and bars, then has the kill rank, the model, the cards and the strengthening redrawn for that
 * gun. Shown and Level look their values up on every read, so they follow equipNum and the profile
 * without being refreshed.
 */
namespace Vorlaxe.Game;

// The gun on show: its figures, its kill rank and its turning model.
public sealed partial class UIWeaponPanel
{
    const float FullRating = 20;
    const float FullDamage = 50;
    const float FullClip = 100;

    static readonly Vector3 AddEuler = new(0, 0.1f, 0);

    public UiText ReloadNum = null!;
    public UiText ShootSpeedNum = null!;
    public UiText FireNum = null!;
    public UiText BulletNum = null!;
    public UiSlider ReloadSlider = null!;
    public UiSlider ShootSlider = null!;
    public UiSlider FireSlider = null!;
    public UiSlider BulletSlider = null!;

    // The figures at the highest level.
    public UiSlider ReloadSmallSlider = null!;
    public UiSlider ShootSmallSlider = null!;
    public UiSlider FireSmallSlider = null!;
    public UiSlider BulletSmallSlider = null!;
    public UiText CenterName = null!;
    public UiText text_Instruction = null!;
    public UiText text_WeaponLevel = null!;
    public UiText text_KillNum = null!;
    public UiImage Image_KillLevel = null!;
    public Transform StarPoolObj = null!;
    public Transform WeaponPos = null!;

    /// <summary>
    /// Null before the first gun is shown, or when a gun has no model; OnFrame then has nothing to
    /// turn.
    /// </summary>
    SceneObject? weapon_Obj;

    /// <summary>The index of the gun on show.</summary>
    public int equipNum { get; private set; } = -1;

    GunData Shown => MyGame.m_gunData[equipNum];

    int Level => Profile.WeaponLevelList[equipNum];

    protected override void OnFrame() => weapon_Obj?.Transform.LocalAngles += AddEuler;

    /// <summary>
    /// A rating of 2.5 at level 3 reads 2.5 * 10 + 3 = 28.
    /// </summary>
    static string Rating(float rating, int level) => $"{rating * 10 + level:G7}";

    void ShowTextAndSlider(int index, bool levelUp)
    {
        // The gun already on show needs no redraw, except after a level-up, when the index is the
        // same but the figures are not. The starting index of -1 lets the first call through.
        if (index == equipNum && !levelUp)
            return;

        // Comes before the rest, because Shown, Level and the methods called below work from this
        // index.
        equipNum = index;
        CenterName.Text = Shown.LocalName;
        text_Instruction.Text = Shown.LocalInstructions;
        text_WeaponLevel.Text = $"{Level}";
        var starPool = StarPoolObj.Children;
        for (var i = 0; i < starPool.Count; i++)
            starPool[i].Object.Active = i < Shown.Star;

        ReloadNum.Text = Rating(Shown.Reload, Level);
        ShootSpeedNum.Text = Rating(Shown.Firefate, Level);
        FireNum.Text = $"{Shown.BulletDamageAt(Level):f1}";
        BulletNum.Text = $"{Shown.ClipAt(Level)}";
        ShowBars(Level, ReloadSlider, ShootSlider, FireSlider, BulletSlider);
        ShowBars(Cards.MaxLevel, ReloadSmallSlider, ShootSmallSlider, FireSmallSlider, BulletSmallSlider);

        GetKillImage();
        WeaponShow();
        ShowCards();
        // Has to follow the writing of FireNum, whose text it reads back as the damage.
        ShowStrongInfo();
    }

    void ShowBars(int level, UiSlider reload, UiSlider fireRate, UiSlider damage, UiSlider clip)
    {
        // A rating of 2.5 at level 3 fills (2.5 + 3) / 20 = 0.275 of the bar.
        reload.Value = (Shown.Reload + level) / FullRating;
        fireRate.Value = (Shown.Firefate + level) / FullRating;
        damage.Value = Shown.BulletDamageAt(level) / FullDamage;
        clip.Value = Shown.ClipAt(level) / FullClip;
    }

    void GetKillImage()
    {
        var kills = Profile.GunsKillNumList[equipNum];
        var rank = KillRanks.RankAt(kills);
        Image_KillLevel.Sprite = ResourceMananger.GetMilitarySprite(KillRanks.Military(rank));
        text_KillNum.Text = $"{kills}/{KillRanks.numTarget[rank]}";
    }

    void WeaponShow()
    {
        weapon_Obj?.Destroy();
        weapon_Obj = ResourceMananger.Get3DWeapon(equipNum)?.Copy(WeaponPos);
    }
}
