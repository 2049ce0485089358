/*
 * Rasterises meshes in software. Render places all the points, fits their common bounds to the
 * picture, shades each vertex and hands the triangles to DrawTriangle, which fills the shared
 * depths and samples at three times the picture's resolution each way. Resolve then averages the
 * samples into a bitmap, which passes to the caller to dispose of. It has to run last, once every
 * triangle has competed for its samples.
 */
using SkiaSharp;

namespace Vorlaxe.Engine;

/// <summary>Draws meshes into a picture without a graphics card, for icons: seen along +z, fitted, and lit as in a studio.</summary>
public sealed class ModelPicture
{
    /// <summary>Samples along each side of a pixel.</summary>
    const int Fineness = 3;

    /// <summary>
    /// The share of the picture that the model's tighter dimension takes up.
    /// </summary>
    const float Fill = 0.96f;

    /// <summary>
    /// Both directions point towards their light. Their z is negative because the eye looks along
    /// +z, so the lights are on its side of the model.
    /// </summary>
    static readonly Vector3 Key = Vector3.Normalize(new Vector3(-0.45f, 0.7f, -0.55f));
    static readonly Vector3 Side = Vector3.Normalize(new Vector3(0.8f, 0.1f, -0.5f));

    readonly int columns;
    readonly int rows;
    readonly float[] depths;
    readonly Vector4[] samples;

    ModelPicture(int width, int height)
    {
        (columns, rows) = (width * Fineness, height * Fineness);
        samples = new Vector4[columns * rows];
        depths = new float[samples.Length];
        // The smallest depth is the nearest, so any first hit beats this. Samples that are never
        // hit stay zero, which is clear.
        Array.Fill(depths, float.MaxValue);
    }

    /// <summary>Premultiplied RGBA on a clear ground, top row first.</summary>
    public static SKBitmap Render(IEnumerable<(Mesh Mesh, Matrix4x4 Placement)> parts, int width, int height)
    {
        var placed = parts.Select(part => (part.Mesh, part.Placement, Points: Moved(part.Mesh.Positions, part.Placement))).ToList();
        var bounds = Bounds.Around([.. placed.SelectMany(part => part.Points)]);
        var picture = new ModelPicture(width, height);
        // The dimension that needs more room decides. A model 2 wide and 1 high on 192 by 192
        // samples gets 0.96 / (2 / 192) = 92.16, and so spans 184 columns. The lower limit avoids
        // dividing by zero when there is no extent.
        var zoom = Fill / MathF.Max(1e-9f, MathF.Max(bounds.Size.X / picture.columns, bounds.Size.Y / picture.rows));
        // Y is flipped because rows count downwards, while z keeps its sign so that nearer stays
        // smaller.
        var fit = Matrix4x4.CreateTranslation(-bounds.Centre) * Matrix4x4.CreateScale(zoom, -zoom, zoom)
            * Matrix4x4.CreateTranslation(picture.columns / 2f, picture.rows / 2f, 0);
        foreach (var (mesh, placement, points) in placed)
        {
            // Normals take the placement but not the fit, whose flipped y would light the model
            // from below.
            var colors = Array.ConvertAll(mesh.Surfaces,
                surface => Shade(surface.Color.Rgb, surface.Finish, Vector3.TransformNormal(surface.Normal, placement).Direction()));
            var places = Moved(points, fit);
            for (var i = 0; i < mesh.Indices.Length; i += 3)
                picture.DrawTriangle(places, colors, mesh.Indices[i], mesh.Indices[i + 1], mesh.Indices[i + 2]);
        }
        return picture.Resolve(width, height);
    }

    static Vector3[] Moved(Vector3[] points, Matrix4x4 matrix) => Array.ConvertAll(points, point => Vector3.Transform(point, matrix));

    /// <summary>
    /// Squaring the paint brings it roughly to linear light, and the square root at the end turns
    /// the sum back. Very bright sums level off near 1.16 after the root, hence the final limit of
    /// 1, which Resolve needs to stay within a byte. Glow fades from the lit colour to the bare
    /// paint.
    /// </summary>
    static Vector3 Shade(Vector3 paint, Finish finish, Vector3 normal)
    {
        var light = Vector3.Lerp(new Vector3(0.3f, 0.27f, 0.26f), new Vector3(0.62f, 0.68f, 0.8f), normal.Y / 2 + 0.5f)
            + new Vector3(1.6f, 1.42f, 1.2f) * MathF.Max(0, Vector3.Dot(normal, Key))
            + new Vector3(0.3f, 0.38f, 0.5f) * MathF.Max(0, Vector3.Dot(normal, Side));
        var mirrored = Vector3.Reflect(Vector3.UnitZ, normal);
        var gleam = 0.3f + 0.8f * Maths.SmoothProgress(-0.25f, 0.45f,
            mirrored.Y) + 2.2f * MathF.Pow(MathF.Max(0, Vector3.Dot(mirrored, Key)), 8);
        var sum = paint * paint * light + Vector3.Lerp(new Vector3(0.05f), paint * paint, 0.75f) * (finish.Shine * gleam);
        var shown = Vector3.SquareRoot(sum / Vector3.SquareRoot(Vector3.One + 0.55f * sum * sum));
        return Vector3.Min(Vector3.Lerp(shown, paint, finish.Glow), Vector3.One);
    }

    void DrawTriangle(Vector3[] places, Vector3[] colors, int first, int second, int third)
    {
        var (a, b, c) = (places[first], places[second], places[third]);
        // Twice the signed area. Dividing by it makes the weights positive inside for either
        // winding, so backs are drawn as well; a triangle seen edge on is left out.
        var area = Vector3.Cross(b - a, c - a).Z;
        if (MathF.Abs(area) < 1e-6f)
            return;
        var low = Vector3.Min(a, Vector3.Min(b, c));
        var high = Vector3.Max(a, Vector3.Max(b, c));
        for (var y = Math.Max(0, (int)low.Y); y <= Math.Min(rows - 1, (int)high.Y); y++)
        {
            for (var x = Math.Max(0, (int)low.X); x <= Math.Min(columns - 1, (int)high.X); x++)
            {
                var offset = new Vector3(x + 0.5f, y + 0.5f, 0) - a;
                // These are the weights of b and c, and a has the rest; a sample is inside when
                // none is negative. At equal depth the triangle drawn first stays.
                var toB = Vector3.Cross(offset, c - a).Z / area;
                var toC = Vector3.Cross(b - a, offset).Z / area;
                var depth = a.Z + (b.Z - a.Z) * toB + (c.Z - a.Z) * toC;
                if (toB < 0 || toC < 0 || toB + toC > 1 || depth >= depths[y * columns + x])
                    continue;
                depths[y * columns + x] = depth;
                samples[y * columns + x] = new Vector4(colors[first] * (1 - toB - toC) + colors[second] * toB + colors[third] * toC, 1);
            }
        }
    }

    SKBitmap Resolve(int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var bytes = bitmap.GetPixelSpan();
        for (var pixel = 0; pixel < width * height; pixel++)
        {
            var sum = Vector4.Zero;
            // Walks the pixel's 3 by 3 block: i / 3 is the row in it and i % 3 the column.
            for (var i = 0; i < Fineness * Fineness; i++)
                sum += samples[(pixel / width * Fineness + i / Fineness) * columns + pixel % width * Fineness + i % Fineness];
            for (var channel = 0; channel < 4; channel++)
                bytes[pixel * 4 + channel] = (byte)MathF.Round(sum[channel] * 255 / (Fineness * Fineness));
        }
        return bitmap;
    }
}
