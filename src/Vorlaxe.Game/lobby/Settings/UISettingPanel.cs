/*
 * Shows and changes the player's settings, both in the lobby and over a running level; IsInLobby
 * decides between the two. Sound, vibration and quality take effect and reach the profile on the
 * press itself, after which ShowTicks redraws the marks from the profile. The sensitivity slider
 * is different: its value is stored only when the dialog is left, through ClosePanel or QUIT.
 * Medium.isSetting is true from OnEnter until OnExit or QUIT.
 */
namespace Vorlaxe.Game;

/// <summary>The settings dialog. In a level it is the pause menu, and also offers to quit.</summary>
public sealed class UISettingPanel : UIBase
{
    const float FoldSeconds = 0.04f;
    const float ShadeDelay = 0.02f;
    const float ShadeAlpha = 0.55f;

    static readonly PanelTexts Texts = new("Setting");

    /// <summary>The dimmed ground behind the dialog.</summary>
    public UiButton btn_Back = null!;

    public UiButton btn_Check = null!;
    public UiButton btn_Check1 = null!;
    public UiButton btn_Shock = null!;

    /// <summary>Quits the level.</summary>
    public UiButton btn_Setting = null!;

    public UiButton btn_Low = null!;
    public UiButton btn_Mid = null!;
    public UiButton btn_High = null!;
    public UiButton btn_Save = null!;
    public UiButton btn_Close = null!;
    public UiSlider SenSlider = null!;
    public UiText text_NumSHow = null!;
    public UiText text_Title = null!;
    public UiText text_Music = null!;
    public UiText text_Sound = null!;
    public UiText text_Shock = null!;
    public UiText text_SENSIBILITY = null!;
    public UiText text_Quit = null!;
    public UiText text_Save = null!;
    public UiText text_Close = null!;
    public UiText text_Quality = null!;
    public UiText text_Low = null!;
    public UiText text_Mid = null!;
    public UiText text_High = null!;

    /// <summary>The ticks of the presets, from low to high.</summary>
    public SceneObject[] obj_RightPool = new SceneObject[3];

    // The ticks of music, sound and vibration.
    public SceneObject Right = null!;
    public SceneObject Right1 = null!;
    public SceneObject ShockCheck = null!;

    public override void OnEnter()
    {
        Show(FoldSeconds);
        // A fade from the last closing may still be running and would pull against the new one.
        Tween.CancelAll(btn_Back.Image);
        // Unscaled, so that the ground still darkens when Time.Scale has been lowered or stopped.
        btn_Back.Image.Fade(ShadeAlpha, FoldSeconds).Delayed(ShadeDelay).Unscaled();
        isSettingNow(true);
        // The slider starts from the stored value at each opening, since Profile.limit is the only
        // place where it is kept.
        SenSlider.Value = Profile.limit;
        btn_Setting.Object.Active = !IsInLobby;
        if (IsInLobby)
            SetTitle(Texts[0]);
    }

    public override void OnExit()
    {
        FoldAndPark(FoldSeconds);
        btn_Back.Image.Fade(0, FoldSeconds).Unscaled();
        if (IsInLobby)
            RestoreTitle();
        else
            EventCenter.Broadcast(EventTypeEnum.SetLimit);
        isSettingNow(false);
    }

    protected override void OnStart()
    {
        Texts.WriteTo(text_Title, text_Music, text_Sound, text_SENSIBILITY, text_Quit, text_Save, text_Close,
            text_Low, text_Mid, text_High, text_Shock, text_Quality);
        // Writes the first percentage by hand, because the Changed handler is attached only at the
        // end of this method.
        SetSenSliderValue();
        ShowTicks();

        btn_Check.BindDown(() => Check("M"));
        btn_Check1.BindDown(() => Check("S"));
        btn_Shock.BindDown(Shock);
        btn_Back.BindDown(ClosePanel);
        btn_Save.BindDown(SaveFunc);
        btn_Close.BindDown(ClosePanel);
        btn_Setting.BindDown(QUIT);
        btn_Low.BindDown(() => SetQuality(ResolutionMananger.Low));
        btn_Mid.BindDown(() => SetQuality(ResolutionMananger.Middle));
        btn_High.BindDown(() => SetQuality(ResolutionMananger.High));
        SenSlider.Changed += _ => SetSenSliderValue();
    }

    /// <summary>
    /// Raised and lowered in pairs: QUIT lowers it itself, as it leaves by loading a scene and does
    /// not call Close.
    /// </summary>
    static void isSettingNow(bool isSetting) => Medium.isSetting = isSetting;

    /// <summary>
    /// The slider's value is shown as a percentage: 0.5 reads as 50%.
    /// </summary>
    void SetSenSliderValue() => text_NumSHow.Text = $"{SenSlider.Value * 100:F0}%";

    void ShowTicks()
    {
        Right.Active = !Profile.BGMMute;
        Right1.Active = !Profile.AudioMute;
        ShockCheck.Active = !Profile.ShockOff;
        // A player who has never chosen sees the tick at High. The presets count from 1 and the
        // ticks from 0, so Middle, which is 2, lights obj_RightPool[1] alone.
        var preset = Profile.QualityLevel == ResolutionMananger.NeverChosen ? ResolutionMananger.High : Profile.QualityLevel;
        for (var i = 0; i < obj_RightPool.Length; i++)
            obj_RightPool[i].Active = i + 1 == preset;
    }

    /// <summary>Switches the music ("M") or the sound effects on or off.</summary>
    void Check(string MOrS)
    {
        PlayClick();
        if (MOrS == "M")
        {
            Profile.BGMMute = !Profile.BGMMute;
            // Music needs its volume set at once, whereas the sound effects below only have their
            // flag changed.
            AudioMananger.Instance.BGMSetVolume(Profile.BGMMute ? 0 : 1);
        }
        else
        {
            Profile.AudioMute = !Profile.AudioMute;
        }
        ShowTicks();
    }

    void Shock()
    {
        PlayClick();
        Profile.ShockOff = !Profile.ShockOff;
        ShowTicks();
    }

    /// <summary>
    /// Applies the preset, saves it and then tells the listeners. Saving comes before the broadcast
    /// because ResolutionMananger.GetCanvas reads Profile.QualityLevel and would otherwise give a
    /// listener the old size. On a screen 1080 pixels high, Low renders at 540 / 1080 = 0.5 and
    /// Middle at 720 / 1080, about 0.67.
    /// </summary>
    void SetQuality(int q)
    {
        ResolutionMananger._instance.OutSetQuality(q);
        Profile.QualityLevel = q;
        EventCenter.Broadcast(EventTypeEnum.OutSetFightFlyCanvas, q);
        ShowTicks();
    }

    /// <summary>
    /// Save, Close and a press on the ground all do the same, so there is no way to leave the
    /// dialog and discard a change.
    /// </summary>
    void SaveFunc() => ClosePanel();

    void ClosePanel()
    {
        // Lets the game run again if it was halted while the dialog was open.
        Time.Scale = 1;
        Profile.limit = SenSlider.Value;
        PlayClick();
        ClickBurst();
        Close();
    }

    /// <summary>Abandons the level, which then pays nothing.</summary>
    void QUIT()
    {
        isSettingNow(false);
        Profile.limit = SenSlider.Value;
        // Reset before the scene is loaded, so that a halted clock is not carried into the lobby.
        Time.Scale = 1;
        Medium.RecoverAward();
        UIManager.Instance.LoadScene(SceneNames.Main);
    }
}
