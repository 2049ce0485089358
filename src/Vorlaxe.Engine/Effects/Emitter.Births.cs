/*
 * Decides when, where and how an emitter's particles are born, and drops them when their time is
 * up. Begin arms a round and has the emitter listed with EffectSystem, whose late pass then calls
 * Advance. That moves the clock, removes the dead and, while emitting, pays out the burst and
 * whatever is owed for time and distance. GiveOff stores only birth values, with Spray choosing
 * directions, because Particle works out the rest from its age.
 */
using System.Runtime.InteropServices;

namespace Vorlaxe.Engine;

public sealed partial class Emitter
{
    const int MaxParticles = 600;
    const float HeadStartStep = 0.1f;

    /// <summary>Seconds into the round; negative during the delay.</summary>
    float roundTime;

    bool burstDue;
    /// <summary>
    /// The fraction of a particle carried from one step to the next.
    /// </summary>
    float owed;
    /// <summary>
    /// Null from Begin until the first step, which therefore counts no distance travelled.
    /// </summary>
    Vector3? lastPosition;

    void Begin()
    {
        if (!Enabled || !Object.ActiveInScene || (emitting && Style.Loop))
            return;
        // Live particles measure their age by this clock, so it may restart only when there are
        // none.
        if (Particles.IsEmpty)
            Clock = 0;
        emitting = true;
        stopped = false;
        burstDue = true;
        roundTime = -Style.Delay;
        owed = 0;
        lastPosition = null;
        SetRunning(true);
    }

    /// <summary>Births wait for the end of the frame, so that an effect may be played first and placed afterwards.</summary>
    internal void Advance(RandomSource random)
    {
        if (Style.StartsFull && emitting && lastPosition is null)
        {
            // The first of these steps sets lastPosition, so the head start happens once for each
            // Begin.
            for (var time = 0f; time < Style.Lifetime.Max; time += HeadStartStep)
                Advance(HeadStartStep, random);
        }
        Advance(Style.Unscaled ? Time.RealDelta : Time.Delta, random);
        // Stays listed until the last particle has died; EffectSystem walks its list backwards, so
        // leaving it from here skips no other emitter.
        if (!emitting && Particles.IsEmpty)
            SetRunning(false);
    }

    void Advance(float delta, RandomSource random)
    {
        Clock += delta;
        RemoveDead();
        if (!emitting)
            return;

        var position = Transform.Position;
        var from = lastPosition ?? position;
        lastPosition = position;
        roundTime += delta;
        if (roundTime < 0)
            return;

        for (var i = 0; burstDue && i < Style.Burst; i++)
            GiveOff(position, Clock, random);
        burstDue = false;

        // At a rate of 20 and steps of 0.016 s, 0.32 is added each time: the fourth step reaches
        // 1.28, gives off one and keeps 0.28.
        owed += Style.Rate * delta + Style.RatePerUnit * Vector3.Distance(from, position);
        var count = (int)MathF.Min(owed, MaxParticles);
        owed %= 1;
        // Spreads births over the step's path and time: the first of 4 in 0.1 s is placed a
        // quarter of the way along and born 0.075 s ago, the last here and now.
        for (var i = 1; i <= count; i++)
            GiveOff(Vector3.Lerp(from, position, (float)i / count), Clock - delta * (count - i) / count, random);

        if (roundTime < Style.Duration)
            return;
        emitting = Style.Loop;
        // Later rounds start at 0, so the delay is not repeated; a loop without a duration never
        // repeats its burst.
        if (Style.Duration > 0)
            (roundTime, burstDue) = (0, true);
    }

    void RemoveDead()
    {
        if (particles is null)
            return;
        var kept = 0;
        var all = CollectionsMarshal.AsSpan(particles);
        for (var i = 0; i < all.Length; i++)
        {
            // Survivors move down in order of birth, and kept never passes i, so no unread
            // particle is overwritten.
            if (Clock - all[i].Born < all[i].Lifetime)
                all[kept++] = all[i];
        }
        particles.RemoveRange(kept, all.Length - kept);
    }

    void GiveOff(Vector3 position, float born, RandomSource random)
    {
        particles ??= [];
        if (particles.Count >= MaxParticles)
            return;

        var offset = Style.Box * new Vector3(random.Float(-0.5f, 0.5f), random.Float(-0.5f, 0.5f), random.Float(-0.5f, 0.5f));
        if (Style.Radius > 0)
            offset += Spray(Vector3.UnitY, 180, random) * (Style.Radius * MathF.Sqrt(random.Value));
        var velocity = Spray(Style.Direction, Style.Cone, random) * Style.Speed.Draw(random);

        // Attached particles stay in the emitter's own space, and are placed and scaled when they are drawn.
        var scale = Style.Attached ? 1 : Scale;
        if (!Style.Attached)
        {
            offset = position + Vector3.Transform(offset, Transform.Rotation) * scale;
            velocity = Vector3.Transform(velocity, Transform.Rotation) * scale;
        }
        particles.Add(new Particle(offset, velocity, born, Style.Lifetime.Draw(random), Style.Size.Draw(random) * scale, scale,
            Style.Angle.Draw(random), Style.Spin.Draw(random), random.Value, StartColor));
    }

    Vector3 Spray(Vector3 direction, Spread cone, RandomSource random)
    {
        var axis = direction == Vector3.Zero ? Vector3.UnitY : Vector3.Normalize(direction);
        // A cone given as one number, such as 30, means 0 to 30 degrees; (85, 90) keeps its inner
        // edge.
        var inner = float.DegreesToRadians(cone.Min == cone.Max ? 0 : cone.Min);
        var outer = float.DegreesToRadians(cone.Max);
        if (Style.Flat)
        {
            var turn = random.Float(inner, outer) * (random.Value < 0.5f ? -1 : 1);
            return Vector3.Transform(axis, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, turn));
        }

        // Drawing the cosine instead of the angle spreads directions evenly over the sphere, where
        // angles would crowd round the axis.
        var along = random.Float(MathF.Cos(outer), MathF.Cos(inner));
        var (sin, cos) = MathF.SinCos(random.Float(0, MathF.Tau));
        // The helper must not be parallel to the axis, or the cross product would be zero and
        // could not be normalized.
        var side = Vector3.Normalize(Vector3.Cross(axis, MathF.Abs(axis.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX));
        return axis * along + (side * cos + Vector3.Cross(axis, side) * sin) * MathF.Sqrt(MathF.Max(0, 1 - along * along));
    }
}
