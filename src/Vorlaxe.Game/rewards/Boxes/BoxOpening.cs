namespace Vorlaxe.Game;

/// <summary>What every giver of reward boxes needs. A box has a level from 1 to 3.</summary>
public static class BoxOpening
{
    public static Sprite? SpriteOf(int level) => ResourceMananger.GetBoxSprite(level - 1);

    /// <summary>Pushes the box opening for boxes of one level.</summary>
    public static void Open(int level, int count = 1)
    {
        if (count > 1)
            Medium.BuyManyBox += count;
        Medium.OpenWhitchBox = level;
        UIManager.Instance.PushPanel(UIPanelType.UIOpenBoxPanel);
    }
}
