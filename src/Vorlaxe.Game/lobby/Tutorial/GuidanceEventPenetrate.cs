namespace Vorlaxe.Game;

/// <summary>Makes a mask catch every press except those on its target.</summary>
public sealed class GuidanceEventPenetrate : UiComponent, IPressFilter
{
    UiImage? _targetImage;

    public void SetTargetImage(UiImage target) => _targetImage = target;

    public bool IsRaycastLocationValid(Vector2 screenPoint) =>
        !_targetImage.IsAlive() || !_targetImage.Rect.ContainsScreenPoint(screenPoint);

    bool IPressFilter.Catches(Vector2 screenPoint) => IsRaycastLocationValid(screenPoint);
}
