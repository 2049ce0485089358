/*
 * Shows hero mode's ammunition and turns each pickup into stock. A pickup event reaches
 * GetHeroInfoShow, which fills the banner, credits the gun through AddWeapon or the skill through
 * AddSkill, and slides the banner in and out again. The reserve label is written by ShowReserve,
 * whose stored shownReserve is the base that AddWeapon adds to. The empty-gun notice is a separate
 * routine that starts afresh on each call.
 */
namespace Vorlaxe.Game;

// Hero mode's limited ammunition, and the pickups that replenish it and the skills.
public sealed partial class UICharacterPanel
{
    const int MagazinesInABox = 4;
    const float PickupSlideSeconds = 0.2f;
    const float NoBulletRise = 60;

    public SceneObject HeroInfo = null!;
    public UiText text_HeroTotalBullet = null!;
    public SceneObject GetHeroInfo = null!;
    public UiImage GunImage = null!;
    public UiText WeaponNum = null!;
    public UiImage SkillImage = null!;
    public UiText SkillNum = null!;
    public UiImage Box = null!;

    /// <summary>The box of a skill, then that of a gun.</summary>
    public Sprite[] BoxColorSprite = [];

    public UiGroup NoBulletBg = null!;
    public UiText text_Nobullet = null!;

    Vector3 GetHeroInfoOriginalPos;
    Vector3 NoBulletPos;
    int shownReserve;

    void FreshHeroInfoBullet(int num, int total, int id)
    {
        SetNowBullet(num);
        ShowReserve(total, id);
    }

    /// <summary>
    /// Counts below zero are held at 0. The pistol shows ∞, yet its number is still stored, because
    /// AddWeapon could not read it back from the label.
    /// </summary>
    void ShowReserve(int bullets, int gunId)
    {
        shownReserve = Math.Max(bullets, 0);
        text_HeroTotalBullet.Text = gunId == (int)WeaponType.Pistol ? "∞" : $"{shownReserve}";
    }

    void GetHeroInfoShow(int id, bool isWeapon)
    {
        GunImage.Object.Active = WeaponNum.Object.Active = isWeapon;
        SkillImage.Object.Active = SkillNum.Object.Active = !isWeapon;
        if (isWeapon)
        {
            // A magazine of 30 gives +120.
            var amount = Profile.GetBulletSize(id) * MagazinesInABox;
            WeaponNum.Text = $"+{amount}";
            GunImage.Sprite = ResourceMananger.GetWeaponSprite(id - 1);
            AddWeapon(id, amount);
        }
        else
        {
            SkillImage.Sprite = SkillIcon(id);
            SkillNum.Text = "1";
            AddSkill(id, 1);
        }

        var banner = GetHeroInfo.Transform;
        Box.Sprite = BoxColorSprite[isWeapon ? 1 : 0];
        GetHeroInfo.Active = true;
        // Without the cancel, the delayed exit of an earlier pickup would pull this banner away
        // too soon.
        Tween.CancelAll(banner);
        banner.SlideX(GetHeroInfoOriginalPos.X, PickupSlideSeconds);
        banner.SlideX(GetHeroInfoOriginalPos.X - NarrowOffScreen, PickupSlideSeconds).Delayed(2);
    }

    void AddWeapon(int id, int num)
    {
        // Gun ids start at 1 and the array at 0.
        Profile.heroGuns[id - 1].Bullet += num;
        if (id == Profile.HeroEquipGunID)
            ShowReserve(shownReserve + num, id);
    }

    void SetNobulletOpen() => Restart(ShowNoBulletBanner(), nameof(ShowNoBulletBanner));

    IEnumerable<Wait> ShowNoBulletBanner()
    {
        // A restart can cut the last run off in mid-rise, so its tweens are stopped before place
        // and alpha are reset.
        Tween.CancelAll(NoBulletBg);
        Tween.CancelAll(NoBulletBg.Transform);
        NoBulletBg.Transform.LocalPosition = NoBulletPos;
        NoBulletBg.Alpha = 1;
        NoBulletBg.Object.Active = true;
        yield return Wait.Seconds(1);

        NoBulletBg.Transform.SlideY(NoBulletPos.Y + NoBulletRise, 0.5f);
        NoBulletBg.Fade(0, 0.5f);
        yield return Wait.Seconds(1);
        NoBulletBg.Object.Active = false;
    }
}
