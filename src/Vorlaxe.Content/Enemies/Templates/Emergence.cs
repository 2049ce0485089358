namespace Vorlaxe.Content;

/// <summary>An enemy that is born out on the field takes shape out of embers, instead of being there from one frame to the next.</summary>
sealed class Emergence : Component
{
    const float Seconds = 0.5f;

    /// <summary>Those that appear nearer have been summoned, and make an entrance of their own.</summary>
    const float NearestSpawn = 26 * Field.UnitsPerMetre;

    public MeshRenderer[] Parts = [];

    bool isNew;
    float missing;

    protected override void OnEnable() => isNew = true;

    protected override void OnLateFrame()
    {
        if (isNew)
            (isNew, missing) = (false, Transform.Position.Length() > NearestSpawn ? 1 : missing);
        if (missing <= 0)
            return;

        missing = MathF.Max(0, missing - Time.Delta / Seconds);
        foreach (var part in Parts)
            part.Dissolve = missing;
    }
}
