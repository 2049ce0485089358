using System.Runtime.InteropServices;

namespace Vorlaxe.Desktop;

/// <summary>The memory of the process. The collector's own settings are in Runtime.props.</summary>
public static unsafe class Memory
{
    // The options of the GNU C library's allocator.
    const int TrimThreshold = -1;
    const int MostArenas = -8;

    /// <summary>Sets up the native allocator. Call it before anything is drawn.</summary>
    public static void Tune()
    {
        var setOption = (delegate* unmanaged<int, int, int>)FromCLibrary("mallopt");
        if (setOption is null)
            return;

        // A software renderer would otherwise hand its buffers back after every frame, which nearly doubles the frame's time.
        setOption(TrimThreshold, int.MaxValue);

        // Each thread that paints would otherwise keep as much as it ever needed.
        setOption(MostArenas, 2);
    }

    /// <summary>Collects all garbage and hands the room that it took back to the system.</summary>
    public static void Reclaim()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        var trim = (delegate* unmanaged<nuint, int>)FromCLibrary("malloc_trim");
        if (trim is not null)
            trim(0);
    }

    /// <summary>Zero on a system that has no such function.</summary>
    static nint FromCLibrary(string name) =>
        NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), name, out var address) ? address : 0;
}
