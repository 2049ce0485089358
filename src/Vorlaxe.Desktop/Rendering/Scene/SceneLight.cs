namespace Vorlaxe.Desktop;

/// <summary>An atmosphere in the terms the shaders use. Lights are in squared colour; haze and sky are screen colours.</summary>
readonly record struct SceneLight(
    Vector3 SunDirection, Vector3 Sun, Vector3 Sky, Vector3 Ground, Vector3 FillDirection, Vector3 Fill,
    Vector3 Sunset, Vector3 Haze, Vector3 Glow, Vector3 Zenith, float FogStart, float FogDensity)
{
    /// <summary>For models in the interface: a warm key from the upper left and a cool fill from the right.</summary>
    public static readonly SceneLight Studio = new()
    {
        SunDirection = Vector3.Normalize(new Vector3(-0.45f, 0.7f, -0.55f)),
        Sun = new Vector3(1.5f, 1.32f, 1.1f),
        Sky = new Vector3(0.62f, 0.68f, 0.8f),
        Ground = new Vector3(0.3f, 0.27f, 0.26f),
        FillDirection = Vector3.Normalize(new Vector3(0.8f, 0.1f, -0.5f)),
        Fill = new Vector3(0.3f, 0.38f, 0.5f),
    };

    static readonly Vector3 dusk = new(0.56f, 0.5f, 0.53f);

    public static SceneLight Of(Atmosphere air, Quaternion viewRotation, bool closeUp)
    {
        // The last daylight mixes into the fog, so that even a black-olive one reads as weather, and the fog tints the shade in return.
        var haze = Vector3.Lerp(air.FogColor.Rgb, dusk, 0.3f);
        var cast = Vector3.Lerp(Vector3.One, haze / ((haze.X + haze.Y + haze.Z) / 3), 0.3f);
        return new SceneLight
        {
            SunDirection = Vector3.Normalize(air.SunDirection),
            Sun = Squared(air.SunColor) * air.SunIntensity,
            Sky = Squared(air.SkyLight) * cast,
            Ground = Squared(air.GroundLight) * cast,

            // A light over the viewer's shoulder keeps shape in whatever stands against the sun, most of all the gun in hand.
            FillDirection = Vector3.Transform(Vector3.Normalize(new Vector3(-0.5f, 0.45f, -0.75f)), viewRotation),
            Fill = closeUp ? new Vector3(0.8f, 0.74f, 0.68f) : new Vector3(0.17f, 0.16f, 0.17f),
            Sunset = Vector3.Normalize(air.Sunset ?? air.SunDirection with { Y = 0.12f }),
            Haze = haze,
            Glow = air.SunGlow.Rgb,
            Zenith = Vector3.Lerp(air.Zenith.Rgb, haze * 0.55f, 0.3f),
            FogStart = air.FogStart,
            FogDensity = air.Fog ? 1 / MathF.Max(1, air.FogEnd - air.FogStart) : 0,
        };
    }

    /// <summary>The share of a thing's colour that the fog takes at a distance, as in mesh.vert.</summary>
    public float FogAt(Vector3 place, Vector3 eye)
    {
        var depth = MathF.Max(0, Vector3.Distance(place, eye) - FogStart) * FogDensity;
        return (1 - float.Exp2(-depth * (1.5f + 0.7f * depth))) * (1 - 0.26f * Math.Clamp(place.Y / 420, 0, 1));
    }

    /// <summary>The colour of the fog in a direction, as in air.glsl.</summary>
    public Vector3 HazeTowards(Vector3 direction)
    {
        var facing = MathF.Max(0, Vector3.Dot(direction, Sunset));
        var near = facing * facing;
        return Vector3.Lerp(Haze, Glow, 0.16f * near + 0.34f * near * near * near);
    }

    public void SetAir(ShaderProgram shader)
    {
        shader.Set("hazeColor", Haze);
        shader.Set("glowColor", Glow);
        shader.Set("sunset", Sunset);
    }

    public void SetLights(ShaderProgram shader)
    {
        SetAir(shader);
        shader.Set("sunDirection", SunDirection);
        shader.Set("sunColor", Sun);
        shader.Set("skyLight", Sky);
        shader.Set("groundLight", Ground);
        shader.Set("fillDirection", FillDirection);
        shader.Set("fillColor", Fill);
        shader.Set("fog", new Vector2(FogStart, FogDensity));
    }

    public static Vector3 Squared(Color color) => color.Rgb * color.Rgb;
}
