/*
 * Lays out the shared interface pieces on still canvases, with no game behind them, so a change to
 * the kit can be judged at a glance. Sheet wraps a function that builds a component tree into a
 * shot. Controls, Cards and the grid of offers are such trees, put together from the small
 * builders further down. Spotlight reuses the whole Cards tree and lays a shade with a hole over
 * it.
 */
using System.Reflection;
using static Vorlaxe.Content.UiKit;

namespace Vorlaxe.Tools;

/// <summary>The shared pieces of the interface, and text in five scripts.</summary>
sealed class KitShots : IShotSet
{
    /// <summary>
    /// One offer in six languages, which fill two rows of the three-column grid. The coloured
    /// amount sits at a different place in the sentence from language to language, which exercises
    /// wrapping around colour tags. German adds no new script but has the longest button label.
    /// </summary>
    static readonly (string Title, string Body, string No, string Yes)[] Offers =
    [
        ("Fort lost", "Spend <color=#FFB020>20 gold</color> to rebuild the fort and fight on from this wave?", "Give up", "Revive"),
        ("Форт пал", "Потратить <color=#FFB020>20 золота</color>, чтобы отстроить форт и продолжить бой?", "Сдаться", "Восстановить форт"),
        ("堡垒失守", "花费<color=#FFB020>20金币</color>重建堡垒，并从这一波继续战斗吗？", "放弃", "复活"),
        ("砦が陥落", "<color=#FFB020>20ゴールド</color>で砦を再建し、このウェーブから戦いを続けますか？", "あきらめる", "復活"),
        ("요새 함락", "<color=#FFB020>20골드</color>로 요새를 재건하고 이번 웨이브부터 계속 싸우시겠습니까?", "포기", "부활"),
        ("Festung gefallen", "Die Festung für <color=#FFB020>20 Gold</color> wieder aufbauen und weiterkämpfen?",
            "Aufgeben", "Festung wieder aufbauen"),
    ];

    public IEnumerable<Shot> Shots =>
    [
        Sheet("kit-controls", Controls),
        Sheet("kit-cards", Cards),
        Sheet("kit-scripts", () => Backdrop(Grid(3, 600, 440, 32, Offers.Select(Offer)))),
        Sheet("kit-spotlight", Spotlight),
    ];

    /// <summary>
    /// The tree is built inside the stage callback, so nothing is made while the list of shots is
    /// merely read, and each shot gets components of its own. The 0.4 seconds let the canvas run
    /// before the picture.
    /// </summary>
    static Shot Sheet(string name, Func<Component> build) =>
        new(name, studio => studio.Stage(() => NewCanvas(children: build())).RunSeconds(0.4f));

    /// <summary>
    /// The tones are split after the third, so a newly added tone joins the second row of buttons
    /// without a change here. The slice needs at least three tones, or it throws.
    /// </summary>
    static Component Controls() => Backdrop(
        Header("Controls"),
        Window("Settings", 680, 560, Heading("Settings"),
            CloseButton(),
            Column(16,
                Setting(Icons.Music, "Music", Toggle(on: true)),
                Setting(Icons.Vibrate, "Vibration", Toggle()),
                Setting(Icons.Aim, "Aim", Slider(280, 0.6f)),
                Row(8, Tab(Label("Low"), width: 194), Tab(Label("Medium"), width: 194), Tab(Label("High"), true, 194))).At(0, -52))
            .Pin(Spot.TopLeft, 48, 144),
        Column(24,
            Row(24, Enum.GetValues<Tone>()[..3].Select(tone => Button(tone, tone.ToString()))),
            Row(24, Enum.GetValues<Tone>()[3..].Select(tone => Button(tone, tone.ToString()))),
            Row(24,
                Button(Tone.Main, Sign(Icons.Video), Label("Double", 38), RedPoint()).Shining(),
                Button(Tone.Can, Icon(Skin.Star), Number("12,400"), Ribbon(Tone.Cannot, Label("New"), 96).At(Spot.TopLeft, 40)),
                Button(Tone.Can, "Disabled").With(button => button.IsUsable = false)),
            Row(24,
                IconButton(Icons.Gear), IconButton(Icons.Plus, Tone.Can), IconButton(Icons.Gift, Tone.Main).Holding(RedPoint(Number("3"))),
                RoundButton(Icons.Left), RoundButton(Icons.Play, Tone.Main),
                Icon(Skin.RoundGlass, 112).Holding(Sign(Icons.Refresh, 60), KeyCap("R").At(Spot.Bottom)),
                Icon(Skin.RoundGlass, 112)
                    .Holding(Sign(Icons.Bolt, 60), Icon(Skin.Circle, 104).Tinted(Palette.Blue).Faded(0.5f).Filled(UiFill.Clockwise, 0.7f)),
                KeyCap("Esc")),
            Row(24, Bar(Tone.Can, 288, 36, 1).Holding(Number("20/20", 26)), Bar(Tone.Info, 288, 28, 0.6f), Bar(Tone.Cannot, 288, 16, 0.3f)))
            .Pin(Spot.TopRight, 128, 160),
        Banner(900, 96, Heading("Last wave")).At(0, -248),
        Glass(1824, 168, Grid(19, 56, 56, 24, Signs().Select(sign => Sign(sign, 56)))).Pin(Spot.Bottom, 0, 40));

    /// <summary>
    /// Nine rows of 96 with gaps of 12 come to 960 units in a view 424 high, so the list overflows,
    /// and a travel of 40 shows it partly scrolled.
    /// </summary>
    static Component Cards() => Backdrop(
        Header("Cards"),
        Row(40, Enum.GetValues<Rarity>().Select(RewardCard)).At(0, 216),
        Well(920, 440, ScrollDown(904, 424, Column(12, Enumerable.Range(1, 9).Select(RankRow))).With(view => view.Travel = 40))
            .Pin(Spot.BottomLeft, 104, 48),
        Box("Reward", 0, 0, Rays(Palette.Amber, 720), RewardCard(Rarity.FourStars).Shining(), Sparkle(72).At(-130, 120),
            Sparkle().At(140, -60)).At(480, -264));

    static Component Spotlight()
    {
        var hole = UiMaterial.SpotlightCircle();
        // The height of 216 matches the row of reward cards in Cards. Cards are 240 wide with gaps
        // of 40, so with an even number of them the one left of the middle is centred at -140.
        // Move the hole along with the row if the layout changes.
        hole.Set(UiMaterial.Centre, new Vector4(-140, 216, 0, 0));
        hole.Set(UiMaterial.Radius, 220);
        // The shade is held by the finished Cards tree, so it lies over the cards, and its
        // material cuts the hole.
        return Cards().Holding(Shade().Image.With(mask => mask.Material = hole));
    }

    static UiImage Header(string title) => TopBar(
        BackButton().Pin(Spot.Left, 32),
        Heading(title).Aligned(TextAlign.Left).Pin(Spot.Left, 184),
        Row(56, Counter(Skin.Star, Number("128")), Counter(Icons.Skull, Number("40,250"))).Pin(Spot.Right, 40));

    static UiImage Setting(Sprite sign, string name, Component control) =>
        Tile(600, 88, Row(16, Sign(sign), Label(name)).Pin(Spot.Left, 24), control.Pin(Spot.Right, 24));

    /// <summary>
    /// The remainder keeps the star count between 0 and 4, the most that the row of four can show:
    /// a rarity of value 3 gives 3 stars, 5 gives 0 and 6 gives 1.
    /// </summary>
    static UiImage RewardCard(Rarity rarity) => Card(rarity, 240, 320,
        Sign(Icons.Bullets, 128).At(0, 40),
        Label(rarity.ToString(), width: 208).Outlined(2).Pin(Spot.Bottom, 0, 60),
        Stars((int)rarity % 5, 4).Pin(Spot.Top, 0, 12),
        Bar(Tone.Info, 200, 32, 0.7f).Holding(Number("14/20", 24)).Pin(Spot.Bottom, 0, 20));

    /// <summary>
    /// The amount falls by 731 per rank, from 8,269 at rank 1 to 2,421 at rank 9, and would turn
    /// negative from rank 13. Rank 3 alone carries the selection frame, so the list shows both
    /// looks.
    /// </summary>
    static UiImage RankRow(int rank) => Tile(848, 96,
        Row(24, Number($"{rank}", 44), Sign(Icons.Person, 56), Label("Survivor"), Caption("Level 12")).Pin(Spot.Left, 32),
        Amount(Skin.Star, Number($"{9000 - rank * 731}")).Pin(Spot.Right, 32))
        .Holding(rank == 3 ? [Selection()] : []);

    /// <summary>
    /// Two buttons of 248 and the gap of 24 add up to 520, the width of the paragraph, so text and
    /// buttons line up. Change these numbers together.
    /// </summary>
    static UiImage Offer((string Title, string Body, string No, string Yes) offer) =>
        Dialog("Offer", 600, Heading(offer.Title),
            Paragraph(offer.Body, 520),
            Row(24, Button(Tone.Plain, offer.No).Wide(248), Button(Tone.Main, offer.Yes).Wide(248)));

    /// <summary>
    /// Reflection picks up each public static field of Icons, so a new icon appears on the sheet by
    /// itself. The cast demands that all those fields be sprites; one of another type would throw.
    /// </summary>
    static IEnumerable<Sprite> Signs() =>
        typeof(Icons).GetFields(BindingFlags.Public | BindingFlags.Static).Select(field => (Sprite)field.GetValue(null)!);
}
