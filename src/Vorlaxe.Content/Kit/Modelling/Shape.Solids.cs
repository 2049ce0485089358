namespace Vorlaxe.Content;

public sealed partial class Shape
{
    /// <summary>A box about the origin. A bevel catches the light on its edges, at 60 triangles in place of 12.</summary>
    public static Shape Box(double width, double height, double depth, double bevel = 0)
    {
        var x = width / 2;
        var y = height / 2;
        (double, double)[] outline = [(-x, -y), (x, -y), (x, y), (-x, y)];
        bevel = Math.Min(bevel, 0.4 * Math.Min(depth, Math.Min(width, height)));
        return Extrude(depth, bevel, bevel > 0 ? Curves.Chamfered(bevel * 1.2, outline) : outline);
    }

    /// <summary>The box between two opposite corners.</summary>
    public static Shape Block(Xyz corner, Xyz opposite)
    {
        var size = Vector3.Abs(opposite - corner);
        return Box(size.X, size.Y, size.Z).Move(corner.Towards(opposite, 0.5));
    }

    /// <summary>A bar of rectangular section from one point to another.</summary>
    public static Shape Beam(Xyz from, Xyz to, double width, double depth) =>
        Loft(4, new Ring(from, width / 2, depth / 2, 1), new Ring(to, width / 2, depth / 2, 1));

    /// <summary>An upright cylinder about the origin.</summary>
    public static Shape Cylinder(double radius, double height, int sides = 10, double bevel = 0)
    {
        var y = height / 2;
        return bevel > 0
            ? Lathe(sides, (radius - bevel, -y), (radius, bevel - y), (radius, y - bevel), (radius - bevel, y))
            : Lathe(sides, (radius, -y), (radius, y));
    }

    /// <summary>A round bar from one point to another; an end radius of 0 makes a spike.</summary>
    public static Shape Rod(Xyz from, Xyz to, double radius, double? endRadius = null, int sides = 6) =>
        Loft(sides, new Ring(from, radius), new Ring(to, endRadius ?? radius));

    public static Shape Spike(Xyz from, Xyz tip, double radius, int sides = 4) => Rod(from, tip, radius, 0, sides);

    /// <summary>A curved spike through the points: a horn, claw, fang, root or tail.</summary>
    public static Shape Horn(double radius, int sides, params Xyz[] path) =>
        Loft(sides, [.. path.Select((point, i) => new Ring(point, radius * Math.Pow(1 - i / (path.Length - 1.0), 0.7)))]);

    /// <summary>A pipe of even thickness along the points.</summary>
    public static Shape Tube(double radius, int sides, params Xyz[] path) =>
        Loft(sides, [.. path.Select(point => new Ring(point, radius))]);

    public static Shape Sphere(double radius, int sides = 8) => Ellipsoid(radius, radius, radius, sides);

    public static Shape Ellipsoid(double radiusX, double radiusY, double radiusZ, int sides = 8) =>
        Lathe(sides, Curves.Arc(0, 0, 1, -90, 90, Math.Max(2, sides * 2 / 3))).Scale(radiusX, radiusY, radiusZ);

    /// <summary>A ring lying flat about the origin.</summary>
    public static Shape Torus(double radius, double thickness, int sides = 12, int thicknessSides = 5) =>
        Lathe(sides, Curves.Arc(radius, 0, thickness, 0, 360, thicknessSides));

    /// <summary>An irregular boulder; each seed gives another.</summary>
    public static Shape Rock(double radiusX, double radiusY, double radiusZ, int seed = 0, int sides = 6) =>
        Sphere(1, sides).Roughen(0.3, 0.6, seed).Triangulate().Turn(seed * 47, seed * 83, 0).Scale(radiusX, radiusY, radiusZ);

    /// <summary>One flat polygon, seen from the side where its corners run clockwise.</summary>
    public static Shape Polygon(params Xyz[] corners)
    {
        var shape = new Shape();
        shape.AddFace(Ink.Primer, [.. corners.Select(corner => shape.AddPoint(corner))]);
        return shape;
    }

    /// <summary>A patch over u and v from 0 to 1. With u to the right and v upwards it faces the viewer.</summary>
    public static Shape Sheet(int columns, int rows, Func<double, double, Xyz> point)
    {
        var shape = new Shape();
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
            {
                var index = shape.AddPoint(point(column / (double)columns, row / (double)rows));
                if (row > 0 && column > 0)
                    shape.AddFace(Ink.Primer, index - columns - 2, index - 1, index, index - columns - 1);
            }
        }
        return shape;
    }

    /// <summary>Ground about the origin, with its height a function of x and z.</summary>
    public static Shape Terrain(double width, double depth, int columns, int rows, Func<double, double, double> height) =>
        Sheet(columns, rows, (u, v) =>
        {
            var x = (u - 0.5) * width;
            var z = (v - 0.5) * depth;
            return (x, height(x, z), z);
        });
}
