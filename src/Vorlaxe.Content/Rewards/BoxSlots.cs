/*
 * Builds a row of slots, as many as PlayerInfo.BoxSlots, and gives the same slots to the
 * BoxPoolItem that runs the row. NewSlot creates the BoxSlot first and fills its fields while the
 * elements are being built. The layers for an empty and a filled slot lie in the same place, and
 * the filled one starts hidden, as do the two buttons.
 */
using static Vorlaxe.Content.RewardKit;
using static Vorlaxe.Content.UiKit;

namespace Vorlaxe.Content;

/// <summary>The lobby's three box slots.</summary>
static class BoxSlots
{
    const float SlotWidth = 192;
    const float SlotHeight = 168;
    const float ButtonHeight = 64;
    /// <summary>
    /// Distance between the centres of the two buttons above a slot, which leaves 72 - 64 = 8 units
    /// between them. Their centres lie 40 and 112 above the slot's top edge.
    /// </summary>
    const float ButtonStep = 72;

    public static BoxPoolItem Build()
    {
        // The spread runs NewSlot once per slot and keeps the results, so the row and the
        // BoxPoolItem hold the same objects.
        BoxSlot[] slots = [.. Enumerable.Range(0, PlayerInfo.BoxSlots).Select(_ => NewSlot())];
        return Row(16, slots).Named("BoxSlots").Running(new BoxPoolItem { BoxPoolList = slots });
    }

    static BoxSlot NewSlot()
    {
        var slot = new BoxSlot
        {
            spriteLast = Skin.Glass,
            sprite_BgLocked = Skin.Card(Rarity.Common),
            sprite_BgCom = Skin.Card(Rarity.FourStars),
            sprite_OpenLocked = Skin.Button(Tone.Plain),
            sprite_OpenCom = Skin.Button(Tone.Can),
        };
        // The time is listed after the slider and almost at its height, so that it reads across
        // the bar.
        slot.Bg = Glass(SlotWidth, SlotHeight,
            Layer("Vacancy",
                Picture(SharedPictures.Box(1), 128, 112).At(0, 24).With(ghost => ghost.AsGroup(alpha: 0.6f).Greyed = true),
                slot.VacancyText = Caption(width: SlotWidth - 16).At(Spot.Bottom, 0, 28)).Into(out slot.Vacancy),
            Layer("Contents",
                Box("Ready", 0, 0, Radiance(Palette.Gold, 300), UiEffects.Glitter(180, 150, rate: 4)).At(0, 20).Into(out slot.ReadyLight),
                slot.Box = PressArea("Box", SlotWidth, SlotHeight, slot.BoxPicture = Picture(null, 160, 142).At(0, 30)),
                slot.Slider = Bar(Tone.Info, SlotWidth - 24, 36).At(Spot.Bottom, 0, 30),
                slot.timeText = Number(size: 28, width: SlotWidth - 32).Named("TimeText").At(Spot.Bottom, 0, 31))
                .Hidden().Into(out slot.Contents),
            slot.ClickButton = OpenButton(slot).At(Spot.Top, 0, ButtonStep - 32).Hidden(),
            slot.VideoButton = VideoButton(Tone.Info, 28).Named("VideoButton").Sized(SlotWidth, ButtonHeight)
                .With(video => video.Label.MixedCase()).At(Spot.Top, 0, 2 * ButtonStep - 32).Hidden()).Named("Slot");
        return slot.Bg.Running(slot);
    }

    /// <summary>
    /// OpenText and the CantOpen row share one place, and neither is hidden here, so the choice
    /// between them is left to the BoxSlot. The row takes 104 + 32 + 40 and two gaps of 2, 180 of
    /// the button's 192 units.
    /// </summary>
    static UiButton OpenButton(BoxSlot slot) => Button(Tone.Plain,
        slot.OpenText = Label(size: 34, width: SlotWidth - 24).Named("OpenText").Outlined(2).At(0, 3),
        Row(2,
            slot.CantOpenText = Label(size: 28, width: 104).Named("OpenText").Outlined(2),
            Icon(GoldCoin, 32),
            slot.textGold = Number(size: 30, width: 40)).Named("CantOpen").At(0, 3).Into(out slot.CantOpen))
        .Named("ClickButton").Sized(SlotWidth, ButtonHeight);
}
