namespace Vorlaxe.Game;

/// <summary>Reuses the scene's short-lived effect objects. An object is free while it is inactive.</summary>
public sealed class ObjectPool : MonoSingleton<ObjectPool>
{
    readonly Dictionary<string, List<SceneObject>> cache = [];

    /// <summary>
    /// A free object of the key, or a new copy of the template. The caller places and activates it;
    /// with <paramref name="needCollet"/> it is deactivated again after <paramref name="time"/> seconds.
    /// </summary>
    public SceneObject CreateObject(string key, Template go, float time, bool needCollet) =>
        Lend(FindFree(key) ?? Keep(key, go.Copy()), time, needCollet);

    /// <inheritdoc cref="CreateObject(string, Template, float, bool)"/>
    public SceneObject CreateObject(string key, SceneObject go, float time, bool needCollet) =>
        Lend(FindFree(key) ?? Keep(key, go.Copy()), time, needCollet);

    /// <summary>A free object of the key, or a new copy of the template, active at a place in the world.</summary>
    public SceneObject CreateObject(string key, Template go, Vector3 position, Quaternion rotation)
    {
        var pooled = FindFree(key) ?? Keep(key, go.Copy());
        pooled.Transform.Position = position;
        pooled.Transform.Rotation = rotation;
        pooled.Active = true;
        return pooled;
    }

    /// <summary>Frees an object after some game time.</summary>
    public void CollectObject(SceneObject go, float delay) => Run(Collect(go, delay));

    public void CollectObject(SceneObject go) => go.Active = false;

    /// <summary>Destroys the objects of a key, free or not.</summary>
    public void Clear(string key)
    {
        if (cache.Remove(key, out var objects))
            objects.ForEach(pooled => pooled.Destroy());
    }

    public void ClearAll() => cache.Keys.ToList().ForEach(Clear);

    SceneObject? FindFree(string key)
    {
        if (!cache.TryGetValue(key, out var objects))
            return null;

        // An effect that was left under another object is destroyed with it.
        objects.RemoveAll(static pooled => !pooled.IsAlive());
        return objects.Find(static pooled => !pooled.Active);
    }

    SceneObject Keep(string key, SceneObject made)
    {
        if (!cache.TryGetValue(key, out var objects))
            cache[key] = objects = [];
        objects.Add(made);
        return made;
    }

    SceneObject Lend(SceneObject pooled, float time, bool needCollet)
    {
        if (needCollet)
            CollectObject(pooled, time);
        return pooled;
    }

    IEnumerable<Wait> Collect(SceneObject pooled, float delay)
    {
        yield return Wait.Seconds(delay);
        if (pooled.IsAlive())
            CollectObject(pooled);
    }
}
