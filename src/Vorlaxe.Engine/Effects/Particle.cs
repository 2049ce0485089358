/*
 * Works out a particle's motion, size and colour from its birth values and its age alone, so
 * nothing is updated between draws and the calls may come in any order. MotionAt takes the age in
 * seconds, while SizeAt and ColorAt take life, the share of the lifetime that has passed.
 */
namespace Vorlaxe.Engine;

/// <summary>A particle as it was born. Its path has a closed form, so it costs nothing until it is drawn.</summary>
public readonly record struct Particle(
    Vector3 Origin, Vector3 Velocity, float Born, float Lifetime, float Size, float Scale, float Angle, float Spin, float Seed, Color Color)
{
    const float LeastDrag = 0.01f;

    /// <summary>Where it is and how it moves at an age, under a constant acceleration.</summary>
    public (Vector3 Position, Vector3 Velocity) MotionAt(float age, Vector3 acceleration, ParticleStyle style)
    {
        var position = Origin;
        if (style.Wander > 0)
        {
            var phase = Seed * 40 + age * (2 + Seed * 2);
            var sway = new Vector3(MathF.Sin(phase), MathF.Sin(phase * 0.7f + 2) / 2, MathF.Cos(phase * 1.3f));
            // The sway grows from nothing over the first third of life, so that the particle
            // starts exactly at its origin.
            position += sway * (style.Wander * Scale * MathF.Min(1, 3 * age / Lifetime));
        }
        // The formula below divides by the drag, so a negligible one takes the plain path.
        if (style.Drag < LeastDrag)
            return (position + Velocity * age + acceleration * (age * age / 2), Velocity + acceleration * age);

        var terminal = acceleration / style.Drag;
        var left = MathF.Exp(-style.Drag * age);
        return (position + terminal * age + (Velocity - terminal) * ((1 - left) / style.Drag), terminal + (Velocity - terminal) * left);
    }

    /// <summary>
    /// Growth eases out: with a growth of 3, half of life gives 0.75 of the change, or 2.5 times
    /// the birth size.
    /// </summary>
    public float SizeAt(float life, ParticleStyle style) => Size * float.Lerp(1, style.Growth, life * (2 - life));

    public Color ColorAt(float life, ParticleStyle style)
    {
        // With three colours, a life of 0.75 gives place 1.5, halfway from the second to the
        // third.
        var place = life * (style.Colors.Length - 1);
        var step = (int)place;
        var color = Color.Mix(style.Colors[step], style.Colors[Math.Min(step + 1, style.Colors.Length - 1)], place - step) * Color;
        // A fade share of 0 fails its comparison for any life from 0 to 1, so it is never divided
        // by.
        var fade = (life < style.FadeIn ? life / style.FadeIn : 1) * (1 - life < style.FadeOut ? (1 - life) / style.FadeOut : 1);
        var shade = 1 - style.Mottle * Seed;
        return new Color(color.R * shade, color.G * shade, color.B * shade, color.A * fade);
    }
}
