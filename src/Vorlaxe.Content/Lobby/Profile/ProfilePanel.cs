/*
 * Builds the widget tree behind UIAvatarPanel. The template delegate adds the panel component
 * first, because every builder method takes it and stores the widgets it creates in the panel's
 * fields, by assignment inside the argument lists or through out arguments. PlayerSide fills the
 * left half and attaches the hidden avatar cell; AttributeSide fills the right half and calls
 * Attribute once per table entry. No player values are set here, so texts and portrait start empty
 * for the panel to fill.
 */
using static Vorlaxe.Content.UiKit;

namespace Vorlaxe.Content;

/// <summary>The profile window: the player and the avatars on the left, the attributes on the right.</summary>
static class ProfilePanel
{
    /// <summary>
    /// Four cells of 136 with three gaps of 16 take 592, which fits the 640 of LeftWidth with 24 to
    /// spare on each side.
    /// </summary>
    const float AvatarSize = 136;
    const float LeftWidth = 640;
    const float RightWidth = 896;
    /// <summary>
    /// The left side splits this into the 232 player tile and the 480 avatar well, leaving 16
    /// between them. Changing one of the three means changing the others.
    /// </summary>
    const float BodyHeight = 728;

    /// <summary>
    /// Three tiles with 16 between them give 3 * 288 + 2 * 16 = 896, exactly RightWidth, so a wider
    /// tile would spill out of the side.
    /// </summary>
    static readonly Vector2 AttributeTile = new(288, 264);

    /// <summary>In the order of the attributes, placed so that the light runs round them clockwise.</summary>
    static readonly (string Picture, int Column, int Row)[] Attributes =
    [
        ("Attributes/Damage", -1, 0),
        ("Attributes/Ammo", 0, 0),
        ("Attributes/CoolDown", 1, 0),
        ("Attributes/Defence", 1, 1),
        ("Currency/Money", 0, 1),
        ("Attributes/Energy", -1, 1),
    ];

    public static Template Template { get; } = new(nameof(UIAvatarPanel), root =>
    {
        // The panel keeps both button faces so that it can swap them later; they are given by
        // tone, red for Cannot and green for Can.
        var panel = root.Add(new UIAvatarPanel { Red_Sprite = Skin.Button(Tone.Cannot), Green_Sprite = Skin.Button(Tone.Can) });
        Panel(root,
            Shade().Fill(0, TopBarHeight, 0, 0),
            Window("Bg", LeftWidth + RightWidth + 112, BodyHeight + 168, panel.text_Player = Heading(),
                panel.btn_Back = CloseButton(),
                PlayerSide(panel).Pin(Spot.BottomLeft, 40, 36),
                AttributeSide(panel).Pin(Spot.BottomRight, 40, 36)).At(0, -TopBarHeight / 2).Into(out panel.Bg));
    });

    static UiRect PlayerSide(UIAvatarPanel panel) => Box("LeftBg", LeftWidth, BodyHeight,
        Tile(LeftWidth, 232,
            Card(Rarity.FourStars, 200, 200, panel.Portrait = Icon(null, 188)).At(Spot.Left, 116),
            Row(12,
                Icon(Pictures.Get("Currency/Experience"), 72),
                Number("Lv.", 36, 64).Tinted(Palette.Amber),
                panel.text_Level = Number(size: 60, width: 120),
                panel.text_Name = Label(width: 100)).Sized(376, 80).Aligned(Spot.Left).Pin(Spot.TopRight, 24, 20),
            Divider(376).Pin(Spot.Right, 24),
            Icon(Pictures.Get("Currency/Power"), 72).At(Spot.BottomLeft, 276, 60),
            panel.text_Power = Caption(width: 288).Aligned(TextAlign.Left).Pin(Spot.BottomLeft, 324, 72),
            panel.text_FIghtPower = Number(size: 48, width: 288).Aligned(TextAlign.Left).Tinted(Palette.Gold).Pin(Spot.BottomLeft, 324, 16))
            .Pin(Spot.Top),
        Well(LeftWidth, 480,
            Grid(4, AvatarSize, AvatarSize, 16, AvatarItem().Hidden().Into(out panel.item)).Into(out panel.Content)).Pin(Spot.Bottom));

    /// <summary>
    /// A single cell, kept hidden in the grid and handed out as panel.item. The selection mark is a
    /// separate child that starts hidden, so it can be shown without touching the picture.
    /// </summary>
    static UiRect AvatarItem() => Box("Item", AvatarSize, AvatarSize,
        Icon(null, AvatarSize).Named("Avatar").AsButton(),
        Selection().Named("Select").Hidden().Holding(
            Icon(Skin.RoundButton(Tone.Can), 40).At(Spot.BottomRight, -14, 14).Holding(Sign(Icons.Check, 26).At(0, 1))));

    /// <summary>
    /// The Select is lazy: Attribute runs, and fills the panel's arrays, only as Holding walks the
    /// sequence.
    /// </summary>
    static UiRect AttributeSide(UIAvatarPanel panel) => Box("RightBg", RightWidth, BodyHeight,
            Banner(RightWidth, 56, panel.text_Attributes = Label(size: 34, width: 560)).Pin(Spot.Top))
        .Holding(Enumerable.Range(0, Attributes.Length).Select(index => Attribute(panel, index)))
        .Holding(
            panel.text_Rule =
                Paragraph(width: 376, height: 96, size: 28).Aligned(TextAlign.Left).Tinted(Palette.Muted).Pin(Spot.BottomLeft, 8),
            panel.btn_Upgrade = PriceButton(Tone.Can, 488, 96, out panel.text_Upgrade, out panel.text_ShowMoney).Pin(Spot.BottomRight));

    /// <summary>
    /// Writes to PropSelectList, text_Captions and text_Values at the given index, so the panel
    /// must already have room there for every entry of Attributes.
    /// </summary>
    static UiImage Attribute(UIAvatarPanel panel, int index)
    {
        var (picture, column, row) = Attributes[index];
        var pitch = AttributeTile + new Vector2(16);
        // Column 0 is the middle and row 0 the top, with a pitch of 304 by 280. The Defence entry
        // (1, 1) lands at x 304 and y -72 - 132 - 280 = -484 from the top; the 72 clears the 56
        // high banner.
        return Tile(AttributeTile.X, AttributeTile.Y,
                Glow(Palette.Blue.WithAlpha(0.4f), 224).At(0, 52),
                Selection().Named("Select").Hidden().Holding(Stretched(Skin.Solid, 0, 0).Tinted(Palette.Amber.WithAlpha(0.3f)).Fill())
                    .Into(out panel.PropSelectList[index]),
                Icon(Pictures.Get(picture), 128).At(0, 54),
                panel.text_Captions[index] = Label(size: 28, width: 264).At(0, -40),
                Well(176, 56, panel.text_Values[index] = Number(size: 44, width: 160).Tinted(Palette.Green.Lighter(0.25f))).At(0, -92))
            .At(Spot.Top, column * pitch.X, -72 - AttributeTile.Y / 2 - row * pitch.Y);
    }
}
