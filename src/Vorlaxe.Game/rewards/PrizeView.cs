namespace Vorlaxe.Game;

/// <summary>The pictures that stand for prizes.</summary>
public sealed record PrizeSprites(Sprite Gold, Sprite Money, Sprite SkillCard, Sprite GunCard, Sprite RareGunCard)
{
    public Sprite? GetItemSprite(Prize prize) => prize.Type switch
    {
        RewardType.Gold => Gold,
        RewardType.Money => Money,
        RewardType.Card1 => prize.IsSkill ? SkillCard : GunCard,
        RewardType.Card2 => RareGunCard,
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
