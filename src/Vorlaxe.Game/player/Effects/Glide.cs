namespace Vorlaxe.Game;

/// <summary>A number on its way to another. Unlike a tween it costs no allocation, so every shot can restart it.</summary>
struct Glide(float from, float to, float seconds)
{
    float elapsed;

    public readonly bool IsDone => elapsed >= seconds;

    public readonly float Linear => float.Lerp(from, to, Share);

    public readonly float EasedOut => float.Lerp(from, to, Share * (2 - Share));

    readonly float Share => IsDone ? 1 : elapsed / seconds;

    public static Glide At(float value) => new(value, value, 0);

    public void Advance(float delta) => elapsed += delta;
}
