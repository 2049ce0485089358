/*
 * Builds hero mode's gun list: a row template for one gun, and a docked window whose scrolling
 * column is handed to the panel controller along with that template. Widgets are stored in
 * controller fields while they are laid out.
 */
using static Vorlaxe.Content.UiKit;

namespace Vorlaxe.Content;

/// <summary>Hero mode's list of guns, at the right of the screen so that the fight stays in view.</summary>
static class WeaponPicker
{
    const float RowWidth = 600;

    static readonly Template Item = new("Gun", root =>
    {
        var row = root.Add<HeroGunItem>();
        // The widths add up to RowWidth: the icon ends at 12 + 208 = 220, the name starts at 232
        // and ends at 584, which leaves 16. The pips are counted from HeroGunItem.PipCount, so the
        // row and its controller agree.
        root.Add<UiRect>().Sized(RowWidth, 128).Holding(row.btn_Click = Tile(0, 0,
            Selection().Into(out row.Select),
            row.Icon = Picture(null, 208, 104).Pin(Spot.Left, 12),
            row.Name = Label(size: 32, width: 352).Aligned(TextAlign.Left).Pin(Spot.TopLeft, 232, 8),
            row.level = Caption(width: 84).Aligned(TextAlign.Right).Pin(Spot.Right, 16, -4),
            row.BulletNum = Number(size: 32, width: 240).Aligned(TextAlign.Left).Tinted(Palette.Amber).Pin(Spot.Left, 232, -4),
            Row(4, Enumerable.Range(0, HeroGunItem.PipCount).Select(_ => Flat(Palette.Amber, 7.5f, 20)))
                .Pin(Spot.BottomLeft, 234, 14).Into(out row.BulletPool)).Fill().AsButton());
    });

    public static readonly Template Template = new(nameof(UIPanelType.UISelectWeaponPanel), root =>
    {
        var panel = root.Add(new UISelectWeaponPanel { Item = Item });
        Panel(root,
            panel.btn_Back = Shade(0.2f).PressedBy(Key.Escape, Key.Q),
            Box("Dock", RowWidth + 96, 728,
                Window("SelectBg", RowWidth + 96, 728, panel.text_Title = Heading(),
                    panel.btn_Close = CloseButton(),
                    ScrollDown(RowWidth + 48, 584, Column(12).Into(out panel.Content)).Pin(Spot.Bottom, 0, 24).Into(out panel.scroll))
                    .Into(out panel.SelectBg)).Pin(Spot.Right, 32, 16));
    });
}
