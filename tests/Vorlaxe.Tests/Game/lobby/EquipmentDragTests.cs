/*
 * Checks what dragging does to equipment: moving, swapping, merging, and drops that must change
 * nothing. The tests go through EquipmentBench and compare three views of the same state: the
 * saved entries, the cells on screen and the fight power. An ID is the kind of item times ten plus
 * its stars, so 14 is kind 1 with four stars. Entries below 8 are worn, and only those count
 * towards power.
 */
namespace Vorlaxe.Tests;

public class EquipmentDragTests
{
    /// <summary>
    /// Power follows the stars of what is worn: replacing a worn 23 (1200) by 11 (200) gives -1000.
    /// Two 12s merge into 13 in the backpack, but change places when one is worn, and so do two
    /// 15s, which are at the top.
    /// </summary>
    [Theory]
    [InlineData(8, 14, 43, 0, 0, 14, 0)]
    [InlineData(8, 14, 0, 0, 0, 14, 2000)]
    [InlineData(0, 14, 8, 0, 0, 14, -2000)]
    [InlineData(0, 14, 7, 0, 0, 14, 0)]
    [InlineData(8, 11, 0, 23, 23, 11, -1000)]
    [InlineData(0, 11, 8, 23, 23, 11, 1000)]
    [InlineData(8, 12, 9, 22, 22, 12, 0)]
    [InlineData(8, 12, 0, 12, 12, 12, 0)]
    [InlineData(8, 15, 9, 15, 15, 15, 0)]
    [InlineData(8, 12, 9, 12, 0, 13, 0)]
    public void A_drop_moves_swaps_or_merges(int from, int dragged, int to, int there, int leftBehind, int arrived, int power)
    {
        using var bench = new EquipmentBench((from, dragged), (to, there));
        bench.Tap(from);
        bench.Drag(from, to);

        Assert.Equal((leftBehind, arrived, power), (bench.Saved[from].ID, bench.Saved[to].ID, bench.PowerGained));
        // The item was selected before the drag, so the selection frame has to travel with it to
        // the target cell.
        Assert.Equal(0, Vector3.Distance(bench.Cells[to].Transform.Position, bench.Panel.selectedImage.Transform.Position), 0.01);
        Assert.False(bench.Panel.followMouseItem.Object.Active);
    }

    [Fact]
    public void A_merged_item_grows_from_the_dragged_one_and_appears_after_the_halves_have_met()
    {
        using var bench = new EquipmentBench((8, 14), (12, 14));
        bench.Drag(12, 8);
        var merged = bench.Cells[8].inventoryItem;
        // While the two halves move together the new item is already in its cell but fully
        // transparent.
        Assert.Equal((true, 0), (bench.Panel.blendItem.Active, merged.Require<UiGroup>().Alpha));

        bench.Game.RunSeconds(0.2f);
        Assert.Equal(
            (false, 1, true), (bench.Panel.blendItem.Active, merged.Require<UiGroup>().Alpha, bench.Panel.particleBlend.IsPlaying));
        // These are the dragged item's values times 1.25, rounded to one decimal: 10.1 gives 12.6,
        // 12 gives 15, 1 gives 1.2 and 2 gives 2.5. Growing from the item in cell 8 would have
        // given 10 as the second value.
        Assert.Equal(new EquipStats(12.6f, 15, 1.2f, 2.5f), EquipStats.Of(bench.Saved[8]));
        Assert.Equal((true, 2000, 1000), (merged.maxSign.Active, merged.currentStrengthenPrice, merged.currentSellPrice));
    }

    [Fact]
    public void The_rim_of_a_cell_counts_as_its_item_and_the_display_cell_as_nothing()
    {
        using var bench = new EquipmentBench((8, 11), (9, 21));
        var start = bench.Cells[8].Transform.ScreenPoint();
        // Selects another item, so that the display cell shows one when the dragged item is
        // dropped there.
        bench.Tap(9);

        bench.Game.Drag(start, Rim(8));
        bench.Game.Drag(start, bench.Panel.InventoryItemInfo.Transform.ScreenPoint());
        Assert.Equal((11, 21), (bench.Saved[8].ID, bench.Saved[9].ID));

        bench.Game.Drag(start, Rim(9));
        Assert.Equal((21, 11), (bench.Saved[8].ID, bench.Saved[9].ID));

        Vector2 Rim(int entry)
        {
            // One unit inside the corner the pointer must hit the cell itself, which the assertion
            // makes sure of; otherwise the test would not touch the rim at all.
            var rim = bench.Cells[entry].Rect.ScreenBox.Min + Vector2.One;
            Assert.Same(bench.Cells[entry].Object, Pointers.HitAt(rim));
            return rim;
        }
    }

    [Fact]
    public void An_item_that_a_second_finger_sells_during_its_drag_is_gone()
    {
        using var bench = new EquipmentBench((8, 11));
        var target = bench.Cells[20].Transform.ScreenPoint();
        bench.Tap(8);
        bench.Game.Input.Down(0, bench.Cells[8].Transform.ScreenPoint());
        bench.Game.Input.Move(0, target);
        bench.Game.RunFrames(2);
        // The sale falls between the press and the release of finger 0. The release over the empty
        // cell 20 must not bring the item back.
        bench.Game.Press(bench.Panel.btn_Sell);
        bench.Game.Input.Up(0, target);
        bench.Game.RunFrames(1);

        Assert.All(bench.Saved, entry => Assert.Equal(0, entry.ID));
    }

    /// <summary>
    /// The twelve cells are entries 8 to 19, so a partner in 20 is out of reach. Two 15s give no
    /// hint, as they cannot merge.
    /// </summary>
    [Theory]
    [InlineData(19, 12, true)]
    [InlineData(20, 12, false)]
    [InlineData(19, 15, false)]
    public void A_hand_points_out_a_pair_among_the_first_twelve_cells_until_a_press(int second, int id, bool hinted)
    {
        using var bench = new EquipmentBench((8, 31), (9, id), (second, id));
        var hand = bench.Panel.firstTutorialHand;
        Assert.Equal(hinted, hand.Active);
        // The hand moves, so the test waits up to a second for it to come near the first item of
        // the pair.
        Assert.Equal(
            hinted, bench.Game.TryRunUntil(() => Vector3.Distance(hand.Transform.Position, bench.Cells[9].Transform.Position) < 10, 1));

        bench.Game.Press(bench.Panel.text_Backpack);
        Assert.False(hand.Active);
    }

    [Theory]
    [InlineData(1), InlineData(2), InlineData(3)]
    public void Random_drags_neither_lose_nor_duplicate_an_item(int seed)
    {
        int[] powers = [200, 500, 1200, 2000, 3000];
        var random = new RandomSource(seed);
        // Fills 34 of the 44 entries from a few kinds and stars, which leaves room for moves and
        // makes matching pairs likely.
        using var bench =
            new EquipmentBench([.. Enumerable.Range(0, 34).Select(entry => (entry, random.Int(1, 4) * 10 + random.Int(1, 4)))]);
        var (stock, worn) = (Stock(), WornPower());

        for (var drag = 1; drag <= 400; drag++)
        {
            bench.Game.Drag(NearACell(), NearACell(), frames: random.Int(1, 4));
            // Reopening now and then checks that the cells rebuilt from the saved entries match as
            // well.
            if (drag % 50 == 0)
                bench.Reopen();

            Assert.Equal(stock, Stock());
            Assert.Equal(WornPower() - worn, bench.PowerGained);
            Assert.Equal(bench.Saved.Select(entry => entry.ID),
                bench.Cells.Select(cell => cell.HoldsItem ? cell.inventoryItem.ItemId * 10 + cell.inventoryItem.star : 0));
        }
        // At most 30 of 34 items left means at least four merges took place; without them the
        // stock check would prove little.
        Assert.InRange(bench.Saved.Count(entry => entry.ID != 0), 1, 30);

        // Points may lie up to a twentieth of the cell's size outside it, so some drags start or
        // end beside their cell.
        Vector2 NearACell() =>
            random.Pick(bench.Cells).Rect.ScreenBox.At(new Vector2(random.Float(-0.05f, 1.05f), random.Float(-0.05f, 1.05f)));

        // A merge turns two items into one that is worth both.
        int[] Stock() =>
            [.. Enumerable.Range(1, 3).Select(row => bench.Saved.Where(entry => entry.ID / 10 == row).Sum(entry => 1 << entry.ID % 10))];

        int WornPower() => bench.Saved[..8].Where(entry => entry.ID != 0).Sum(entry => powers[entry.ID % 10 - 1]);
    }
}
