/*
 * Turns the arguments of the play command into run options and hands the run to a RandomPlayer or,
 * without --random, to a CampaignPlayer over a range of stages. Either way a Tally comes back: its
 * problems go to standard error and its JSON summary to standard output, so a script can read the
 * summary alone. The exit code is 0 only when the tally has neither faults nor dead ends.
 */
using System.Globalization;

namespace Vorlaxe.Tools;

/// <summary>Lets a scripted or a random player loose on the real game.</summary>
static class PlayCommand
{
    public const string Usage = "play (--stages A-B [--mode hero] [--fresh] [--beginner] | --random MINUTES) [--seed N] [--lang TAG]";

    public static int Run(Arguments arguments)
    {
        var options = new RunOptions
        {
            Seed = arguments.Number("--seed") ?? 1,
            Language = CultureInfo.GetCultureInfo(arguments.Text("--lang") ?? "en-US"),
        };
        var tally = arguments.Number("--random") is { } minutes ? new RandomPlayer(options).Play(minutes) : PlayStages(arguments, options);

        foreach (var problem in tally.Problems)
            Console.Error.WriteLine(problem);
        Console.WriteLine(tally.ToJson());
        return tally is { Faults: [], DeadEnds: [] } ? 0 : 1;
    }

    static Tally PlayStages(Arguments arguments, RunOptions options)
    {
        // The pattern also fails on null, so a missing --stages ends here with the same message as
        // 0-5 or 7-3.
        if (arguments.Pair("--stages", '-') is not var (first, last) || first < 1 || last < first || last > PlayerInfo.StageCount)
            throw new UsageException($"Give --random, or --stages within 1-{PlayerInfo.StageCount}.");

        var mode = arguments.Text("--mode") switch
        {
            null or "mission" => GameEnum.ModeType.Mission,
            "hero" => GameEnum.ModeType.Hero,
            _ => throw new UsageException("The mode is mission or hero."),
        };
        var knack = arguments.Has("--beginner") ? Knack.Beginner : Knack.Practised;
        return new CampaignPlayer(mode, options) { Knack = knack, Commentary = Console.WriteLine }
            .Play(first, last, arguments.Has("--fresh"));
    }
}
