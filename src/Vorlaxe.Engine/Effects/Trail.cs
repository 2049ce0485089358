using System.Runtime.InteropServices;

namespace Vorlaxe.Engine;

/// <summary>A fading ribbon along the way its object has just come.</summary>
public sealed class Trail : Component
{
    /// <summary>How long the ribbon lingers.</summary>
    public float Seconds = 0.2f;

    public float StartWidth = 1;
    public float EndWidth = 0.1f;
    public Color StartColor = Color.White;
    public Color EndColor = new(1, 1, 1, 0);
    public Blend Blend = Blend.Additive;

    [NotCopied] readonly List<(Vector3 Position, float Time)> points = [];

    /// <summary>Oldest first. The first may be older than <see cref="Seconds"/>: the ribbon ends part of the way to it.</summary>
    public ReadOnlySpan<(Vector3 Position, float Time)> Points => CollectionsMarshal.AsSpan(points);

    public void Clear() => points.Clear();

    /// <summary>Starts afresh from where the object is now, for one that will have moved on by the end of the frame.</summary>
    public void BeginHere()
    {
        Clear();
        points.Add((Transform.Position, Time.Now - Time.Delta));
    }

    protected override void OnEnable()
    {
        World.Current.Get<EffectSystem>().Trails.Add(this);
        Clear();
    }

    protected override void OnDisable() => World.Current.Get<EffectSystem>().Trails.Remove(this);

    internal void Advance()
    {
        if (points.Count > 0 && points[^1].Time == Time.Now)
            return;
        points.Add((Transform.Position, Time.Now));
        while (points.Count > 1 && Time.Now - points[1].Time >= Seconds)
            points.RemoveAt(0);
    }
}
