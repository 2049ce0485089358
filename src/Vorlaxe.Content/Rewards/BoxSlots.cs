using static Vorlaxe.Content.RewardKit;
using static Vorlaxe.Content.UiKit;

namespace Vorlaxe.Content;

/// <summary>The lobby's three box slots.</summary>
static class BoxSlots
{
    const float SlotWidth = 208;
    const float SlotHeight = 196;
    const float ButtonHeight = 68;
    const float ButtonStep = 76;

    public static BoxPoolItem Build()
    {
        BoxSlot[] slots = [.. Enumerable.Range(0, PlayerInfo.BoxSlots).Select(_ => NewSlot())];
        return Row(18, slots).Named("BoxSlots").Running(new BoxPoolItem { BoxPoolList = slots });
    }

    static BoxSlot NewSlot()
    {
        var slot = new BoxSlot
        {
            spriteLast = Skin.Well,
            sprite_BgLocked = Skin.Card(Rarity.Common),
            sprite_BgCom = Skin.Card(Rarity.FourStars),
            sprite_OpenLocked = Skin.Button(Tone.Info),
            sprite_OpenCom = Skin.Button(Tone.Can),
        };
        slot.Bg = Well(SlotWidth, SlotHeight,
            Picture(BoxPicture(1), 150, 134).Named("Vacancy")
                .With(ghost => ghost.AsGroup(alpha: 0.55f).Greyed = true).Into(out slot.Vacancy),
            Layer("Contents",
                Box("Ready", 0, 0, Radiance(Palette.Gold, 300), UiEffects.Glitter(180, 150, rate: 4)).At(0, 20).Into(out slot.ReadyLight),
                slot.Box = PressArea("Box", SlotWidth, SlotHeight, slot.BoxPicture = Picture(null, 192, 170).At(0, 30)),
                slot.Slider = Bar(Tone.Info, SlotWidth - 24, 36).At(Spot.Bottom, 0, 30),
                slot.TimeText = Number(size: 28, width: SlotWidth - 32).Named("TimeText").At(Spot.Bottom, 0, 31))
                .Hidden().Into(out slot.Contents),
            slot.ClickButton = OpenButton(slot).At(Spot.Top, 0, ButtonStep - 32).Hidden(),
            slot.VideoButton = VideoButton(Tone.Special, 28).Named("VideoButton").Sized(SlotWidth, ButtonHeight)
                .With(video => video.Label.MixedCase()).At(Spot.Top, 0, 2 * ButtonStep - 32).Hidden()).Named("Slot");
        return slot.Bg.Running(slot);
    }

    static UiButton OpenButton(BoxSlot slot) => Button(Tone.Info,
        slot.OpenText = Label(size: 34, width: SlotWidth - 24).Named("OpenText").Outlined(2).At(0, 3),
        Row(4,
            slot.CantOpenText = Label(size: 28, width: 108).Named("OpenText").Outlined(2),
            Icon(GoldCoin, 34),
            slot.textGold = Number(size: 30, width: 72)).Named("CantOpen").At(0, 3).Into(out slot.CantOpen))
        .Named("ClickButton").Sized(SlotWidth, ButtonHeight);
}
