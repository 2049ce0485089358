/*
 * Builds small scenes by hand that show what the renderer can draw. The sprite sheet has a scene
 * to itself, while Finishes sets up one row of samples that serves both as its own shot and as the
 * subject for the camera effects. Place is the common helper that names and positions an object.
 */
namespace Vorlaxe.Tools;

/// <summary>What the renderer has to offer artists: the sprite shapes, the finishes and the camera effects.</summary>
sealed class RendererShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        new("renderer-sprites", studio => studio.Stage(SpriteSheet)),
        new("renderer-finishes", studio => studio.Stage(() => Finishes()).RunSeconds(1)),
        new("renderer-effects", CameraEffects),
    ];

    static void SpriteSheet()
    {
        Place("Camera", 0, 0, -15).Add(new Camera { FieldOfView = 30, Clear = CameraClear.Color, Background = Color.Hex(0x39414C) });
        foreach (var shape in Enum.GetValues<SpriteShape>())
        {
            // Twelve shapes go in a row: shape 13 is in column 1 of row 1, at x = 1.17 - 6.4 =
            // -5.23 and y = 2.6 - 3.4 = -0.8. The additive copy hangs 1.4 below, within the row
            // spacing of 3.4.
            var x = (int)shape % 12 * 1.17f - 6.4f;
            var y = 2.6f - (int)shape / 12 * 3.4f;
            Place("Matter", x, y, 0).Add(new WorldSprite { Shape = shape, Color = Color.Hex(0xE8D8B0) });
            Place("Light", x, y - 1.4f, 0).Add(new WorldSprite { Shape = shape, Color = Color.Hex(0xFF8020), Blend = Blend.Additive });
        }
    }

    /// <summary>
    /// Returns the camera so that CameraEffects can add an effect to the object that carries it.
    /// </summary>
    static Camera Finishes()
    {
        new SceneObject("Air").Add(new Atmosphere
        {
            SunDirection = new Vector3(0.8f, 0.42f, 0.2f),
            Sunset = new Vector3(0.5f, 0.13f, 0.85f)
        });
        var ground = Shape.Terrain(9000, 9000, 90, 90, (_, _) => 0).Paint(0x77705F);
        new SceneObject("Ground").Add(new MeshRenderer { Mesh = ground.ToMesh(), Material = Material.Plain with { Grain = 0.6f } });

        // One pillar shape serves all the samples, so only the finish differs. The shiny one works
        // on a copy to keep its changes off the others.
        var pillar = Shape.Group(Shape.Box(22, 20, 22, 1.5).Move(0, 10, 0), Shape.Sphere(12, 12).Move(0, 32, 0)).Paint(0xB0583A);
        MeshRenderer[] samples =
        [
            new() { Mesh = pillar.ToMesh(), Static = true },
            new() { Mesh = pillar.Copy().Shine(1).Smooth().ToMesh(), Static = true },
            new() { Mesh = pillar.ToMesh(), Material = Material.Figure },
            new() { Mesh = pillar.ToMesh(), Dissolve = 0.45f },
            new() { Mesh = pillar.ToMesh(), Material = Material.Glass, Tint = Color.White.WithAlpha(0.5f) },
        ];
        // Samples stand 40 apart from -100 to 60. The blob shadow at -20 therefore lies under the
        // third, the one with the figure material, and the fire at 105 stands clear of the last.
        foreach (var (index, sample) in samples.Index())
            Place("Sample", index * 40 - 100, 0, 190).Add(sample);
        Place("Shadow", -20, 0, 190).Add(new BlobShadow { Size = new Vector2(55) });
        StockEffects.Fire(Place("Hearth", 105, 0, 190).Transform, 22);
        return Place("Camera", 0, 55, 0).Add(new Camera { FieldOfView = 50 });
    }

    /// <summary>
    /// Stages the scene anew for each cell, so an effect acts alone and doesn't pile up on the one
    /// before.
    /// </summary>
    static void CameraEffects(Studio studio)
    {
        Component[] effects =
        [
            new GreyScaleEffect { Amount = 1 },
            new LensBlurEffect { CubicDistortion = -2 },
            new WhiteBalanceEffect { White = Color.Hex(0x303030) },
        ];
        studio.SaveSheet(effects.Length, index => studio.Stage(() => Finishes().Object.Add(effects[index])));
    }

    static SceneObject Place(string name, float x, float y, float z) => new(name) { Transform = { Position = new Vector3(x, y, z) } };
}
