using static Vorlaxe.Content.UiKit;

namespace Vorlaxe.Content;

/// <summary>The row of cards from which the player picks skills before a mission.</summary>
static class SkillChoice
{
    const float CardWidth = 180;

    static readonly Template Item = new("Card", root =>
    {
        var card = root.Add(new SkillChoiceCard { EmptyBackground = Skin.Glass });
        root.Add<UiRect>().Sized(CardWidth, 368).Holding(
            card.Background = Card(Rarity.Skill, 0, 0).Fill(),
            Sign(Icons.Lock, 56).Tinted(Palette.Muted.WithAlpha(0.35f)).At(0, 60),
            card.Level = Number(size: 28, width: 150).Named("Level").Pin(Spot.Top, 0, 12),
            card.Image = Icon(null, 136).Pin(Spot.Top, 0, 56),
            card.Name = Label(size: 28, width: CardWidth - 16).Named("Name").Wrapped(72).Outlined(2).Pin(Spot.Bottom, 0, 92),
            card.NowSkill = Label(size: 30, width: CardWidth - 16).Named("NowSkill").Wrapped(64).Outlined().Pin(Spot.Bottom, 0, 16),
            card.SelectButton = Button(Tone.Main, Label(size: 30).Tinted(Palette.OnAmber).Fill(6, 4, 6, 10).With(text => text.Wrap = true)).Named("SelectButton")
                .Sized(CardWidth - 24, 68).Pin(Spot.Bottom, 0, 14),
            Icon(Icons.Up, 80).Named("Arrow").Tinted(Palette.Amber).At(Spot.Bottom, 0, -96).Hidden().Into(out card.Arrow));
    });

    public static readonly Template Template = new(nameof(UIPanelType.UISelectPanel), root =>
    {
        var panel = root.Add(new UISelectPanel { Item = Item, Sprite_HaveSelect = Skin.Card(Rarity.FourStars) });
        Panel(root,
            Shade(0.55f),
            Banner(1300, 112, panel.text_Title = Heading(width: 900)).At(0, 304),

            // The panel shifts the row to the left when it has filled it; from here that centres it.
            Box("Rail", 0, 0, Row(8).Named("Content").Into(out panel.Content)).At(-UISelectPanel.ContentX, 16));
    });
}
