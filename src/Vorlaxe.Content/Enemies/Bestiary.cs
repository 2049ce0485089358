namespace Vorlaxe.Content;

/// <summary>Every kind of enemy, and the template that each is registered with.</summary>
public sealed class Bestiary : IContentPack
{
    public static readonly IReadOnlyList<EnemyKind> Kinds =
    [
        .. Townsfolk.All,
        Bloater.Kind, Spitter.Kind, Hurler.Kind, Mender.Kind, Revenant.Kind, Shardback.Kind,
        Torcher.Kind, Splitter.Kind, Burrower.Kind, Gnasher.Kind,
        Doorman.Kind, Wrecker.Kind, Enforcer.Kind, Headsman.Kind, Butcher.Kind, Convict.Kind,
        .. Hounds.All, .. Spiders.All, .. ShelledBeasts.All, .. Swarm.All,
        Mauler.Kind, Ogre.Kind, Gravecaller.Kind, Colossus.Kind, Infernal.Kind,
    ];

    public static EnemyKind Of(DBEnemy id) => Kinds.First(kind => kind.Id == id);

    /// <summary>
    /// A loading job for each kind that a stage can bring out, so that none is first sculpted in the middle of the fight.
    /// </summary>
    public static IEnumerable<Action> Preload(int stage)
    {
        var waves = MediumManager.Instance.Get.Find(stage)?.waveDatas ?? [];
        var ids = waves.SelectMany(wave => wave.zombiesIdList).ToHashSet();
        ids.UnionWith([.. MyGame.m_heroesDatas.Where(row => ids.Contains(row.ID)).Select(row => row.CommonID)]);
        return [.. Kinds.Where(kind => ids.Contains((int)kind.Id)).Select(kind => (Action)(() => Finish(kind)))];

        static void Finish(EnemyKind kind)
        {
            foreach (var part in EnemyTemplate.For(kind).Build().GetAllInChildren<MeshRenderer>(includeInactive: true))
                _ = part.Mesh;
            foreach (var look in kind.Looks)
                _ = look.Value;
            foreach (var clip in kind.Clips)
                _ = clip.Tracks;
        }
    }

    public void Register(Resource resource)
    {
        foreach (var kind in Kinds)
            resource.reEnemyObjs.Add(new(kind.Id, EnemyTemplate.For(kind)));
    }
}
