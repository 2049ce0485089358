/*
 * Makes the dust and debris of the fort's wall by adapting the styles in Impacts, and the shield
 * out of glints and a honeycomb mesh. The mesh is computed cell by cell, bent round a cylinder,
 * built on first use and then shared by all shields. An EmitterVeil ties the mesh to the glints,
 * whose emitter is what the caller gets back to control.
 */
namespace Vorlaxe.Content;

/// <summary>What is seen at the fort, in metres, with x along the wall.</summary>
static class FortEffects
{
    const double ShieldRadius = 4.3;
    const double CellSize = 0.31;

    static readonly Color ShieldBlue = Color.Hex(0x2090FF);

    /// <summary>
    /// Lays out 44 columns by 14 rows, centred on the middle column: index 0 gives column -22 in
    /// row 0, and index 615 gives column 21 in row 13. Cell's fade upwards counts on these 14 rows.
    /// </summary>
    static readonly Lazy<Mesh> Honeycomb = new(() => Shape.Many(44 * 14, cell => Cell(cell % 44 - 22, cell / 44)).ToMesh());

    /// <summary>Knocked off the wall by a blow.</summary>
    public static Emitter Dust(SceneObject root)
    {
        var wall = new Vector3(5.5f, 0.2f, 0.4f);
        return root.Layered(
            Impacts.Dust with
            {
                Box = wall,
                Burst = 6,
                Direction = Vector3.UnitY,
                Cone = 50,
                Speed = (0.5f, 2),
                Colors = [Color.Hex(0xD0BC9C, 0.55f)],
            },
            Impacts.Chips with { Box = wall, Burst = 22, Direction = new Vector3(0, 1, -0.3f), Speed = (1.5f, 3.5f), Size = (0.05f, 0.1f) },
            Impacts.Chips with
            {
                Shape = SpriteShape.Splinter,
                Box = wall,
                Direction = Vector3.UnitY,
                Speed = (2, 4),
                Size = (0.14f, 0.26f),
                Colors = [Color.Hex(0xC8A068)],
            });
    }

    /// <summary>Thrown inwards from a piece of the wall as it breaks.</summary>
    public static Emitter Debris(SceneObject root)
    {
        var splinters = Impacts.Chips with
        {
            Shape = SpriteShape.Splinter,
            Box = new Vector3(1.2f, 0.3f, 0.1f),
            Burst = 12,
            Direction = new Vector3(0, 1, -0.6f),
            Cone = 45,
            Speed = (2.5f, 5.5f),
            Lifetime = (0.6f, 0.9f),
            Size = (0.18f, 0.42f),
            Colors = [Color.Hex(0xC8A068)],
        };
        return root.Layered(Impacts.Dust with { Burst = 3, Box = splinters.Box, Cone = 180, Speed = (0.5f, 2) }, splinters);
    }

    /// <summary>A honeycomb wall round the player's eye, brightest at its foot so that the enemies show through.</summary>
    public static Emitter Shield(SceneObject root)
    {
        // Drag of 20 stops a glint after about 100 / 20 = 5 units, a little beyond the wall's
        // radius of 4.3. The first colour is fully transparent, so glints are not seen leaving the
        // centre.
        var glints = root.Layered(new ParticleStyle
        {
            Shape = SpriteShape.Star, Blend = Blend.Additive, Loop = true, Rate = 40, Direction = Vector3.UnitZ, Cone = (15, 75),
            Speed = 100, Drag = 20, Lifetime = (0.7f, 1), Size = (0.1f, 0.24f),
            Colors = [ShieldBlue.WithAlpha(0), Color.White, ShieldBlue],
        });
        var wall = new SceneObject("Honeycomb", root.Transform).Add(new MeshRenderer { Source = Honeycomb, Material = Material.Light });
        root.Add(new EmitterVeil { Source = glints, Veil = wall });
        return glints;
    }

    static Shape Cell(int column, int row)
    {
        // Cells stand on a point, so neighbours are √3 sizes apart, about 0.54, and odd rows shift
        // by half a cell to interlock. This is a length along the arc: column -22 lies 11.8 back,
        // or 157 degrees round, which leaves a gap behind the player.
        var across = (column + row % 2 * 0.5) * CellSize * Math.Sqrt(3);
        var up = row * CellSize * 1.5 - 2.6;
        // Falls from 1.27 in row 0 to 0.17 in row 13, before noise varies it from cell to cell.
        // The 13 is the last row's index and must follow the row count, or the cube goes negative
        // above it.
        var light = (0.17 + 1.1 * Math.Pow(1 - row / 13.0, 3)) * (0.6 + 0.4 * Noise.Of(column * 31 + row, 7));
        Ink ink = ShieldBlue;
        // Six thin quads form a bright rim between the full outline and 0.95 of it; the hexagon
        // inside gets 0.3 of that light.
        return Shape.Many(6, side => Shape.Polygon(Corner(side, 1), Corner(side + 1, 1), Corner(side + 1, 0.95), Corner(side, 0.95)))
            .Paint(ink.Times(light))
            .Add(Shape.Polygon([.. Enumerable.Range(0, 6).Select(corner => Corner(corner, 0.95))]).Paint(ink.Times(light * 0.3)));

        // Index 0 is the top corner, and index 6 comes round to it again, which closes the last
        // side. Share draws the corner towards the cell's centre.
        Xyz Corner(int index, double share)
        {
            var (sin, cos) = Math.SinCos(index * Math.PI / 3);
            var yaw = (across + sin * CellSize * share) / ShieldRadius;
            return (Math.Sin(yaw) * ShieldRadius, up + cos * CellSize * share, Math.Cos(yaw) * ShieldRadius);
        }
    }
}
