/*
 * Recomputes the totals and skill icons from the filled slots at each call, so callers must change
 * the cells first. Fight power is handled differently: it is kept in the profile and altered by
 * differences, which callers work out with PowerOf.
 */
namespace Vorlaxe.Game;

// What the items in the slots add up to: stats, skills and fight power.
public sealed partial class UIEquipmentPanel
{
    /// <summary>The fight power of an item in a slot, for one star and up.</summary>
    static readonly int[] EquipStarPower = [200, 500, 1200, 2000, 3000];

    static readonly string[] StatusNames = ["ATK", "HP", "MP", "DB"];

    public UiText[] text_CharacterPropertyName = new UiText[EquipStats.Count];
    public UiText[] text_CharacterPropertyValue = new UiText[EquipStats.Count];
    public UiText text_NothingWorn = null!;
    public UiText text_NothingOwned = null!;
    public SceneObject nothingOwnedNotice = null!;
    public SceneObject firstSkillIcon = null!;

    readonly List<SceneObject> skillIcons = [];

    /// <summary>
    /// Star 3 reads index 2 and gives 1200. A star outside 1 to 5 gives 0 instead of failing.
    /// </summary>
    static int PowerOf(InventoryItem item) => EquipStarPower.ElementAtOrDefault(item.star - 1);

    static void ChangeFightPower(int value)
    {
        if (value == 0)
            return;
        Profile.AddFightPower(value);
        Medium.ShowPowerFight();
    }

    void UpdateCharacterStatus()
    {
        var worn = allEquipments.Where(slot => slot.HoldsItem).Select(slot => slot.inventoryItem).ToList();
        var sum = worn.Aggregate(new EquipStats(), (total, item) => total + item.currentPropertyValue);
        for (var stat = 0; stat < EquipStats.Count; stat++)
        {
            text_CharacterPropertyName[stat].Text = worn.Count > 0 ? StatusNames[stat] : "";
            text_CharacterPropertyValue[stat].Text = worn.Count > 0 ? ":" + sum.Shown(stat) : "";
        }
        text_NothingWorn.Object.Active = worn.Count == 0;
        // Needs both the slots and the backpack to be empty, whereas the text above looks at the
        // slots alone.
        nothingOwnedNotice.Active = worn.Count == 0 && !allInventories.Any(cell => cell.HoldsItem);
        ShowSkills(worn.Select(item => item.information));
    }

    void ShowSkills(IEnumerable<InventoryInformation> worn)
    {
        // A skill picture is loaded only where a skill was found, so this filter also makes the
        // skill non-null below. Items that share a skill yield one icon.
        var skillSprites = worn.Where(item => item.equipSkillIconSprite is not null)
            .DistinctBy(item => item.equipskillData!.ID)
            .OrderBy(item => item.equipskillData!.ID)
            .Select(item => item.equipSkillIconSprite)
            .ToList();
        firstSkillIcon.Active = skillSprites.Count > 0;
        // The first icon is both template and first entry, so three skills need two copies. With
        // no skills the count is -1, which makes none, and Zip then assigns nothing.
        skillIcons.FillWithCopies(firstSkillIcon, firstSkillIcon.Transform.Parent!, skillSprites.Count - 1);
        foreach (var (icon, sprite) in skillIcons.Prepend(firstSkillIcon).Zip(skillSprites))
            icon.Require<UiImage>().Sprite = sprite;
    }
}
