namespace Vorlaxe.Content;

/// <summary>The look of one kind of enemy. Its numbers and abilities are its row in the enemy table.</summary>
public sealed class EnemyKind
{
    const double OcclusionReach = 0.22;

    readonly Lazy<ZombiesData> row;
    readonly Lazy<BodyPlan> plan;
    readonly Lazy<IReadOnlyList<Clip>> clips;

    EnemyKind(DBEnemy id, Func<BodyPlan> makePlan, Func<BodyPlan, Shape> sculpt)
    {
        Id = id;
        row = new(() => DesignAssets.EnemyRow(id));
        plan = new(makePlan);
        clips = new(() => [.. Plan.ClipsFor(Row).Select(EnemyTemplate.WithCues)]);
        Mesh = new(() => sculpt(Plan).Jitter(0.05).Bake(OcclusionReach, 0.55).ToMesh(Plan.Skeleton));
    }

    public DBEnemy Id { get; }
    public ZombiesData Row => row.Value;
    public BodyPlan Plan => plan.Value;
    public IReadOnlyList<Clip> Clips => clips.Value;
    public Lazy<Mesh> Mesh { get; }

    /// <summary>The colour of what flies off it when it is hit, and of what it spits.</summary>
    public Ink Ichor { get; private set; } = 0x9C1616;

    /// <summary>What it gives off for as long as it lives, as a warning of what it can do.</summary>
    public ParticleStyle? Aura { get; private set; }

    public static EnemyKind Of<TPlan>(DBEnemy id, Func<TPlan> plan, Func<TPlan, Shape> sculpt) where TPlan : BodyPlan =>
        new(id, plan, made => sculpt((TPlan)made));

    public static EnemyKind Biped(DBEnemy id, Physique physique, Carry carry, Ink skin, Func<Figure, Figure> dress) =>
        Of(id, () => new Biped(physique, carry), rig => dress(new Figure(rig, skin)).Shape);

    internal EnemyKind Bleeding(Ink ichor, ParticleStyle? aura = null)
    {
        (Ichor, Aura) = (ichor, aura);
        return this;
    }
}
