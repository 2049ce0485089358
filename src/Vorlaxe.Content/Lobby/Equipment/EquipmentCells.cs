/*
 * Makes the equipment panel's building blocks: backpack cells, worn slots, items and the two
 * halves of the merge animation. Slot extends Cell, and Cell holds one Item. Each method fills in
 * the fields of its Inventory or InventoryItem as it builds the pieces, so those references exist
 * before anything uses them.
 */
using static Vorlaxe.Content.UiKit;

namespace Vorlaxe.Content;

/// <summary>The cells of the equipment panel and the items in them.</summary>
static class EquipmentCells
{
    public const float Size = 116;

    const float ItemSize = 110;
    const float IconSize = 92;
    const float IconLift = 7;

    /// <summary>The colour of an item, for one star and up.</summary>
    static readonly Rarity[] Rarities = [Rarity.Common, Rarity.OneStar, Rarity.TwoStars, Rarity.ThreeStars, Rarity.FourStars];

    /// <summary>Lets the game load the pictures that the equipment tables name.</summary>
    public static void RegisterPictures()
    {
        // Registers a loader for each path, so a picture is fetched only when its loader runs.
        foreach (var path in Pictures.In("Equip").Concat(Pictures.In("EquipSkill")))
            Assets.Register(path, () => Pictures.Get(path));
    }

    public static Inventory Cell(UIEquipmentPanel panel, params IEnumerable<Component> ground)
    {
        // The component is made first because its own fields receive the lock and the item, both
        // of which start hidden.
        var cell = Well(Size, Size, ground).Named("Cell").Object.Add(new Inventory { equipPanel = panel });
        return cell.Holding(
            Icon(Icons.Lock).Tinted(Palette.Steel).Hidden().Into(out cell.lockSign),
            cell.inventoryItem = Item(panel).Hidden());
    }

    public static Inventory Slot(UIEquipmentPanel panel, int number)
    {
        var slot = Cell(panel, Selection().Tinted(Palette.Blue.WithAlpha(0.3f)).Fill(2), Icon(Icons.Plus, 36).Tinted(Palette.Steel));
        slot.isEquipment = true;
        // Offset by the base so that worn slots are numbered apart from the backpack.
        slot.inventoryIndex = Inventory.EquipSlotIndexBase + number;
        return slot.Named($"Slot{number}");
    }

    public static InventoryItem Item(UIEquipmentPanel panel)
    {
        // The grounds keep the order of Rarities, lowest star first.
        var item = Box("InventoryItem", ItemSize, ItemSize).AsGroup().Object.Add(new InventoryItem
        {
            equipPanel = panel,
            grounds = Array.ConvertAll(Rarities, Skin.Card),
        });
        // The ground comes first so that it lies beneath the icon, stars and ribbon.
        return item.Holding(
            item.img_Ground = Card(Rarity.Common, ItemSize, ItemSize),
            item.img_Icon = Icon(null, IconSize).At(0, IconLift),
            Row(-7, Star(size: 27).Into(out item.firstStar)).At(Spot.Bottom, 0, 15).Into(out item.starParent),
            Ribbon(Tone.Cannot, Label("MAX"), 88).Tall(32).At(Spot.TopRight, -33, -9).Scaled(0.9f).Into(out item.maxSign));
    }

    /// <summary>The two icons that part and clap together when items merge.</summary>
    public static UiRect Halves() => Box("BlendItem", Size, Size, Icon(null, Size).Named("Left"), Icon(null, Size).Named("Right"));
}
