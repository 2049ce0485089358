/*
 * Runs the command whose usage text begins with the first argument, and passes it the rest. Its
 * result becomes the exit code, while a UsageException prints the usages and gives 2.
 */
using Vorlaxe.Tools;

(string Usage, Func<Arguments, int> Run)[] commands =
[
    (BenchCommand.Usage, BenchCommand.Run),
    (PlayCommand.Usage, PlayCommand.Run),
    (PostcardsCommand.Usage, _ => PostcardsCommand.Run()),
    (ShotsCommand.Usage, ShotsCommand.Run),
    (SoundsCommand.Usage, SoundsCommand.Run),
    (WavesCommand.Usage, _ => WavesCommand.WaveDataLoad()),
];

try
{
    Memory.Tune();
    var command = commands.FirstOrDefault(command => command.Usage.Split(' ')[0] == args.FirstOrDefault());
    // Without a match Run is null, and the throw comes before args is sliced, which would fail on
    // an empty array.
    return (command.Run ?? throw new UsageException("There is no such command."))(new Arguments(args[1..]));
}
catch (UsageException exception)
{
    Console.Error.WriteLine(exception.Message);
    foreach (var (usage, _) in commands)
        Console.Error.WriteLine($"  scripts/tool {usage}");
    return 2;
}
