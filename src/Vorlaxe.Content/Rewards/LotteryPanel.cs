/*
 * Builds the lottery page: prize slots placed by Ring, a well with the box picture and a hint in
 * the space they enclose, and the draw buttons below. The UISuperGiftBox is created with its slots
 * first, and Board and Buttons then store the remaining elements in it. The highlight, the button
 * places and the hidden buttons are handed to the panel, which has to move and show them.
 */
using static Vorlaxe.Content.RewardKit;
using static Vorlaxe.Content.UiKit;

namespace Vorlaxe.Content;

/// <summary>The lottery: twelve prizes in a ring round the gift box, over the row of draw buttons.</summary>
static class LotteryPanel
{
    /// <summary>
    /// The ring is five slots wide and three high, with gaps: 5 × 232 + 4 × 16 = 1224 by 3 × 184 +
    /// 2 × 16 = 584, inside a window of 1320 by 904.
    /// </summary>
    const float SlotWidth = 232;
    const float SlotHeight = 184;
    const float SlotGap = 16;
    const float ButtonStep = 392;

    // Columns and rows from the middle, clockwise from the top left.
    static readonly Vector2[] Ring =
    [
        new(-2, 1), new(-1, 1), new(0, 1), new(1, 1), new(2, 1), new(2, 0),
        new(2, -1), new(1, -1), new(0, -1), new(-1, -1), new(-2, -1), new(-2, 0),
    ];

    /// <summary>
    /// ConvertAll keeps the order of Ring, so a slot's index is also its place: Slots[5] is at (2,
    /// 0), the right end of the middle row.
    /// </summary>
    public static Template Template { get; } = new(nameof(UISuperGiftBox), root =>
    {
        var panel = root.Add(new UISuperGiftBox
        {
            sprite_Green = ReadyFace,
            sprite_Red = WaitingFace,
            sprite_StageBox = Pictures.Get("Rewards/StageGift"),
            sprite_NewPlayerGiftBox = Pictures.Get("Rewards/WelcomeGift"),
            Slots = Array.ConvertAll(Ring, Slot),
        });
        Panel(root,
            Page(
                Layer("Light", Rays(Palette.Amber, 2400).Faded(0.55f), UiEffects.Glitter(2000, 960, rate: 14)).Clipping(),
                Window("Bg", 1320, 904, panel.text_Title = Heading(), Board(panel).At(0, 28), Buttons(panel).At(Spot.Bottom, 0, 92))),
            panel.btn_Back = BackButton());
    });

    /// <summary>
    /// The well is three slots and two gaps wide, 728 units, which is the part of the middle row
    /// that Ring leaves free. The highlight has the size of a slot and is added after the slots, so
    /// that it lies over them.
    /// </summary>
    static UiRect Board(UISuperGiftBox panel) => Box("Board", 0, 0,
        Well(3 * SlotWidth + 2 * SlotGap, SlotHeight,
            Layer("Light", Radiance(Palette.Amber, 620).At(-200, 0)).Fill(4).Clipping(),
            panel.image_Box = Picture(null, 224, 200).At(-212, 4).Pulsing(0.03f),
            panel.text_Hint = Label(size: 38, width: 420).Wrapped(152).Outlined().At(128, 0),
            UiEffects.Glitter(300, 160, rate: 4).At(-212, 0)),
        Box("Slots", 0, 0, panel.Slots).Holding(
            panel.selectImage = Stretched(Skin.Solid, SlotWidth, SlotHeight, Selection(), Selection().Tinted(Palette.Gold.Lighter(0.5f)))
                .Named("Highlight").Tinted(Palette.Amber.WithAlpha(0.35f)).With(light => light.Additive = true)));

    /// <summary>
    /// The place is counted in slots and scaled by slot and gap: (-2, 1) becomes x = -2 × 248 =
    /// -496 and y = 200.
    /// </summary>
    static LotterySlot Slot(Vector2 place)
    {
        var slot = new LotterySlot();
        return Tile(SlotWidth, SlotHeight,
            Glow(Palette.Edge, 220).Faded(0.3f).At(0, 20),
            slot.View = PrizeOf(Picture(null, 150, 116).At(0, 24), Number(size: 42).At(0, -60)),
            TakenMark().Into(out slot.WonMark)).At(place.X * (SlotWidth + SlotGap), place.Y * (SlotHeight + SlotGap)).Running(slot);
    }

    /// <summary>
    /// The three places are empty boxes that mark positions. Both buttons are built in the middle,
    /// one over the other.
    /// </summary>
    static UiRect Buttons(UISuperGiftBox panel) => Box("Buttons", 0, 0,
        Box("LeftPos", 0, 0).At(-ButtonStep, 0).Into(out panel.leftPos),
        Box("MediumPos", 0, 0).Into(out panel.mediumPos),
        Box("RightPos", 0, 0).At(ButtonStep, 0).Into(out panel.rightPos),
        panel.adGetPrize = DrawButton(VideoButton(Tone.Can, 42)),
        panel.freeGetPrize = DrawButton(Button(Tone.Can, Label(size: 42))));

    static UiButton DrawButton(UiButton button) => button.Sized(400, 108).Hidden().With(_ => button.AsGroup());
}
