using static Vorlaxe.Content.Gore;

namespace Vorlaxe.Content;

/// <summary>
/// A biped's face, in centimetres from the base of the skull: 17 wide, 21 to the crown, the brow 11 ahead, the eyes at a height of 10.
/// </summary>
/// <param name="Eyes">What the eyes burn with.</param>
public sealed record Skull(Ink Eyes)
{
    static readonly Xyz[] UpperGum = [(-5, 2.2, 6.5), (-3, 1.9, 9.8), (0, 1.8, 10.8), (3, 1.9, 9.8), (5, 2.2, 6.5)];
    static readonly Xyz[] LowerGum = [(-4.6, -1, 6.5), (-2.6, -1.3, 9.4), (0, -1.3, 10.2), (2.6, -1.3, 9.4), (4.6, -1, 6.5)];

    /// <summary>The size of the jaw; a large one juts.</summary>
    public double Jaw { get; init; } = 1;

    public double Fangs { get; init; } = 1;

    /// <summary>The length of two tusks in the lower jaw.</summary>
    public double Tusks { get; init; }

    /// <summary>The length of the ears; long ones are pointed.</summary>
    public double Ears { get; init; } = 2;

    public bool HasNose { get; init; } = true;

    /// <summary>How far the brow overhangs.</summary>
    public double Brow { get; init; }

    /// <summary>The sizes of the left and the right eye; 0 leaves an empty socket.</summary>
    public (double Left, double Right) EyeSizes { get; init; } = (1, 1);

    /// <summary>Round staring eyes and blunt teeth, as those have who died lately.</summary>
    public bool IsFresh { get; init; }

    /// <summary>Degrees by which a broken jaw hangs askew.</summary>
    public double Slack { get; init; }

    /// <summary>What the mouth is smeared and lined with.</summary>
    public Ink Maw { get; init; } = Blood;

    public Shape Cranium(Ink skin)
    {
        var bone = Mirror(
                [(0, 1.6, 11.3), (2.6, 1.6, 10.5), (4.8, 1.9, 8), (5.6, 2.2, 4.5), (6.2, 0, -1), (4.2, -1, -5.5), (0, -1, -6.5)],
                [(0, 4.4, 11.3), (2, 4.4, 10.6), (5.2, 4.6, 7.8), (6.2, 4.6, 4.5), (7.6, 4, -1), (5.6, 3.5, -7), (0, 3.5, -8.6)],
                [(0, 7.4, 11), (1.2, 7.2, 10.4), (6.6, 6.8, 9.4), (8.5, 7.4, 5), (8.4, 8, -1), (6.6, 8, -8), (0, 8, -10)],
                [(0, 11, 11.4 + Brow), (0.9, 11, 11.6 + Brow), (7.2, 13, 10 + Brow),
                    (7.9, 12, 5), (8.6, 12, -1), (6.8, 12, -8.4), (0, 12, -10.4)],
                [(0, 13.2, 11 + Brow), (2.2, 13.6, 11.6 + Brow), (6.6, 15, 9.4 + Brow),
                    (7.8, 15, 4.8), (8.4, 15.5, -1), (6.5, 15.5, -7.6), (0, 15.5, -9.6)],
                [(0, 18.2, 8.6), (2.4, 18.2, 8.4), (5, 18.4, 6.8), (6.2, 18.8, 3.6), (6.4, 19.4, -1), (4.8, 19, -5.6), (0, 19, -7)],
                [.. Enumerable.Repeat<Xyz>((0, 21, 0), 7)])
            .Paint(skin.Times(1.08)).Stain(skin.Mix(0x4A2C48, 0.6), 9, 0.25, 0.5)
            .Spot(skin.Times(0.55), (5.6, 4.4, 6.5), 4).Spot(skin.Times(0.55), (-5.6, 4.4, 6.5), 4).Spot(Maw, (0, 1, 11), 5.5, 0.8)
            .Paint(skin.Times(0.3), IsSocket).Inset(IsSocket, 0.8, 1.2, Hollow);
        var ear = Shape.Loft(3, new((7.8, 8.5, -1), 1, 2.4), new((8.6 + Ears, 9.5 + Ears * 0.7, -2 - Ears * 0.5), 0))
            .Paint(skin.Mix(Flesh, 0.25));
        var nose = HasNose
            ? Shape.Loft(4, new((0, 4.8, 11.4), 2.2, 2.4), new((0, 10.4, 10.8), 0.8, 0.6)).Paint(skin)
            : Shape.Extrude(1, 0, (-1.5, 4.4), (0, 5), (1.5, 4.4), (0, 8.2)).Move(0, 0, 11).Paint(Hollow);
        return bone.Add(Eye(-1, EyeSizes.Left), Eye(1, EyeSizes.Right), ear.Mirrored(), nose, Bite(7, -2.1, UpperGum),
            Shape.Ellipsoid(5.2, 4.2, 6.4, 6).Move(0, 0.5, 2).Paint(Hollow.Mix(Maw, 0.35)));
    }

    public Shape Mandible(Ink skin) => Shape.Group(
            Mirror(
                [(0, -4.4, 7), (0, -4.4, 6), (0, -4, 4), (0, -3, 1), (0, -2, -2)],
                [(0, -5.2, 10.8), (2.4, -5.2, 10.2), (4.6, -4.2, 6), (6.2, -2.4, 1), (5.6, -1, -2.4)],
                [(0, -1.2, 10.9), (2.8, -1.2, 10), (5.2, -0.8, 6.5), (6.4, 3, 1.5), (6.4, 4, -1.5)],
                [(0, -2.4, 8), (0, -2.4, 7), (0, -2.4, 5), (0, -1, 1), (0, -1, -1)])
                .Paint(skin).Spot(Maw, (0, -2, 11), 6, 0.85).Paint(Maw, f => f.Normal.Y > 0.5),
            Bite(6, 1.8, LowerGum),
            Tusks > 0 ? Shape.Horn(1.5, 4, (4, -2, 8), (5.2, Tusks * 0.5 - 1, 10.5), (5, Tusks - 1, 10.5))
                .Paint(Ivory).Mirrored() : new Shape())
        .Scale(Jaw, pivot: (0, 1, 0)).Turn(Math.Abs(Slack) * 0.5, Slack * 0.4, Slack);

    Shape Eye(int side, double size)
    {
        var ball = IsFresh
            ? Shape.Barrel(6, (1.9, -0.4), (1.3, 0.9)).Paint(Eyes).Paint(Eyes.Mix(Ink.Glowing(0xFFFFFF), 0.55), f => f.Normal.Z > 0.9)
            : Shape.Extrude(1.2, 0.4, (-2.1, -0.1), (-1, -1.4), (1.2, -1.4), (2.2, 0.2), (1.6, 1.6)).Paint(Eyes);
        return ball.Scale(size).Turn(0, 12, 0).Move(4, 9.5, 9.9 + Brow * 0.4).OnSide(side);
    }

    Shape Bite(int count, double length, Xyz[] gum) => !IsFresh
        ? Teeth(count, 1.05, (0, length * Fangs, 0), gum)
        : Shape.Many(count, i =>
        {
            var root = Curves.At(gum, (i + 0.5) / count * (gum.Length - 1));
            var isLost = Noise.Of(i, count + (int)Slack) < 0.2;
            return isLost ? new Shape() : Shape.Rod(root, root + (0, length * (0.6 + 0.35 * Noise.Of(i)), 0.2), 1.15, 0.9, 3);
        }).Paint(Ivory);

    static bool IsSocket(Facet face) => face.Near((4, 9.5, 10.5), 1.6) || face.Near((-4, 9.5, 10.5), 1.6);
}
