namespace Vorlaxe.Game;

/// <summary>Binds an action to a control. Most buttons act when the pointer goes down; those in scrolling lists, on a click.</summary>
public static class ButtonBinding
{
    public static void BindDown(this SceneObject control, Action action) => UIEventListener.GET(control).OnMouseDown += _ => action();

    public static void BindUp(this SceneObject control, Action action) => UIEventListener.GET(control).OnMouseUp += _ => action();

    public static void BindClick(this SceneObject control, Action action) => UIEventListener.GET(control).OnClick += _ => action();

    public static void BindDown(this Component control, Action action) => control.Object.BindDown(action);

    public static void BindUp(this Component control, Action action) => control.Object.BindUp(action);

    public static void BindClick(this Component control, Action action) => control.Object.BindClick(action);
}
