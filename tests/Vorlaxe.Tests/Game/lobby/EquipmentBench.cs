/*
 * Prepares a profile with chosen equipment, opens the equipment panel on it and offers drags, taps
 * and views by entry number, so that tests can compare cells with saved data.
 */
namespace Vorlaxe.Tests;

/// <summary>The equipment panel, open on a profile that holds some items.</summary>
/// <remarks>Cells are counted as the saved entries are: slots first.</remarks>
sealed class EquipmentBench : IDisposable
{
    public const int StartingPower = 20_000;

    public EquipmentBench(params (int Entry, int Id)[] items) : this(new RunOptions(), items)
    {
    }

    public EquipmentBench(RunOptions options, params (int Entry, int Id)[] items)
    {
        Game = TestGame.SettledInLobby(options with
        {
            Profile = profile =>
            {
                (profile.money, profile.FightPower) = (1000, StartingPower);

                // The health tells every item from the others.
                foreach (var (entry, id) in items)
                    profile.EquipSaveDatas[entry] = new() { ID = id, Property1 = 10.1f, Property2 = entry, Property3 = 1, Property4 = 2 };
                // The caller's own set-up runs last, so it can change or shorten the list after
                // the items are in place.
                options.Profile?.Invoke(profile);
            },
        });
        Panel = Open();
    }

    public TestGame Game { get; }

    public UIEquipmentPanel Panel { get; }

    public List<OneEquipData> Saved => Game.Profile.EquipSaveDatas;

    /// <summary>
    /// Entries 0 to 7 are the worn slots and 8 onwards the backpack; the list is built anew on each
    /// call.
    /// </summary>
    public List<Inventory> Cells => [.. Panel.allEquipments, .. Panel.allInventories];

    /// <summary>
    /// Holds only while the caller's set-up leaves FightPower alone.
    /// </summary>
    public int PowerGained => Game.Profile.FightPower - StartingPower;

    public void Drag(int from, int to) => Game.Drag(Cells[from], Cells[to]);

    public void Tap(int entry) => Game.Press(Cells[entry]);

    /// <summary>
    /// Makes the panel read the saved entries again. Panel keeps its first reference, so the lobby
    /// must show the same object.
    /// </summary>
    public void Reopen()
    {
        Game.Press(Panel.btn_Back);
        Open();
    }

    public void Dispose() => Game.Dispose();

    UIEquipmentPanel Open() => Game.Open<UIEquipmentPanel>(Game.Lobby.btn_Challenge);
}
