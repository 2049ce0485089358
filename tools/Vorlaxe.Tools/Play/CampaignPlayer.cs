namespace Vorlaxe.Tools;

/// <summary>Plays stage after stage through the real lobby, shopping in between and trying a lost stage again a few times.</summary>
public sealed class CampaignPlayer(GameEnum.ModeType mode, RunOptions options)
{
    const int Attempts = 8;
    const int LevelsADay = 20;

    static readonly TimeSpan Night = TimeSpan.FromHours(24);

    readonly RandomSource random = new(options.Seed);

    public Knack Knack { get; init; } = Knack.Practised;

    /// <summary>Told how each level went, as its result screen opens.</summary>
    public Action<LevelReport>? Commentary { get; init; }

    /// <summary>
    /// From a profile that suits the first stage, or the data folder's own (by default a new one), which has to play its way there.
    /// </summary>
    public Tally Play(int first, int last, bool fresh)
    {
        var tally = new Tally();
        using var run = new Simulation(options with
        {
            ToleratesFaults = true,
            Profile = fresh ? null : profile => SuitedProfile.Prepare(profile, first, mode),
        });
        tally.Watch(run, () =>
        {
            var shopper = new Shopper(run, random);
            shopper.DoTheRounds();
            for (int stage = run.Profile.NextStage(mode), losses = 0; stage <= last && losses < Attempts;)
            {
                var report = PlayStage(run, stage);
                Commentary?.Invoke(report);
                tally.Played++;
                tally.Won += report.IsWon ? 1 : 0;
                (stage, losses) = report.IsWon ? (stage + 1, 0) : (stage, losses + 1);
                if (tally.Played % LevelsADay == 0)
                    run.Clock.Now += Night;
                shopper.DoTheRounds();
            }
        });
        return tally;
    }

    LevelReport PlayStage(Simulation run, int stage)
    {
        if (MediumManager.Instance.now_Mode != mode)
        {
            run.Press(run.Lobby.btn_ModeR);
            run.RunSeconds(2);
        }
        run.PlayStage(stage);
        return LevelReport.Play(run, random.Int(0, int.MaxValue), Knack);
    }
}
