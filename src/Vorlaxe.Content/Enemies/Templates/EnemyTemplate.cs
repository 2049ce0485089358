/*
 * Assembles an enemy under a given root object from what its EnemyKind holds. The template
 * returned by For constructs an EnemyTemplate for that root and runs Build on it once. The
 * constructor must come first, since it makes the model object and the bone transforms that the
 * skin, weapon, hit-boxes and shadow hang on or read. Build then adds the skin, the behaviour, the
 * colliders and the effects, and a missile where the row's attack is Long.
 */
namespace Vorlaxe.Content;

/// <summary>Builds one enemy: its behaviour, model, hit-boxes, weapon and effects.</summary>
public sealed partial class EnemyTemplate
{
    /// <summary>
    /// Upper limit for the navigation radius, in the units that UnitsPerMetre converts to, not in
    /// the plan's metres.
    /// </summary>
    const float WidestAgent = 14;
    const double FootRadius = 0.04;

    /// <summary>A trace of light of their own keeps enemies readable in the shade of the scenery.</summary>
    static readonly Material Hide = Material.Figure with { Glow = 0.05f };

    readonly EnemyKind kind;
    readonly SceneObject root;
    readonly SceneObject model;
    /// <summary>
    /// Looked up by Bone.Index, so the skeleton has to build its transforms in index order; entry 0
    /// also serves as the hips that the shadow follows.
    /// </summary>
    readonly Transform[] bones;

    EnemyTemplate(EnemyKind kind, SceneObject root)
    {
        (this.kind, this.root) = (kind, root);
        model = new SceneObject(EnemyNodes.Model, root.Transform);
        bones = kind.Plan.Skeleton.Build(model.Transform);
    }

    BodyPlan Plan => kind.Plan;
    ZombiesData Row => kind.Row;

    public static Template For(EnemyKind kind) => new(kind.Id.ToString(), root => new EnemyTemplate(kind, root).Build());

    void Build()
    {
        // The first look is a default. With several looks, Wardrobe replaces it in OnCreate, and
        // it has to sit on this same object because it requires the renderer there and scales the
        // parent, which is the model.
        var skin =
            new SceneObject("body", model.Transform).Add(new SkinnedRenderer { Source = kind.Looks[0], Bones = bones, Material = Hide });
        if (kind.Looks.Count > 1)
            skin.Object.Add(new Wardrobe { Kind = kind });
        model.Add(new ClipPlayer { Clips = kind.Clips });
        var events = model.Add<AniEvent>();

        var enemy = root.Add(Behaviour(skin));
        enemy.sliderHp = root.Transform.NewChild("HealthBar", (0, Plan.Height + 0.15, 0)).Transform;
        // Knock-backs and running stumbles would keep the heavy kinds from ever arriving.
        enemy.IsSpecialZombies = Row.Special is not (SpecialEnemy.One or SpecialEnemy.Dash) || Row.WeaponID != 0;

        root.Layer = Layers.Enemy;
        root.Add(new BoxCollider
        {
            Centre = new Xyz(0, Plan.Height / 2, 0),
            Size = new Xyz(Plan.Radius * 2, Plan.Height, Plan.Radius * 2),
        });
        // The radius goes from metres to world units before the cap: 0.5 at 20 units a metre gives
        // 10, while at 40 it would give 20 and is held to 14.
        root.Add(new NavAgent { Radius = Math.Min(WidestAgent, (float)(Plan.Radius * BodyPlan.UnitsPerMetre(Row))), Enabled = false });
        var shadow = root.Transform.NewChild(EnemyNodes.Shadow, (0, 0.02, 0));
        shadow.Add(new BlobShadow { Size = new Vector2((float)Plan.Radius * 3 + 0.4f), Alpha = 0 });
        shadow.Add(new Underfoot { Hips = bones[0] });

        model.Add(new Glare { Enemy = enemy });
        // The list is taken here and does not grow later, so a held weapon is in it because
        // Behaviour has already run; renderers added by the calls below are not.
        model.Add(new Emergence { Parts = [.. model.GetAllInChildren<MeshRenderer>(includeInactive: true)] });

        AddHitBoxes();
        AddWounds(enemy, events);
        AddAbility(enemy);
        if (Row.AttackType == AttackType.Long)
            AddMissile(enemy);
    }

    ZombiesBasic Behaviour(SkinnedRenderer skin)
    {
        // The order decides where a row fits several cases: a flyer wins over everything, and a
        // biped with a weapon becomes WeaponZombies even when its row also says Boss.
        if (Plan is Flyer)
            return new FlightZombies
            {
                SkinnedMeshRenderer = skin,
                DieParticleSystem = Effect("Death", root.Transform, default, Bursting()),
            };
        if (Plan is Biped armed && Row.WeaponID != 0)
            return Armed(armed);
        if (Row.LongAttackAni == AnimatorType.Zhaohuan)
            return new SummonZombies();
        return Row.boos_Critters == GameEnum.Boos_Critters.Boss ? new Boss() : new Zombies();
    }

    WeaponZombies Armed(Biped biped)
    {
        var weapon = HandWeapon.Of(Row.WeaponID);
        var held = new SceneObject(Row.WeaponID.ToString(), Joint(biped.Grip(weapon.Side)));
        held.Add(new MeshRenderer { Source = weapon.Mesh, Material = Hide });
        var box = new SceneObject("HitBox", held.Transform) { Tag = Tag.Weapon };
        box.Add(new BoxCollider { Centre = weapon.BoxCentre, Size = weapon.BoxSize });
        box.Add<ColliderTriggle>();

        Effect(EnemyNodes.WeaponBurst, Joint(biped.Grip(-1)), (0, 0, 0.2), EnemyEffects.Shatter(weapon.Debris));
        return new WeaponZombies { weaponL = Joint(biped.Grip(-1)), weaponR = Joint(biped.Grip(1)) };
    }

    void AddHitBoxes()
    {
        foreach (var box in Plan.HitBoxes)
        {
            // The node sits halfway between the two ends with its Y axis turned along them. The
            // capsule's height takes in both round caps, so ends 0.4 apart with a radius of 0.1
            // give 0.6.
            var part = Node("HitBox", box.Bone, box.From.Towards(box.To, 0.5));
            part.Tag = box.Tag;
            part.Transform.LocalRotation = new Xyz(0, 1, 0).RotationTo(box.To - box.From);
            part.Add(new CapsuleCollider { Radius = (float)box.Radius, Height = (float)(box.From.DistanceTo(box.To) + 2 * box.Radius) });
            part.Add<ColliderTriggle>();
        }

        // Shots do nothing to the foot that blasts find an enemy by, so it is kept too small to be in their way.
        var foot = Joint(Plan.Skeleton[EnemyNodes.Foot]).Object;
        foot.Add(new SphereCollider { Radius = (float)FootRadius });
        foot.Add<ColliderTriggle>();
    }

    Transform Joint(Bone bone) => bones[bone.Index];

    /// <summary>A node on a bone, at a point of the model at rest.</summary>
    SceneObject Node(string name, Bone bone, Xyz at) => Joint(bone).NewChild(name, at - bone.At);
}
