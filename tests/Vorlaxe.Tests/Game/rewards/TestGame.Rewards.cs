namespace Vorlaxe.Tests;

public sealed partial class TestGame
{
    public Holdings Holdings => new(Profile.ReviveCoins, Profile.money, Profile.WeaponCardNumList.Sum(), Profile.SkillCardNumList.Sum());

    public Holdings GainFrom(Action play)
    {
        var before = Holdings;
        play();
        return Holdings - before;
    }

    /// <summary>
    /// Sees a box opening through, and returns the boxes and the copies that their cards showed. Their cards were granted when
    /// the boxes were paid for, so the opening itself grants nothing.
    /// </summary>
    public (int Boxes, int Copies) OpenPaidBoxes()
    {
        var (boxes, copies) = (0, 0);
        Assert.Equal(default, GainFrom(() => boxes = OpenBoxes(cards => copies += cards.Sum(card => Holdings.NumberIn(card.Num)))));
        return (boxes, copies);
    }

    /// <summary>Presses a control, and then its place five more times as fast as a pointer can.</summary>
    public void Mash(Component control)
    {
        var place = control.Transform.ScreenPoint();
        Press(control);
        for (var i = 0; i < 5; i++)
            ClickAt(place);
    }

    /// <summary>Presses a control that costs more gold than there is.</summary>
    public void AssertTooDear(Component control)
    {
        var panel = TopPanel;
        Assert.Equal(default, GainFrom(() => Press(control)));
        Assert.Equal(PanelTexts.Tips[(int)Tip.GoldShort], Assert.IsType<UITipsPanel>(TopPanel).text_Tips.Text);
        RunSeconds(1.5f);
        Assert.Same(panel, TopPanel);
    }

    /// <summary>The stored form of a time before now.</summary>
    public string Ago(double seconds) => StoredTime.Write(Clock.Now.AddSeconds(-seconds));

    /// <summary>Enters the lobby anew with these boxes in its slots, each won this long ago.</summary>
    public BoxSlot[] WithBoxes(double secondsAgo, params int[] levels)
    {
        Profile.BoxList = [.. levels];
        Profile.LastGetBoxTime = [.. levels.Select(_ => Ago(secondsAgo))];
        ReloadLobby();
        return MediumManager.Instance.BoxPoolItem!.BoxPoolList;
    }
}
