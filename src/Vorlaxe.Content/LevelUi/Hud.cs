/*
 * Assembles the level's whole HUD as one template. The recipe adds a UICharacterPanel, then passes
 * it to a builder for each region, which returns its widgets and stores in the panel the ones that
 * change during play. Those fields link the layout to the behaviour, so a widget that is moved or
 * replaced must still be assigned to its field. LevelUiPack builds the template as the last step
 * of a level.
 */
using static Vorlaxe.Content.UiKit;

namespace Vorlaxe.Content;

/// <summary>The level's HUD. It keeps to the edges, and leaves the middle of the screen to the fight.</summary>
static partial class Hud
{
    const float Margin = 32;
    const float StatusWidth = 480;
    const float StatusHeight = 96;
    const float ActionSize = 112;

    public static readonly Template Template = new(nameof(UIPanelType.UIGamemPanel), root =>
    {
        // The panel must exist before the layout, whose arguments assign its fields. The dialogs
        // come after the controls so that they lie over them. The black WakeUp sheet comes last
        // and isn't hidden, so it covers and blocks the HUD until other code clears it.
        var hud = root.Add<UICharacterPanel>();
        Panel(root,
            hud.Image_AddHp = Stretched(HudArt.HealTint, 0, 0).Fill().Hidden(),
            hud.AddHp_Particle = HudArt.Particles(HudArt.HealCrosses).At(Spot.Bottom, 0, 100).Hidden(),
            FortStatus(hud).Pin(Spot.TopLeft, Margin, 24),
            Progress(hud).Pin(Spot.Top, 0, 24),
            Banners(hud),
            Tips(hud),
            Layer("Buttons",
                hud.btn_Pause = Action(Icons.Pause, StatusHeight, KeyCap("Esc"), Key.Escape).Pin(Spot.TopRight, Margin, 24),
                GunControls(hud).Pin(Spot.BottomRight, Margin, Margin + 8),
                SkillBar(hud).Pin(Spot.BottomLeft, Margin, Margin + 8)).Into(out hud.buttonPanel),
            BuySkillDialog(hud).Hidden().Into(out hud.BuySkillPanel),
            DieWeaponDialog(hud).Hidden().Into(out hud.DiePanel),
            ReviveDialog(hud).Hidden().Into(out hud.RevivePage),
            hud.Image_WakeUp = Flat(Color.Black).Named("WakeUp").Fill().Blocking());
    });

    static UiImage FortStatus(UICharacterPanel hud)
    {
        // StarMarker fills this by index. The row is built 2, 1, 0 from the left, so index 0 is
        // the rightmost star.
        hud.SpoolList = new SceneObject[3];
        // Each slow bar is added before a bar of the same size and place, so it lies behind, and
        // its fill shows where its value is the larger. The defence bars are 480 - 112 = 368 wide
        // and 16 from the right, so they begin at 96, in line with the fort sign.
        return Glass(StatusWidth, StatusHeight,
            hud.Image_Avatar = Icon(null, 68).Pin(Spot.TopLeft, 14, 8),
            (hud.HpSliderSlow = Bar(Tone.Cannot, 68, 14)).Pin(Spot.BottomLeft, 14, 6),
            (hud.HpSlider = BareBar(Tone.Info, 68, 14)).Pin(Spot.BottomLeft, 14, 6),
            Sign(HudArt.Fort, 32).Pin(Spot.TopLeft, 96, 12),
            hud.text_Defence = Label(size: 32, width: 200).Aligned(TextAlign.Left).Outlined(2).Pin(Spot.TopLeft, 136, 8),
            Row(0, StarMarker(hud, 2), StarMarker(hud, 1), StarMarker(hud, 0)).Pin(Spot.TopRight, 16, 6),
            (hud.DefenceSliderSlow = Bar(Tone.Cannot, StatusWidth - 112, 32)).Pin(Spot.BottomRight, 16, 12),
            (hud.DefenceSlider = BareBar(Tone.Can, StatusWidth - 112, 32)).Pin(Spot.BottomRight, 16, 12),
            Layer("HeroKuang", Ribbon(Tone.Special, hud.text_HeroKuang = Label(), 280).At(Spot.BottomLeft, 140, -32))
                .Into(out hud.HeroKuang));
    }

    /// <summary>
    /// Just the upper star goes into the list, so hiding it uncovers the other one beneath.
    /// </summary>
    static UiImage StarMarker(UICharacterPanel hud, int index) => Star(false, 40).Holding(Star(true, 40).Into(out hud.SpoolList[index]));

    static UiImage Progress(UICharacterPanel hud) => Glass(StatusWidth, StatusHeight,
        Sign(Icons.Skull, 32).Pin(Spot.TopLeft, 16, 12),
        hud.text_NowMission = Label(size: 32, width: 288).Aligned(TextAlign.Left).Outlined(2).Pin(Spot.TopLeft, 56, 8),
        hud.text_Percentage = Number(size: 32, width: 110).Aligned(TextAlign.Right).Tinted(Palette.Amber).Pin(Spot.TopRight, 20, 8),
        (hud.MissionSliderSlow = Bar(Tone.Plain, StatusWidth - 32, 32)).Pin(Spot.Bottom, 0, 12),
        (hud.MissionSlider = BareBar(Tone.Main, StatusWidth - 32, 32)).Pin(Spot.Bottom, 0, 12));

    /// <summary>
    /// The total and the HeroInfo layer both use the right end of the plate: text_Total spans 212
    /// to 308 and text_HeroTotalBullet 224 to 312, so they would overlap if shown together. The
    /// swap button answers to two keys, Q and the wheel.
    /// </summary>
    static UiStack GunControls(UICharacterPanel hud) => Column(16,
        Glass(320, 96,
            Icon(Icons.Bullets, 52).Tinted(Palette.Amber).Pin(Spot.Left, 20),
            hud.text_NowBullet = Number(size: 76, width: 128).Aligned(TextAlign.Right).Pin(Spot.Left, 76),
            hud.text_Total = Number(size: 40, width: 96).Aligned(TextAlign.Left).Tinted(Palette.Muted).Pin(Spot.BottomRight, 12, 12),
            Layer("HeroInfo",
                Flat(Palette.Edge, 2, 56).At(56, 0),
                hud.text_HeroTotalBullet = Number(size: 40, width: 88).Tinted(Palette.Amber).Pin(Spot.Right, 8)).Into(out hud.HeroInfo)),
        Row(16,
            hud.btn_Exchange = Action(Icons.Swap, ActionSize, KeyCap("Q"), Key.Q, Key.Wheel),
            hud.btn_Reload = Action(Icons.Refresh, ActionSize, KeyCap("R"), Key.R),
            hud.btn_Fire = Action(Icons.Aim, ActionSize, Picture(HudArt.LeftButton, 40, 52), Key.LeftMouse),
            hud.btn_Zoom = Action(HudArt.Zoom, ActionSize, Picture(HudArt.RightButton, 40, 52), Key.RightMouse))).Aligned(Spot.Right);

    /// <summary>A round button of smoked glass, with its key on its lower rim.</summary>
    static UiButton Action(Sprite sign, float size, UiImage cap, params Key[] keys) =>
        Stretched(Skin.RoundGlass, size, size, Sign(sign, size * 0.5f).At(0, 6), cap.At(Spot.Bottom)).Named(sign.Name)
            .AsButton().PressedBy(keys);
}
