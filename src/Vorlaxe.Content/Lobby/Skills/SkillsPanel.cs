/*
 * Builds the sideways scrolling skills list, whose panel component is UIShopPanel, and registers
 * the template under that name. The template makes the list first, with one hidden SkillCard in
 * its row, then restyles the list's scroll bar and places everything on the page. SkillCard puts a
 * SkillItem on the card's outer box and fills its fields while the widgets are made, with Figure
 * and CardBar supplying the smaller pieces. The panel receives the hidden card as Item and the row
 * as Content.
 */
using static Vorlaxe.Content.UiKit;

namespace Vorlaxe.Content;

/// <summary>The skills list: a row of tall cards that scrolls sideways.</summary>
static class SkillsPanel
{
    const float CardWidth = 336;
    const float CardHeight = 776;
    /// <summary>
    /// 336 less 24 on each side; texts, figures and the card bar share this width so that their
    /// edges line up.
    /// </summary>
    const float Inner = 288;

    public static Template Template { get; } = new(nameof(UIShopPanel), root =>
    {
        var panel = root.Add<UIShopPanel>();
        // Made ahead of the page because its scroll bar has to be looked up and moved before the
        // list is placed.
        var list =
            ScrollAcross(0, CardHeight + 120, Row(24, SkillCard().Hidden().Into(out panel.Item)).Padded(32, 24).Into(out panel.Content));
        list.CentresShortContent = true;
        // The lookup takes for granted that ScrollAcross has made a bar; without one the next call
        // fails on null. The bar's own object then gets the track picture.
        var bar = list.Object.GetInChildren<UiScrollBar>()!.Along(Spot.Bottom, margin: 8, ends: 480);
        bar.Object.Add(new UiImage { Sprite = Skin.BarTrack });
        Panel(root,
            Page(
                Box("TopEdge", 0, 0, UiEffects.Comet().Hidden().Into(out panel.SlideParticle)).At(Spot.Top, 0, 25),
                panel.text_Hint = Paragraph(width: 1800, height: 40).Tinted(Palette.Muted).At(0, 440),
                list.Along(Spot.Centre, -8)).Named("Bg").Into(out panel.Bg),
            panel.LevelUpParticle = UiEffects.LevelUp(),
            panel.btn_Back = BackButton());
    });

    /// <summary>
    /// The SkillItem sits on the outer box while all the visible parts hang under the inner tile
    /// named Bg, so that tile can be moved or scaled without shifting the item's place in the row.
    /// </summary>
    static UiRect SkillCard()
    {
        var root = Box("Item", CardWidth, CardHeight);
        // Must exist before the tile is built, since the arguments below write into it as they are
        // evaluated. It also carries the alternative bar and button faces; the card starts with
        // the Info bar and the Cannot button.
        var card = root.Object.Add(new SkillItem
        {
            slider_Sprite_Green = Skin.BarFill(Tone.Can),
            slider_Sprite_Blue = Skin.BarFill(Tone.Info),
            btn_slider_Green = Skin.Button(Tone.Can),
            btn_slider_Red = Skin.Button(Tone.Cannot),
        });
        return root.Holding(Tile(CardWidth, CardHeight,
            Card(Rarity.Skill, CardWidth - 16, 368).At(Spot.Top, 0, -192),
            card.ItemImage = Icon(null, 232).Named("Item").At(Spot.Top, 0, -168),
            card.text_Name = Label(size: 38, width: Inner).Named("Name").Outlined().At(Spot.Top, 0, -330),
            Row(6,
                card.text_LevelTitle = Number(size: 26, width: 48).Named("Lv").Tinted(Palette.Amber),
                card.text_Level = Number(size: 34, width: 48).Named("LevelText")).Sized(112, 48).On(Skin.Glass).At(Spot.Top, 0, -276),
            card.text_Description = Paragraph(width: Inner, height: 92, size: 28).At(Spot.Top, 0, -432),
            Figure(Icons.Clock, out card.text_CDTitle, out card.text_CD).At(Spot.Top, 0, -508),
            Figure(Icons.Bolt, out card.text_PropTitle, out card.text_Prop1).At(Spot.Top, 0, -564),
            CardBar(card).At(Spot.Top, 0, -628),
            card.btn_Upgrade = Button(Tone.Cannot,
                Sign(Icons.Upgrade, 48).At(Spot.Left, 48, 3),
                PricePill(120, 56, out card.text_Money).Pin(Spot.Right, 14, 3)).Named("UpgradeButton").At(Spot.Bottom, 0, 68),
            Ribbon(Tone.Cannot, card.text_New = Label()).Named("New").At(Spot.TopLeft, 60, -20).Turned(8).Into(out card.NewImage))
            .Named("Bg"));
    }

    static UiImage Figure(Sprite sign, out UiText title, out UiText value) => Well(Inner, 48,
        Icon(sign, 28).Tinted(Palette.Amber).At(Spot.Left, 28),
        title = Caption(width: 120).Aligned(TextAlign.Left).Pin(Spot.Left, 52),
        value = Number(size: 32, width: 104).Aligned(TextAlign.Right).Pin(Spot.Right, 16));

    /// <summary>
    /// The two counts are set towards the slash. Each box is 96 wide and sits 58 off centre, so the
    /// left one ends at -10 and the right one starts at 10, whatever the number of digits.
    /// </summary>
    static UiSlider CardBar(SkillItem card) => card.slider_Card = Bar(Tone.Info, Inner, 40).Named("CardSlider").Holding(
        Layer("Window", Sweep().Into(out card.MoveLight)).Fill(3).Clipping(),
        Picture(Pictures.Get("Cards/Skill"), 48, 60).At(Spot.Right, -16, 2).Turned(-8),
        card.text_NowCardNum = Number(size: 28, width: 96).Named("NowCardNum").Aligned(TextAlign.Right).At(-58, 0),
        card.text_Fuhao = Number("/", 28, 96).Named("FuHao"),
        card.text_TotalCardNum = Number(size: 28, width: 96).Named("TotalCardNum").Aligned(TextAlign.Left).At(58, 0));

    /// <summary>
    /// The bar's window is inset by 3, so it reaches 141 either way from the centre. The glow's
    /// centre runs from -139.4 to 123 and stays inside it, while its 96 width overhangs and is cut
    /// by the clipping layer.
    /// </summary>
    static ShineSweep Sweep() => Glow(Palette.Edge, 96).Named("Sao").Object
        .Add(new ShineSweep { FromX = -139.4f, ToX = 123, Seconds = 1, FadeOutSeconds = 0.2f, Rest = 0.8f });
}
