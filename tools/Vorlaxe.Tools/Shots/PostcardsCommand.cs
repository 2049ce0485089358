/*
 * Renders each battlefield once and writes it as a JPEG into the resource folder of the source
 * tree, over any picture already at that path. One display serves them all, while each battlefield
 * gets a simulation of its own, disposed before the next one starts.
 */
using SkiaSharp;

namespace Vorlaxe.Tools;

/// <summary><c>scripts/tool postcards</c>: photographs the battlefields for the stage map. Run it after changing their scenery.</summary>
static class PostcardsCommand
{
    public const string Usage = "postcards";

    const int Quality = 84;

    public static int Run()
    {
        using var display = new OffscreenDisplay(BattlefieldPictures.Width, BattlefieldPictures.Height);
        display.Renderer.Scene.Multisampled = true;
        foreach (var waveType in Enumerable.Range(1, Battlefield.All.Count))
        {
            using var run = Simulation.Of(() => LookOverTheWall(waveType));
            run.RunSeconds(1);
            // The display draws the current run, so the simulation must still be alive at this
            // point.
            using var picture = display.Capture();
            var path = Path.Combine(SourceTree.ResourceFolder, BattlefieldPictures.PathOf(waveType));
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            using var file = File.Create(path);
            picture.Encode(file, SKEncodedImageFormat.Jpeg, Quality);
            Console.WriteLine(path);
        }
        return 0;
    }

    static void LookOverTheWall(int waveType)
    {
        // Wave types count from 1, the list from 0.
        LevelScene.BuildPlace(Battlefield.All[waveType - 1]);
        var camera = Field.Node("Camera", null, (0, 3.6, 3.5));
        camera.Transform.Rotate(new Vector3(-2, 0, 0));
        camera.Add(new Camera { FieldOfView = 52 });
    }
}
