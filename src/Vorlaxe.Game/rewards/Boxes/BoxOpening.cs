namespace Vorlaxe.Game;

/// <summary>What every giver of reward boxes needs. A box has a level from 1 to 3.</summary>
public static class BoxOpening
{
    public static Sprite? SpriteOf(int level) => ResourceMananger.GetBoxSprite(level - 1);

    /// <summary>Grants boxes of one level, and pushes the box opening to show them.</summary>
    public static void Open(int level, int count = 1) => Show(Grants.Boxes(level, count));

    /// <summary>Pushes the box opening for boxes that have been granted already.</summary>
    public static void Show(IReadOnlyList<GrantedBox> boxes)
    {
        Medium.OpenWhitchBox = boxes[0].Level;
        UIManager.Instance.Push<UIOpenBoxPanel>(UIPanelType.UIOpenBoxPanel).Open(boxes);
    }
}
