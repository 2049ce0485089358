using static Vorlaxe.Content.RewardKit;
using static Vorlaxe.Content.UiKit;

namespace Vorlaxe.Content;

/// <summary>The prize wheel, with its offers and its spin buttons beside it.</summary>
static class WheelPanel
{
    const float SlotRadius = 256;
    const float OfferWidth = 232;
    const float SpinButtonWidth = 360;

    public static Template Template { get; } = new(nameof(UIPrizePanel), root =>
    {
        var panel = root.Add(new UIPrizePanel
        {
            btn_Sprite_Green = ReadyFace,
            btn_Sprite_red = WaitingFace,
            RotatePoolList = [.. Enumerable.Range(0, UIPrizePanel.SlotCount).Select(Slot)],
            Offers = [NewOffer(), NewOffer(), NewOffer()],
        });
        panel.btn_ChoosePool = Array.ConvertAll(panel.Offers, _ => Button(Tone.Can, Label(size: 32)).Sized(OfferWidth - 16, 76));
        panel.Vacancies = Array.ConvertAll(panel.Offers, _ => Number("?", 140, OfferWidth).Tinted(Palette.Muted));
        Panel(root,
            Page(Wheel(panel).At(-440, -16), Controls(panel).At(468, 0)),
            panel.btn_Back = BackButton(),
            panel.Reveal = RevealPanel.Build());
    });

    static WheelTrim Wheel(UIPrizePanel panel)
    {
        var trim = new WheelTrim();
        var wheel = Box("Wheel", WheelArt.Size, WheelArt.Size,
            Glow(Palette.Amber, 1100).Faded(0.6f),
            Picture(WheelArt.Face).Holding(
                panel.WonSector = Picture(WheelArt.LitSector).Faded(0),
                Layer("RotatePool", panel.RotatePoolList)).Into(out panel.RotateObj),
            Picture(WheelArt.Rim),
            trim.EvenBulbs = Picture(WheelArt.EvenBulbs),
            trim.OddBulbs = Picture(WheelArt.OddBulbs),
            Star(size: 124).At(0, 3),
            Box("Pointer", 0, 0, Picture(Pictures.Get("Rewards/Pointer")).At(0, -24)).At(0, 428).Into(out trim.Pointer));
        trim.Wheel = panel.RotateObj;
        return wheel.Running(trim);
    }

    // In the middle of its sector, and upright when it stands under the pointer.
    static PrizeView Slot(int index)
    {
        var degrees = (index + 0.5f) * WheelArt.SectorDegrees;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return PrizeOf(Picture(null, 156, 132).At(0, 24), Number(size: 48, width: 150).At(0, -72))
            .At(SlotRadius * sin, SlotRadius * cos).Turned(-degrees).With(slot => slot.AsGroup());
    }

    static PrizeView NewOffer() =>
        PrizeOf(Picture(null, 184, 156).At(0, 28), Number(size: 48).At(0, -86)).With(offer => offer.AsGroup(alpha: 0));

    static UiImage Controls(UIPrizePanel panel) => Dialog("Controls", 824, panel.text_Title = Heading(),
        panel.text_Refill = Paragraph(width: 744, height: 80),
        Row(24, panel.Offers.Zip(panel.btn_ChoosePool, panel.Vacancies).Select(column =>
            Column(20, Card(Rarity.Common, OfferWidth, 264, column.Third, column.First), column.Second))),
        Divider(744),
        panel.text_Rule = Paragraph(width: 744, height: 44, size: 30).Tinted(Palette.Muted),
        Row(24,
            panel.btn_Buy = TallButton(Tone.Can, SpinButtonWidth, panel.text_Spin = Label(size: 34), Row(8,
                Spinner(48).Into(out panel.waitRotate),
                Icon(GoldCoin, 46).Into(out panel.Image_Gold),
                panel.text_Price = Label(size: 38, width: 260).Outlined(2))),
            panel.btn_Ads = TallButton(Tone.Can, SpinButtonWidth, panel.text_Watch = Label(size: 34), Sign(Icons.Video, 52))));
}
