/*
 * Shows the state of the player and the fort, and passes on the two moments when a bar runs empty.
 * SetContent and Init fill in the texts and the full bars; after that the Show methods take health
 * as a share of 1. An empty player bar drops the veil, which leads to the result screen, while an
 * empty fort bar leads to an offer to go on. The kill banner and the heal flash keep their tweens
 * in fields, so that a new one can cancel the one still running.
 */
namespace Vorlaxe.Game;

// What the HUD only shows: bars, stars, ammunition, the kill banner, the heal flash and the veil.
public sealed partial class UICharacterPanel
{
    const float VeilSeconds = 1.5f;
    const float waitKtime = 2;
    const int HeroModeRow = 15;
    const int KillCountRow = 11;

    static readonly PanelTexts languageDatasMain = new("Main");
    static readonly PanelTexts languageDatasWeapon = new("Weapon");
    static readonly Color addHpFade = Color.Bytes(255, 255, 255, 87);
    static readonly float[] StarMarkerFloors = [0.6f, 0.3f, 0];

    public SceneObject buttonPanel = null!;
    public UiText text_Total = null!;
    public UiText text_NowBullet = null!;
    public UiText text_NowMission = null!;
    public UiText text_Defence = null!;
    public UiImage Image_Avatar = null!;
    public UiImage Image_WakeUp = null!;
    public UiImage Image_AddHp = null!;
    public Emitter AddHp_Particle = null!;
    public UiSlider HpSlider = null!;
    public UiSlider HpSliderSlow = null!;
    public UiSlider DefenceSlider = null!;
    public UiSlider DefenceSliderSlow = null!;
    public SceneObject[] SpoolList = [];
    public SceneObject KilledShow = null!;
    public UiText text_KillNum = null!;
    public UiImage image_KillLevel = null!;

    Vector3 KillShowPos;
    Tween? tween_KillMove;
    Tween? colorTween;

    void SetContent()
    {
        text_Task.Text = GameText.TaskLabel.Read();
        text_Defence.Text = GameText.Fort.Read();
        // The labels lie in consecutive rows from FirstTipLabel, so three tips read rows 5, 6 and
        // 7. Row 8 already belongs to Fort.
        for (var i = 0; i < text_TeachTips.Length; i++)
            text_TeachTips[i].Text = (GameText.FirstTipLabel + i).Read();
        text_HeroKuang.Text = languageDatasMain[HeroModeRow];
        text_Nobullet.Text = GameText.NoAmmunition.Read();
    }

    void Init()
    {
        HpSlider.Value = HpSliderSlow.Value = 1;
        DefenceSlider.Value = DefenceSliderSlow.Value = 1;
        Image_Avatar.Sprite = ResourceMananger.GetAvatarSprite(Profile.Avatar);
        text_NowMission.Text = $"{GameText.Stage.Read()} {Medium.SelectWave}";
        SetLimit();
        StartProgress();
    }

    void ShowAmmunition()
    {
        HeroInfo.Active = IsHeroMode;
        text_Total.Object.Active = !IsHeroMode;
    }

    void SetNowBullet(int nowbullet) => text_NowBullet.Text = $"{nowbullet}";

    void SetNowBullet(string content) => text_NowBullet.Text = content;

    void SetTotalBullet(int totalbullet) => text_Total.Text = $"/{totalbullet}";

    void CloseButtonPanel(bool IsTrue) => buttonPanel.Active = IsTrue;

    void ShowReduceHp(float value)
    {
        HpSlider.Value = value;
        Trail(HpSliderSlow, value);
        if (value <= 0)
            DropVeil(VeilSeconds, LevelEnd.PlayerDied);
    }

    void ShowReduceFortHp(float value)
    {
        DefenceSlider.Value = value;
        Trail(DefenceSliderSlow, value);
        ComputeS(value);
        // Once the level is won or HaveFail is set, a further report of an empty fort brings no
        // new offer.
        if (value <= 0 && !Medium.IAmWinner && !HaveFail)
            OfferAWayBack();
    }

    /// <summary>
    /// A marker shows only while the ratio is above its floor: 0.5 leaves the second and third,
    /// exactly 0.3 only the third, and 0 none. SpoolList must not be longer than StarMarkerFloors.
    /// </summary>
    void ComputeS(float ratio)
    {
        for (var i = 0; i < SpoolList.Length; i++)
            SpoolList[i].Active = ratio > StarMarkerFloors[i];
    }

    /// <summary>
    /// The slow bar sets off 0.1 seconds after the fast one has jumped and needs 0.2 more, so the
    /// lost part stays visible for a moment.
    /// </summary>
    static void Trail(UiSlider bar, float value) => bar.SlideTo(value, 0.2f).Delayed(0.1f);

    void ShowKillInfo(int num, int index)
    {
        tween_KillMove?.Cancel();
        text_KillNum.Text = languageDatasWeapon[KillCountRow] + num;
        image_KillLevel.Sprite = ResourceMananger.GetMilitarySprite(index);
        KilledShow.Active = true;
        PlaySound(DBMusic.GetBox);

        var banner = KilledShow.Transform;
        // The field is set again when the slide out begins, so Cancel reaches whichever half is
        // running. Without that, an old slide out could hide a newer banner.
        tween_KillMove = banner.SlideX(KillShowPos.X, BannerSlideSeconds).Then(() =>
            tween_KillMove = banner.SlideX(KillShowPos.X + OffScreen, BannerSlideSeconds).Delayed(waitKtime)
                .Then(() => KilledShow.Active = false));
    }

    void AddHp()
    {
        colorTween?.Cancel();
        // The last fade may have left any alpha behind, so each flash starts from the same colour
        // again.
        Image_AddHp.Color = addHpFade;
        Image_AddHp.Object.Active = AddHp_Particle.Object.Active = true;
        colorTween = Image_AddHp.Fade(0, 3).Then(() => Image_AddHp.Object.Active = AddHp_Particle.Object.Active = false);
        AddHp_Particle.Play();
        PlaySound(DBMusic.Treat, at: character.Transform);
    }

    void LiftVeil()
    {
        Image_WakeUp.Object.Active = true;
        Image_WakeUp.Fade(0, VeilSeconds).Eased(Ease.InQuad).Then(() => Image_WakeUp.Object.Active = false);
    }

    /// <summary>
    /// The jump to the result screen hangs on the end of the fade, so the scene is covered before
    /// it is left.
    /// </summary>
    void DropVeil(float seconds, LevelEnd cause)
    {
        Image_WakeUp.Object.Active = true;
        Image_WakeUp.Fade(1, seconds).Then(() => JumpToBalance(cause));
    }
}
