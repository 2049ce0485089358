using static Vorlaxe.Content.UiKit;

namespace Vorlaxe.Content;

/// <summary>The level's HUD. It keeps to the edges, and leaves the middle of the screen to the fight.</summary>
static partial class Hud
{
    const float Margin = 32;

    public static readonly Template Template = new(nameof(UIPanelType.UIGamemPanel), root =>
    {
        var hud = root.Add<UICharacterPanel>();
        Panel(root,
            hud.Image_AddHp = Stretched(HudArt.HealTint, 0, 0).Fill().Hidden(),
            hud.AddHp_Particle = HudArt.Particles(HudArt.HealCrosses).At(Spot.Bottom, 0, 100).Hidden(),
            FortStatus(hud).Pin(Spot.TopLeft, Margin, 24),
            Progress(hud).Pin(Spot.Top, 0, 24),
            Banners(hud),
            Tips(hud),
            Layer("Buttons",
                hud.btn_Pause = Action(Icons.Pause, 88, KeyCap("Esc"), Key.Escape).Pin(Spot.TopRight, Margin, 24),
                GunControls(hud).Pin(Spot.BottomRight, Margin, Margin + 8),
                SkillBar(hud).Pin(Spot.BottomLeft, Margin, Margin + 8)).Into(out hud.buttonPanel),
            BuySkillDialog(hud).Hidden().Into(out hud.BuySkillPanel),
            DieWeaponDialog(hud).Hidden().Into(out hud.DiePanel),
            ReviveDialog(hud).Hidden().Into(out hud.RevivePage),
            hud.Image_WakeUp = Flat(Color.Black).Named("WakeUp").Fill().Blocking());
    });

    static UiImage FortStatus(UICharacterPanel hud)
    {
        hud.SpoolList = new SceneObject[3];
        return Glass(496, 112,
            hud.Image_Avatar = Icon(null, 80).Pin(Spot.TopLeft, 12, 8),
            (hud.HpSliderSlow = Bar(Tone.Cannot, 80, 14)).Pin(Spot.BottomLeft, 12, 8),
            (hud.HpSlider = BareBar(Tone.Info, 80, 14)).Pin(Spot.BottomLeft, 12, 8),
            Sign(HudArt.Fort, 36).Pin(Spot.TopLeft, 108, 14),
            hud.text_Defence = Label(size: 32, width: 190).Aligned(TextAlign.Left).Outlined(2).Pin(Spot.TopLeft, 152, 14),
            Row(0, StarMarker(hud, 2), StarMarker(hud, 1), StarMarker(hud, 0)).Pin(Spot.TopRight, 16, 10),
            (hud.DefenceSliderSlow = Bar(Tone.Cannot, 376, 36)).Pin(Spot.BottomRight, 14, 14),
            (hud.DefenceSlider = BareBar(Tone.Can, 376, 36)).Pin(Spot.BottomRight, 14, 14),
            Layer("HeroKuang", Ribbon(Tone.Special, hud.text_HeroKuang = Label(), 280).At(Spot.BottomLeft, 140, -28)).Into(out hud.HeroKuang));
    }

    static UiImage StarMarker(UICharacterPanel hud, int index) => Star(false, 44).Holding(Star(true, 44).Into(out hud.SpoolList[index]));

    static UiImage Progress(UICharacterPanel hud) => Glass(520, 88,
        hud.text_NowMission = Label(size: 32, width: 320).Aligned(TextAlign.Left).Outlined(2).Pin(Spot.TopLeft, 20, 8),
        hud.text_Percentage = Number(size: 32, width: 110).Aligned(TextAlign.Right).Pin(Spot.TopRight, 56, 8),
        Sign(Icons.Skull, 32).Pin(Spot.TopRight, 18, 12),
        (hud.MissionSliderSlow = Bar(Tone.Plain, 488, 22)).Pin(Spot.Bottom, 0, 14),
        (hud.MissionSlider = BareBar(Tone.Main, 488, 22)).Pin(Spot.Bottom, 0, 14));

    static UiStack GunControls(UICharacterPanel hud) => Column(16,
        Glass(264, 88,
            hud.text_NowBullet = Number(size: 68, width: 140).Aligned(TextAlign.Right).Pin(Spot.Left, 8),
            hud.text_Total = Number(size: 38, width: 100).Aligned(TextAlign.Left).Tinted(Palette.Muted).Pin(Spot.BottomRight, 10, 10),
            Layer("HeroInfo",
                Flat(Palette.Edge, 2, 52).At(26, 0),
                hud.text_HeroTotalBullet = Number(size: 38, width: 92).Tinted(Palette.Amber).Pin(Spot.Right, 8)).Into(out hud.HeroInfo)),
        Row(16,
            hud.btn_Exchange = Action(Icons.Swap, 96, KeyCap("Q"), Key.Q, Key.Wheel),
            hud.btn_Reload = Action(Icons.Refresh, 96, KeyCap("R"), Key.R),
            hud.btn_Zoom = Action(HudArt.Scope, 96, MouseCap(HudArt.RightButton), Key.RightMouse),
            hud.btn_Fire = Action(Icons.Bullets, 136, MouseCap(HudArt.LeftButton), Key.LeftMouse)).Aligned(Spot.Bottom)).Aligned(Spot.Right);

    /// <summary>A round button of smoked glass, with its key on its lower rim.</summary>
    static UiButton Action(Sprite sign, float size, UiImage cap, params Key[] keys) =>
        Stretched(Skin.RoundGlass, size, size, Sign(sign, size * 0.5f).At(0, 4), cap.At(Spot.Bottom)).Named(sign.Name).AsButton().PressedBy(keys);

    static UiImage MouseCap(Sprite button) => KeyCap(" ").Holding(Icon(button, 28).Tinted(Palette.PlateDark).At(0, 2));
}
