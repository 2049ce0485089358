namespace Vorlaxe.Game;

/// <summary>A cell of the equipment panel: one of the eight slots, or a place in the backpack.</summary>
public sealed class Inventory : UiComponent, IPressable
{
    public const int EquipSlotIndexBase = 1000;
    public const int NoItem = -1;

    /// <summary>Backpack cells count from 0, slots from <see cref="EquipSlotIndexBase"/>.</summary>
    public int inventoryIndex = 1;

    public bool isEquipment;

    /// <summary>Active while the cell holds an item.</summary>
    public InventoryItem inventoryItem = null!;

    public SceneObject lockSign = null!;
    public UIEquipmentPanel equipPanel = null!;

    public bool HoldsItem => inventoryItem.Object.Active;

    /// <summary>A cell whose saved entry is missing or names unknown equipment takes nothing, so that the entry stays as it is.</summary>
    public bool IsLocked
    {
        get => lockSign.Active;
        set => lockSign.Active = value;
    }

    /// <summary>Numbers the cell, unless it is a slot, and gives it a new item or <see cref="NoItem"/>.</summary>
    public void InitInventoryItem(int index, int itemId, int itemStar)
    {
        if (!isEquipment)
            inventoryIndex = index;
        inventoryItem.Object.Active = itemId != NoItem && inventoryItem.InitInventoryItem(itemId, itemStar);
    }

    /// <summary>Gives the cell a saved item, or locks it if there is no such equipment.</summary>
    public void InitInventoryItem(int itemId, int itemStar, EquipStats stats)
    {
        IsLocked = !inventoryItem.InitInventoryItem(itemId, itemStar, stats);
        inventoryItem.Object.Active = !IsLocked;
    }

    public void SetInventoryItem(InventoryItem item)
    {
        inventoryItem.Object.Active = true;
        inventoryItem.SetInventoryItem(item);
    }

    public void Empty() => InitInventoryItem(inventoryIndex, NoItem, 1);

    void IPressable.OnPress(PointerEvent pointer) => equipPanel.HideTutorial();

    void IPressable.OnTap(PointerEvent pointer) => equipPanel.HideItemInfo();

    protected override void OnCreate() => InitInventoryItem(0, NoItem, 1);
}
