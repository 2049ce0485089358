namespace Vorlaxe.Tools;

/// <summary>Plays stage after stage through the real lobby, trying a lost one again a few times.</summary>
public sealed class CampaignPlayer(GameEnum.ModeType mode, int seed)
{
    const int Attempts = 6;

    readonly RandomSource random = new(seed);

    /// <summary>Told how each level went.</summary>
    public Action<string>? Commentary { get; init; }

    /// <summary>From a profile that suits the first stage, or a new one, which has to play its way there.</summary>
    public Tally Play(int first, int last, bool fresh)
    {
        var tally = new Tally();
        var options = new RunOptions { Seed = seed, ToleratesFaults = true, Profile = fresh ? null : profile => SuitedProfile.Prepare(profile, first) };
        using var run = new Simulation(options);
        tally.Watch(run, () =>
        {
            var way = new Wayfinder(run, random);
            for (int stage = fresh ? 1 : first, losses = 0; stage <= last && losses < Attempts;)
            {
                way.ReachLobby();
                var isWon = PlayStage(run, stage);
                tally.Played++;
                tally.Won += isWon ? 1 : 0;
                (stage, losses) = isWon ? (stage + 1, 0) : (stage, losses + 1);
            }
            way.ReachLobby();
        });
        return tally;
    }

    bool PlayStage(Simulation run, int stage)
    {
        if (MediumManager.Instance.now_Mode != mode)
            run.Press(run.Lobby.btn_ModeR);
        run.RunSeconds(2);
        run.PlayStage(stage);
        run.RunUntil(() => Scenes.CurrentName != SceneNames.Loading);

        var start = Time.RealNow;
        if (!new Fighter(run, random.Int(0, int.MaxValue)).PlayLevel())
            throw new TimeoutException($"Stage {stage} does not end.");

        var result = LevelResult.Read(MediumManager.Instance);
        Commentary?.Invoke($"stage {stage,3}  {(result.YouWin ? "won " : "lost")}  fort {Math.Max(0, MediumManager.Instance.FinalHp),5:P0}"
            + $"  {Time.RealNow - start,3:f0} s  {Gun.Instance.weaponType} {Gun.Instance.GunLevel}  money {run.Profile.money}  gold {run.Profile.ReviveCoins}");
        return result.YouWin;
    }
}
