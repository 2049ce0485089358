namespace Vorlaxe.Game;

// What floats over the canvas outside the stack: toasts, the spinner and particle bursts.
public sealed partial class UIManager
{
    UIJuHuaPanel? JuHuaPanel;

    /// <summary>Shows a toast in the middle of the canvas, over everything else on it.</summary>
    public void ShowTimesTip(SceneObject go)
    {
        go.Transform.SetParent(CanvasTransform, keepWorld: false);
        go.Transform.LocalPosition = Vector3.Zero;
        go.Transform.MoveToLast();
        go.Active = true;
    }

    public void OpenJuHua()
    {
        if (!JuHuaPanel.IsAlive())
            JuHuaPanel = Medium.JuHuaPanel.Copy(CanvasTransform).Require<UIJuHuaPanel>();
        ShowTimesTip(JuHuaPanel.Object);
    }

    public void CloseJuHua()
    {
        if (JuHuaPanel.IsAlive())
            JuHuaPanel.CloseMySelf();
    }

    /// <summary>Plays a pooled copy of a particle effect at a local place for <paramref name="time"/> seconds.</summary>
    public void LoadObjToShow(string key, Template template, float time, Transform? parent, Vector3 position, Vector3 scale) =>
        PlayAt(ObjectPool.Instance.CreateObject(key, template, time, needCollet: true), parent, position, scale);

    /// <inheritdoc cref="LoadObjToShow(string, Template, float, Transform, Vector3, Vector3)"/>
    public void LoadObjToShow(string key, SceneObject template, float time, Transform? parent, Vector3 position, Vector3 scale) =>
        PlayAt(ObjectPool.Instance.CreateObject(key, template, time, needCollet: true), parent, position, scale);

    /// <summary>Where the pointer is in the space of the transform's parent.</summary>
    public Vector2 CurrMousePosition(Transform thisTrans) => thisTrans.Parent!.Object.Require<UiRect>().ScreenToLocal(Pointers.Position);

    static void PlayAt(SceneObject effect, Transform? parent, Vector3 position, Vector3 scale)
    {
        effect.Transform.SetParent(parent, keepWorld: false);
        effect.Transform.MoveToLast();
        effect.Transform.LocalPosition = position;
        effect.Transform.LocalScale = scale;
        effect.Active = true;
        effect.GetInChildren<Emitter>()?.Play();
    }
}
