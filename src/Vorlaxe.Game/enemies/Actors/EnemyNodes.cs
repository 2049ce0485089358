namespace Vorlaxe.Game;

/// <summary>The names of the nodes that an enemy's template has.</summary>
public static class EnemyNodes
{
    public const string Model = "jiangshi";
    public const string Blood = "掉血2";
    public const string Shadow = "shadowTexture";
    public const string Coins = "炸金币";
    public const string Explosion = "自爆僵尸";
    public const string Foot = "Bip001 L Foot";
    public const string WeaponBurst = "WeaponExplode";
}
