/*
 * Fits a flamethrower's nozzle with two separate children: a jet that is seen and heard, and a
 * trigger box that marks what burns. Both sit at the muzzle's tip and take their names from
 * GunNodes. The box starts disabled and burns nothing until it is enabled, and its size does not
 * follow from the particles, so a change to the jet's range needs a matching change to Reach.
 */
namespace Vorlaxe.Content;

/// <summary>The flamethrower's jet and the volume that it burns, in metres.</summary>
static class FlameJet
{
    /// <summary>Far enough for the ranged attackers, which never come nearer.</summary>
    const float Reach = 24;

    const float Width = 2.4f;

    /// <summary>
    /// Must stay above Root and Soot, which copy it as they are set. Root drops the drag, so its
    /// flames cover from about 1 m (7 × 0.14) to 3.5 m (16 × 0.22).
    /// </summary>
    static readonly ParticleStyle Fire = new()
    {
        Shape = SpriteShape.Fireball, Blend = Blend.Additive, Loop = true, Rate = 60, Direction = Vector3.UnitZ, Cone = 3, Speed = (42, 50),
        Drag = 1.4f, Gravity = -3, Lifetime = (0.6f, 0.8f), Size = (0.1f, 0.16f), Growth = 17, Angle = (0, 360), Spin = (-200, 200),
        Colors = [new(1.4f, 0.55f, 0.25f, 0.2f), new(1.4f, 0.42f, 0.2f, 0.22f), new(1.3f, 0.25f, 0.15f, 0.3f)], FadeOut = 0.35f,
    };

    /// <summary>The fast jet leaves a gap at the nozzle, which this fills.</summary>
    static readonly ParticleStyle Root = Fire with
    {
        Attached = true,
        Rate = 110,
        Speed = (7, 16),
        Drag = 0,
        Gravity = 0,
        Lifetime = (0.14f, 0.22f),
        Size = (0.04f, 0.06f),
        Growth = 7,
        Colors = [new(1.2f, 0.9f, 0.6f, 0.5f), new(1.4f, 0.65f, 0.2f, 0.35f), new(1.4f, 0.5f, 0.2f, 0.25f)],
    };

    /// <summary>
    /// Starts clear, so that no dark smoke hides the nozzle.
    /// </summary>
    static readonly ParticleStyle Soot = Fire with
    {
        Shape = SpriteShape.Smoke,
        Blend = Blend.Alpha,
        Rate = 14,
        Gravity = -7,
        Drag = 1.7f,
        Cone = 4,
        Lifetime = (1, 1.4f),
        Size = 0.3f,
        Growth = 10,
        Spin = (-40, 40),
        Colors = [Color.Hex(0x2A2420, 0), Color.Hex(0x2A2420, 0.35f), Color.Hex(0x2A2420, 0.3f)],
    };

    public static void Build(Muzzle nozzle)
    {
        var jet = nozzle.Bone.NewChild(GunNodes.FlameJet, nozzle.Tip);
        new SceneObject("Roar", jet.Transform).Add(new SoundSource { Clip = GunSounds.Shot(WeaponType.Flame), Loop = true });
        jet.Layered(Fire, Root, Soot);
        // The layer is looked up by the name of its shape, so this fails if Soot takes another
        // shape. The lower order draws the soot behind the flames.
        jet.Transform.Require(nameof(SpriteShape.Smoke)).Object.Require<Emitter>().DrawOrder = -1;

        var volume = nozzle.Bone.NewChild(GunNodes.FlameVolume, nozzle.Tip);
        // Centred at half its length, so that the box runs from the nozzle to 24 m ahead rather
        // than reaching back over the player.
        volume.Add(new BoxCollider
        {
            Centre = new Vector3(0, 0, Reach / 2), Size = new Vector3(Width, Width, Reach), IsTrigger = true, Enabled = false,
        });
        volume.Add<FlameCollision>();
    }
}
