namespace Vorlaxe.Tests;

/// <summary>What a profile holds of the things that rewards give, or the change in it.</summary>
public readonly record struct Holdings(int Gold = 0, int Money = 0, int GunCards = 0, int SkillCards = 0)
{
    public static Holdings operator -(Holdings after, Holdings before) =>
        new(after.Gold - before.Gold, after.Money - before.Money, after.GunCards - before.GunCards, after.SkillCards - before.SkillCards);

    /// <summary>What a prize promises to the eye: the thing in its picture, as often as its text says.</summary>
    public static Holdings ShownBy(PrizeView view)
    {
        var amount = NumberIn(view.Num);
        return view.Image.Sprite!.Name switch
        {
            "Currency/Gold" => new(Gold: amount),
            "Currency/Money" => new(Money: amount),
            "Cards/Skill" => new(SkillCards: amount),
            "Cards/Gun" or "Cards/GunRare" => new(GunCards: amount),
            _ => default,
        };
    }

    public static int NumberIn(UiText? text) => text is null ? 0 : int.Parse(string.Concat(text.Text.Where(char.IsDigit)));
}
