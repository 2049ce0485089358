namespace Vorlaxe.Content;

/// <summary>Keeps a shadow under a body that lunges, falls or is thrown away from its own feet.</summary>
sealed class Underfoot : Component
{
    public Transform Hips = null!;

    protected override void OnLateFrame()
    {
        var below = Hips.LocalPosition.WithY(Transform.LocalPosition.Y);
        if (below != Transform.LocalPosition)
            Transform.LocalPosition = below;
    }
}
