namespace Vorlaxe.Game;

/// <summary>The item object of a cell. It never leaves its cell: moving an item copies its state into another.</summary>
public sealed partial class InventoryItem : UiComponent
{
    public const int MaxStar = 5;

    public UiImage img_Icon = null!;
    public UiImage img_Ground = null!;

    /// <summary>What the icon stands on, for one star and up.</summary>
    public Sprite[] grounds = [];

    public Transform starParent = null!;
    public SceneObject firstStar = null!;
    public SceneObject maxSign = null!;
    public UIEquipmentPanel equipPanel = null!;

    readonly List<SceneObject> stars = [];

    /// <summary>All that tells one item from another.</summary>
    public readonly record struct State(InventoryInformation Information, int Star, EquipStats Stats, int StrengthenPrice, int SellPrice);

    public InventoryInformation information { get; private set; } = null!;
    public int star { get; private set; }
    public EquipStats currentPropertyValue { get; private set; }
    public int currentStrengthenPrice { get; private set; }
    public int currentSellPrice { get; private set; }

    public int ItemId => information.equipData.ID;

    public State Snapshot => new(information, star, currentPropertyValue, currentStrengthenPrice, currentSellPrice);

    /// <summary>Becomes a saved item, or without <paramref name="stats"/> a new one. False, and no change, for an unknown id.</summary>
    public bool InitInventoryItem(int itemId, int itemStar, EquipStats? stats = null)
    {
        if (equipPanel.GetInformationById(itemId) is not { equipData: var row } found)
        {
            Log.Info($"初始化装备信息错误：未找到与ID：{itemId}对应的装备信息！");
            return false;
        }

        itemStar = Math.Max(itemStar, 1);
        SetInventoryItem(
            new State(found, itemStar, stats ?? EquipStats.Of(row, itemStar), row.StrengthenPrice * itemStar, row.SellPrice * itemStar));
        return true;
    }

    public void SetInventoryItem(InventoryItem item) => SetInventoryItem(item.Snapshot with { Star = Math.Clamp(item.star, 1, MaxStar) });

    public void SetInventoryItem(State state)
    {
        (information, star, currentPropertyValue, currentStrengthenPrice, currentSellPrice) = state;
        img_Icon.Sprite = information.equipIconSprite;
        img_Ground.Sprite = grounds[Math.Min(star, MaxStar) - 1];
        maxSign.Active = star == MaxStar;
        stars.FillWithCopies(firstStar, starParent, star - 1);
    }

    public bool CanMergeWith(InventoryItem other) => other != this && other.ItemId == ItemId && other.star == star && star < MaxStar;

    /// <summary>Rises by a star. Its stats grow from those of the item that was dropped on it; its own are lost.</summary>
    public void UpStar(EquipStats dropped)
    {
        var (before, after) = (star, Math.Min(star + 1, MaxStar));
        var stats = dropped.Changed(value => value / before * after);
        SetInventoryItem(new State(information, after, stats, currentStrengthenPrice / before * after, currentSellPrice / before * after));
    }

    /// <summary>Rolls each stat anew, between half and one and a half times that of a new item. It may come out lower.</summary>
    public void Strengthen() =>
        currentPropertyValue = EquipStats.Of(information.equipData, star).Changed(value => Rng.Float(0.5f * value, 1.5f * value));

    /// <summary>Takes the item out of sight while it stays in its cell.</summary>
    public void HideThis() => Object.Require<UiGroup>().Alpha = 0;

    public void ShowThis() => Object.Require<UiGroup>().Alpha = 1;
}
