namespace Vorlaxe.Tools;

/// <summary><c>scripts/tool waves</c>: writes the wave file from the enemy and stage tables.</summary>
public static class WavesCommand
{
    public const string Usage = "waves";

    /// <summary>Fixed, so that the file changes only when the tables do.</summary>
    const int Seed = 495;

    /// <summary>The text of the wave file for the tables as they stand.</summary>
    public static string Generate()
    {
        var tables = DesignAssets.ReadTables();
        return WaveFile.Format(new WaveGenerator(tables.ZombiesData, new RandomSource(Seed)).LoadData(tables.waveDataStage));
    }

    /// <summary>Writes the file into the source tree that this tool was built in, and returns the exit code.</summary>
    public static int WaveDataLoad()
    {
        try
        {
            var path = Path.Combine(SourceTree.ResourceFolder, DesignAssets.WaveFilePath);
            File.WriteAllText(path, Generate());
            Console.WriteLine($"关卡数据导入完成: {path}");
            return 0;
        }
        catch (Exception error) when (error is DesignDataException or IOException)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }
}
