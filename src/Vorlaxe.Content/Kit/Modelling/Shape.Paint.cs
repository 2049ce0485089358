namespace Vorlaxe.Content;

public sealed partial class Shape
{
    /// <summary>Paints whole faces, all of them or those that the rule picks.</summary>
    public Shape Paint(Ink ink, Func<Facet, bool>? where = null) => Repaint(where, _ => ink);

    /// <summary>Paints each face with the ink that the rule gives it.</summary>
    public Shape Paint(Func<Facet, Ink> inkOf)
    {
        Faces.ForEach(face => Array.Fill(face.Inks, inkOf(FacetOf(face))));
        return this;
    }

    /// <summary>Changes the ink at every corner by its place, so that colours run across faces.</summary>
    public Shape Shade(Func<Xyz, Ink, Ink> change)
    {
        foreach (var face in Faces)
        {
            for (var i = 0; i < face.Corners.Length; i++)
                face.Inks[i] = change(Points[face.Corners[i]], face.Inks[i]);
        }
        return this;
    }

    /// <summary>
    /// Blends towards an ink along a line: none of it at <paramref name="from"/>, the full strength at <paramref name="to"/>.
    /// </summary>
    public Shape Fade(Ink ink, Xyz from, Xyz to, double strength = 1)
    {
        var slope = (to - from).Vector / (to - from).Vector.LengthSquared();
        return Shade((point, old) => old.Mix(ink, Math.Clamp(Vector3.Dot(point - from, slope), 0, 1) * strength));
    }

    /// <summary>A soft patch of ink about a place: a wound, a scorch.</summary>
    public Shape Spot(Ink ink, Xyz at, double radius, double strength = 1) =>
        Shade((point, old) => old.Mix(ink, Keys.Ramp(point.DistanceTo(at), radius, radius * 0.35) * strength));

    /// <summary>Soft blotches of about the given size over about the given share of what does not glow: rust, dirt, blood.</summary>
    public Shape Stain(Ink ink, double size, double cover = 0.3, double strength = 0.7, int seed = 0) => Shade((point, old) =>
    {
        var threshold = (0.5 - cover) * 1.2;
        return old.Mix(
            ink, Keys.Ramp(Noise.Layered(point / size, 2, seed), threshold - 0.15, threshold + 0.15) * strength * (1 - old.Glow));
    });

    /// <summary>Makes each face a little lighter or darker than its neighbours.</summary>
    public Shape Jitter(double amount = 0.06)
    {
        foreach (var face in Faces)
        {
            var brightness = 1 + amount * (FacetOf(face).Chance * 2 - 1);
            face.Repaint(ink => ink.Times(brightness));
        }
        return this;
    }

    public Shape Shine(double shine = 0.6) => Repaint(where: null, ink => Ink.Shiny(ink, shine));

    /// <summary>Shades across the edges that bend by less than the given angle. Shapes are faceted until this is called.</summary>
    public Shape Smooth(double degrees = 50)
    {
        Faces.ForEach(face => face.Crease = (float)Math.Cos(double.DegreesToRadians(degrees)));
        return this;
    }

    Shape Repaint(Func<Facet, bool>? where, Func<Ink, Ink> change)
    {
        foreach (var face in Faces.Where(face => where?.Invoke(FacetOf(face)) ?? true))
            face.Repaint(change);
        return this;
    }
}
