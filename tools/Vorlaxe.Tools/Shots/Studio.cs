using System.Globalization;
using SkiaSharp;

namespace Vorlaxe.Tools;

/// <summary>Where one <see cref="Shot"/> is set up and photographed.</summary>
public sealed class Studio(OffscreenDisplay display, CultureInfo language, string pathStem) : IDisposable
{
    Simulation? run;

    /// <summary>The run that <see cref="Stage"/> or <see cref="Game"/> started.</summary>
    public Simulation Run => run ?? throw new InvalidOperationException("The shot has set nothing up.");

    public List<string> SavedFiles { get; } = [];

    /// <summary>What the <see cref="Proofreader"/> found in the pictures taken.</summary>
    public SortedSet<string> TextFaults { get; } = new(StringComparer.Ordinal);

    /// <summary>A run without the game, one frame into a scene of its own.</summary>
    public Simulation Stage(Action recipe)
    {
        Dispose();
        return run = Simulation.Of(recipe, Fit(new RunOptions()));
    }

    /// <summary>The real game, from its first scene.</summary>
    public Simulation Game(RunOptions? options = null)
    {
        Dispose();
        return run = new Simulation(Fit(options ?? new RunOptions()));
    }

    /// <summary>Saves what is on show under the shot's name, followed by a suffix if it takes several pictures.</summary>
    public void Save(string? suffix = null)
    {
        using var picture = Capture();
        Write(picture, suffix);
    }

    /// <summary>Saves motion as one sheet: a picture now, and then one after each interval.</summary>
    public void SaveStrip(int pictures, float interval, int columns = 3, string? suffix = null) =>
        SaveSheet(pictures, index => Run.RunSeconds(index == 0 ? 0 : interval), columns, suffix);

    /// <summary>Saves several small pictures as one, each after <paramref name="arrange"/> has set it up.</summary>
    public void SaveSheet(int pictures, Action<int> arrange, int columns = 3, string? suffix = null)
    {
        var cell = new SKSizeI(display.Width * 3 / 2 / columns, display.Height * 3 / 2 / columns);
        using var sheet = new SKBitmap(cell.Width * columns, cell.Height * ((pictures + columns - 1) / columns));
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(SKColors.Black);
        for (var index = 0; index < pictures; index++)
        {
            arrange(index);
            using var picture = Capture();
            using var image = SKImage.FromBitmap(picture);
            var place = SKRect.Create(new SKPoint(index % columns * cell.Width, index / columns * cell.Height), cell);
            canvas.DrawImage(image, place, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        }
        Write(sheet, suffix);
    }

    public void Dispose()
    {
        run?.Dispose();
        run = null;
    }

    RunOptions Fit(RunOptions options) => options with { Language = language, ScreenSize = new Vector2(display.Width, display.Height) };

    SKBitmap Capture()
    {
        TextFaults.UnionWith(Run.TextFaults());
        return display.Capture();
    }

    void Write(SKBitmap picture, string? suffix)
    {
        var path = suffix is null ? $"{pathStem}.png" : $"{pathStem}-{suffix}.png";
        using var pixels = picture.PeekPixels();
        using var file = File.Create(path);
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2));
        SavedFiles.Add(path);
    }
}
