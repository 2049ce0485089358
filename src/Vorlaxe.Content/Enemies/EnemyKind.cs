namespace Vorlaxe.Content;

/// <summary>The look of one kind of enemy. Its numbers and abilities are its row in the enemy table.</summary>
public sealed class EnemyKind
{
    const double OcclusionReach = 0.22;

    readonly Lazy<ZombiesData> row;
    readonly Lazy<BodyPlan> plan;
    readonly Lazy<IReadOnlyList<Clip>> clips;

    EnemyKind(DBEnemy id, Func<BodyPlan> makePlan, IEnumerable<Func<BodyPlan, Shape>> looks)
    {
        Id = id;
        row = new(() => DesignAssets.EnemyRow(id));
        plan = new(makePlan);
        clips = new(() => [.. Plan.ClipsFor(Row).Select(EnemyTemplate.WithCues)]);
        Looks = [.. looks.Select(
            sculpt => new Lazy<Mesh>(() => sculpt(Plan).Jitter(0.06).Bake(OcclusionReach, 0.6).ToMesh(Plan.Skeleton)))];
    }

    public DBEnemy Id { get; }
    public ZombiesData Row => row.Value;
    public BodyPlan Plan => plan.Value;
    public IReadOnlyList<Clip> Clips => clips.Value;

    /// <summary>Its meshes. The kinds that come in crowds have several, so that they are not all twins.</summary>
    public IReadOnlyList<Lazy<Mesh>> Looks { get; }

    /// <summary>The colour of what flies off it when it is hit, and of what it spits.</summary>
    public Ink Ichor { get; private set; } = 0x9C1616;

    /// <summary>What it gives off for as long as it lives, as a warning of what it can do.</summary>
    public ParticleStyle? Aura { get; private set; }

    public static EnemyKind Of<TPlan>(DBEnemy id, Func<TPlan> plan, Func<TPlan, Shape> sculpt) where TPlan : BodyPlan =>
        new(id, plan, [made => sculpt((TPlan)made)]);

    public static EnemyKind Biped(DBEnemy id, Physique physique, Carry carry, Ink skin, Func<Figure, Figure> dress) =>
        Of(id, () => new Biped(physique, carry), rig => dress(new Figure(rig, skin)).Shape);

    /// <summary>An empty-handed biped with one look for each outfit.</summary>
    public static EnemyKind Crowd<TOutfit>(DBEnemy id, Physique physique, TOutfit[] outfits, Func<Biped, TOutfit, Figure> dress) =>
        new(id, () => new Biped(physique), outfits.Select(outfit => (Func<BodyPlan, Shape>)(rig => dress((Biped)rig, outfit).Shape)));

    internal EnemyKind Bleeding(Ink ichor, ParticleStyle? aura = null)
    {
        (Ichor, Aura) = (ichor, aura);
        return this;
    }
}
