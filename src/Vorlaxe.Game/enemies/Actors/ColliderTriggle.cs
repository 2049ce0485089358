namespace Vorlaxe.Game;

/// <summary>A hit-box: the only link from a collider to the enemy that it belongs to.</summary>
public sealed class ColliderTriggle : Component
{
    public ZombiesBasic? zombiesBasic;

    /// <summary>The enemy that a collider belongs to; none for a collider that is no hit-box.</summary>
    public static ZombiesBasic? EnemyOf(Collider collider) => collider.Get<ColliderTriggle>()?.zombiesBasic;

    protected override void OnCreate()
    {
        zombiesBasic = Object.GetInParents<ZombiesBasic>();
        if (Object.Name != EnemyNodes.Foot)
            return;
        Object.Tag = Tag.LeftFoot;
        Object.Layer = Layers.Foot;
    }
}
