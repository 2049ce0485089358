namespace Vorlaxe.Game;

/// <summary>The pictures that stand for prizes.</summary>
public sealed record PrizeSprites(
    Sprite sprite_Gold, Sprite sprite_Money, Sprite sprite_SkillCard, Sprite sprite_BlueCard, Sprite sprite_VioletCard)
{
    public Sprite? GetItemSprite(Prize prize) => prize.Type switch
    {
        RewardType.Gold => sprite_Gold,
        RewardType.Money => sprite_Money,
        RewardType.Card1 => prize.IsSkill ? sprite_SkillCard : sprite_BlueCard,
        RewardType.Card2 => sprite_VioletCard,
        _ => BoxOpening.SpriteOf(prize.BoxLevel),
    };
}

/// <summary>A prize on show, as a picture and an amount. What is paid is read from here, so the two cannot differ.</summary>
public sealed class PrizeView : Component
{
    public UiImage Image = null!;
    public UiText Num = null!;
    public PrizeSprites Sprites = null!;

    public Prize Prize { get; private set; }

    public void Show(Prize prize, string prefix = "")
    {
        Prize = prize;
        Image.Sprite = Sprites.GetItemSprite(prize);
        Num.Text = $"{prefix}{prize.Amount}";
    }
}
