namespace Vorlaxe.Game;

/// <summary>An enemy's special ability.</summary>
public enum SpecialEnemy
{
    /// <summary>No ability.</summary>
    One = 1100001,

    /// <summary>Blows itself up on reaching the fort.</summary>
    Destruction = 1100002,

    /// <summary>
    /// Breaks into a run when first hit. Any walker may, whatever its row says; a row with this in place of <see cref="One"/>
    /// never crawls on, so its death is certain enough for the kill camera.
    /// </summary>
    Dash = 1100003,

    /// <summary>Shrugs off shots for a while after the first hit.</summary>
    Invincible = 1100004,

    /// <summary>Heals itself and its neighbours at intervals.</summary>
    Cure = 1100005,

    /// <summary>Gets up again once.</summary>
    Resurgence = 1100006,

    /// <summary>Crawls on after a lethal hit. Drawn by chance for rows without an ability.</summary>
    Crawl = 1100007,

    /// <summary>Calls more enemies at intervals.</summary>
    Summon = 1100008,

    /// <summary>Bursts into smaller enemies when killed.</summary>
    Fission = 1100009,

    /// <summary>Sprays flame at the fort.</summary>
    PenHuo = 1100010,
}
