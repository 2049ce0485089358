namespace Vorlaxe.Engine;

/// <summary>The pictures that particles and world sprites can wear. All are white or grey, to be coloured.</summary>
public enum SpriteShape
{
    /// <summary>A soft light with a hot core.</summary>
    Glow,

    /// <summary>An even, soft-edged spot, for shadows and mist.</summary>
    Blob,
    Dot,
    Smoke,

    /// <summary>An upright tongue of fire.</summary>
    Flame,

    /// <summary>A boiling ball, for blasts and jets.</summary>
    Fireball,

    /// <summary>A thin upright streak.</summary>
    Spark,

    /// <summary>A four-pointed glint.</summary>
    Star,

    /// <summary>The ragged star of a muzzle or an impact.</summary>
    Flash,

    /// <summary>A wheel of light rays, to stand behind a reward.</summary>
    Rays,
    Ring,

    /// <summary>A ring that fades inwards: a shock wave or the skin of a bubble.</summary>
    Wave,
    Splat,
    Drop,

    /// <summary>A faceted lump of stone, earth or flesh.</summary>
    Chip,
    Splinter,
    Coin,

    /// <summary>Drawn square, to be shown twice as wide as it is tall.</summary>
    Banknote,
    Cross,
    Snowflake,
    Hole,
    Casing,
    Square,

    /// <summary>An upright shaft of light, brightest at its foot.</summary>
    Beam,

    /// <summary>The cross-section of a trail.</summary>
    Ribbon,
}

/// <summary>Which way a particle or a world sprite is turned.</summary>
public enum SpriteFacing
{
    Camera,

    /// <summary>Towards the camera, with its top pointing the way it moves.</summary>
    Motion,

    /// <summary>Towards the camera, but standing upright.</summary>
    Upright,

    /// <summary>Lying flat.</summary>
    Ground,

    /// <summary>In the x-y plane of its object, as a mark on a wall.</summary>
    Object,
}
