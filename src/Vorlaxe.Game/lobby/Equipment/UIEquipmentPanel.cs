/*
 * Prepares the equipment table, the pools and the buttons once, then on each entry starts a timed
 * sequence that loads the save and afterwards looks for a pair to hint at. Leaving stops that
 * sequence. Items get their table rows through GetInformationById, so the table has to be filled
 * before the save is loaded.
 */
namespace Vorlaxe.Game;

/// <summary>The equipment screen: eight slots, a backpack, and the details of the selected item.</summary>
public sealed partial class UIEquipmentPanel : UIBase
{
    const string Title = "装备";
    const float FoldSeconds = 0.1f;
    const float LoadDelay = 0.1f;
    const float HintDelay = 0.1f;

    static readonly PanelTexts Texts = new("Equipment");

    public UiButton btn_Back = null!;
    public SceneObject Bg = null!;
    public SceneObject characterBg = null!;
    public SceneObject inventoryBg = null!;
    public SceneObject scrollbar = null!;
    public UiText text_Worn = null!;
    public UiText text_Backpack = null!;
    public UiText text_Details = null!;
    public UiText text_Help = null!;

    /// <summary>Follows the title line, which is the same in every language.</summary>
    public UiText text_Translation = null!;

    /// <summary>
    /// While this is empty no id is found, and loading would lock each cell with a saved item.
    /// </summary>
    List<InventoryInformation> equipDatas = [];

    public override void OnEnter()
    {
        Show(FoldSeconds);
        SetTitle(Title);
        inventoryItemParent.Offset = Vector2.Zero;
        HideItemInfo();
        Restart(OpenTutorial(), nameof(OpenTutorial));
    }

    public override void OnExit()
    {
        // Keeps a panel left within its first moments from still loading or showing the hint.
        Stop(nameof(OpenTutorial));
        // Ends the display of a drag in progress, since OnDrag moves the copy only while it is
        // active.
        followMouseItem.Object.Active = false;
        FoldAndPark(FoldSeconds);
        RestoreTitle();
    }

    /// <summary>
    /// The last row wins if an ID occurs twice. Null for an unknown ID.
    /// </summary>
    public InventoryInformation? GetInformationById(int Id) => equipDatas.FindLast(known => known.equipData.ID == Id);

    public bool TryGetInformationById(int Id) => GetInformationById(Id) is not null;

    protected override void OnStart() => InitPanel();

    static List<InventoryInformation> GetEquipDatas()
    {
        var all = MyGame.m_equipDatas.ConvertAll(InventoryInformation.Of);
        Log.Info("所有装备信息数据载入完成！");
        return all;
    }

    void InitPanel()
    {
        equipDatas = GetEquipDatas();
        // The scene's own burst and halves go into the pools first, so they are used before
        // anything is copied.
        particleBlendPool.Add(particleBlend);
        blendItemPool.Add(blendItem);
        // Pressing any of these ends the hint. Cells and items call HideTutorial from their own
        // press handlers.
        foreach (var pressed in (SceneObject[])[btn_Back.Object, btn_Strengthen.Object, btn_Sell.Object, scrollbar,
            Bg, characterBg, inventoryBg])
            pressed.BindDown(HideTutorial);
        btn_Back.BindDown(ClosePanel);
        btn_Strengthen.BindDown(Strengthen);
        btn_Sell.BindDown(Sell);
        SetContent();
    }

    void SetContent()
    {
        Texts.WriteTo(
            text_Translation, text_Worn, text_Backpack, text_Details, text_Help, text_Strengthen, text_Sell,
            text_NothingWorn, text_NothingOwned);
        // The title has two characters, so the translation appears only from three characters on.
        // The text must be written before it is measured.
        text_Translation.Object.Active = text_Translation.Text.Length > Title.Length;
        foreach (var (label, name) in text_IteminfoPropertyName.Zip(["ATK:", "HP:", "MP :", "DB:"]))
            label.Text = name;
        // Holds until an item is selected, when the skill lines overwrite it.
        text_SkillPropertyName2.Text = "CD:";
    }

    /// <summary>
    /// The hint reads the cells, so it has to follow the load. It comes about 0.2 s after entry.
    /// </summary>
    IEnumerable<Wait> OpenTutorial()
    {
        yield return Wait.Seconds(LoadDelay);
        LoadEquipSaveData();
        yield return Wait.Seconds(HintDelay);
        ShowTutorial();
    }

    void ClosePanel()
    {
        PlayClick();
        ClickBurst();
        Close();
    }
}
