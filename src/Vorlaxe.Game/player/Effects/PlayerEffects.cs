namespace Vorlaxe.Game;

/// <summary>Shorthands for the effects that the player and its throwables share and move about.</summary>
public static class PlayerEffects
{
    public static void Show(this Emitter effect)
    {
        effect.Object.Active = true;
        effect.Play();
    }

    public static void ShowAt(this Emitter effect, Vector3 position)
    {
        effect.Transform.Position = position;
        effect.Show();
    }

    /// <summary>Colours an effect's own particles and the burning ones under it; smoke and shells stay as they are.</summary>
    public static void Tint(this Emitter effect, Color color)
    {
        if (effect.StartColor == color)
            return;

        foreach (var layer in effect.Object.GetAllInChildren<Emitter>(includeInactive: true))
        {
            if (layer == effect || layer.Style.Blend == Blend.Additive)
                layer.StartColor = color;
        }
    }

    /// <summary>Moves an object to the place and heading of another, and leaves it under a parent at its own size.</summary>
    public static void StartFrom(this Transform projectile, Transform muzzle, Transform parent, Vector3 angles = default)
    {
        projectile.SetParent(parent, keepWorld: false);
        projectile.Position = muzzle.Position;
        projectile.Rotation = muzzle.Rotation * Rotations.FromAngles(angles);
    }
}
