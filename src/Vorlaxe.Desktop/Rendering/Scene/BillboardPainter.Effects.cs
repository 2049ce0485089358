/*
 * Turns particle emitters, sprites and trails into quads for the painter's shared batch. Add picks
 * the method by the effect's type; that method works out place, size, axes and colour on the
 * processor, and hands them to AddQuad or, for trails, to AddEdge. Facing and fog depend on the
 * view, so Begin must have set it before anything is added.
 */
namespace Vorlaxe.Desktop;

sealed partial class BillboardPainter
{
    /// <summary>How far flat sprites float, to stay clear of the road's paint.</summary>
    const float GroundLift = 0.7f;

    public void Add(Component effect)
    {
        switch (effect)
        {
            case Emitter emitter:
                AddParticles(emitter);
                break;
            case WorldSprite sprite:
                AddSprite(sprite);
                break;
            case Trail trail:
                AddTrail(trail);
                break;
        }
    }

    void AddParticles(Emitter emitter)
    {
        var style = emitter.Style;
        var origin = emitter.Transform.Position;
        var rotation = emitter.Transform.Rotation;
        var scale = style.Attached ? emitter.Scale : 1;
        // Attached particles move in the emitter's own space, so the world's pull is turned into
        // that space here, and the result is turned back with the emitter's rotation below. The
        // conjugate undoes a rotation only while the quaternion has unit length.
        var pull = style.Wind - Vector3.UnitY * style.Gravity;
        if (style.Attached)
            pull = Vector3.Transform(pull, Quaternion.Conjugate(rotation));

        foreach (var particle in emitter.Particles)
        {
            var age = emitter.Clock - particle.Born;
            var life = Math.Clamp(age / particle.Lifetime, 0, 1);
            var (place, velocity) = particle.MotionAt(age, pull * particle.Scale, style);
            if (style.Attached)
                (place, velocity) = (origin + Vector3.Transform(place, rotation) * scale, Vector3.Transform(velocity, rotation) * scale);

            // Tumbling scales the width by a cosine, as if the sprite turned about its upright
            // axis. With Tumble 0.5 and Seed 0 the width is zero at age 0.5 and mirrored at age 1,
            // which still shows because Flush switches culling off.
            var size = new Vector2(1, style.Aspect) * (particle.SizeAt(life, style) * scale);
            if (style.Tumble > 0)
                size.X *= MathF.Cos((age * style.Tumble + particle.Seed) * MathF.Tau);
            // Sprites that face their motion grow by the speed seen along their up axis: 10 units
            // across the view with Stretch 0.05 add 0.5, while flight straight at the eye adds
            // nothing. Their angle and spin are ignored.
            var (right, up) = Axes(style.Facing, place, rotation, velocity);
            if (style.Facing == SpriteFacing.Motion)
                size.Y += MathF.Abs(Vector3.Dot(velocity, up)) * style.Stretch;
            else
                (right, up) = Turned(right, up, particle.Angle + particle.Spin * age);
            if (style.Facing == SpriteFacing.Ground)
                place.Y += GroundLift;
            AddQuad(place, right * (size.X / 2), up * (size.Y / 2), style.Shape, Paint(particle.ColorAt(life, style), style.Blend, place));
        }
    }

    void AddSprite(WorldSprite sprite)
    {
        var place = sprite.Transform.Position;
        var half = sprite.Size * (sprite.Transform.WorldScale.X / 2);
        var (right, up) = Axes(sprite.Facing, place, sprite.Transform.Rotation, Vector3.Zero);
        // Flat sprites take only the yaw from their transform. Turned swings right towards up,
        // here +Z, hence the minus: a yaw of 90 takes right from +X to -Z.
        if (sprite.Facing == SpriteFacing.Ground)
        {
            (right, up) = Turned(right, up, -sprite.Transform.Angles.Y);
            place.Y += GroundLift;
        }
        AddQuad(place, right * half.X, up * half.Y, sprite.Shape, Paint(sprite.Color, sprite.Blend, place));
    }

    void AddTrail(Trail trail)
    {
        var points = trail.Points;
        // Walks from the newest point to the oldest, so the first segment whose head has expired
        // ends the work. The test of Seconds also guards the divisions below.
        for (var i = points.Length - 1; i > 0 && trail.Seconds > 0; i--)
        {
            var (head, tail) = (points[i].Position, points[i - 1].Position);
            var headAge = (Time.Now - points[i].Time) / trail.Seconds;
            var tailAge = (Time.Now - points[i - 1].Time) / trail.Seconds;
            if (headAge >= 1)
                break;
            // A segment without length has no direction from which to find its width.
            if (head == tail)
                continue;
            // Cuts the segment where its age reaches 1. With ages 0.8 and 1.2 the factor is 0.2 /
            // 0.4, so the tail moves halfway to the head.
            if (tailAge > 1)
                (tail, tailAge) = (Vector3.Lerp(head, tail, (1 - headAge) / (tailAge - headAge)), 1);
            // Two edges make one quad, so they must be added as a pair.
            AddTrailEdge(trail, tail, head - tail, tailAge);
            AddTrailEdge(trail, head, head - tail, headAge);
        }
    }

    void AddTrailEdge(Trail trail, Vector3 place, Vector3 along, float age)
    {
        // Lies square to both the trail and the line of sight, which turns the ribbon's flat side
        // to the eye. Looking straight along the trail leaves no such direction, so the view's
        // right stands in.
        var across = UnitOr(Vector3.Cross(along, place - view.Eye), view.Right);
        var color = Paint(Color.Mix(trail.StartColor, trail.EndColor, age), trail.Blend, place);
        AddEdge(place, across * (float.Lerp(trail.StartWidth, trail.EndWidth, age) / 2), SpriteShape.Ribbon, 0.5f, color);
    }

    (Vector3 Right, Vector3 Up) Axes(SpriteFacing facing, Vector3 place, Quaternion rotation, Vector3 velocity)
    {
        switch (facing)
        {
            case SpriteFacing.Motion:
                var sight = UnitOr(place - view.Eye, view.Forward);
                var across = UnitOr(Vector3.Cross(velocity, sight), view.Right);
                // This is the part of the velocity that lies square to the line of sight, so up
                // points where the particle appears to fly.
                return (across, Vector3.Cross(sight, across));
            case SpriteFacing.Upright:
                // Stays vertical however the camera pitches; a view straight up or down falls back
                // to the camera's right.
                return (UnitOr(Vector3.Cross(Vector3.UnitY, view.Forward), view.Right), Vector3.UnitY);
            case SpriteFacing.Ground:
                return (Vector3.UnitX, Vector3.UnitZ);
            case SpriteFacing.Object:
                return (Vector3.Transform(Vector3.UnitX, rotation), Vector3.Transform(Vector3.UnitY, rotation));
            default:
                return (view.Right, view.Up);
        }
    }

    static (Vector3 Right, Vector3 Up) Turned(Vector3 right, Vector3 up, float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return (right * cos + up * sin, up * cos - right * sin);
    }

    /// <summary>
    /// Normalising a zero vector would give NaN, which would spoil the quad's corners.
    /// </summary>
    static Vector3 UnitOr(Vector3 vector, Vector3 fallback) => vector.LengthSquared() > 1e-12f ? Vector3.Normalize(vector) : fallback;
}
