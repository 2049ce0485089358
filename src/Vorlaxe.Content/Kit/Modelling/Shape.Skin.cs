namespace Vorlaxe.Content;

public sealed partial class Shape
{
    /// <summary>Two bones that continue each other at least this straight share the plane that halves their joint.</summary>
    const float StraightJoint = 0.3f;

    /// <summary>Fixes the whole shape to one bone. Bind last: points that are added afterwards follow the first bone.</summary>
    public Shape Bind(Bone bone) => Weigh(_ => new SkinWeight((byte)bone.Index, (byte)bone.Index, 0));

    /// <summary>Shares every point between two bones, by a rule that answers how much of it follows the second.</summary>
    public Shape Bind(Bone first, Bone second, Func<Xyz, double> share) => Bind(point => (first, second, share(point)));

    /// <summary>The same, where the rule also picks the two bones.</summary>
    public Shape Bind(Func<Xyz, (Bone First, Bone Second, double Share)> rule) => Weigh(point =>
    {
        var (first, second, share) = rule(point);
        return new SkinWeight((byte)first.Index, (byte)second.Index, (float)Math.Clamp(share, 0, 1));
    });

    /// <summary>
    /// Gives every point to the nearest of the bones, blending across the joints between them; the thicker the limb, the wider the blend.
    /// </summary>
    public Shape Skin(params IReadOnlyList<Bone> bones) => Weigh(point =>
    {
        var nearest = bones.MinBy(bone => bone.DistanceTo(point))!;
        var child = bones
            .Where(bone => bones.Contains(bone.Parent) && (bone == nearest || bone.Parent == nearest))
            .MinBy(bone => bone.At.DistanceTo(point));
        if (child?.Parent is not { } parent)
            return new SkinWeight((byte)nearest.Index, (byte)nearest.Index, 0);

        var continues = Vector3.Dot(parent.Direction, child.Direction) > StraightJoint;
        var across = continues ? (parent.Direction + child.Direction).Unit : child.Direction;
        var width = Math.Min(Xyz.Without(point - child.At, across).Length, child.Length / 2) + 1e-5f;
        var share = Keys.Ramp(Vector3.Dot(point - child.At, across), -width, width);
        if (nearest == parent)
            share = Math.Min(share, Keys.Ramp(child.DistanceTo(point) - parent.DistanceTo(point), width, 0) / 2);
        return new SkinWeight((byte)parent.Index, (byte)child.Index, (float)share);
    });

    Shape Weigh(Func<Xyz, SkinWeight> weightOf)
    {
        weights.Clear();
        weights.AddRange(Points.Select(point => weightOf(point)));
        return this;
    }
}
