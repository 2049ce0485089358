namespace Vorlaxe.Content;

/// <summary>What sets one stage apart from the next on the same battlefield: the clutter in its lanes and its fire bottles.</summary>
public static class StageLayouts
{
    const double BottleSpacing = 4;

    static readonly Fan Lanes = new(-48, 48, 12, 30);
    static readonly Fan BottleGround = new(-30, 30, 11.5, 20);

    public static Template Of(int stage, int waveType) => new($"Stage{stage}", root =>
    {
        var field = Battlefield.All[waveType - 1];

        // The recipe works in the world's space; its children are then shrunk into that of the level's root.
        var layout = new SceneObject("Layout", root.Transform);
        var site = new Site(field.Marks, stage) { Beneath = field.Site };
        var bottleGround = BottleGround with
        {
            Where = place => site.Placements.TrueForAll(other => other.At.DistanceTo(place) > BottleSpacing),
        };
        site.Scatter([BottleSpot], site.Random.Int(2, 5), bottleGround, 1, 1);
        site.Scatter(field.Clutter, site.Random.Int(5, 9), Lanes, 1, 1);
        foreach (var placed in site.Placements)
        {
            if (placed.Fixture == BottleSpot)
                FireBottles.Place(layout.Transform, Field.ToWorld(placed.At));
            else
                placed.Fixture.Dress(placed.Node("Clutter", layout.Transform), still: true);
        }
        layout.Transform.LocalScale = new Vector3(1 / LevelScene.RootScale);
        root.Add(new NavSurface { Centre = Field.ToWorld((0, 0, 22)), Size = new Vector2(1400) });
    });

    /// <summary>Holds the room for a fire bottle while the rest is laid out.</summary>
    static Fixture BottleSpot { get; } = new(() => new Shape(), Hull.Iron(0.9, 1.3, 0.5));
}
