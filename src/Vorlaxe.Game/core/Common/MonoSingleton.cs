namespace Vorlaxe.Game;

/// <summary>A component of which one is in use at a time, made on demand. It goes with its scene unless it keeps itself.</summary>
public abstract class MonoSingleton<T> : Component where T : MonoSingleton<T>, new()
{
    static readonly RunLocal<T?> instance = new();

    public static T Instance
    {
        get
        {
            if (!instance.Value.IsAlive())
                instance.Value = SceneObject.FindComponent<T>() ?? new SceneObject($"Singleton of {typeof(T).Name}").Add<T>();
            return instance.Value!;
        }
    }

    protected override void OnCreate()
    {
        if (!instance.Value.IsAlive())
            instance.Value = (T)this;
    }

    protected override void OnAppQuit() => instance.Value = null;
}
