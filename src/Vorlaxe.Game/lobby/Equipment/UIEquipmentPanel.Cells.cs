namespace Vorlaxe.Game;

// The cells and the profile's list behind them: its first eight entries are the slots, the rest the backpack.
public sealed partial class UIEquipmentPanel
{
    public const int SlotCount = 8;

    /// <summary>An entry's id is the equipment's id times this, plus its star.</summary>
    const int IdBase = 10;

    public Inventory[] allEquipments = new Inventory[SlotCount];

    /// <summary>The first cell of the backpack, from which the others are copied.</summary>
    public Inventory firstInventory = null!;

    public UiRect inventoryItemParent = null!;

    readonly List<SceneObject> copiedCells = [];
    List<(int ID, EquipStats Stats)> oldEquipDatas = [];

    public List<Inventory> allInventories { get; private set; } = [];

    static List<OneEquipData> Saved => Profile.EquipSaveDatas;

    /// <summary>Puts a new item into the first free cell of the backpack.</summary>
    public void AddNewItem(int itemId, int itemStar)
    {
        if (allInventories.Find(cell => !cell.HoldsItem && !cell.IsLocked) is not { } free)
        {
            Log.Info("物品栏空间不足！");
            return;
        }
        free.InitInventoryItem(free.inventoryIndex, itemId, itemStar);
        SaveEquipData(free);
    }

    /// <summary>Gives the backpack one more cell, from the next opening on.</summary>
    public static void SaveNewEquipData() => Saved.Add(new OneEquipData());

    static void SaveEquipData(Inventory itemInventory)
    {
        var entry = itemInventory.inventoryIndex + (itemInventory.isEquipment ? -Inventory.EquipSlotIndexBase : SlotCount);
        if (!itemInventory.HoldsItem)
        {
            Saved[entry].ID = 0;
            return;
        }

        var item = itemInventory.inventoryItem;
        var saved = Saved[entry] = new OneEquipData { ID = item.ItemId * IdBase + item.star };
        (saved.Property1, saved.Property2, saved.Property3, saved.Property4) = item.currentPropertyValue;
    }

    static void Load(Inventory cell, OneEquipData? entry)
    {
        cell.Empty();
        cell.IsLocked = entry is null;
        if (entry is { ID: <= -IdBase or >= IdBase })
            cell.InitInventoryItem(entry.ID / IdBase, entry.ID % IdBase, EquipStats.Of(entry));
    }

    void LoadEquipSaveData()
    {
        var entries = Saved.ConvertAll(entry => (entry.ID, EquipStats.Of(entry)));
        if (entries.SequenceEqual(oldEquipDatas))
        {
            Log.Info("本次打开装备栏，装备数据没有发生改变!");
            return;
        }

        oldEquipDatas = entries;
        if (entries.Count == 0)
        {
            Log.Info("读取装备存档错误：存档未初始化或者存档为空！");
            return;
        }

        BuildBackpack(inventoryNum: entries.Count - SlotCount);
        foreach (var (index, cell) in allEquipments.Concat(allInventories).Index())
            Load(cell, Saved.ElementAtOrDefault(index));
        Log.Info("读取装备信息存档完成！");
        UpdateCharacterStatus();
    }

    void BuildBackpack(int inventoryNum)
    {
        // It may be out of sight in a drag that began before the panel was last closed.
        firstInventory.inventoryItem.ShowThis();
        copiedCells.FillWithCopies(firstInventory.Object, inventoryItemParent.Transform, inventoryNum - 1);
        allInventories = [firstInventory, .. copiedCells.Select(cell => cell.Require<Inventory>())];
        foreach (var (index, cell) in allInventories.Index())
            cell.InitInventoryItem(index, Inventory.NoItem, 1);
    }
}
