/*
 * Hangs the particle effects on an enemy's node tree. The Add methods create named emitters under
 * the root or a joint and store some of them in the fields of ZombiesBasic and AniEvent, where the
 * game finds them. Which ones are made depends on the kind, its plan and its row. WithCues works
 * from the other end: it adds events to a clip that look an emitter up by name and play it.
 */
namespace Vorlaxe.Content;

public sealed partial class EnemyTemplate
{
    /// <summary>
    /// This name and Spoil link AddWounds, which creates the nodes, to the cues, which search for
    /// them.
    /// </summary>
    const string HeadBurst = "BaoTou";
    const string Spoil = "Spoil";

    /// <summary>The share of a death clip after which the body has hit the ground.</summary>
    const float BodyLands = 0.6f;

    Xyz Middle => Plan.Heart.At;

    /// <summary>
    /// The clip, with the effects that belong to its picture alone: a head that bursts, the dust of a fall, thrown-up earth.
    /// </summary>
    internal static Clip WithCues(Clip clip)
    {
        // A cue is a share of the clip: in a death of 2 s the body lands at 1.2 s. A clip that
        // matches no case is handed back as it came.
        ClipEvent[] cues = clip.Name switch
        {
            nameof(AnimatorType.Tiaochu) => [Cue(0, Spoil), Cue(0.35f, Spoil)],
            _ when clip.Name.StartsWith("Baotousiwang") => [Cue(0, HeadBurst), Cue(BodyLands, Spoil)],
            _ when clip.Name.StartsWith("Death_") => [Cue(BodyLands, Spoil)],
            _ => [],
        };
        return cues.Length == 0 ? clip : new Clip(clip.Name, clip.Length, clip.Wrap, () => clip.Tracks) { Events = cues };

        // The search starts at the model's parent, because the effects are not under the model
        // itself. If the node or its emitter is not there, nothing plays, which is what lets a
        // flyer use such a clip.
        ClipEvent Cue(float share, string effect) =>
            new(share * clip.Length, model => model.Transform.Parent!.FindDeep(effect)?.Object.Get<Emitter>()?.Play());
    }

    void AddWounds(ZombiesBasic enemy, AniEvent events)
    {
        Effect(EnemyNodes.Blood, root.Transform, Middle, EnemyEffects.Hit(kind.Ichor));
        Effect(EnemyNodes.Coins, root.Transform, Middle, EnemyEffects.Coins);
        if (kind.Aura is { } aura)
            Effect("Aura", Joint(Plan.Heart), default, [aura]).PlayOnEnable = true;
        // Flyers get neither ground dust nor a head burst, so the two fields below are not set for
        // them here.
        if (Plan is Flyer)
            return;

        Effect(Spoil, root.Transform, (0, 0.1, 0), Row.DBEnemy == DBEnemy.Burrower ? EnemyEffects.Earth : EnemyEffects.Dust);
        // Hung on the head's parent at the head's offset, so that it sits where the head is but
        // does not depend on the head joint, whatever happens to that.
        enemy.ParticleSystem_BaoTou = Effect(HeadBurst, Joint(Plan.Head.Parent!), Plan.Head.Offset, EnemyEffects.HeadBurst(kind.Ichor));
        events.ParticleSystem_squirtBlood = enemy.ParticleSystem_BaoTou;
    }

    void AddAbility(ZombiesBasic enemy)
    {
        switch (Row.Special)
        {
            case SpecialEnemy.Destruction:
                Effect(EnemyNodes.Explosion, root.Transform, Middle, EnemyEffects.Explosion);
                break;
            case SpecialEnemy.Invincible:
                enemy.ParticleSystem_InvincibleEffects =
                    Effect("Ward", root.Transform, (0, Plan.Height / 2, 0), EnemyEffects.Ward(kind.Ichor));
                break;
            case SpecialEnemy.Cure:
                enemy.ParticleSystem_Cure = Effect("Cure", root.Transform, (0, 0.1, 0), EnemyEffects.Cure);
                break;
            case SpecialEnemy.Resurgence:
                enemy.ParticleSystem_Resurgence = Effect("Revival", root.Transform, (0, 0.1, 0), EnemyEffects.Revival);
                break;
            case SpecialEnemy.Fission:
                enemy.m_ParticleSystemEffects = Effect("Split", root.Transform, Middle, Bursting());
                break;
            // The jet uses the same field as the revival effect; a row has one Special, so only
            // one of them is made here. The muzzle point is made relative to its bone, and the
            // rotation turns the jet from +y to the muzzle's direction.
            case SpecialEnemy.PenHuo:
                var (bone, at, direction) = Plan.Muzzle;
                enemy.ParticleSystem_Resurgence = Effect("Flame", Joint(bone), at - bone.At, EnemyEffects.FlameJet);
                enemy.ParticleSystem_Resurgence.Transform.LocalRotation = new Xyz(0, 1, 0).RotationTo(direction);
                break;
        }
    }

    void AddMissile(ZombiesBasic enemy)
    {
        enemy.StartPos = Node("Muzzle", Plan.Muzzle.Bone, Plan.Muzzle.At).Transform;
        var missile = enemy.m_ParticleSystem = root.Transform.NewChild("Missile", Middle).Transform;
        // Throwers of rocks get a mesh, disabled at first, and rubble. The others get a trail and
        // a splash in their own ichor.
        if (Row.LongAttackAni == AnimatorType.Yuanchenggongji_01)
        {
            enemy.MeshRenderer = missile.NewChild("Rock", default).Add(new MeshRenderer { Source = Missiles.BoulderMesh, Enabled = false });
            enemy.m_ParticleSystemEffects = Effect("Rubble", missile, default, Missiles.Rubble);
            return;
        }
        enemy.m_ParticleSystemEffects = Effect("Trail", missile, default, Missiles.Glob(kind.Ichor));
        enemy.m_ShotParticleSystemEffects = Effect("Splash", missile, default, Missiles.Splash(kind.Ichor));
    }

    ParticleStyle[] Bursting() => Row.Special == SpecialEnemy.Destruction ? EnemyEffects.Explosion : EnemyEffects.Gibs(kind.Ichor);

    internal static Emitter Effect(string name, Transform parent, Xyz at, ParticleStyle[] layers) =>
        parent.NewChild(name, at).Layered(layers);
}
