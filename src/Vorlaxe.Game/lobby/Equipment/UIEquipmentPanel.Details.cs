/*
 * Remembers the selection as a cell index and looks the cell up again at each press of a button,
 * so that an emptied cell no longer counts. Selecting an item fills the details from its current
 * state. Strengthening and selling change the cell first, then write it to the profile and settle
 * the money. Both are held back while the strengthening particles play.
 */
namespace Vorlaxe.Game;

// The selected item: its details, strengthening it and selling it.
public sealed partial class UIEquipmentPanel
{
    const int NoSelection = -1;

    public SceneObject inventoryInfoPanel = null!;

    /// <summary>Stands in for the details while nothing is selected.</summary>
    public SceneObject helpPanel = null!;

    public SceneObject selectedImage = null!;

    /// <summary>A cell that only shows the selected item, and takes no input.</summary>
    public Inventory InventoryItemInfo = null!;

    public UiText text_ItemName = null!;
    public UiText[] text_IteminfoPropertyName = new UiText[EquipStats.Count];
    public UiText[] text_IteminfoPropertyValue = new UiText[EquipStats.Count];

    public UiImage img_SkillIcon = null!;
    public UiText text_SkillName = null!;
    public UiText text_SkillPropertyName1 = null!;
    public UiText text_SkillPropertyValue1 = null!;
    public UiText text_SkillPropertyName2 = null!;
    public UiText text_SkillPropertyValue2 = null!;

    public UiButton btn_Strengthen = null!;
    public UiButton btn_Sell = null!;
    public UiText text_Strengthen = null!;
    public UiText text_StrengthenPrice = null!;
    public UiText text_Sell = null!;
    public UiText text_SellPrice = null!;
    public Emitter particleStrengthen = null!;
    public Emitter particleSell = null!;

    /// <summary>
    /// An index and not a reference to the item, because items stay in their cells and only their
    /// state is copied about.
    /// </summary>
    int currentSelectInventoryIndex = NoSelection;

    /// <summary>
    /// Slots number from 1000 and backpack cells from 0, so one number can be searched for in both.
    /// Null when the cell is empty.
    /// </summary>
    Inventory? SelectedCell => allEquipments.Concat(allInventories)
        .FirstOrDefault(cell => cell.inventoryIndex == currentSelectInventoryIndex && cell.HoldsItem);

    public void ShowItemInfo(int inventoryIndex, InventoryItem item)
    {
        inventoryInfoPanel.Active = true;
        helpPanel.Active = false;
        selectedImage.Active = true;
        // The frame moves to the parent of the item's own parent. As keepWorld is false this may
        // shift it on screen, so its position has to be set afterwards.
        selectedImage.Transform.SetParent(item.Transform.Parent!.Parent, keepWorld: false);
        selectedImage.Transform.MoveToLast();
        selectedImage.Transform.Position = item.Transform.Position;
        currentSelectInventoryIndex = inventoryIndex;

        // Only the picture and the stars of this cell matter: it is given the stats of a new item,
        // while the texts below read the real values from the selected item.
        InventoryItemInfo.InitInventoryItem(NoSelection, item.ItemId, item.star);
        text_ItemName.Text = item.information.equipData.LocalName;
        text_StrengthenPrice.Text = $"{item.currentStrengthenPrice}";
        text_SellPrice.Text = $"{item.currentSellPrice}";
        img_SkillIcon.Object.Active = item.information.equipskillData is not null;
        img_SkillIcon.Sprite = item.information.equipSkillIconSprite;
        text_SkillName.Text = item.information.equipskillData?.LocalName ?? "";
        ShowItemInfo(item, coolDownUnit: "s");
    }

    public void HideItemInfo()
    {
        selectedImage.Active = false;
        inventoryInfoPanel.Active = false;
        helpPanel.Active = true;
    }

    void ShowItemInfo(InventoryItem item, string coolDownUnit = "")
    {
        for (var stat = 0; stat < EquipStats.Count; stat++)
            text_IteminfoPropertyValue[stat].Text = item.currentPropertyValue.Shown(stat);

        var (first, second) = SkillLine.GetSkillValue(item.information.equipskillData, coolDownUnit);
        (text_SkillPropertyName1.Text, text_SkillPropertyValue1.Text) = first;
        (text_SkillPropertyName2.Text, text_SkillPropertyValue2.Text) = second;
    }

    void Strengthen()
    {
        PlaySound(DBMusic.Buy);
        if (SelectedCell is not { inventoryItem: var item } cell)
            return;
        // The running effect serves as the pause between two purchases, so that quick presses do
        // not pay twice.
        if (particleStrengthen.IsPlaying)
        {
            Log.Info("你点的太快啦！");
            return;
        }
        if (Profile.money < item.currentStrengthenPrice)
        {
            SetTips(Tip.MoneyShort);
            return;
        }

        // Only the stats are rolled anew. Star and prices stay, so the price checked above is also
        // the one deducted below. Fight power depends on the star alone and needs no change here.
        item.Strengthen();
        ShowItemInfo(item);
        SaveEquipData(cell);
        ShowStrengthenEffect();
        Medium.AddPlayerMoney(-item.currentStrengthenPrice, needFresh: true, needAddFight: false);
        UpdateCharacterStatus();
    }

    void Sell()
    {
        PlaySound(DBMusic.DropMoney);
        if (particleStrengthen.IsPlaying || SelectedCell is not { inventoryItem: var item } cell)
            return;

        // Emptying only switches the item object off. Its star and sell price remain readable,
        // which the power change and the payment below rely on. It must come before saving, which
        // writes ID 0 for an empty cell, and before the status update, which would otherwise still
        // count the item.
        cell.Empty();
        SaveEquipData(cell);
        if (cell.isEquipment)
        {
            UpdateCharacterStatus();
            ChangeFightPower(-PowerOf(item));
        }
        Medium.AddPlayerMoney(item.currentSellPrice, needFresh: true, needAddFight: true);
        ShowSellEffect();
        HideItemInfo();
    }

    void ShowStrengthenEffect() => particleStrengthen.Play();

    void ShowSellEffect() => particleSell.Play();
}
