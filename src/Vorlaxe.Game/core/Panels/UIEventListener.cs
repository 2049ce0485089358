namespace Vorlaxe.Game;

/// <summary>A handler of a pointer event, given the object on which it happened.</summary>
public delegate void UIEventProxy(SceneObject gb);

/// <summary>The pointer events of an interface object, through which panels bind their buttons.</summary>
public sealed class UIEventListener : UiComponent, IPressable
{
    public event UIEventProxy? OnClick;
    public event UIEventProxy? OnMouseEnter;
    public event UIEventProxy? OnMouseExit;
    public event UIEventProxy? OnMouseDown;
    public event UIEventProxy? OnMouseUp;

    /// <summary>The object's listener, added if it has none.</summary>
    public static UIEventListener GET(SceneObject gb) => gb.GetOrAdd<UIEventListener>();

    public void DesOnClickEvent() => OnClick = null;

    void IPressable.OnTap(PointerEvent pointer) => OnClick?.Invoke(Object);

    void IPressable.OnHover(PointerEvent pointer, bool inside) => (inside ? OnMouseEnter : OnMouseExit)?.Invoke(Object);

    void IPressable.OnPress(PointerEvent pointer) => OnMouseDown?.Invoke(Object);

    void IPressable.OnRelease(PointerEvent pointer) => OnMouseUp?.Invoke(Object);
}
