using System.Text.Json;

namespace Vorlaxe.Tools;

/// <summary>What came of a scripted or random run.</summary>
public sealed class Tally
{
    public int Played { get; set; }

    public int Won { get; set; }

    /// <summary>Exceptions, error lines and broken invariants.</summary>
    public List<string> Faults { get; } = [];

    /// <summary>Where the player could not go on.</summary>
    public List<string> DeadEnds { get; } = [];

    public IEnumerable<string> Problems => Faults.Concat(DeadEnds);

    /// <summary>Plays, and notes whatever went wrong on the way, also in the profile that the run leaves behind.</summary>
    public void Watch(Simulation run, Action play)
    {
        try
        {
            play();
        }
        catch (TimeoutException exception)
        {
            DeadEnds.Add($"{exception.Message} On top: {run.TopPanel}; time scale {Time.Scale}.");
        }

        run.World.Quit();
        using (var reopened = new Simulation(run.Options with { DataFolder = run.Device.DataFolder, Profile = null }))
        {
            if (reopened.Profile is not { money: >= 0, ReviveCoins: >= 0 }
                || reopened.Profile.WeaponCardNumList.Concat(reopened.Profile.SkillCardNumList).Min() < 0)
                Faults.Add("The profile has a negative balance.");
            Faults.AddRange(reopened.Errors);
        }
        Faults.AddRange(run.Faults.Select(fault => fault.ToString()).Concat(run.Errors).Distinct());
    }

    public string ToJson() => JsonSerializer.Serialize(new { played = Played, won = Won, faults = Faults.Count, stuck = DeadEnds.Count });
}
