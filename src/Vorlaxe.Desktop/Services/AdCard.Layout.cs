/*
 * Builds what the card looks like: a template whose root gets a high-ordered canvas and the AdCard
 * component, which then lays out its own dialog. The assignments among the arguments store the
 * widgets in the fields that the class's other half fills and switches, and AdCard.Open copies the
 * template for each card.
 */
using static Vorlaxe.Content.UiKit;

namespace Vorlaxe.Desktop;

public sealed partial class AdCard
{
    const int AboveEveryCanvas = 1000;

    static readonly Template Layout = new(nameof(AdCard), root =>
    {
        root.Add(new Canvas { Order = AboveEveryCanvas });
        root.Add<AdCard>().LayOut();
    });

    void LayOut() => this.Holding(
        Shade(0.88f),
        Dialog("Briefing", 1120, text_Title = Heading(),
            Box("Picture", 1040, 336, Picture(TitleArt.KeyPicture, 1240, 708).At(0, 48)).Clipping(),
            btn_Tip = Well(1040, 136,
                Sign(Icons.Info, 56).Tinted(Palette.Amber).At(Spot.Left, 60),
                text_Tip = Paragraph(size: 34).Aligned(TextAlign.Left).Fill(112, 12, 80, 12),
                Sign(Icons.Right, 32).Tinted(Palette.Muted).At(Spot.Right, -40)).Named("Tip").AsButton(),
            text_Status = Label(size: 34, width: 1000).MixedCase().Tinted(Palette.Amber),
            countdown = Bar(Tone.Main, 1040),
            btn_Close = Button(Tone.Plain).Wide(520),
            btn_Collect = Button(Tone.Main).Wide(520)));
}
