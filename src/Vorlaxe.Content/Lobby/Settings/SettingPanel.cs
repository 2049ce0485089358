/*
 * Builds the settings dialog for UISettingPanel: three switches, a sensitivity slider, three
 * quality presets and a row of closing buttons. Switch, Section and Preset each return the
 * finished widget and hand its inner parts back through out arguments, which the template stores
 * straight in the panel's fields. Only layout is decided here; which ticks show and what the
 * buttons do is left to the panel.
 */
using static Vorlaxe.Content.UiKit;

namespace Vorlaxe.Content;

/// <summary>The settings dialog.</summary>
static class SettingPanel
{
    /// <summary>
    /// The usable width, which the sections fill edge to edge; the dialog itself is 80 wider.
    /// </summary>
    const float Inner = 1056;
    const float Gap = 16;
    /// <summary>
    /// (1056 - 32) / 3 is about 341.3, so three tiles and their two gaps fill Inner exactly. A row
    /// with another number of tiles needs its own width.
    /// </summary>
    const float Third = (Inner - 2 * Gap) / 3;

    public static Template Template { get; } = new(nameof(UISettingPanel), root =>
    {
        // The panel's obj_RightPool must already have three places, since the presets write their
        // ticks into it by index: 0 for low, 1 for medium, 2 for high.
        var panel = root.Add<UISettingPanel>();
        Panel(root,
            panel.btn_Back = Shade(alpha: 0),
            Dialog("Bg", Inner + 80, panel.text_Title = Heading(),
                Row(Gap,
                    panel.btn_Check = Switch("Music", Icons.Music, out panel.text_Music, out panel.Right),
                    panel.btn_Check1 = Switch("Sound", Icons.Sound, out panel.text_Sound, out panel.Right1),
                    panel.btn_Shock = Switch("Vibration", Icons.Vibrate, out panel.text_Shock, out panel.ShockCheck)),
                Section(Icons.Aim, out panel.text_SENSIBILITY, 160,
                    panel.text_NumSHow =
                        Number(size: 40, width: 140).Aligned(TextAlign.Right).Tinted(Palette.Amber).Pin(Spot.TopRight, 32, 18),
                    panel.SenSlider = Slider(Inner - 96).At(Spot.Bottom, 0, 48)),
                Section(Icons.Screen, out panel.text_Quality, 184,
                    Row(Gap,
                        panel.btn_Low = Preset("Low", out panel.text_Low, out panel.obj_RightPool[0]),
                        panel.btn_Mid = Preset("Medium", out panel.text_Mid, out panel.obj_RightPool[1]),
                        panel.btn_High = Preset("High", out panel.text_High, out panel.obj_RightPool[2])).At(Spot.Bottom, 0, 60)),
                Row(Gap,
                    panel.btn_Setting = Button(Tone.Cannot, panel.text_Quit = Label(size: 36)).Wide(Third).Named("Quit"),
                    panel.btn_Close = Button(Tone.Plain, panel.text_Close = Label(size: 36)).Wide(Third).Named("Close").OnEscape(),
                    panel.btn_Save = Button(Tone.Main, panel.text_Save = Label(size: 36)).Wide(Third).Named("Save"))));
    });

    /// <summary>
    /// The whole tile is the button, not just the box at its right. Only the check icon is handed
    /// out as the tick, so hiding it leaves the empty box in view.
    /// </summary>
    static UiButton Switch(string name, Sprite sign, out UiText label, out SceneObject tick) =>
        Tile(Third, 104,
            Sign(sign, 44).At(Spot.Left, 46),
            label = Label(size: 30, width: 168).Aligned(TextAlign.Left).Pin(Spot.Left, 80),
            Well(64, 64, Icon(Icons.Check, 52).Tinted(Palette.Green).Into(out tick)).Pin(Spot.Right, 18)).Named(name).AsButton();

    /// <summary>
    /// The children are added after the heading and place themselves, so the given height must
    /// leave room for them below the heading line.
    /// </summary>
    static UiImage Section(Sprite sign, out UiText label, float height, params IEnumerable<Component> children) =>
        Tile(Inner, height,
            Sign(sign, 44).At(Spot.TopLeft, 46, -44),
            label = Label(size: 30, width: 600).Aligned(TextAlign.Left).Pin(Spot.TopLeft, 80, 25)).Holding(children);

    /// <summary>
    /// The tick is the whole lit face, check icon included, laid over the unlit one, so one object
    /// switches both. The label is its sibling and not its child, and therefore stays when the tick
    /// is hidden.
    /// </summary>
    static UiButton Preset(string name, out UiText label, out SceneObject tick) =>
        Stretched(Skin.TabOff, 320, 72,
            Stretched(Skin.TabOn, 0, 0, Icon(Icons.Check, 36).Tinted(Palette.Amber).At(Spot.Left, 36, 2)).Fill().Into(out tick),
            label = Label(size: 30, width: 170)).Named(name).AsButton();
}
