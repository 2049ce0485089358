namespace Vorlaxe.Tools;

// Getting to the rewards, and through them, by their own buttons.
public partial class Simulation
{
    /// <summary>Waits until a panel is on top and has settled.</summary>
    public T AwaitPanel<T>() where T : UIBase
    {
        RunUntil(() => TopPanel is T, what: typeof(T).Name);
        var panel = (T)TopPanel!;
        RunSeconds(0.6f);
        return panel;
    }

    /// <summary>Enters the lobby anew, as after a level that paid a box.</summary>
    public void ReturnWithBox(int level, bool isStageRewardDue = false)
    {
        UIGetBoxPanel.Keep(Profile, MediumManager.Instance, level);
        MediumManager.Instance.needShowStageReward = isStageRewardDue;
        UIManager.Instance.LoadScene(SceneNames.Main);
        RunUntil(() => TopPanel is UIGetBoxPanel or UIGetNullBoxPanel);
    }

    /// <summary>Turns every card of the box that is being opened, and returns them once they show their faces.</summary>
    public List<BoxCard> TurnCards()
    {
        var panel = (UIOpenBoxPanel)TopPanel!;
        RunUntil(() => panel.text_Hint.Object.Active);
        RunSeconds(0.5f);
        var dealt = panel.itemPoolList.Where(card => card.Object.Active).ToList();
        dealt.ForEach(card => Press(card.Bg));
        RunSeconds(0.5f);
        return dealt;
    }

    /// <summary>Sees the box opening that is on top through to its end, and returns the number of boxes.</summary>
    public int OpenBoxes(Action<List<BoxCard>>? eachBox = null)
    {
        var opened = 0;
        for (; TopPanel is UIOpenBoxPanel panel; opened++)
        {
            var cards = TurnCards();
            eachBox?.Invoke(cards);
            RunUntil(() => TopPanel != panel || panel.BoxItem.Active);
        }
        return opened;
    }
}
