using System.Globalization;

namespace Vorlaxe.Tools;

/// <summary>Everything that a windowless run depends on, apart from its input.</summary>
public sealed record RunOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>The language of the texts, and the culture of the run's thread.</summary>
    public CultureInfo Language { get; init; } = CultureInfo.GetCultureInfo("en-US");

    public Vector2 ScreenSize { get; init; } = new(1280, 720);

    public DateTime StartTime { get; init; } = new(2026, 3, 2, 9, 0, 0);

    /// <summary>Where the profile lives; by default a new folder that goes with the run.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Changes a new profile, its lists already filled, into the one that the game finds at its start.</summary>
    public Action<PlayerInfo>? Profile { get; init; }

    public BuildSettings Settings { get; init; } = LocalServices.ThisBuild;

    /// <summary>Does what a host would for the run, before the game starts.</summary>
    public Action<Simulation>? Host { get; init; }

    /// <summary>Whether faults are only listed in <see cref="Simulation.Faults"/>. By default the frame that had one throws.</summary>
    public bool ToleratesFaults { get; init; }
}
