/*
 * Builds the skill picker from two templates, one for a card and one for the panel that holds the
 * row. Each builder creates the controller first, then lays out the widgets and stores them in the
 * controller's fields as it goes, so layout and wiring are one step. The panel is given the card
 * template and the row to hold cards. Static fields initialise in textual order, so the locked
 * sprite and the card template are set before a later builder reads them.
 */
using SkiaSharp;
using static Vorlaxe.Content.UiKit;

namespace Vorlaxe.Content;

/// <summary>The row of cards from which the player picks skills before a mission.</summary>
static class SkillChoice
{
    const float CardWidth = 180;
    const float CardHeight = 496;

    static readonly Sprite Locked = Sprite.Drawn("LockedSkill", CardWidth, CardHeight, canvas =>
    {
        const float stripe = 20;
        var shape = Brushwork.CutBox(SKRect.Create(CardWidth, CardHeight), 20, inset: 1);
        canvas.Fill(shape, Palette.PlateLight.Darker(0.3f), Palette.PlateDark);
        canvas.Within(shape, () =>
        {
            // Each band climbs to the right at 45 degrees, ending CardWidth higher than it starts.
            // The loop therefore runs past the bottom edge, to 496 + 180 = 676, or the lower right
            // corner would stay plain. A step of 40 with bands 20 high leaves equal gaps.
            for (float y = 0; y < CardHeight + CardWidth; y += 2 * stripe)
            {
                var band = Brushwork.Polygon(
                    new(0, y), new(CardWidth, y - CardWidth), new(CardWidth, y - CardWidth + stripe), new(0, y + stripe));
                canvas.Fill(band, Palette.Night.WithAlpha(0.25f));
            }
        });
        canvas.Stroke(shape, 2, Palette.Steel, Palette.PlateLight);
    });

    static readonly Template Item = new("Card", root =>
    {
        var card = root.Add(new SkillChoiceCard { EmptyBackground = Locked });
        // The assignments inside the argument list both place a widget and hand it to the card's
        // controller. Dropping one leaves that field unset even though the widget still shows.
        root.Add<UiRect>().Sized(CardWidth, CardHeight).Holding(
            card.Background = Card(Rarity.Skill, 0, 0).Fill(),
            Icon(Skin.RoundGlass, 120).Faded(0.5f).At(Spot.Top, 0, -120).Holding(Sign(Icons.Lock, 56).Tinted(Palette.Edge)),
            Stretched(Skin.Solid, 0, 0).Tinted(Palette.Night.WithAlpha(0.5f)).Fill(8, 264, 8, 88),
            card.Level = Number(size: 26, width: 150).Named("Level").Pin(Spot.Top, 0, 12),
            card.Image = Icon(null, 144).Pin(Spot.Top, 0, 48),
            card.Name = Label(size: 28, width: CardWidth - 16).Named("Name").Wrapped(64).Outlined(2).Pin(Spot.Top, 0, 196),
            card.Description = Paragraph(width: CardWidth - 24, height: 140, size: 26).Pin(Spot.Top, 0, 266),
            card.NowSkill = Label(size: 32, width: CardWidth - 16).Named("NowSkill").Wrapped(64).Outlined()
                .Tinted(Palette.Gold).Pin(Spot.Bottom, 0, 16),
            card.SelectButton = Button(Tone.Can, Label(size: 30).Outlined(2).Fill(6, 4, 6, 10).With(text => text.Wrap = true))
                .Named("SelectButton").Sized(CardWidth - 24, 68).Pin(Spot.Bottom, 0, 14),
            Picture(Pictures.Get("Map/Pointer"), 60, 70).Named("Arrow").Turned(180).At(Spot.Bottom, 0, -88).Hidden().Into(out card.Arrow));
    });

    public static readonly Template Template = new(nameof(UIPanelType.UISelectPanel), root =>
    {
        var panel = root.Add(new UISelectPanel { Item = Item, Sprite_HaveSelect = Skin.Card(Rarity.FourStars) });
        // The band's height follows the card's: 496 + 168 = 664, so a taller card stretches the
        // band with it.
        Panel(root,
            Shade(0.4f),
            Stretched(LobbySkin.Band, 0, CardHeight + 168,
                panel.text_Title = Heading(width: 1200).At(Spot.Top, 0, -48),
                panel.text_Hint = Paragraph(width: 1600, height: 40).Tinted(Palette.Muted).At(Spot.Top, 0, -104),

                // The panel shifts the row to the left when it has filled it; from here that centres it.
                Box("Rail", 0, 0, Row(8).Named("Content").Into(out panel.Content)).At(-UISelectPanel.ContentX, -60))
                .Along(Spot.Centre, 60));
    });
}
