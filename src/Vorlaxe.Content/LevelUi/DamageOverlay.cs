/*
 * Builds the canvas for damage numbers, heal numbers, enemy bars and a last-hint banner. Build
 * makes the manager first and hands it both templates, then lays out the fixed widgets and stores
 * each in a manager field within the same expression. The number texts start at zero alpha, so
 * they stay unseen until something raises it.
 */
using static Vorlaxe.Content.UiKit;

namespace Vorlaxe.Content;

/// <summary>The canvas under the HUD that shows numbers and health bars over the enemies.</summary>
static class DamageOverlay
{
    static readonly Template DamageGroup = new("Damage", root =>
    {
        // ToArray makes the three texts once. A lazy query would run again for the movers below,
        // which would then drive texts that are not in the box.
        var numbers = Enumerable.Range(0, 3).Select(_ => Number(size: 28).Faded(0)).ToArray();

        // Above the hit, where they hide neither the target nor the crosshair.
        root.Add<UiRect>().Holding(Box("Burst", 0, 0, numbers).At(0, 112));
        root.Add(new ShowDamage { texts = [.. numbers.Select(text => text.Object.Add(new TextMove { Text = text }))] });
    });

    static readonly Template HealNumber = new("Heal", root =>
    {
        root.Add<UiRect>().Sized(320, 48);
        root.Add(new UiText { FontSize = 36, Color = Palette.Green.Lighter(0.3f).WithAlpha(0) }).Outlined();
        root.Add<HpHintMove>();
    });

    public static void Build()
    {
        var overlay = NewCanvas("DamageCanvas", order: -1)
            .AsGroup().Object.Add(new DamaHpManager { groupTemplate = DamageGroup, healTemplate = HealNumber });
        overlay.Holding(overlay.Sheet = Layer("Sheet",
            overlay.SliderCancas = Box("EnemyBar", 144, 40,
                overlay.ResurgenceCanvasGroupHp = (overlay.SpecialSliderHp = Bar(Tone.Special, 144, 14)).At(0, 30).AsGroup(),
                overlay.CanvasGroupHp = (overlay.SliderHp = Bar(Tone.Cannot, 144, 18)).At(0, 14).AsGroup()).AsGroup(0),
            overlay.LastHint = Banner(1100, 104,
                Row(24,
                    Sign(Icons.Skull, 64).Tinted(Palette.Red),
                    overlay.text_LastHint = Label(size: 64, width: 640).Outlined(),
                    Sign(Icons.Skull, 64).Tinted(Palette.Red))).At(0, 208).AsGroup(0)));
    }
}
