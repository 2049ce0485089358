namespace Vorlaxe.Game;

/// <summary>The parameters and states through which the player drives every gun's animator.</summary>
public static class GunAnimator
{
    public const string Fire = "Fire";
    public const string FireFire = "FireFire";

    /// <summary>A trigger, set for each round so that no kick is missed however short the press.</summary>
    public const string Shot = "Shot";

    /// <summary>A flag, except on shotguns, where it counts the shells still to load.</summary>
    public const string Reload = "Reload";

    public const string Reload1 = "Reload1";
    public const string Zoom = "Zoom";
    public const string Exchange = "Exchange";
    public const string Grenade = "Grenade";

    /// <summary>The trigger of a gun that spins up is held.</summary>
    public const string Wait = "Wait";

    /// <summary>The states that the player waits for.</summary>
    public static class States
    {
        public const string Idle = "Idle";
        public const string ZoomIdle = "ZoomIdle";
        public const string TakeIn = "TakeIn";
        public const string Fire = "fire";
        public const string FireLoop = "fire 0";
        public const string ZoomFire = "ZoomSingleFire";
        public const string ZoomFireLoop = "ZoomAutomaticFireLoop";

        public static string Throw(WeaponType type) => type.IsBspRig() ? "GrenadeThrow" : "TakeIn 0";

        public static string ThrowFromZoom(WeaponType type) => type.IsBspRig() ? "GrenadeThrow1" : "TakeIn 0 0";
    }
}
