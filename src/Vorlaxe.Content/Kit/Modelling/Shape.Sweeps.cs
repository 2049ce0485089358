namespace Vorlaxe.Content;

public sealed partial class Shape
{
    const double NoRadius = 1e-6;

    /// <summary>A closed skin over cross-sections: a limb, a trunk, a fuselage.</summary>
    public static Shape Loft(int sides, params Ring[] rings)
    {
        var shape = new Shape();
        var loops = new List<int[]>();
        var across = (rings[^1].At - rings[0].At).Perpendicular;
        var along = (rings[^1].At - rings[0].At).Unit;
        for (var i = 0; i < rings.Length; i++)
        {
            var ring = rings[i];
            var heading = (ring.At - rings[Math.Max(i - 1, 0)].At).Unit + (rings[Math.Min(i + 1, rings.Length - 1)].At - ring.At).Unit;
            if (heading.Length > 0.01f)
            {
                across = across.Turned(along.RotationTo(heading));
                along = heading.Unit;
            }
            var width = across * ring.Width;
            var depth = (Xyz)Vector3.Cross(across, along) * (ring.Depth ?? ring.Width);
            loops.Add(shape.AddLoop(ring.At, width, depth, sides, ring.Square));
        }
        var ink = Ink.Primer;
        return shape.Stitch(loops, capped: true, band => ink = rings[band].Ink ?? ink);
    }

    /// <summary>A loft whose path and sections run in curves through the rings, with the given steps between each two.</summary>
    public static Shape CurvedLoft(int sides, int steps, params Ring[] rings)
    {
        var path = Curves.Through(steps, [.. rings.Select(ring => ring.At)]);
        var sections = Curves.Through(steps, [.. rings.Select(ring => new Xyz(ring.Width, ring.Depth ?? ring.Width, ring.Square))]);
        return Loft(sides, [.. path.Select((at, i) =>
            new Ring(at, Math.Max(0, sections[i].X), Math.Max(0, sections[i].Y), sections[i].Z, rings[i / steps].Ink))]);
    }

    /// <summary>A profile turned about the y axis. Run it up the outside; carry on down the inside for a hollow thing.</summary>
    public static Shape Lathe(int sides, params (double Radius, double Y)[] profile)
    {
        var shape = new Shape();
        var isClosed = double.Hypot(profile[0].Radius - profile[^1].Radius, profile[0].Y - profile[^1].Y) < NoRadius;
        List<int[]> loops = [.. profile[..^(isClosed ? 1 : 0)].Select(p =>
            shape.AddLoop((0, p.Y, 0), (p.Radius, 0, 0), (0, 0, p.Radius), sides, 0))];
        if (isClosed)
            loops.Add(loops[0]);
        return shape.Stitch(loops, capped: !isClosed, _ => Ink.Primer).FacingOutwards();
    }

    /// <summary>A profile turned about the z axis: a barrel, a scope, a rocket.</summary>
    public static Shape Barrel(int sides, params (double Radius, double Z)[] profile) => Lathe(sides, profile).Turn(90, 0, 0);

    /// <summary>An outline in x and y, concave or not, given thickness along z about the origin.</summary>
    public static Shape Extrude(double depth, double bevel, params (double X, double Y)[] outline)
    {
        var shape = new Shape();
        var edge = Outlines.Tidy(outline);
        bevel = Math.Min(bevel, depth * 0.49);
        var inset = Outlines.Inset(edge, (float)bevel);
        var z = depth / 2;
        List<int[]> loops = bevel > 0
            ? [Loop(inset, -z), Loop(edge, bevel - z), Loop(edge, z - bevel), Loop(inset, z)]
            : [Loop(edge, -z), Loop(edge, z)];
        return shape.Stitch(loops, capped: true, _ => Ink.Primer);

        int[] Loop(Vector2[] points, double at) => Array.ConvertAll(points, point => shape.AddPoint(new Vector3(point, (float)at)));
    }

    /// <summary>A side view in z (forward) and y, given width along x: a gun's frame, a car's body.</summary>
    public static Shape Profile(double width, double bevel, params (double Z, double Y)[] outline) =>
        Extrude(width, bevel, outline).Transform(new Matrix4x4(0, 0, 1, 0, 0, 1, 0, 0, -1, 0, 0, 0, 0, 0, 0, 1));

    /// <summary>A plan view in x and z, raised from y = 0 to the given height.</summary>
    public static Shape Plan(double height, double bevel, params (double X, double Z)[] outline) =>
        Extrude(height, bevel, outline).Turn(90, 0, 0).Move(0, height / 2, 0);

    int[] AddLoop(Xyz centre, Xyz width, Xyz depth, int sides, double square)
    {
        var loop = new int[sides];
        if (width.Length < NoRadius && depth.Length < NoRadius)
        {
            Array.Fill(loop, AddPoint(centre));
            return loop;
        }
        for (var i = 0; i < sides; i++)
        {
            var (sin, cos) = Math.SinCos((i + 0.5) / sides * Math.Tau);
            var swell = double.Lerp(1, 1 / Math.Max(Math.Abs(sin), Math.Abs(cos)), square);
            loop[i] = AddPoint(centre + (width * sin + depth * cos) * swell);
        }
        return loop;
    }

    Shape Stitch(List<int[]> loops, bool capped, Func<int, Ink> inkOfBand)
    {
        var ink = inkOfBand(0);
        if (capped)
            AddFace(ink, [.. Enumerable.Reverse(loops[0])]);
        for (var band = 0; band < loops.Count - 1; band++)
        {
            ink = inkOfBand(band);
            var near = loops[band];
            var far = loops[band + 1];
            for (var i = 0; i < near.Length; i++)
            {
                var next = (i + 1) % near.Length;
                AddFace(ink, near[i], near[next], far[next], far[i]);
            }
        }
        if (capped)
            AddFace(inkOfBand(loops.Count - 1), loops[^1]);
        return this;
    }

    /// <summary>A solid that encloses a negative volume was drawn the wrong way round.</summary>
    Shape FacingOutwards() => Faces.Sum(face => Vector3.Dot(Points[face.Corners[0]], AreaOf(face))) < 0 ? InsideOut() : this;
}
