namespace Vorlaxe.Content;

/// <summary>The fires, lamps and mists of a battlefield.</summary>
static class Glows
{
    static readonly ParticleStyle Plume = StockEffects.Smoke with
    {
        Rate = 1.1f,
        Speed = (0.3f, 0.36f),
        Wind = new Vector3(-0.006f, 0, -0.012f),
        Lifetime = (13, 16),
        Size = (0.6f, 0.8f),
        Growth = 3.2f,
        Spin = (-4, 4),
        Colors = [Color.Hex(0x1E1A1A, 0.9f), Color.Hex(0x28262A, 0.8f), Color.Hex(0x38363C, 0.6f)],
    };

    static readonly ParticleStyle Bank = new()
    {
        Shape = SpriteShape.Smoke, Facing = SpriteFacing.Upright, Loop = true, StartsFull = true, Rate = 0.7f,
        Direction = Vector3.UnitX, Speed = (0.15f, 0.4f), Lifetime = (10, 14), Size = (9, 13), Aspect = 0.2f, FadeIn = 0.4f, FadeOut = 0.4f,
    };

    /// <summary>A fire of some width in metres, which lights its surroundings.</summary>
    public static void Fire(this Site site, Xyz at, double size, bool smokes = true) => site.Life.Add(root =>
    {
        var hearth = Field.Node("Hearth", root, at);
        StockEffects.Fire(hearth.Transform, (float)size, smokes);
        Field.Part("Light", hearth, (0, size, -size / 2))
            .Add(new PointLight { Color = Color.Hex(0xFF9848), Intensity = 1.3f, Range = (float)(70 + 55 * size), Flicker = 0.35f });
    });

    /// <summary>The smoke of a great fire far away.</summary>
    public static void SmokeColumn(this Site site, Xyz at, double width) => site.Life.Add(root =>
    {
        var column = Field.Node("SmokeColumn", root, at);
        column.Transform.LocalScale *= (float)width;
        column.Add(new Emitter { Style = Plume, PlayOnEnable = true });
    });

    /// <summary>Low mist that drifts over a stretch of ground. It is drawn before all else that is see-through.</summary>
    public static void Mist(this Site site, Xyz at, double width, Color color) => site.Life.Add(root =>
    {
        var mist = Field.Node("Mist", root, at + (0, 0.8, 0));
        mist.Add(new Emitter { Style = Bank with { Box = new Xyz(width, 0.2, 8) }, StartColor = color, PlayOnEnable = true });
        mist.Add(new ParticalDepth { order = -2 });
    });

    /// <summary>The halo round a lamp.</summary>
    public static void Halo(this Site site, Xyz at, double size, uint color = 0xFFC878) =>
        site.Life.Add(root => AddHalo(Field.Node("Halo", root, at), size, color));

    public static void AddHalo(SceneObject lamp, double size, uint color) =>
        lamp.Add(new WorldSprite { Blend = Blend.Additive, Color = Color.Hex(color, 0.75f), Size = new Vector2((float)size) });

    /// <summary>A lamp's light, reaching some metres.</summary>
    public static void Light(this Site site, Xyz at, double reach, double intensity, uint color = 0xFFD9A0) => site.Life.Add(root =>
        Field.Node("Light", root, at).Add(new PointLight
        {
            Color = Color.Hex(color), Intensity = (float)intensity,
            Range = (float)reach * Field.UnitsPerMetre, Flicker = 0.03f
        }));

    /// <summary>A lit street lamp.</summary>
    public static void StreetLamp(this Site site, double x, double z, double yaw)
    {
        site.Put(Fittings.StreetLamp, x, z, yaw);
        site.Halo(Fittings.StreetBulb.Turned(0, yaw, 0) + (x, 0, z), 2.6);
    }
}
