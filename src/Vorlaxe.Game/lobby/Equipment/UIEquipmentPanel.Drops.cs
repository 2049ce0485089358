/*
 * Settles a drop by copying item state between two cells, each of which keeps its own item object.
 * The change in fight power is worked out first, while both cells still hold their old items. Then
 * the drop becomes a move, a merge or a swap, the selection follows the item, and both cells are
 * saved.
 */
namespace Vorlaxe.Game;

// What a dropped item does: it moves to an empty cell, merges with its like in the backpack, or swaps with any other.
public sealed partial class UIEquipmentPanel
{
    /// <summary>Stands for the dragged item under the pointer.</summary>
    public InventoryItem followMouseItem = null!;

    public void Drop(Inventory source, Inventory target)
    {
        var powerChange = PowerChange(source, target);
        var isSlotInvolved = source.isEquipment || target.isEquipment;
        if (!target.HoldsItem)
            Move(source, target);
        else if (!isSlotInvolved && target.inventoryItem.CanMergeWith(source.inventoryItem))
            Merge(source, target);
        else
            Swap(source, target);

        if (isSlotInvolved)
        {
            UpdateCharacterStatus();
            ChangeFightPower(powerChange);
        }
        SaveEquipData(target);
        SaveEquipData(source);
    }

    /// <summary>
    /// Only a drop between slot and backpack changes the power. A two-star item (500) dropped on a
    /// one-star item in a slot (200) gives +300. Dragging that one-star item onto the two-star one
    /// in the backpack gives 200 - 500 = -300, negated to the same +300.
    /// </summary>
    static int PowerChange(Inventory source, Inventory target)
    {
        if (source.isEquipment == target.isEquipment)
            return 0;
        var gainOfTarget = PowerOf(source.inventoryItem) - (target.HoldsItem ? PowerOf(target.inventoryItem) : 0);
        return target.isEquipment ? gainOfTarget : -gainOfTarget;
    }

    void Move(Inventory source, Inventory target)
    {
        target.SetInventoryItem(source.inventoryItem);
        if (IsSelected(source))
            Select(target);
        source.Empty();
    }

    void Merge(Inventory source, Inventory target)
    {
        var (dropped, merged) = (source.inventoryItem, target.inventoryItem);
        merged.UpStar(dropped.currentPropertyValue);
        PlayBlendAnimation(merged.Transform.Position, dropped.img_Icon.Sprite, merged.img_Icon.Sprite, merged);
        PlaySound(DBMusic.GiftReiceve);
        if (IsSelected(source) || IsSelected(target))
            Select(target);
        source.Empty();
    }

    void Swap(Inventory source, Inventory target)
    {
        // The snapshot is a value, so it survives the next line, which overwrites the target's
        // item.
        var displaced = target.inventoryItem.Snapshot;
        target.SetInventoryItem(source.inventoryItem);
        source.inventoryItem.SetInventoryItem(displaced);
        // The else matters: selecting the target changes the selected index, so a separate second
        // test would succeed and move the selection back.
        if (IsSelected(source))
            Select(target);
        else if (IsSelected(target))
            Select(source);
    }

    bool IsSelected(Inventory cell) => cell.inventoryIndex == currentSelectInventoryIndex;

    void Select(Inventory cell) => ShowItemInfo(cell.inventoryIndex, cell.inventoryItem);
}
