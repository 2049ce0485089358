/*
 * Builds the parts of a reward's reveal and hands them to a RewardReveal, which runs the layer.
 * Template wraps the result of Build in a UIGetPrizePanel, while Build alone gives a reveal that
 * another panel can hold.
 */
using static Vorlaxe.Content.RewardKit;
using static Vorlaxe.Content.UiKit;

namespace Vorlaxe.Content;

/// <summary>The reveal of a single reward, as a pop-up of its own or as part of another panel.</summary>
static class RevealPanel
{
    /// <summary>
    /// BgSprites and CardLights are both made from this array, so one index gives the matching face
    /// and light: 2 is TwoStars in both.
    /// </summary>
    static readonly Rarity[] CardFaces = [Rarity.Skill, Rarity.OneStar, Rarity.TwoStars, Rarity.ThreeStars];

    /// <summary>
    /// The assignment is also the argument: the same reveal is stored in the panel and laid out
    /// under the root.
    /// </summary>
    public static Template Template { get; } =
        new(nameof(UIGetPrizePanel), root => Panel(root, root.Add<UIGetPrizePanel>().Reveal = Build()));

    public static RewardReveal Build()
    {
        var reveal = new RewardReveal
        {
            BgSprites = Array.ConvertAll(CardFaces, Skin.Card),
            CardLights = Array.ConvertAll(CardFaces, Palette.Of),
            GoldLight = Palette.Amber,
            MoneyLight = Palette.Green,
        };
        // The layer is hidden, and so are Gold, Money and Card inside it, so a reveal has to show
        // the layer and the one that fits the reward.
        return Layer("ShowPanel",
            reveal.Shade = Flat(Palette.Night.WithAlpha(0.88f)).Fill().Blocking().AsGroup(),
            reveal.Light = Stretched(Skin.Rays, 1200, 1200).Named("Light").With(light => light.Additive = true),
            reveal.GoldShower = UiEffects.CoinFountain(),
            reveal.MoneyShower = UiEffects.NoteFountain(),
            reveal.Burst = UiEffects.Fanfare(),
            Box("Gold", 0, 0, Picture(Pile("GoldMedium"), 560, 456).At(0, 48)).Hidden().Into(out reveal.Gold),
            Box("Money", 0, 0, Picture(Pile("MoneyMedium"), 560, 456).At(0, 48)).Hidden().Into(out reveal.Money),
            Box("Card", 0, 0, CardFace(reveal).Scaled(1.8f)).Hidden().Into(out reveal.Card),
            reveal.text_Num = Number(size: 128, width: 800).At(0, -256)).Hidden().Running(reveal);
    }

    /// <summary>
    /// Returns the card that it stores in reveal.CardFace. The caller scales it by 1.8, which makes
    /// 268 by 320 about 482 by 576.
    /// </summary>
    static UiImage CardFace(RewardReveal reveal) => reveal.CardFace = Card(Rarity.Skill, 268, 320,
        reveal.CardItem = Picture(null, 0, 0).Named("Item").At(0, 52),
        reveal.CardName = Label(size: 28, width: 236).Named("Name").Wrapped(60).Outlined(2).At(0, -56),
        Row(6, Number("×", 36), reveal.CardNum = Number(size: 48).Named("Num")).At(0, -112)).Shining(1.2f);
}
