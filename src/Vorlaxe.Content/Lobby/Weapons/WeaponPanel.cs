/*
 * Builds the gun screen for UIWeaponPanel. The template lays a body above the bottom list, with
 * the slot column at its left, Showcase in the middle and Stats at its right; the slots, kill rank
 * and list come from the other part of the class. Each builder takes the panel and stores its
 * widgets in the panel's fields as it goes, so the component is added before anything else. The
 * constants tie the areas together: the column, the showcase and the figures share BodyHeight, and
 * the body stops ListHeight above the bottom.
 */
using static Vorlaxe.Content.UiKit;

namespace Vorlaxe.Content;

/// <summary>The gun screen: slots at the left, the model and its upgrades in the middle, figures at the right, the list below.</summary>
static partial class WeaponPanel
{
    const float Margin = 32;
    const float Gap = 16;
    const float ListHeight = 272;
    const float BodyHeight = 664;
    const float SlotWidth = 400;
    const float StatsWidth = 464;
    /// <summary>
    /// 464 - 72 = 392, which leaves 36 on each side of the plate for the bars.
    /// </summary>
    const float StatWidth = StatsWidth - 72;
    const float UpgradeWidth = 464;

    public static Template Template { get; } = new(nameof(UIWeaponPanel), root =>
    {
        var panel = root.Add<UIWeaponPanel>();
        // The showcase is moved by (400 - 464) / 2 = -32 because the figures are wider than the
        // slots; that centres it in the space between them, as both sides have the same margin.
        Panel(root,
            Page(
                Layer("Body",
                    Showcase(panel).At((SlotWidth - StatsWidth) / 2, 0),
                    Column(Gap,
                        panel.btn_MainWeapon = Slot("1").Named("MainSlot"),
                        panel.btn_SubWeapon = Slot("2").Named("SubSlot"),
                        KillRank(panel)).Pin(Spot.Left, Margin),
                    Stats(panel).Pin(Spot.Right, Margin)).Fill(0, 0, 0, ListHeight),
                GunList(panel)),
            panel.btn_Bg = PressArea("Title", 720, TopBarHeight).Pin(Spot.TopLeft),
            panel.btn_Back = BackButton());
        // Picks the last image in the back button's tree, hidden ones included, so it must run
        // after btn_Back is set. Adding an image at the end of the back button would change which
        // one the panel moves.
        panel.BackMoveRect = panel.btn_Back.Object.GetAllInChildren<UiImage>(includeInactive: true)[^1].At(10, 3).Transform;
    });

    /// <summary>
    /// Twice UpgradeWidth plus one gap makes 944, so the two upgrade tiles pinned to the bottom
    /// corners stand exactly one gap apart.
    /// </summary>
    static UiRect Showcase(UIWeaponPanel panel)
    {
        // Seen a little from above and behind, so that the gun is never just a line as it turns.
        var model = Box("Model", 760, 380);
        // The lean has a transform of its own above WeaponPos. Turning WeaponPos about its upright
        // axis then spins the gun within the leaning frame and leaves the lean as it is.
        var tilt = new SceneObject("Tilt", model.Transform).Transform;
        tilt.LocalAngles = new Vector3(-10, 0, 0);
        panel.WeaponPos = new SceneObject("WeaponPos", tilt).Transform;
        panel.WeaponPos.LocalAngles = new Vector3(0, -24, 0);

        return Box("Showcase", 2 * UpgradeWidth + Gap, BodyHeight,
            Picture(WeaponSkin.Spotlight).At(0, 90),
            Box("Sweep", 0, 0, panel.SlideParticle = UiEffects.Comet()).At(19, 204),
            model.At(0, 76).Scaled(0.86f),
            Row(20,
                panel.CenterName = Label(size: 60, width: 640).Outlined(),
                Stars(GunData.TopStar, GunData.TopStar, 52).Into(out panel.StarPoolObj)).At(0, 296),
            Divider(860).At(0, 249),
            LevelUp(panel).Pin(Spot.BottomLeft),
            Strengthen(panel).Pin(Spot.BottomRight),
            panel.LevelUpParticle = UiEffects.LevelUp().At(0, 56),
            panel.StrongParticle = UiEffects.Strengthen().At(0, 56));
    }

    /// <summary>
    /// Besides building the tile, this gives the panel the bar fills and button faces it can swap.
    /// The bar starts with the Info fill and the button with the Can face.
    /// </summary>
    static UiImage LevelUp(UIWeaponPanel panel)
    {
        panel.slider_Sprite_Green = Skin.BarFill(Tone.Can);
        panel.slider_Sprite_Blue = Skin.BarFill(Tone.Info);
        panel.sprite_Green = Skin.Button(Tone.Can);
        panel.btn_sprite_Red = Skin.Button(Tone.Cannot);
        panel.MoveLight = Stretched(LobbySkin.Shine, 36, 34).Hidden();
        // The shine is 36 wide, so its edges run from -170.5 to 159. That stays inside the 352
        // wide bar, which reaches 176 each way, and no clipping layer is needed.
        panel.MoveLight.Object.Add(new ShineSweep { FromX = -152.5f, ToX = 141, Seconds = 1, FadeOutSeconds = 0.2f, Rest = 0.8f });
        return UpgradeTile(
            panel.btn_Buy =
                PriceButton(Tone.Can, UpgradeWidth - 32, 88, out panel.text_UpgradeTitle, out panel.text_NeedMoney).Named("Upgrade"),
            panel.CardNumSlider = Bar(Tone.Info, 352, 40).At(Spot.Top, 32, -42).Holding(
                panel.MoveLight,
                Row(2, panel.text_NowCardNum = Number(size: 30, width: 140), Number("/", 30), panel.text_TotalCardNum =
                    Number(size: 30, width: 80))),
            Picture(Pictures.Get("Cards/Gun"), 56, 68).At(Spot.TopLeft, 52, -42));
    }

    /// <summary>
    /// Uses the same tile as LevelUp, but its price button is given the gold coin and the main
    /// tone.
    /// </summary>
    static UiImage Strengthen(UIWeaponPanel panel) => UpgradeTile(
        panel.btn_AddStrong = PriceButton(
            Tone.Main, UpgradeWidth - 32, 88, out panel.text_StrengthTitle, out panel.text_AddStrongMoney, GoldCoin)
            .Named("Strengthen"),
        Row(12,
            Icon(Icons.Aim, 36).Tinted(Palette.Red.Lighter(0.2f)),
            panel.text_BonusTitle = Label(size: 30, width: 200),
            panel.text_AddStrongShow = Number(size: 44, width: 160).Tinted(Palette.Amber)).At(Spot.Top, 0, -42));

    /// <summary>
    /// The button takes 88 + 14 = 102 of the 184 height. The 82 left above it has its middle at 41,
    /// which is why callers place their rows 42 below the top.
    /// </summary>
    static UiImage UpgradeTile(UiButton button, params Component[] above) =>
        Tile(UpgradeWidth, 184, above).Holding(button.Pin(Spot.Bottom, 0, 14));

    /// <summary>
    /// Four figures of 76 with gaps of 12 make 340, so the column runs from 108 to 448. The
    /// instruction well starts at 664 - 28 - 168 = 468, which leaves 20 between them; a fifth
    /// figure would not fit.
    /// </summary>
    static UiImage Stats(UIWeaponPanel panel) => Plate(StatsWidth, BodyHeight,
        Row(12,
            Icon(Pictures.Get("Currency/Experience"), 64),
            panel.text_LevelTitle = Label(size: 36, width: 200).Tinted(Palette.Muted),
            panel.text_WeaponLevel = Number(size: 56, width: 80)).At(Spot.Top, 0, -56),
        Column(12,
            Stat(Icons.Aim, Tone.Cannot, out panel.text_DamageTitle, out panel.FireNum, out panel.FireSlider, out panel.FireSmallSlider,
                panel.text_UpShowAddStrongShow = Number(size: 26, width: 84).Tinted(Palette.Amber)),
            Stat(Icons.Bolt, Tone.Main, out panel.text_RangeTitle, out panel.ShootSpeedNum, out panel.ShootSlider,
                out panel.ShootSmallSlider),
            Stat(Icons.Refresh, Tone.Info, out panel.text_ReloadTitle, out panel.ReloadNum, out panel.ReloadSlider,
                out panel.ReloadSmallSlider),
            Stat(Icons.Bullets, Tone.Can, out panel.text_ClipsizeTitle, out panel.BulletNum, out panel.BulletSlider,
                out panel.BulletSmallSlider))
            .Pin(Spot.Top, 0, 108),
        Well(StatWidth + 16, 168, panel.text_Instruction = Paragraph(width: StatWidth - 16, height: 152, size: 30))
            .Pin(Spot.Bottom, 0, 28));

    /// <summary>
    /// Both bars have the same size and place. The preview goes in first with its fill at a quarter
    /// strength, so a larger value there shows as a faint stretch beyond the solid bar. Anything
    /// passed as bonus follows the figure in its row; only the damage line uses it.
    /// </summary>
    static UiRect Stat(
        Sprite sign, Tone tone, out UiText title, out UiText figure, out UiSlider bar, out UiSlider preview, params Component[] bonus) =>
        Box("Stat", StatWidth, 76,
            Row(10, Icon(sign, 32).Tinted(Palette.Of(tone).Lighter(0.2f)), title = Label(size: 28, width: 180)).Pin(Spot.TopLeft, 0, 6),
            Row(6, figure = Number(size: 36, width: 90)).Holding(bonus).Pin(Spot.TopRight),
            preview = Bar(tone, StatWidth, 26).With(faint => faint.FillImage.Alpha = 0.25f).Pin(Spot.Bottom),
            bar = BareBar(tone, StatWidth, 26).Pin(Spot.Bottom));
}
