/*
 * Measures kills against the level's total and decides when the level is over. StartProgress sets
 * the total and starts waitToChangeSlider, which moves the bars after new kills, calls for air
 * support at 95% and ends the level at 100%. CountSupportDown, run from OnStep, counts the support
 * timer down and offers the second way to win. Every ending shown here goes through JumpToBalance,
 * where HaveToJump lets the first one through and ignores the rest.
 */
namespace Vorlaxe.Game;

// Kills against the level's total, the air support that mops up the last few, and the end of the level.
public sealed partial class UICharacterPanel
{
    const float SupportProgress = 0.95f;
    const float SupportSeconds = 15;

    public UiSlider MissionSlider = null!;
    public UiSlider MissionSliderSlow = null!;
    public UiText text_Percentage = null!;
    public SceneObject SupportTimeObj = null!;
    public UiText text_SupportTitle = null!;
    public UiText text_SupportTime = null!;

    int DeadZombieCount;
    bool DidntShowSupport = true;
    Vector3 SupportTimePos;
    float needwaitTime;
    bool canSupportReduceTime;

    /// <summary>The level has ended and the result screen is on its way; a second end changes nothing.</summary>
    bool HaveToJump;

    /// <summary>The enemies of the level's waves and all that have been summoned since.</summary>
    public int TotalZombieCount { get; private set; }

    /// <summary>
    /// The cast keeps the fraction: 19 kills of 20 give 0.95, where whole-number division would
    /// give 0.
    /// </summary>
    float KilledShare => character.shotDieCout / (float)TotalZombieCount;

    /// <summary>
    /// Summoned enemies raise the total, so progress can fall: 10 of 20 is 50%, and 5 more make it
    /// 40%. MissionSlider itself stays put until the next kill.
    /// </summary>
    public override void ResetData(int count)
    {
        TotalZombieCount += count;
        character.ReEnemyCount(count);
        MissionSliderSlow.Value = KilledShare;
        text_Percentage.Text = $"{MissionSliderSlow.Value * 100:f0} %";
    }

    void StartProgress()
    {
        TotalZombieCount = ReadWave._readWave?.GetEenemyCount ?? 0;
        MissionSlider.Value = 0;
        MissionSlider.Changed += GetSliderValue;
        // Writes the first text directly, since the value was set to 0 before the handler was
        // attached.
        GetSliderValue(0);
        Run(waitToChangeSlider());
    }

    void GetSliderValue(float share) => text_Percentage.Text = $"{share * 100:f0}%";

    IEnumerable<Wait> waitToChangeSlider()
    {
        // One condition serves each round, because it compares with DeadZombieCount afresh and the
        // loop updates that field. The 0.3 second pause gathers quick kills into one move of the
        // bar.
        var moreKills = Wait.Until(() => character.shotDieCout != DeadZombieCount);
        while (true)
        {
            yield return Wait.Seconds(0.3f);
            yield return moreKills;

            DeadZombieCount = character.shotDieCout;
            MissionSliderSlow.Value = KilledShare;
            Trail(MissionSlider, MissionSliderSlow.Value);
            if (MissionSliderSlow.Value >= 1)
                break;
            if (MissionSliderSlow.Value >= SupportProgress && DidntShowSupport)
                Run(waitToShowSupport());
        }
        JumpToBalance(LevelEnd.AllKilled);
    }

    IEnumerable<Wait> waitToShowSupport()
    {
        // Keeps the support to one call, even if summoned enemies push the share below 95% and it
        // climbs back.
        DidntShowSupport = false;
        yield return Wait.Until(() => character.reduceBeHitTime <= 0);
        ShowSupportTime();
    }

    void ShowSupportTime()
    {
        needwaitTime = SupportSeconds;
        text_SupportTitle.Text = GameText.AirSupport.Read();
        text_SupportTime.Text = $"{needwaitTime:f2}";
        SupportTimeObj.Active = true;
        // The countdown starts only when the banner has arrived, so the full 15 seconds are seen.
        SupportTimeObj.Transform.SlideX(SupportTimePos.X, BannerSlideSeconds).Then(() => canSupportReduceTime = true);
    }

    void CountSupportDown()
    {
        // Once the level is over, air support has nothing left to win.
        if (!canSupportReduceTime || HaveToJump)
            return;

        needwaitTime -= Time.Delta;
        if (needwaitTime > 0)
        {
            text_SupportTime.Text = $"{needwaitTime:f2}s";
            return;
        }

        text_SupportTime.Text = "0.00s";
        character.AirRaids((int)SkillType.AirSupport, true);
        Run(waitToEndTheScene());
    }

    IEnumerable<Wait> waitToEndTheScene()
    {
        // Stops CountSupportDown from calling another raid while the scene winds up.
        canSupportReduceTime = false;
        SupportTimeObj.Transform.SlideX(SupportTimePos.X - NarrowOffScreen, BannerSlideSeconds).Delayed(0.2f);
        yield return Wait.Seconds(0.02f);
        JumpToBalance(LevelEnd.AirSupport);
    }

    void JumpToBalance(LevelEnd cause)
    {
        // An undefined cause is refused before the latch is set; otherwise it would block the real
        // ending without loading a scene.
        if (HaveToJump || !Enum.IsDefined(cause))
            return;

        HaveToJump = true;
        switch (cause)
        {
            case LevelEnd.AllKilled:
                WaitToLoadScene(SceneNames.Balance, 3);
                break;
            case LevelEnd.PlayerDied:
                UIManager.Instance.LoadScene(SceneNames.Balance);
                break;
            case LevelEnd.GaveUp:
                WaitToLoadScene(SceneNames.Balance, 0);
                break;
            case LevelEnd.AirSupport:
                EventCenter.Broadcast(EventTypeEnum.SendCharactorInfo);
                Log.Info("等跳转");
                WaitToLoadScene(SceneNames.Balance, 5);
                break;
        }
    }

    void WaitToLoadScene(string name, float time) => After(time, () => UIManager.Instance.LoadScene(name));
}
