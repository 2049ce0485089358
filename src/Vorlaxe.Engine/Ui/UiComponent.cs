namespace Vorlaxe.Engine;

/// <summary>A component that lives on a rectangle of the interface.</summary>
public abstract class UiComponent : Component
{
    UiRect? rect;

    public UiRect Rect => rect ??= Object.GetOrAdd<UiRect>();
}
