namespace Vorlaxe.Game;

/// <summary>A hit-box: the only link from a collider to the enemy that it belongs to.</summary>
public sealed class ColliderTriggle : Component
{
    public ZombiesBasic? zombiesBasic;

    protected override void OnCreate()
    {
        zombiesBasic = Object.GetInParents<ZombiesBasic>();
        if (Object.Name != EnemyNodes.Foot)
            return;
        Object.Tag = Tag.LeftFoot;
        Object.Layer = Layers.Foot;
    }
}
