/*
 * Switches the stage map between mission and hero mode and dresses its stops to match.
 * Medium.now_Mode holds the choice, and stars, rewards and the next stage are all looked up by it,
 * so it has to change before the map is redrawn. Going to hero mode runs as a coroutine that
 * unfolds the banners stop by stop; going back hides them all at once. The coroutine runs under
 * its own name so that SwitchMode can stop it halfway.
 */
namespace Vorlaxe.Game;

// Switching the map between mission and hero mode.
public sealed partial class UIMainPanel
{
    const float BannerUnfoldSeconds = 0.16f;
    const int FirstStageWithModeHint = 6;
    const float ModeHintSway = 40;

    public UiButton btn_ModeL = null!;
    public UiButton btn_ModeR = null!;
    public UiText text_ModeTitle = null!;
    public Emitter SwitchModeParticle1 = null!;
    public Emitter SwitchModeParticle2 = null!;

    /// <summary>The seconds from one stop's turning to hero mode to the next's.</summary>
    public float NewswitchModeEffectTime = 0.16f;

    /// <summary>The hint to try hero mode.</summary>
    public Transform YinDao_ModeSelect = null!;

    Tween? YinDaoTween;

    /// <summary>
    /// Medium may already be in hero mode when the lobby opens, so the banners are put up here
    /// without bursts or sound.
    /// </summary>
    void TakeOverMode()
    {
        if (Medium.now_Mode == GameEnum.ModeType.Hero)
            Run(SwitchHeroModeEffect(needShowSwitchPar: false), nameof(SwitchHeroModeEffect));
    }

    void SwitchMode()
    {
        // An unfolding still under way would go on putting hero banners on stops after the return
        // to mission mode.
        Stop(nameof(SwitchHeroModeEffect));
        PlayClick();
        if (Medium.now_Mode == GameEnum.ModeType.Hero)
        {
            SwitchNormalModeEffect();
            // The hint counts as done on the way out of hero mode, and this flag keeps
            // ShowModeHint from bringing it back.
            Profile.HaveClickHeroButton = true;
            YinDao_ModeSelect.Object.Active = false;
            YinDaoTween?.Cancel();
        }
        else
        {
            // The coroutine's first step sets the mode, and the map and title below read it, so
            // that step has to come before them.
            Run(SwitchHeroModeEffect(needShowSwitchPar: true), nameof(SwitchHeroModeEffect));
        }
        SetShowBgAndLevel();
        text_ModeTitle.Text = LobbyTexts.Mode(Medium.now_Mode);
    }

    void SwitchNormalModeEffect()
    {
        Medium.now_Mode = GameEnum.ModeType.Mission;
        foreach (var item in ItemList)
            item.heroLock.Active = item.heroBgGo.Active = false;
    }

    IEnumerable<Wait> SwitchHeroModeEffect(bool needShowSwitchPar)
    {
        Medium.now_Mode = GameEnum.ModeType.Hero;
        foreach (var item in ItemList)
        {
            var banner = item.heroBgGo.Transform;
            item.heroLock.Active = item.heroBgGo.Active = true;
            banner.LocalScale = new Vector3(0, 1, 1);
            banner.ScaleXTo(1, BannerUnfoldSeconds);
            if (needShowSwitchPar)
                BurstAt(banner);
            // With bursts, nine stops at 0.16 seconds take about 1.4 seconds. Without them the
            // wait is a single frame per stop.
            yield return needShowSwitchPar ? Wait.Seconds(NewswitchModeEffectTime) : Wait.Frame;
        }
    }

    void BurstAt(Transform banner)
    {
        // Two emitters take turns, so that a burst still playing is not dragged along to the next
        // stop.
        var burst = SwitchModeParticle1.IsPlaying ? SwitchModeParticle2 : SwitchModeParticle1;
        burst.Transform.Position = banner.Position;
        burst.Play();
        PlaySound(DBMusic.RotateDown);
    }

    void ShowModeHint()
    {
        if (Profile.wave < FirstStageWithModeHint || Profile.HaveClickHeroButton)
            return;
        YinDao_ModeSelect.Object.Active = true;
        YinDaoTween = YinDao_ModeSelect.SlideX(YinDao_ModeSelect.LocalPosition.X - ModeHintSway, 1)
            .Eased(Ease.InQuad).Looped(Tween.Forever, Loop.Yoyo);
    }
}
