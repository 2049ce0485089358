/*
 * Checks what the equipment panel shows and what its buttons do: filling the cells, adding up the
 * stats, strengthening, selling, and treating odd saved data with care. Each test opens an
 * EquipmentBench, whose items have a health of 10.1 and their entry number as second property,
 * which makes sums easy to foresee. Results are read from both the panel's texts and the saved
 * entries, as the two must agree.
 */
using System.Globalization;

namespace Vorlaxe.Tests;

public class EquipmentPanelTests
{
    /// <summary>
    /// The expected texts hold a decimal point, and xUnit creates the class anew for each test, so
    /// this runs before each of them.
    /// </summary>
    public EquipmentPanelTests() => CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

    [Fact]
    public void Saved_entries_fill_the_slots_and_the_backpack()
    {
        using var bench = new EquipmentBench((0, 9), (1, -9), (8, 10), (43, 27));
        var cells = bench.Cells;

        // With eight slots in front, entry 43 is number 35 in the backpack.
        Assert.Equal((44, 35), (cells.Count, cells[43].inventoryIndex));
        // Only two of the four entries become items: 10, without a star digit, counts as one star,
        // and 27 keeps its seven.
        Assert.Equal([(1, 1, 400), (2, 7, 3500)], cells.Where(cell => cell.HoldsItem).Select(cell => cell.inventoryItem)
            .Select(item => (item.ItemId, item.star, item.currentStrengthenPrice)));
        Assert.Equal((7, false), (cells[43].inventoryItem.starParent.Children.Count, cells[43].inventoryItem.maxSign.Active));
        Assert.All(bench.Panel.text_CharacterPropertyName, text => Assert.Empty(text.Text));
    }

    [Fact]
    public void The_status_adds_up_the_slots_and_shows_each_skill_once()
    {
        using var bench = new EquipmentBench((0, 11), (2, 12), (5, 51), (6, 41), (8, 21));
        var panel = bench.Panel;

        // Four worn items give 4 × 10.1 = 40.4 and 0 + 2 + 5 + 6 = 13. The backpack item in entry
        // 8 would have made the latter 21.
        Assert.Equal([":<color=#00FF00>40.4</color>", ":<color=#FF0000>13</color>"],
            panel.text_CharacterPropertyValue[..2].Select(text => text.Text));
        Assert.Equal(["EquipSkill/Frost", "EquipSkill/Ward"],
            panel.firstSkillIcon.Transform.Parent!.Children.Select(icon => icon.Object.Require<UiImage>().Sprite!.Name));
    }

    [Theory]
    [InlineData(51, "FT :|2|CD :|18s")]
    [InlineData(71, "ATK:|40|RAN:|50")]
    [InlineData(41, "|||")]
    public void An_item_shows_its_skill(int id, string expected)
    {
        using var bench = new EquipmentBench((8, 21), (9, id));
        // Another item is shown first, so texts left over from it would be noticed, above all for
        // 41, which expects four empty ones.
        bench.Tap(8);
        bench.Tap(9);

        var panel = bench.Panel;
        UiText[] texts =
            [panel.text_SkillPropertyName1, panel.text_SkillPropertyValue1, panel.text_SkillPropertyName2, panel.text_SkillPropertyValue2];
        Assert.Equal(expected, string.Join('|', texts.Select(text => text.Text)));

        // Tapping an empty cell drops the selection, and with it the chance to sell.
        bench.Tap(10);
        Assert.False(bench.Game.CanPress(panel.btn_Sell));
    }

    [Fact]
    public void Strengthening_rolls_the_stats_anew_for_money_and_cannot_be_hurried()
    {
        using var bench = new EquipmentBench((0, 32));
        var (game, panel) = (bench.Game, bench.Panel);
        bench.Tap(0);
        // Only the first press may count: it takes 800 of the 1000. A second one would bring up
        // the tips panel for lack of money, and the sale would empty the entry.
        game.Press(panel.btn_Strengthen);
        game.Press(panel.btn_Strengthen);
        game.Press(panel.btn_Sell);

        var rolled = bench.Saved[0];
        Assert.Equal((200, 0, 32, panel), (game.Profile.money, bench.PowerGained, rolled.ID, game.TopPanel));
        // The old value was 0, the entry number, so a result from 10 to 30 must have been rolled
        // and not scaled up.
        Assert.InRange(rolled.Property2, 10, 30);
        Assert.Equal(MathF.Round(rolled.Property2, 1), rolled.Property2);
        Assert.Contains($">{rolled.Property2}<", panel.text_CharacterPropertyValue[1].Text);

        game.RunSeconds(1);
        game.Press(panel.btn_Strengthen);
        Assert.IsType<UITipsPanel>(game.TopPanel);
        Assert.Equal((200, rolled), (game.Profile.money, bench.Saved[0]));
    }

    /// <summary>
    /// Three stars bring 600 on top of the 1000. The loss of 1200 power applies in slot 3 only, not
    /// in the backpack.
    /// </summary>
    [Theory]
    [InlineData(3, -1200)]
    [InlineData(20, 0)]
    public void Selling_pays_by_the_star_and_costs_the_power_of_a_worn_item(int entry, int power)
    {
        using var bench = new EquipmentBench((entry, 13));
        bench.Tap(entry);
        bench.Game.Press(bench.Panel.btn_Sell);

        Assert.Equal(
            (1600, power, 0, false), (bench.Game.Profile.money, bench.PowerGained, bench.Saved[entry].ID, bench.Cells[entry].HoldsItem));
        Assert.False(bench.Game.CanPress(bench.Panel.btn_Sell));
    }

    [Theory]
    [InlineData(993)]
    [InlineData(-15)]
    public void An_entry_of_unknown_equipment_shows_nothing_takes_nothing_and_is_kept(int id)
    {
        using var bench = new EquipmentBench((8, 11), (9, 21));
        bench.Saved[8].ID = id;
        bench.Reopen();
        bench.Drag(9, 8);
        // The new item has to pass over entry 8, which looks empty but still holds the unknown ID,
        // and entry 9, and so lands in 10.
        bench.Panel.AddNewItem(3, 2);

        Assert.False(bench.Cells[8].HoldsItem);
        Assert.Equal([id, 21, 32], bench.Saved[8..11].Select(entry => entry.ID));
        Assert.Equal(new EquipStats(16, 20, 4, 8), EquipStats.Of(bench.Saved[10]));
    }

    [Fact]
    public void Cells_beyond_a_short_saved_list_take_nothing()
    {
        // Leaves 3 of the 44 entries. Slot 5 and backpack cell 8 then have nothing to save into,
        // so both drops must leave the item in entry 0.
        using var bench = new EquipmentBench(new RunOptions { Profile = profile => profile.EquipSaveDatas.RemoveRange(3, 41) }, (0, 11));
        bench.Drag(0, 5);
        bench.Drag(0, 8);
        Assert.Equal([11, 0, 0], bench.Saved.Select(entry => entry.ID));
    }
}
