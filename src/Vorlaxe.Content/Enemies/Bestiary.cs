namespace Vorlaxe.Content;

/// <summary>Every kind of enemy, and the template that each is registered with.</summary>
public sealed class Bestiary : IContentPack
{
    public static readonly IReadOnlyList<EnemyKind> Kinds =
        [.. Townsfolk.All, .. Mutants.All, .. ArmedDead.All, .. Hounds.All, .. Spiders.All, .. ShelledBeasts.All, .. Swarm.All, .. Giants.All];

    public static EnemyKind Of(DBEnemy id) => Kinds.First(kind => kind.Id == id);

    public void Register(Resource resource)
    {
        foreach (EnemyKind kind in Kinds)
            resource.reEnemyObjs.Add(new(kind.Id, EnemyTemplate.For(kind)));
    }
}
