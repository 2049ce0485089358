namespace Vorlaxe.Game;

/// <summary>The pop-up that grants a single reward, or takes one granted already, reveals it and then closes itself.</summary>
public sealed class UIGetPrizePanel : RewardPanel
{
    const float FanfareDelay = 0.1f;
    const float AdmireSeconds = 0.9f;

    public RewardReveal Reveal = null!;

    /// <summary>Pushes the pop-up.</summary>
    public static UIGetPrizePanel Push() => UIManager.Instance.Push<UIGetPrizePanel>(UIPanelType.UIGetPrizePanel);

    public override void OnEnter() => Show(seconds: 0);

    public void OpenShowPanel(Prize prize) => Show(Grants.Reward(prize));

    /// <inheritdoc cref="Grants.Reward(RevealKind, int, bool, int, int)"/>
    public void OpenShowPanel(RevealKind openwhitch, int num, bool Skill, int level, int id) =>
        Show(Grants.Reward(openwhitch, num, Skill, level, id));

    /// <summary>Reveals a reward that is in the profile already.</summary>
    public void Show(GrantedReward reward)
    {
        Reveal.Open(reward);
        Run(FlyAndClose());
    }

    IEnumerable<Wait> FlyAndClose()
    {
        yield return Wait.Seconds(FanfareDelay);
        PlaySound(DBMusic.GetBox);
        yield return Wait.Seconds(AdmireSeconds);
        Reveal.FlyHome();
        yield return Wait.Seconds(RewardReveal.FlySeconds);
        PlaySound(DBMusic.GiftReiceve);
        Reveal.Hide();
        CloseWhenOnTop();
    }
}
