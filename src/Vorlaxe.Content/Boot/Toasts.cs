/*
 * Holds three overlay templates whose recipes follow one path: add the panel component to the
 * root, make its controls, and keep in the component's fields the ones it must reach later.
 * BootPack registers Tips as a panel, while Managers hands FightPower and Spinner to the
 * MediumManager.
 */
using static Vorlaxe.Content.UiKit;

namespace Vorlaxe.Content;

/// <summary>The small overlays that tell the player something and go by themselves.</summary>
static class Toasts
{
    public static Template Tips { get; } = new(nameof(UITipsPanel), root =>
    {
        // The label is made ahead of the banner since the row takes it as a child; Into then
        // stores the finished banner in TipsBg.
        var panel = root.Add<UITipsPanel>();
        panel.text_Tips = Label(size: 44, width: 1000).MixedCase().Outlined(2);
        Panel(root, Banner(1500, 128, Row(20, Sign(Icons.Warning, 52).Tinted(Palette.Amber), panel.text_Tips).At(0, 0))
            .Into(out panel.TipsBg));
    });

    public static Template FightPower { get; } = new(nameof(UIFightPowerPanel), root =>
    {
        var toast = root.Add<UIFightPowerPanel>();
        Panel(root,
            toast.PowerBg = Banner(1000, 184),
            toast.text_Title = Label(size: 36, width: 560).Outlined(5).At(0, 48),
            toast.text_FightPower = Number(size: 88, width: 560).Outlined(8).At(0, -24));
    });

    public static Template Spinner { get; } = new(nameof(UIJuHuaPanel), root =>
    {
        var spinner = root.Add<UIJuHuaPanel>();
        Panel(root, Shade(0.5f), spinner.JuHua = Icon(Pictures.Get("Title/Spinner"), 160));
    });
}
