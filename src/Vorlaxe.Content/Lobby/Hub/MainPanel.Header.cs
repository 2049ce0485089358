/*
 * Builds the top of the lobby: the bar with the stage name and the currencies, and below it the
 * player card and the mode switch. The methods return finished trees and leave the parts that
 * change in the panel's fields. MoneyIconX and GoldIconX also place the banknote and coin effects
 * in the panel's template, so a change here moves an icon and its effect together.
 */
using static Vorlaxe.Content.UiKit;

namespace Vorlaxe.Content;

static partial class MainPanel
{
    const float CounterWidth = 240;
    const float PowerIconX = -908;
    const float MoneyIconX = -632;
    const float GoldIconX = -356;

    /// <summary>
    /// The figure beside the Power icon is kept in text_Name, whatever that name suggests.
    /// </summary>
    static UiImage Header(UIMainPanel panel) => TopBar(
        Picture(HubPicture("Emblem"), 108, 72).At(Spot.Left, 92),
        panel.text_NowStage = Heading(width: 560).Aligned(TextAlign.Left).Pin(Spot.Left, 184),
        panel.text_PowerTitle = Caption(width: 180).Aligned(TextAlign.Right).Pin(Spot.Right, -PowerIconX + 44),
        Currency("Power", PowerIconX, out panel.text_Name, out _),
        Currency("Money", MoneyIconX, out panel.text_NowMoney, out panel.MoneyIcon),
        Currency("Gold", GoldIconX, out panel.text_NowGold, out panel.GoldIcon),
        panel.btn_Setting = IconButton(Icons.Gear, size: 72).Named("Settings").Pin(Spot.Right, Margin));

    /// <summary>
    /// Relies on the counter's first child being its icon. The counter is shifted by the icon's own
    /// offset so that the icon, not the counter's centre, lands on iconX: with an icon at -90
    /// inside it, the Money counter goes to -632 + 90 = -542.
    /// </summary>
    static UiImage Currency(string name, float iconX, out UiText figure, out Transform icon)
    {
        var counter = Counter(Pictures.Get("Currency/" + name), figure = Number(), CounterWidth).Named(name);
        icon = counter.Transform.Children[0];
        return counter.At(Spot.Right, iconX - icon.LocalPosition.X);
    }

    static UiImage PlayerCard(UIMainPanel panel) => Tile(456, 128,
        panel.avatar_Shake = Glow(Palette.Amber, 240).Faded(0).At(Spot.Left, 64),
        panel.image_Avatar = Picture(null, 112, 112).Named("Avatar").At(Spot.Left, 64).With(avatar => avatar.AsButton())
            .Holding(RedPoint().Hidden().Into(out panel.AvatarRedPoint)),
        Row(10, panel.text_LevelTitle = Caption(width: 140), panel.text_NowLevel = Number(size: 38, width: 80)).Pin(Spot.TopLeft, 136, 6),
        panel.slider_Exp = Bar(Tone.Info, 216, 20).Pin(Spot.TopLeft, 134, 56),
        Row(6,
            panel.text_RankMao = Caption(width: 116).With(label => label.FontSize = 24),
            panel.text_RankNum = Number(size: 26, width: 90),
            Icon(Icons.Upgrade, 22).Tinted(Palette.Amber).Into(out panel.titleRankUpOrDown)).Pin(Spot.BottomLeft, 136, 10),
        panel.img_titleRank = Icon(null, 92).At(Spot.Right, -54, 6)).Named("Player").Pin(Spot.TopLeft, Margin, TopBarHeight + 16);

    /// <summary>
    /// The hint is pinned 560 from the left of a box 520 wide, so it stands 40 clear of the right
    /// arrow.
    /// </summary>
    static UiRect ModeSwitch(UIMainPanel panel) => Box("Mode", 520, 72,
        Tile(400, 64, panel.text_ModeTitle = Label(size: 36, width: 340)),
        panel.btn_ModeL = IconButton(Icons.Left, Tone.Info, 72).Named("ModeLeft").Pin(Spot.Left),
        panel.btn_ModeR = IconButton(Icons.Right, Tone.Info, 72).Named("ModeRight").Pin(Spot.Right),
        Row(0, Picture(Pictures.Get("Map/Pointer"), 64, 64).Turned(-90), Bubble(panel.text_ModeHint = Label(size: 26, width: 300)))
            .Named("ModeHint").Pin(Spot.Left, 560).Hidden().Into(out panel.YinDao_ModeSelect)).Pin(Spot.Top, 0, TopBarHeight + 16);
}
