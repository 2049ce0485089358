namespace Vorlaxe.Engine;

public sealed partial class World
{
    readonly HashSet<object> pauseReasons = [];

    /// <summary>Raised with the new value of <see cref="IsPaused"/>, before the components hear of it.</summary>
    public event Action<bool>? PauseChanged;

    /// <summary>Whether the application stands still: its window has lost the focus, or an ad is showing.</summary>
    public bool IsPaused => pauseReasons.Count > 0;

    public bool HasQuit { get; private set; }

    /// <summary>Pauses the application until every reason given has been taken back with <see cref="Resume"/>.</summary>
    public void Pause(object reason)
    {
        if (pauseReasons.Add(reason) && pauseReasons.Count == 1)
            AnnouncePause();
    }

    public void Resume(object reason)
    {
        if (pauseReasons.Remove(reason) && pauseReasons.Count == 0)
            AnnouncePause();
    }

    /// <summary>Tells every active component, once, that the application is ending.</summary>
    public void Quit()
    {
        if (HasQuit)
            return;

        HasQuit = true;
        CallEveryone(Callback.AppQuit);
    }

    void AnnouncePause()
    {
        PauseChanged?.Invoke(IsPaused);
        CallEveryone(IsPaused ? Callback.AppPause : Callback.AppResume);
    }

    void CallEveryone(Callback callback)
    {
        foreach (var component in roots.Where(root => root.Active).SelectMany(root => root.GetAllInChildren<Component>()).ToList())
            component.Call(callback);
    }
}
