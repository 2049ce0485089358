/*
 * Shades a shape by casting rays from its corners against a tree of its own triangles and those of
 * its neighbours. Bake places the samples, measures openness and sunlight for them in parallel,
 * then writes inks and sun values back face by face. It changes the shape it is given and returns
 * that same shape, so a second bake darkens the first one's result.
 */
namespace Vorlaxe.Content;

/// <summary>Bakes occlusion, sun shadow and grime into the corners of a shape.</summary>
public static class Baker
{
    const double GrimeStrength = 0.55;

    /// <summary>Rays start this share of the reach off the surface, so that they do not meet the face they leave.</summary>
    const double Clearance = 0.01;

    /// <summary>Corners of one point whose normals round to the same steps share one sample.</summary>
    const float NormalSteps = 3;

    /// <summary>Darkens creases and hollows up to the given reach.</summary>
    public static Shape Bake(this Shape shape, double reach, double strength = 0.7) =>
        shape.Bake(new Lighting(reach) { Strength = strength });

    /// <summary>
    /// Neighbours cast shade but are not repainted.
    /// </summary>
    public static Shape Bake(this Shape shape, Lighting lighting)
    {
        var tree = new TriangleTree([shape, .. lighting.Neighbours]);
        var (samples, sampleOfCorner) = PlaceSamples(shape, lighting.Reach * Clearance);
        var rays = Hemisphere(lighting.Rays);
        var light = new (float Open, float Sun)[samples.Count];
        // Each pass writes only its own slot, so the loop needs no lock as long as the tree is
        // only read.
        Parallel.For(0, samples.Count, i => light[i] = (Openness(samples[i], rays, tree, lighting), Sunlight(samples[i], tree, lighting)));

        foreach (var (index, face) in shape.Faces.Index())
        {
            var own = sampleOfCorner[index];
            // Without a sun direction the face keeps the sun values it had.
            face.Sun = lighting.TowardsSun is null ? face.Sun : Array.ConvertAll(own, sample => light[sample].Sun);
            for (var i = 0; i < own.Length; i++)
            {
                var ink = face.Inks[i];
                // Grime goes on before the shade, so it darkens in creases too. At strength 0.7, a
                // corner with openness 0.5 keeps 0.65 of its colour.
                var shaded = Grimed(ink, samples[own[i]], lighting).Times(double.Lerp(1, light[own[i]].Open, lighting.Strength));
                face.Inks[i] = shaded.Mix(ink, ink.Glow);
            }
        }
        return shape;
    }

    static (List<Sample>, int[][]) PlaceSamples(Shape shape, double clearance)
    {
        var normals = shape.CornerNormals();
        var samples = new List<Sample>();
        var known = new Dictionary<(int, Vector3), int>();
        int[][] sampleOfCorner = [.. shape.Faces.Select((face, index) =>
        {
            var centre = shape.FacetOf(face).At;
            return face.Corners.Select((corner, i) =>
            {
                Xyz normal = normals[index][i];
                Xyz point = shape.Points[corner];
                (int, Vector3) key = (corner, Vector3.Round(normal.Vector * NormalSteps));
                // The count before the add is the index that the new sample gets, so corners must
                // be visited one at a time. The point is moved off the surface and towards the
                // middle of the face, away from walls that meet at the corner.
                if (known.TryAdd(key, samples.Count))
                    samples.Add(new Sample(point + (normal + (centre - point).Unit) * clearance, normal));
                return known[key];
            }).ToArray();
        })];
        return (samples, sampleOfCorner);
    }

    /// <summary>Directions about +z on a golden spiral, denser towards the pole as light counts for more there.</summary>
    static Vector3[] Hemisphere(int count) => [.. Enumerable.Range(0, count).Select(i =>
    {
        // The half step keeps rays off both the pole and the horizon. This spread already weights
        // them by the cosine, so Openness can take a plain mean.
        var spread = MathF.Sqrt((i + 0.5f) / count);
        var (sin, cos) = MathF.SinCos(i * 2.399963f);
        return new Vector3(spread * cos, spread * sin, MathF.Sqrt(1 - spread * spread));
    })];

    static float Openness(Sample sample, Vector3[] rays, TriangleTree tree, Lighting lighting)
    {
        Vector3 u = new Xyz(sample.Normal).Perpendicular;
        var v = Vector3.Cross(sample.Normal, u);
        var reach = (float)lighting.Reach;
        float open = 0;
        foreach (var ray in rays)
        {
            var direction = u * ray.X + v * ray.Y + sample.Normal * ray.Z;
            // The floor is a plane, not part of the tree. From 10 above it, a ray with y of -0.5
            // stops after 20; a sample below it gets 0.
            var limit = lighting.Floor is { } floor && direction.Y < 0
                ? Math.Clamp(((float)floor - sample.At.Y) / direction.Y, 0, reach)
                : reach;
            var share = tree.Distance(sample.At, direction, limit) / reach;
            // Squaring makes near hits count more: one at half the reach leaves a quarter of the
            // light.
            open += share * share;
        }
        return open / rays.Length;
    }

    /// <summary>
    /// A hit at any distance puts the corner in shadow, however short the reach for creases is.
    /// </summary>
    static float Sunlight(Sample sample, TriangleTree tree, Lighting lighting) =>
        lighting.TowardsSun is { } sun && tree.Distance(sample.At, sun.Unit, float.MaxValue) < float.MaxValue ? 0 : 1;

    static Ink Grimed(Ink ink, Sample sample, Lighting lighting)
    {
        if (lighting.GrimeHeight <= 0)
            return ink;
        var climb = lighting.GrimeHeight * (1 + 0.4 * Noise.At(sample.At / (float)lighting.GrimeHeight));
        // Walls and undersides take full grime, level tops none; a normal y of 0.6 leaves 0.4.
        double upright = 1 - Math.Max(0, sample.Normal.Y);
        return ink.Mix(lighting.Grime, Keys.Ramp(sample.At.Y - (lighting.Floor ?? 0), climb, 0) * upright * GrimeStrength);
    }

    readonly record struct Sample(Vector3 At, Vector3 Normal);
}
