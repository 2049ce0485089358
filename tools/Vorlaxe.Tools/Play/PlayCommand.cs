namespace Vorlaxe.Tools;

/// <summary>Lets a scripted or a random player loose on the real game.</summary>
static class PlayCommand
{
    public const string Usage = "play (--stages A-B [--mode hero] [--fresh] | --random MINUTES) [--seed N]";

    public static int Run(Arguments arguments)
    {
        var seed = arguments.Number("--seed") ?? 1;
        var tally = arguments.Number("--random") is { } minutes ? new RandomPlayer(seed).Play(minutes) : PlayStages(arguments, seed);

        foreach (var problem in tally.Faults.Concat(tally.DeadEnds))
            Console.Error.WriteLine(problem);
        Console.WriteLine(tally.ToJson());
        return tally is { Faults: [], DeadEnds: [] } ? 0 : 1;
    }

    static Tally PlayStages(Arguments arguments, int seed)
    {
        if (arguments.Pair("--stages", '-') is not var (first, last) || first < 1 || last < first || last > PlayerInfo.StageCount)
            throw new UsageException($"Give --random, or --stages within 1-{PlayerInfo.StageCount}.");

        var mode = arguments.Text("--mode") switch
        {
            null or "mission" => GameEnum.ModeType.Mission,
            "hero" => GameEnum.ModeType.Hero,
            _ => throw new UsageException("The mode is mission or hero."),
        };
        return new CampaignPlayer(mode, seed) { Commentary = Console.WriteLine }.Play(first, last, arguments.Has("--fresh"));
    }
}
