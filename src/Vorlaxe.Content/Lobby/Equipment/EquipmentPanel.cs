/*
 * Lays out the equipment screen and wires it to its UIEquipmentPanel. The template adds that
 * component first, then passes it to the helpers, which store the pieces they create in its fields
 * while building the tree. Worn, Backpack and Details each return one window, and shared pieces
 * such as the selection frame, the merge halves and the dragged copy lie on the page above them.
 * Nothing here reacts to input or fills in texts; that is left to the component.
 */
using static Vorlaxe.Content.UiKit;

namespace Vorlaxe.Content;

/// <summary>The equipment screen: what is worn, the backpack and the selected item, side by side.</summary>
static class EquipmentPanel
{
    const float Height = 904;
    const float CellGap = 8;
    const int Columns = 6;
    const float DetailsWidth = 456;
    /// <summary>
    /// The width inside the details window, 400, which two stat wells of 196 and a gap of 8 fill
    /// exactly.
    /// </summary>
    const float DetailsInner = DetailsWidth - 56;

    /// <summary>
    /// Indexed by stat, so the order must follow that of the stats and there must be an icon for
    /// each.
    /// </summary>
    static readonly Sprite[] StatSigns = [Icons.Aim, Icons.Heart, Icons.Bullets, Icons.Bolt];

    public static Template Template { get; } = new(nameof(UIEquipmentPanel), root =>
    {
        var panel = root.Add<UIEquipmentPanel>();
        // The windows are 568, 808 and 456 wide, 1864 with their two gaps. The pieces after the
        // row are meant to lie over it, so they must follow it; the dragged copy comes last and
        // takes no input, so the pointer still reaches the cells below.
        Panel(root,
            Page(
                Row(16, Worn(panel), Backpack(panel), Details(panel)),
                Selection().Sized(EquipmentCells.Size).At(0, 0).Hidden().Into(out panel.selectedImage),
                EquipmentCells.Halves().Hidden().Into(out panel.blendItem),
                panel.particleBlend = UiEffects.LevelUp(),
                Box("Hint", 0, 0, HintHand.Pointing()).Hidden().Into(out panel.firstTutorialHand),
                panel.followMouseItem = EquipmentCells.Item(panel).Named("DragCopy").Scaled(1.15f).Turned(-6).Hidden().With(OutOfReach))
                .Into(out panel.Bg),
            panel.text_Translation = Heading(width: 420).Aligned(TextAlign.Left).At(Spot.TopLeft, 544, -52)
                .Holding(Flat(Palette.Amber, 4, 44).Turned(-20).At(Spot.Left, -22)),
            panel.btn_Back = BackButton());
    });

    /// <summary>
    /// Stops a piece and all it holds from taking input, for items that are only shown.
    /// </summary>
    static void OutOfReach(Component piece) => piece.AsGroup().TakesInput = false;

    static UiText Title() => Label(size: 44).Outlined(2);

    static UiImage Worn(UIEquipmentPanel panel)
    {
        // Half the slots go on either side of the figure. The division drops a remainder, so an
        // odd count would leave one slot unbuilt.
        const int slotsPerSide = UIEquipmentPanel.SlotCount / 2;
        // Each slot is stored under its number as the column reads the sequence: the first call
        // starts at 0, the second at the half. The array in the panel must already be large
        // enough.
        UiStack Slots(int first) => Column(16,
            Enumerable.Range(first, slotsPerSide).Select(number => panel.allEquipments[number] = EquipmentCells.Slot(panel, number)));

        // The notice for nothing worn and the totals share one well, so the component has to show
        // one or the other.
        return Window("CharacterBg", 568, Height, panel.text_Worn = Title(),
            Picture(Pictures.Get("Hints/Figure")).Pin(Spot.Top, 0, 120),
            Slots(0).Pin(Spot.TopLeft, 28, 128),
            Slots(slotsPerSide).Pin(Spot.TopRight, 28, 128),
            Well(512, 220,
                panel.text_NothingWorn = Paragraph(width: 440, height: 160, size: 30).Tinted(Palette.Muted),
                Grid(2, 224, 48, 4, Enumerable.Range(0, EquipStats.Count).Select(stat => Total(panel, stat))).Pin(Spot.Top, 0, 14),
                Row(4, Icon(null, 80).Hidden().Into(out panel.firstSkillIcon)).At(Spot.Bottom, 0, 56)).Pin(Spot.Bottom, 0, 28))
            .Into(out panel.characterBg);
    }

    /// <summary>
    /// Name and value are stored under the same stat index, so one loop can fill both.
    /// </summary>
    static UiRect Total(UIEquipmentPanel panel, int stat) => Box("Total", 224, 48,
        panel.text_CharacterPropertyName[stat] = Label(size: 34, width: 80).Aligned(TextAlign.Right).Pin(Spot.Left, 4),
        panel.text_CharacterPropertyValue[stat] = Number(size: 34, width: 136).Aligned(TextAlign.Left).Pin(Spot.Right));

    static UiImage Backpack(UIEquipmentPanel panel)
    {
        // Six cells of 116 with gaps of 8, less the gap after the last: 736.
        const float side = Columns * (EquipmentCells.Size + CellGap) - CellGap;
        // Only the first cell is built here, and its grid is handed to the panel as the parent for
        // items.
        var grid = Grid(Columns, EquipmentCells.Size, EquipmentCells.Size, CellGap, panel.firstInventory = EquipmentCells.Cell(panel));
        var list = ScrollDown(side + 48, side + 24, grid);
        panel.inventoryItemParent = grid.Rect;
        // Found by name, so it depends on ScrollDown naming its bar "ScrollBar"; otherwise this
        // fails while the panel is built.
        panel.scrollbar = list.Transform.Find("ScrollBar")!.Object;
        return Window("InventoryBg", side + 72, Height, panel.text_Backpack = Title(),
            list.Pin(Spot.BottomRight, 0, 24),
            Tile(488, 240,
                Picture(Pictures.Get("Equip/Vest"), 128, 128).At(0, 36).With(ghost => ghost.AsGroup().Greyed = true),
                panel.text_NothingOwned = Paragraph(width: 440, height: 56).At(0, -68)).At(0, -44).Hidden()
                .Into(out panel.nothingOwnedNotice))
            .Into(out panel.inventoryBg);
    }

    /// <summary>
    /// Help and the selected item fill the same window, with the item hidden at first. Both effects
    /// are centred at -208, where the enlarged cell sits, so the three must move together.
    /// </summary>
    static UiImage Details(UIEquipmentPanel panel) => Window("DetailsBg", DetailsWidth, Height, panel.text_Details = Title(),
        Layer("Help",
            Glow(Palette.Blue.WithAlpha(0.25f), 440).At(0, 130),
            MergeSketch().At(0, 130),
            panel.text_Help = Paragraph(width: 376, height: 360, size: 30).Aligned(TextAlign.Top).Tinted(Palette.Muted).At(0, -150))
            .Into(out panel.helpPanel),
        SelectedItem(panel).Hidden().Into(out panel.inventoryInfoPanel),
        panel.particleStrengthen = UiEffects.Strengthen().At(Spot.Top, 0, -208),
        panel.particleSell = UiEffects.Banknotes().At(Spot.Top, 0, -208));

    /// <summary>
    /// A fixed drawing of the merge rule: two one-star helmets make one with two stars. It isn't
    /// tied to the panel's data.
    /// </summary>
    static UiStack MergeSketch()
    {
        static UiImage Helmet(Rarity rarity, int stars) =>
            Card(rarity, 96, 96, Icon(Pictures.Get("Equip/Helmet"), 76).At(0, 8), Stars(stars, stars, 24).At(Spot.Bottom, 0, 16));

        return Row(8,
            Helmet(Rarity.Common, 1), Sign(Icons.Plus, 32), Helmet(Rarity.Common, 1), Sign(Icons.Right, 32), Helmet(Rarity.OneStar, 2));
    }

    /// <summary>
    /// Heights are set by hand from the top. Two rows of stats, 72 each with a gap of 8, run from
    /// 368 to 520, and the skill block follows at 536, so a third row would overlap it.
    /// </summary>
    static UiRect SelectedItem(UIEquipmentPanel panel) => Layer("InventoryInfoPanel",
        Rays(Palette.Amber.WithAlpha(0.5f), 300).At(Spot.Top, 0, -208),
        panel.InventoryItemInfo = EquipmentCells.Cell(panel).Scaled(1.45f).At(Spot.Top, 0, -208).With(OutOfReach),
        panel.text_ItemName = Label(size: 36, width: DetailsInner).Outlined().At(Spot.Top, 0, -330),
        Grid(2, 196, 72, 8, Enumerable.Range(0, EquipStats.Count).Select(stat => Stat(panel, stat))).Pin(Spot.Top, 0, 368),
        Box("Skill", DetailsInner, 136,
            panel.img_SkillIcon = Icon(null, 120).At(Spot.Left, 56),
            panel.text_SkillName = Label(size: 30, width: 272).Aligned(TextAlign.Left).Tinted(Palette.Amber).Pin(Spot.TopRight, 0, 8),
            SkillLine(out panel.text_SkillPropertyName1, out panel.text_SkillPropertyValue1).Pin(Spot.TopRight, 0, 50),
            SkillLine(out panel.text_SkillPropertyName2, out panel.text_SkillPropertyValue2).Pin(Spot.TopRight, 0, 88))
            .Pin(Spot.Top, 0, 536),
        Column(12,
            panel.btn_Strengthen = PriceButton(Tone.Main, DetailsInner, 88, out panel.text_Strengthen, out panel.text_StrengthenPrice),
            panel.btn_Sell = PriceButton(Tone.Plain, DetailsInner, 88, out panel.text_Sell, out panel.text_SellPrice))
            .Pin(Spot.Bottom, 0, 28));

    /// <summary>
    /// The stat index picks the icon, the name and the value alike.
    /// </summary>
    static UiImage Stat(UIEquipmentPanel panel, int stat) => Well(196, 72,
        Icon(StatSigns[stat], 30).Tinted(Palette.Muted).At(Spot.Left, 26),
        panel.text_IteminfoPropertyName[stat] = Caption(width: 60).Aligned(TextAlign.Left).Pin(Spot.Left, 46),
        panel.text_IteminfoPropertyValue[stat] = Number(size: 34, width: 80).Aligned(TextAlign.Right).Pin(Spot.Right, 12));

    /// <summary>
    /// Hands both labels back through out parameters, so the caller can store them straight in the
    /// panel while still nesting the line in its layout.
    /// </summary>
    static UiRect SkillLine(out UiText name, out UiText value) => Box("Line", 272, 36,
        name = Caption(width: 80).Aligned(TextAlign.Left).Pin(Spot.Left),
        value = Number(size: 30, width: 180).Aligned(TextAlign.Left).Pin(Spot.Right));
}
