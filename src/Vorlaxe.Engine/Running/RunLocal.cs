namespace Vorlaxe.Engine;

/// <summary>What would be a mutable static field: every run has its own value and starts with the initial one.</summary>
public sealed class RunLocal<T>(Func<T>? initial = null)
{
    readonly int slot = World.NewSlot();

    public ref T Value
    {
        get
        {
            var world = World.Current;
            if (world.Local(slot) is not Cell cell)
            {
                cell = new Cell { Value = initial is null ? default! : initial() };
                world.Local(slot) = cell;
            }
            return ref cell.Value;
        }
    }

    sealed class Cell
    {
        public T Value = default!;
    }
}
