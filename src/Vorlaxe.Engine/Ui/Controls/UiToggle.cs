namespace Vorlaxe.Engine;

/// <summary>A switch that flips when clicked and shows its mark while on.</summary>
public sealed class UiToggle : UiComponent, IPressable
{
    public event Action<bool>? Changed;

    public SceneObject? Mark { get; set; }

    public bool IsOn
    {
        get;
        set
        {
            Mark?.Active = value;
            if (field == value)
                return;
            field = value;
            Changed?.Invoke(value);
        }
    }

    void IPressable.OnTap(PointerEvent pointer) => IsOn = !IsOn;
}
