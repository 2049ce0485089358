namespace Vorlaxe.Game;

// Arriving in the lobby: the veil, a won box, the entry pop-ups and the hints for beginners.
public sealed partial class UIMainPanel
{
    const float VeilSeconds = 1;
    const float WonBoxDelay = 0.9f;
    const float PopUpGap = 0.04f;
    const int FirstStageWithPopUps = 4;
    const int LastStageWithTips = 9;
    const int LastStageWithFailureHint = 30;
    const float TipFadeSeconds = 0.5f;
    const float TipSeconds = 4;

    /// <summary>The pop-ups of a run's first visit, in the order of <see cref="MediumManager.OpenFirstPanel"/>.</summary>
    /// <remarks>Each ticks itself off.</remarks>
    static readonly UIPanelType[] EntryPopUps = [UIPanelType.UIBuyGiftPanel, UIPanelType.UISignInPanel, UIPanelType.UIPrizePanel];

    /// <summary>The veil that hides the lobby as it is entered and left.</summary>
    public UiImage LoadToBattlePanel = null!;

    /// <summary>Points a new player to the first stage.</summary>
    public Transform _guide_tran = null!;

    /// <summary>Holds the three tips bubbles.</summary>
    public Transform TipsPool = null!;

    /// <summary>After a lost level, points to what can be upgraded.</summary>
    public Emitter FailTipsPar = null!;

    bool canOpenFrog;

    void WaitToEnterScene()
    {
        SetFrogEffect(false);
        LoadToBattlePanel.Object.Active = true;
        if (Medium.BoxNumLevel != 0)
        {
            Medium.isOpenBoxPanel = true;
            After(WonBoxDelay, ShowWonBox);
        }
        LoadToBattlePanel.Fade(0, VeilSeconds).Eased(Ease.InQuad).Then(Arrive);
    }

    static void ShowWonBox() =>
        UIManager.Instance.PushPanel(Medium.WonBoxSlot is null ? UIPanelType.UIGetNullBoxPanel : UIPanelType.UIGetBoxPanel);

    void Arrive()
    {
        if (Profile.wave >= FirstStageWithPopUps)
            Run(OpenFirstOpenPanel());
        LoadToBattlePanel.Object.Active = false;
        canOpenFrog = true;
        SetFrogEffect(true);
        GetPropMoneyToSetShake();
        if (Medium.FailedTips && Profile.wave <= LastStageWithFailureHint)
            ShowFailureHint();
    }

    IEnumerable<Wait> OpenFirstOpenPanel()
    {
        var seen = Medium.OpenFirstPanel;
        if (!Purchaser.IsOpen)
            seen[0] = true;
        for (var i = 0; i < EntryPopUps.Length; i++)
        {
            // A won box, the stage reward behind it, or whatever the last pop-up led to, is dealt with first.
            while (!seen[i])
            {
                yield return Wait.Until(IsFree);
                yield return Wait.Seconds(PopUpGap);
                if (IsFree() && !seen[i])
                {
                    UIManager.Instance.PushPanel(EntryPopUps[i]);
                    break;
                }
            }
        }

        bool IsFree() => !Medium.isOpenBoxPanel && !IsPause;
    }

    /// <summary>From the second run of an installation on, the first visit of a run is the turn of an interstitial.</summary>
    static bool TryEntryInterstitial()
    {
        if (!Medium.NeedShowAd)
            return false;

        var isDue = Profile.NeedShowEnterAd;
        Medium.NeedShowAd = false;
        Profile.NeedShowEnterAd = true;
        if (isDue)
            AdMediationManager.Instance.ShowInterstitial();
        return isDue;
    }

    void ShowFailureHint()
    {
        Medium.FailedTips = false;
        FailTipsPar.Transform.LocalPosition = (Rng.Value > 0.5f ? btn_Weapon : btn_Shop).Transform.LocalPosition;
        FailTipsPar.Object.Active = true;
        FailTipsPar.Play();
    }

    IEnumerable<Wait> waitToOpenTips()
    {
        var index = Rng.Int(0, TipsPool.Children.Count);
        var bubble = TipsPool.Children[index].Object.Require<UiGroup>();
        bubble.Transform.Find("TipsText")!.Object.Require<UiText>().Text = LobbyTexts.Tip(index);
        bubble.Alpha = 0;
        bubble.Object.Active = true;
        bubble.Fade(1, TipFadeSeconds);
        yield return Wait.Seconds(TipSeconds);
        bubble.Fade(0, TipFadeSeconds).Then(() => bubble.Object.Active = false);
    }
}
