namespace Vorlaxe.Content;

/// <summary>One polygon of a shape: the indices of its points, with an ink at each.</summary>
sealed class Face(int[] corners, Ink[] inks)
{
    public int[] Corners { get; } = corners;
    public Ink[] Inks { get; } = inks;

    /// <summary>Neighbours whose normals agree at least this much shade as one surface; 1 keeps the face flat.</summary>
    public float Crease { get; set; } = 1;

    /// <summary>The share of sunlight that reaches each corner, once baked.</summary>
    public float[]? Sun { get; set; }

    public Face Shifted(int offset) =>
        new(Array.ConvertAll(Corners, corner => corner + offset), [.. Inks]) { Crease = Crease, Sun = Sun?.ToArray() };

    public void Flip()
    {
        Array.Reverse(Corners);
        Array.Reverse(Inks);
        Sun.AsSpan().Reverse();
    }

    public void Repaint(Func<Ink, Ink> change)
    {
        for (var i = 0; i < Inks.Length; i++)
            Inks[i] = change(Inks[i]);
    }
}
