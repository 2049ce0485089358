namespace Vorlaxe.Engine;

/// <summary>The special ways of drawing an image.</summary>
public enum UiEffect { None, Greyed, SpotlightRect, SpotlightCircle, Shine }

/// <summary>An effect for an image, with parameters set by name.</summary>
public sealed class UiMaterial(UiEffect effect)
{
    /// <summary>The middle of a spotlight's hole, in canvas units.</summary>
    public const string Centre = "_Center";

    public const string Radius = "_Slider";
    public const string HalfWidth = "_SliderX";
    public const string HalfHeight = "_SliderY";

    /// <summary>Seconds from one sweep of a shine to the next.</summary>
    public const string Period = "_Period";

    readonly Dictionary<string, Vector4> parameters = [];

    public UiEffect Effect { get; } = effect;

    /// <summary>Cuts a hole of <see cref="HalfWidth"/> by <see cref="HalfHeight"/> around <see cref="Centre"/>.</summary>
    public static UiMaterial SpotlightRect() => new(UiEffect.SpotlightRect);

    /// <summary>Cuts a hole of <see cref="Radius"/> around <see cref="Centre"/>.</summary>
    public static UiMaterial SpotlightCircle() => new(UiEffect.SpotlightCircle);

    /// <summary>Sweeps a band of light across the picture again and again.</summary>
    public static UiMaterial Shine(float period = 3) => new(UiEffect.Shine) { parameters = { [Period] = new Vector4(period, 0, 0, 0) } };

    public void Set(string name, float value) => Set(name, new Vector4(value, 0, 0, 0));

    public void Set(string name, Vector4 value) => parameters[name] = value;

    public float Get(string name) => GetVector(name).X;

    public Vector4 GetVector(string name) => parameters.GetValueOrDefault(name);
}
