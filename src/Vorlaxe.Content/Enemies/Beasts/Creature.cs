namespace Vorlaxe.Content;

/// <summary>The model of a beast, made by hanging parts, modelled in place, on its bones.</summary>
public sealed class Creature(Beast rig)
{
    public Beast Rig => rig;

    public Shape Shape { get; } = new();

    public Creature OnTrunk(params Shape[] parts) => Add(Shape.Group(parts).Skin(rig.Trunk));

    public Creature OnHead(params Shape[] parts) => On(rig.Head, parts);

    public Creature On(Bone bone, params Shape[] parts) => Add(Shape.Group(parts).Bind(bone));

    public Creature OnTail(params Shape[] parts) => Add(Shape.Group(parts).Skin(rig.Tail, rig.TailEnd));

    /// <summary>Adds parts to every leg, made for the right one of each pair.</summary>
    public Creature OnLegs(Func<Limb, Shape> make)
    {
        foreach (var pair in rig.Legs.Chunk(2))
        {
            var right = make(pair[1]);
            Add(right.Copy().OnSide(-1).Skin(pair[0].Bones)).Add(right.Skin(pair[1].Bones));
        }
        return this;
    }

    Creature Add(Shape part)
    {
        Shape.Add(part);
        return this;
    }
}
