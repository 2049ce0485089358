/*
 * Builds the lobby's lower row of four large buttons and the two columns of small buttons at its
 * sides, storing the parts in the fields of UIMainPanel as it goes. Dock, DailyButtons and
 * OfferButtons are called from the panel's template once the panel component exists. DockButton
 * and TipOver both take their place from DockX, so a button and the bubble above it stay lined up
 * when the spacing changes.
 */
using static Vorlaxe.Content.UiKit;

namespace Vorlaxe.Content;

static partial class MainPanel
{
    const float DockButtonWidth = 224;
    const float DockButtonHeight = 168;
    const float DockStep = DockButtonWidth + 16;
    const float DockFloor = 24;
    const float SideButtonWidth = 160;

    /// <summary>
    /// Field names and pictures differ here: btn_Shop carries Skills, btn_Challenge carries
    /// Equipment and btn_Money carries Store. TipsPool receives its bubbles in the order weapons,
    /// skills, store. Place 1 gets none, so an index into the pool is not a place number.
    /// </summary>
    static UiRect Dock(UIMainPanel panel) => Layer("Dock",
        Stretched(Skin.Fade, 0, 280).Tinted(Palette.Night).Along(Spot.Bottom),
        BoxSlots.Build().Pin(Spot.BottomLeft, Margin, DockFloor),
        panel.btn_Weapon = DockButton(3, "Weapons", Palette.Orange, out panel.text_WeaponTitle,
            panel.image_WeaponRed = RedPoint(panel.text_WeaponRed = Number()).Hidden()),
        panel.btn_Shop = DockButton(2, "Skills", Palette.Green, out panel.text_SkillTitle,
            panel.image_SkillRed = RedPoint(panel.text_SkillRed = Number()).Hidden()),
        panel.btn_Challenge = DockButton(1, "Equipment", Palette.Blue, out panel.text_EquipmentTitle,
            NameTape(panel.text_ChallengeTitle = Label(size: 24, width: 60))),
        panel.btn_Money = DockButton(0, "Store", Palette.Gold, out panel.text_ShopTitle,
            panel.image_RedPoint = RedPoint(panel.text_Red = Number()).Hidden()),
        panel.FailTipsPar = UiEffects.Beacon().At(Spot.BottomRight).Hidden(),
        Layer("Tips", TipOver(3), TipOver(2), TipOver(0)).Into(out panel.TipsPool));

    /// <summary>The dock's places count from the right.</summary>
    static float DockX(int place) => -Margin - DockButtonWidth / 2 - place * DockStep;

    /// <summary>
    /// DockX measures to the button's centre: -144 for place 0 and -864 for place 3.
    /// </summary>
    static UiButton DockButton(int place, string picture, Color accent, out UiText label, Component badge) =>
        Stretched(LobbySkin.DockButton(accent), DockButtonWidth, DockButtonHeight,
            Picture(HubPicture(picture), 148, 148).At(0, 36),
            label = Label(size: 32, width: DockButtonWidth - 24).Outlined(2).At(Spot.Bottom, 0, 28),
            badge).Named(picture).At(Spot.BottomRight, DockX(place), DockFloor + DockButtonHeight / 2).AsButton();

    /// <summary>Lettering sewn onto the chest of the vest in the equipment button's picture.</summary>
    static UiImage NameTape(UiText lettering) =>
        Stretched(Skin.Solid, 72, 34, lettering.Tinted(Palette.Gold)).Tinted(Palette.Blue.Darker(0.7f)).Scaled(0.75f).At(0, 20);

    static UiGroup TipOver(int place)
    {
        // The tail sits 96 in from the bubble's right end, and the bubble is pinned 96 nearer the
        // screen edge than the button's centre, so the tail points at that centre: for place 0 the
        // pin is 144 - 96 = 48.
        const float tailInset = 96;
        return Bubble(Label(size: 28, width: 560).Named("TipsText").MixedCase())
            .Holding(Picture(LobbySkin.BubbleTail).At(Spot.BottomRight, -tailInset, -7))
            .Pin(Spot.BottomRight, -DockX(place) - tailInset, DockFloor + DockButtonHeight + 40).AsGroup().Hidden();
    }

    static UiStack DailyButtons(UIMainPanel panel) => Column(16,
        panel.btn_SignIn = SideButton("SignIn", out panel.text_CheckTitle, out _,
            panel.image_SignInRed = RedPoint(panel.text_SignInRed = Number()).Hidden()),
        panel.btn_Prize =
            SideButton("Wheel", out panel.text_PrizeTitle, out panel.prize_Shake, RedPoint().Hidden().Into(out panel.RotateRedPoint)),
        panel.btn_Rank = SideButton("Ranking", out panel.text_RankTitle, out _, RedPoint().Hidden().Into(out panel.RankRedPoint)))
        .Named("Daily").Pin(Spot.TopLeft, Margin, TopBarHeight + 168);

    /// <summary>
    /// The last button shares the Gift picture, so it is given a name of its own to tell the two
    /// apart.
    /// </summary>
    static UiStack OfferButtons(UIMainPanel panel) => Column(16,
        panel.btn_SuperWeapon = SideButton("SuperWeapon", out panel.text_SuperWeaponTitle, out panel.image_SuperWeaponBg),
        panel.btn_Gift = SideButton("Gift", out panel.text_GiftTitle, out _),
        panel.PriseButton = SideButton("Rate", out panel.text_PriseTitle, out _, RedPoint()).Hidden(),
        panel.btn_NewPlayerGift = SideButton("Gift", out _, out _).Named("NewPlayerGift").Hidden())
        .Named("Offers").Pin(Spot.TopRight, Margin, TopBarHeight + 16);

    /// <summary>
    /// The glow starts fully transparent and goes out to the caller, which keeps it only where a
    /// panel field needs it. Badges hang on the square plate, so they are placed relative to that
    /// and not to the larger press area.
    /// </summary>
    static UiButton SideButton(string picture, out UiText label, out UiImage glow, params Component[] badges) =>
        PressArea(picture, SideButtonWidth, 144,
            glow = Glow(Palette.Amber, 260).Faded(0).At(0, 14),
            Stretched(LobbySkin.SideButton, 112, 112, Picture(HubPicture(picture), 108, 108).At(0, 6)).At(0, 14).Holding(badges),
            Stretched(LobbySkin.NamePlate, SideButtonWidth, 36, label = Label(size: 24).Fill(4, 0, 4, 0)).At(Spot.Bottom, 0, 20));
}
