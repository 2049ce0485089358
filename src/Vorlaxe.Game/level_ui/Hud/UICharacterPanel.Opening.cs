/*
 * Leads the level from its first frame to its first wave through a chain of routines. BeginLevel
 * clears Medium.HaveSelectSkill and starts the wait for the skill choice; hero mode then sets the
 * flag itself, while mission mode opens the selection panel. SetDelayToInit holds until the flag
 * is true, then runs the task banner, the gun loan, the alarm and any tips, and wakes the enemies
 * last. The same flag keeps the look drag and the HUD's timers still until then.
 */
namespace Vorlaxe.Game;

// From the first frame to the first wave: skill choice, task banner, voice line and the tips for a new player.
public sealed partial class UICharacterPanel
{
    const float SkillChoiceDelay = 2.98f;
    const float TaskBannerSeconds = 6;
    const float TipSeconds = 3;
    const float TipFadeSeconds = 0.5f;

    public SceneObject TaskTips = null!;
    public UiImage RedPoint = null!;
    public UiText text_Task = null!;
    public UiText text_NowTask = null!;
    public UiText text_HeroTip = null!;
    public UiText text_Tips = null!;
    public UiGroup[] teachList = [];
    public UiText[] text_TeachTips = [];
    public UiGroup TeachSetting = null!;
    public UiText Text_TeachSetting = null!;

    Vector3 taskTipsPos;

    void BeginLevel()
    {
        // Cleared before the routines start, or a value left from the last level would let
        // SetDelayToInit run on without a choice.
        Medium.HaveSelectSkill = false;
        Run(waitToOpenSelectPanel());
        AudioMananger.Instance.BGMPlay($"BGM{Rng.Int(1, 3)}");

        Medium.LogEnterLevel();
        if (IsHeroMode)
            AttributionEventManager.Send(AttributionEventType.EnterHeroMode);
        else
            LogServerManager.Instance.LogEnterLevel();
        Medium.BoxNumLevel = 0;
        Medium.WonBoxSlot = null;
    }

    IEnumerable<Wait> waitToOpenSelectPanel()
    {
        yield return Wait.Seconds(SkillChoiceDelay);
        if (IsHeroMode)
            Medium.HaveSelectSkill = true;
        else
            UIManager.Instance.PushPanel(UIPanelType.UISelectPanel);
        Run(SetDelayToInit());
    }

    IEnumerable<Wait> SetDelayToInit()
    {
        yield return Wait.Until(() => Medium.HaveSelectSkill);
        InitTaskMove();
        InitTryWeapon();
        SoundTheAlarm();
        if (!IsHeroMode && Profile.wave == 1)
            Run(waitTo3Seconds());
        if (!IsHeroMode && Profile.ShowSettingTeach && Medium.SelectWave == 2)
            Run(waitToShowSettingTeach());
        ReadWave._readWave?.ZombiesActive();
    }

    /// <summary>
    /// Relies on taskTipsPos, which ParkBanners records before BeginLevel runs. Both slides are
    /// queued at once: the first writes the task on arrival, the delayed second hides the banner
    /// once it is out of sight.
    /// </summary>
    void InitTaskMove()
    {
        var banner = TaskTips.Transform;
        TaskTips.Active = true;
        text_Task.Object.Active = !IsHeroMode;
        banner.LocalPosition = taskTipsPos.WithX(taskTipsPos.X - OffScreen);
        banner.SlideX(taskTipsPos.X, BannerSlideSeconds).Eased(Ease.Linear).Then(WriteTask);
        banner.SlideX(taskTipsPos.X - OffScreen, BannerSlideSeconds).Delayed(TaskBannerSeconds).Then(() => TaskTips.Active = false);
    }

    void WriteTask()
    {
        var (line, row) = IsHeroMode ? (text_HeroTip, GameText.HeroTask) : (text_NowTask, GameText.MissionTask);
        line.Text = row.Read();
        line.Object.Active = true;
        PlaySound(DBMusic.Write);
        RedPoint.Fade(0, 0.5f).Looped(6, Loop.Yoyo).Eased(Ease.Linear);
    }

    /// <summary>
    /// Wave 1 sounds the fixed alarm. Other waves draw twice, first for whether to sound at all and
    /// then for which of the two alarms.
    /// </summary>
    static void SoundTheAlarm()
    {
        if (Medium.SelectWave == 1)
            PlaySound(DBMusic.Alarm);
        else if (Rng.Value > 0.5f)
            PlaySound(Rng.Value > 0.5f ? DBMusic.Alarm : DBMusic.Alarm2);
    }

    IEnumerable<Wait> waitTo3Seconds()
    {
        yield return Wait.Seconds(0.02f);
        Run(waitToShowTips());
    }

    /// <summary>
    /// Plays the tips one after another, 3.5 seconds each: 3 to read and 0.5 to fade.
    /// </summary>
    IEnumerable<Wait> waitToShowTips()
    {
        for (var tipsNum = 0; tipsNum < teachList.Length; tipsNum++)
        {
            var picture = teachList[tipsNum];
            // Pictures and texts are matched by index, so the text rows must follow FirstTip in
            // the order of teachList.
            text_Tips.Text = (GameText.FirstTip + tipsNum).Read();
            text_Tips.Color = mZero;
            text_Tips.Object.Active = true;
            text_Tips.Fade(1, TipSeconds);
            picture.Alpha = 0;
            picture.Object.Active = true;
            picture.Fade(1, TipFadeSeconds);
            yield return Wait.Seconds(TipSeconds);

            picture.Fade(0, TipFadeSeconds);
            text_Tips.Fade(0, TipFadeSeconds);
            yield return Wait.Seconds(TipFadeSeconds);
            picture.Object.Active = false;
        }
    }

    IEnumerable<Wait> waitToShowSettingTeach()
    {
        Text_TeachSetting.Text = GameText.SettingsHint.Read();
        yield return Wait.Seconds(10);
        TeachSetting.Object.Active = true;
        yield return Wait.Seconds(TipSeconds);
        TeachSetting.Fade(0, TipFadeSeconds);
        // Cleared only after the hint has been on screen, so a level that ends sooner leaves it
        // due.
        Profile.ShowSettingTeach = false;
    }
}
