namespace Vorlaxe.Game;

/// <summary>The pop-up that reveals and grants a single reward, and then closes itself.</summary>
public sealed class UIGetPrizePanel : RewardPanel
{
    const float FanfareDelay = 0.1f;
    const float AdmireSeconds = 0.9f;

    public RewardReveal Reveal = null!;

    /// <summary>Pushes the pop-up.</summary>
    public static UIGetPrizePanel Push() => UIManager.Instance.Push<UIGetPrizePanel>(UIPanelType.UIGetPrizePanel);

    public override void OnEnter() => Show(seconds: 0);

    public void OpenShowPanel(Prize prize) => OpenShowPanel(prize.Kind, prize.Amount, prize.IsSkill, prize.Stars, id: 0);

    /// <inheritdoc cref="RewardReveal.Open"/>
    public void OpenShowPanel(RevealKind openwhitch, int num, bool Skill, int level, int id)
    {
        Reveal.Open(openwhitch, num, Skill, level, id);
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
