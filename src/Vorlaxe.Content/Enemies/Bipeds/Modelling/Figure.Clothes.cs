using static Vorlaxe.Content.Gore;

namespace Vorlaxe.Content;

public sealed partial class Figure
{
    /// <summary>How far each layer of cloth lies above the last.</summary>
    const double Layer = 0.013;

    /// <summary>A top from the collar down to a ragged hem, open at the front by the given degrees.</summary>
    /// <remarks>Later layers lie over earlier ones.</remarks>
    public Figure Shirt(Ink ink, double hem = 1.7, double open = 0, double torn = 0.15, int layer = 2, Func<Facet, Ink>? pattern = null) =>
        OnTrunk(trunk => Worn(trunk.Cover(7.1, hem, Layer * layer * 0.8, 0.7, open / 2, 360 - open / 2), ink, pattern).Torn(torn, layer));

    /// <summary>Sleeves down to a place on each arm.</summary>
    public Figure Sleeves(Ink ink, double left, double right, double rag = 0.55, Func<Facet, Ink>? pattern = null) =>
        OnArm(-1, arm => Worn(arm.Cover(0, left, Layer, rag), ink, pattern))
            .OnArm(1, arm => Worn(arm.Cover(0, right, Layer, rag), ink, pattern));

    /// <summary>Trousers down to a place on each leg.</summary>
    public Figure Trousers(Ink ink, double left = 4.4, double right = 4.4, double torn = 0.1, Func<Facet, Ink>? pattern = null) => this
        .OnTrunk(trunk => Worn(trunk.Cover(0, 2.1, Layer * 0.8), ink, pattern))
        .OnLeg(-1, leg => Worn(leg.Cover(0, left, Layer * 1.2, 0.55), ink, pattern).Torn(torn, 3))
        .OnLeg(1, leg => Worn(leg.Cover(0, right, Layer * 1.2, 0.55), ink, pattern).Torn(torn, 4));

    public Figure Belt(Ink ink, double lift = 0.025) => OnTrunk(trunk =>
        trunk.Plate(1.7, 2.2, lift).Paint(ink).Add(trunk.Plate(1.6, 2.3, lift + 0.01, -12, 12).Paint(Steel)));

    /// <summary>
    /// Cloth that hangs from the waist between two angles and swings with the legs: a skirt, coat-tails, an apron, a loincloth.
    /// </summary>
    public Figure Skirt(Ink ink, double length, double fromAngle = -180, double toAngle = 180, double flare = 0.12, double rag = 0.2)
    {
        var columns = Math.Max(4, (int)Math.Round((toAngle - fromAngle) / 45) * 2);
        var cloth = Worn(Shape.Sheet(columns, 3, (u, v) =>
        {
            var angle = double.Lerp(fromAngle, toAngle, u);
            var column = (int)Math.Round(u * columns) % columns;
            var drop = v < 1 ? v : 1 - rag * (column % 2 * 0.7 + Noise.Of(column) * 0.6);
            var fold = 1 + (column % 2 == 0 ? 0.25 : -0.1);
            var top = Trunk.At(2.3, angle, Layer * 2.2);
            var hip = Trunk.At(1, angle, Layer * 3.5);
            var below = new Xyz(hip.X, top.Y - length * drop, hip.Z) + new Xyz(0, 0, flare * drop * fold).Turned(0, angle, 0);
            return v == 0 ? top : below;
        }), ink).Fade(Dirt, (0, Physique.Leg - length * 0.4, 0), (0, Physique.Leg - length, 0), 0.45).TwoSided(0.55);

        // Below the waistband it is stretched between the two thighs.
        return Add(cloth.Bind(point => point.Y > Physique.Leg + 0.05
            ? (rig.Pelvis, rig.Pelvis, 0)
            : (rig.Leg(-1).Upper, rig.Leg(1).Upper, Keys.Ramp(point.X, -Physique.Hips * 1.3, Physique.Hips * 1.3))));
    }

    public Figure Shoes(Ink ink, Ink sole) => Shoe(-1, ink, sole).Shoe(1, ink, sole);

    public Figure Shoe(int side, Ink ink, Ink sole) => OnFoot(side, Shape.Group(
        Shape.Profile(0.1, 0.018, (-0.058, 0.015), (0.17, 0.015), (0.16, 0.06), (0.075, 0.078), (0.04, 0.115), (-0.052, 0.115)).Paint(ink),
        Shape.Plan(0.024, 0, (-0.042, -0.062), (0.042, -0.062), (0.057, 0.1), (0.032, 0.178), (-0.032, 0.178), (-0.057, 0.1)).Paint(sole)));

    public Figure Boots(Ink ink) => Shoes(ink, ink.Times(0.5)).OnLegs(leg => leg.Plate(4.15, 5.1, Layer * 2.2).Paint(ink));

    /// <summary>Domed plates over one shoulder.</summary>
    public Figure Pauldron(int side, Ink ink, int spikes = 0) => OnArm(side, arm => Shape.Group(
        arm.Plate(0, 1.45, 0.03 + Physique.UpperArm * 0.2).Paint(ink),
        Shape.Many(spikes, i => arm.Spike(0.7, -90 + (i - (spikes - 1) / 2.0) * 45, Physique.UpperArm * 2.3,
            Physique.UpperArm * 0.42, (0, 0.6, 0))).Paint(Steel)));

    /// <summary>A shackle on each wrist, with a few links left on it.</summary>
    public Figure Shackles() => OnArms(arm => arm.Plate(4.45, 4.95, 0.025).Paint(Iron).Add(
        Chain(0.03 + Physique.Forearm * 0.2, Curves.Through(4, arm.At(4.7, 180, 0.02), arm.At(4.7, 180, 0.12) - (0, 0.22, 0)))));

    static Shape Worn(Shape cloth, Ink ink, Func<Facet, Ink>? pattern = null) =>
        cloth.Paint(pattern ?? (_ => ink)).Roughen(0.006, 0.07).Stain(Dirt, 0.25, 0.3, 0.35, seed: 2)
            .Stain(Blood, 0.17, 0.17, 0.85, seed: 9);
}
