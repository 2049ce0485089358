namespace Vorlaxe.Game;

/// <summary>The panel stack. A scene has one live panel of each kind, made at its first push; only the top one takes input.</summary>
public sealed partial class UIManager : Component
{
    public const string CanvasName = "UICanvas";

    static readonly RunLocal<UIManager?> _instance = new();

    readonly Dictionary<UIPanelType, UIBase> panelDict = [];
    readonly Stack<Showing> panelStack = [];
    Transform? canvasTransform;

    /// <summary>One push of a panel. A panel that is pushed while open stands on the stack twice.</summary>
    sealed class Showing(UIBase panel)
    {
        public UIBase Panel => panel;

        public bool ClosesWhenOnTop { get; set; }
    }

    public static UIManager Instance =>
        _instance.Value.IsAlive() ? _instance.Value : _instance.Value = new SceneObject(nameof(UIManager)).Add<UIManager>();

    /// <summary>The scene's canvas, under which the panels live.</summary>
    public Transform CanvasTransform => canvasTransform.IsAlive()
        ? canvasTransform
        : canvasTransform =
            SceneObject.Find(CanvasName)?.Transform ?? throw new InvalidOperationException($"The scene has no {CanvasName}.");

    /// <summary>The top panel; there must be one.</summary>
    public UIBase GetPeek => panelStack.Peek().Panel;

    public UIBase? GetTopObj() => panelStack.TryPeek(out var top) ? top.Panel : null;

    /// <summary>The top panel's object name, which contains the name of its kind.</summary>
    public string? GetTopPanel() => GetTopObj()?.Object.Name;

    /// <summary>The live panel of a kind, open or parked; none if it has not been pushed in this scene.</summary>
    public UIBase? GetUI(UIPanelType panelType) => panelDict.GetValueOrDefault(panelType);

    public bool IsOnTop(UIPanelType panelType) => GetTopObj() is { } top && top == GetUI(panelType);

    public void PushPanel(UIPanelType panelType) => Push<UIBase>(panelType);

    /// <summary>Pushes the panel after some game time.</summary>
    public void PushPanel(UIPanelType panelType, float time) => After(time, () => PushPanel(panelType));

    /// <summary>Pushes a panel and returns it.</summary>
    public T Push<T>(UIPanelType panelType) where T : UIBase
    {
        // Looked up first, so that a missing template does not leave the top panel paused for good.
        var template = GetUI(panelType) is null ? TemplateOf(panelType) : null;
        GetTopObj()?.OnPause();
        if (template is not null)
            panelDict[panelType] = template.Copy(CanvasTransform).Require<UIBase>();

        var panel = panelDict[panelType];
        panel.Transform.MoveToLast();
        panel.OnEnter();
        panelStack.Push(new Showing(panel));
        return (T)panel;
    }

    /// <summary>Closes the top panel if its object has this name.</summary>
    public void PopPanel(string name)
    {
        if (GetTopPanel() != name)
            return;

        panelStack.Pop().Panel.OnExit();
        GetTopObj()?.OnResume();
        if (panelStack.TryPeek(out var top) && top.ClosesWhenOnTop)
            PopPanel(top.Panel.Object.Name);
    }

    /// <summary>Closes an open panel: now if it is on top, else as soon as the panels over it have gone.</summary>
    public void PopWhenOnTop(UIBase panel)
    {
        if (GetTopObj() == panel)
            PopPanel(panel.Object.Name);
        else if (panelStack.FirstOrDefault(showing => showing.Panel == panel && !showing.ClosesWhenOnTop) is { } covered)
            covered.ClosesWhenOnTop = true;
    }

    /// <summary>Puts a panel that is part of its scene on the stack, without entering it.</summary>
    public void SetDefaultPopPanel(UIPanelType panelType, UIBase basePanel)
    {
        panelDict.Add(panelType, basePanel);
        panelStack.Push(new Showing(basePanel));
    }

    public void ClearStack() => panelStack.Clear();

    /// <summary>Changes scene at the end of the frame. The open panels are dropped without being exited.</summary>
    public void LoadScene(string name)
    {
        ZombiesResourcesPool.Get.ObjClear();
        ForgetPanels();
        Medium.SkillDic.Clear();
        Scenes.Load(name);
        World.Current.Post(World.Current.Device.ReclaimMemory);
    }

    /// <summary>Changes scene after some game time.</summary>
    public void LoadScene(string name, float time) => After(time, () => LoadScene(name));

    protected override void OnCreate()
    {
        Object.KeepAcrossScenes();
        World.Current.Scenes.Left += ForgetPanels;
    }

    // Also as the scene goes: a timer may push a panel in the rest of the frame that asked for the change.
    void ForgetPanels()
    {
        panelStack.Clear();
        panelDict.Clear();
        StopAll();
    }

    static Template TemplateOf(UIPanelType panelType) =>
        ResourceMananger.GetUIPanelTemplate(panelType)
        ?? throw new InvalidOperationException($"No template is registered for {panelType}.");
}
