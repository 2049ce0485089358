/*
 * Builds the sign-in page: a grid of days on the left and, on the right, a window with the
 * featured prize and two claim buttons. The days are made first and kept in the UISignInPanel, and
 * Board then lays out those same objects. Day picks a card by the kind of reward, while the
 * amounts and pictures are left empty for the panel.
 */
using static Vorlaxe.Content.RewardKit;
using static Vorlaxe.Content.UiKit;

namespace Vorlaxe.Content;

/// <summary>The sign-in board, a week to a row, with the reward that is due beside it.</summary>
static class SignInPanel
{
    /// <summary>
    /// A full week is 7 × 172 + 6 × 12 = 1276 units wide. The rule in the bottom right corner
    /// covers five days of it, 5 × 172 + 4 × 12 = 908, so the last week may have two days at most.
    /// </summary>
    const int DaysInAWeek = 7;
    const float DayWidth = 172;
    const float DayHeight = 168;
    const float DayGap = 12;
    const float ButtonWidth = 416;

    public static Template Template { get; } = new(nameof(UISignInPanel), root =>
    {
        var panel = root.Add(new UISignInPanel
        {
            Green_Sprite = ReadyFace,
            Red_Sprite = WaitingFace,
            SignInObjPool = [.. Enumerable.Range(0, PlayerInfo.SignInDays).Select(Day)],
        });
        // The spinner has the same centre as the board and is added after it, so that it turns
        // over the days.
        Panel(root,
            Page(
                Board(panel).At(-268, 0).Into(out panel.ScrollGameobject),
                Spinner().At(-268, 0).Into(out panel.RotateObj),
                Claiming(panel).At(660, 0),
                panel.ClaimBurst = UiEffects.CardBurst(Palette.Gold, force: 1)),
            panel.btn_Back = BackButton());
    });

    // The rule is written in the room that the last, short week leaves.
    static UiGrid Board(UISignInPanel panel) =>
        Grid(DaysInAWeek, DayWidth, DayHeight, DayGap, panel.SignInObjPool).Named("Content").Holding(
            Glass(5 * DayWidth + 4 * DayGap, DayHeight,
                Picture(Pictures.Get("Hub/SignIn"), 136, 136).At(Spot.Left, 96),
                panel.text_Rule = Paragraph(width: 690, height: 136, size: 34).Aligned(TextAlign.Left).At(80, 0)).Pin(Spot.BottomRight));

    /// <summary>
    /// The two buttons are 96 high with centres at 204 and 88, which leaves 20 units between them.
    /// </summary>
    static UiImage Claiming(UISignInPanel panel) => Window("Claiming", 496, 888, panel.text_Title = Heading(),
        panel.text_Featured = Label(size: 36, width: 432).Tinted(Palette.Amber).At(0, 284),
        Radiance(Palette.Amber, 480).At(0, 84),
        panel.Featured = PrizeOf(Picture(null, 320, 256), Number(size: 72, width: 400).At(0, -184)).At(0, 84),
        UiEffects.Glitter(380, 300, rate: 5).At(0, 84),
        panel.btn_SignIn = Button(Tone.Can).Sized(ButtonWidth, 96).At(Spot.Bottom, 0, 204),
        panel.btn_Double = VideoButton(Tone.Can).Sized(ButtonWidth, 96).At(Spot.Bottom, 0, 88));

    /// <summary>
    /// The index counts from 0, but the rows of the sign-in table are asked for from 1, so day 0
    /// reads row 1.
    /// </summary>
    static SignInDay Day(int index)
    {
        var day = new SignInDay();
        var ground = DesignAssets.SignInRow(index + 1).RewardType switch
        {
            RewardType.Box3 => Skin.Card(Rarity.ThreeStars),
            RewardType.Box2 => Skin.Card(Rarity.OneStar),
            _ => Skin.Tile,
        };
        // The order is the depth: the highlight lies behind the prize, and the taken mark comes
        // last to cover everything. The highlight is also the button, so a day can be pressed
        // while it is shown.
        return Stretched(ground, DayWidth, DayHeight,
            day.NowSelect = Layer("NowSelect", Glow(Palette.Amber, 240).Faded(0.7f), Selection().Pulsing(0.015f)).Hidden().AsButton(),
            day.View = PrizeOf(Picture(null, 116, 88).At(0, 0), Number(size: 30, width: DayWidth - 16).At(0, -58)),
            day.Name = Label(size: 26, width: DayWidth - 24).Named("Name").Outlined(2).At(0, 60),
            TakenMark().Named("Right").Into(out day.Right)).Named($"{index}").Running(day);
    }
}
