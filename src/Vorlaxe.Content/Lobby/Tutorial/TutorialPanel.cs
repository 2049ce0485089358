/*
 * Builds one hidden layer for each step of the lobby tour and hands them to UITutorialPanel in
 * table order. Each TutorialStep gets a delegate that finds the control to light, a clear press
 * area, a ring or frame, a pointing hand and a caption. Mask darkens the screen around the press
 * area and ties the spotlight, the pass-through of input and the shrinking effect to that same
 * area. Controls are looked up only when a delegate is called, so the target panels need not exist
 * while the template is built.
 */
using static Vorlaxe.Content.UiKit;

namespace Vorlaxe.Content;

/// <summary>The tour of the lobby: which control each step lights, and how.</summary>
static class TutorialPanel
{
    const float Darkness = 0.78f;

    enum Hole { Rectangle, Circle }

    /// <summary>
    /// A radius of 122 plus half the 4 wide stroke reaches 124 of the 128 available, which leaves a
    /// little room for the blurred edge.
    /// </summary>
    static readonly Sprite Halo = Sprite.Drawn("Halo", 256, 256, canvas =>
    {
        canvas.Blur(Brushwork.Disc(128, 128, 122), Palette.Amber, 2.5f, width: 5);
        canvas.Stroke(Brushwork.Disc(128, 128, 122), 4, Palette.Amber);
    });

    /// <summary>
    /// The order is the order of the tour. A delegate returns null while its panel is absent, so
    /// callers must cope with that. ItemList is read by index, so the lobby needs its first two
    /// entries filled by then. SelectShotGun falls back to the whole weapon list when there is no
    /// OutGunTrans.
    /// </summary>
    static readonly (string Name, Hole Hole, Func<Component?> Control)[] Steps =
    [
        ("OpenSignIn", Hole.Circle, () => Lobby?.btn_SignIn),
        ("SignIn", Hole.Rectangle, () => SignIn?.btn_SignIn),
        ("OpenWave", Hole.Circle, () => Lobby?.ItemList[0]),
        ("StartWave", Hole.Rectangle, () => Lobby?.btn_Play),
        ("OpenWeapon", Hole.Rectangle, () => Lobby?.btn_Weapon),
        ("SelectSubWeapon", Hole.Rectangle, () => Weapons?.btn_MainWeapon),
        ("SelectShotGun", Hole.Rectangle, () => Weapons?.OutGunTrans?.Object.Get<UiRect>() ?? Weapons?.WeaponList.Rect),
        ("Back", Hole.Circle, () => Weapons?.btn_Back),
        ("OpenWave22", Hole.Circle, () => Lobby?.ItemList[1]),
        ("StartWave22", Hole.Rectangle, () => Lobby?.btn_Play),
    ];

    public static Template Template { get; } = new(nameof(UITutorialPanel), root =>
    {
        var panel = root.Add<UITutorialPanel>();
        panel.Steps = Array.ConvertAll(Steps, step => Step(step.Name, step.Hole, step.Control));
        Panel(root, panel.Steps);
    });

    static UIMainPanel? Lobby => UIMainPanel.Current;

    /// <summary>
    /// The cast yields null when the manager returns nothing or a panel of another type, and the
    /// table's null checks rely on that.
    /// </summary>
    static UISignInPanel? SignIn => UIManager.Instance.GetUI(UIPanelType.UISignInPanel) as UISignInPanel;

    static UIWeaponPanel? Weapons => UIManager.Instance.GetUI(UIPanelType.UIWeaponPanel) as UIWeaponPanel;

    /// <summary>
    /// The press area is made before the mask, which needs it as target. Ring stays null for a
    /// rectangular hole, and a selection frame takes its place.
    /// </summary>
    static TutorialStep Step(string name, Hole hole, Func<Component?> control)
    {
        var step = Layer($"{name}Panel").Hidden().Object.Add(new TutorialStep { Control = control });
        step.PressArea = Flat(Color.Clear).Named(name);
        step.Ring = hole == Hole.Circle ? Picture(Halo).Rect : null;
        // The turn and the pulse belong to the inner Tilt box, so whoever moves step.Hand works on
        // a plain, unrotated object.
        var hand = Box("Hand", 0, 0, Box("Tilt", 0, 0, HintHand.Pointing()).Turned(70).Pulsing(0.1f)).Into(out step.Hand);
        return step.Holding(
            Mask(hole, step.PressArea),
            step.PressArea.Holding(step.Ring ?? Selection().Rect, hand),
            step.Caption = Briefing(out step.text_Caption).Hidden());
    }

    /// <summary>
    /// The material and the controller are both picked by the hole's shape and must agree, or the
    /// dark cut-out and the animated one would differ.
    /// </summary>
    static UiImage Mask(Hole hole, UiImage target)
    {
        var mask = Flat(Palette.Night.WithAlpha(Darkness)).Named("Mask").Fill();
        mask.Material = hole == Hole.Circle ? UiMaterial.SpotlightCircle() : UiMaterial.SpotlightRect();
        mask.Object.Add<GuidanceEventPenetrate>().SetTargetImage(target);
        GuidanceController shrinking = hole == Hole.Circle ? new CircleGuidanceController() : new RectGuidanceController();
        mask.Object.Add(shrinking).Target = target;
        return mask;
    }

    /// <summary>The fort's commander, and what he has to say.</summary>
    static UiRect Briefing(out UiText words) => Tile(760, 184,
        Selection().Tinted(Palette.Edge),
        Card(Rarity.FourStars, 144, 144, Icon(SharedPictures.Avatar(2), 134)).At(Spot.Left, 100),
        words = Paragraph(width: 536, height: 144, size: 38).Aligned(TextAlign.Left).Pin(Spot.Right, 28)).Named("Caption").Rect;
}
