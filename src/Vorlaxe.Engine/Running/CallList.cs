using System.Collections.Concurrent;
using System.Reflection;

namespace Vorlaxe.Engine;

/// <summary>The running components that want one of the recurring callbacks, in the order in which they were enabled.</summary>
sealed class CallList(Callback callback)
{
    static readonly ConcurrentDictionary<(Type, Callback), bool> Overrides = [];

    readonly List<Component> members = [];

    /// <summary>Adds the component, unless its class leaves the callback empty.</summary>
    public void Offer(Component component)
    {
        if ((component.ListedFor & callback) != 0 || !Overrides.GetOrAdd((component.GetType(), callback), IsOverridden))
            return;

        component.ListedFor |= callback;
        members.Add(component);
    }

    public void CallAll(bool isPaused = false)
    {
        var count = members.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var component = members[i];
            if (!component.IsRunning)
            {
                component.ListedFor &= ~callback;
                continue;
            }

            members[kept++] = component;
            if (component.IsStarted && (!isPaused || component.RunsWhilePaused))
                component.Call(callback);
        }
        members.RemoveRange(kept, count - kept);
    }

    static bool IsOverridden((Type Type, Callback Callback) key) =>
        key.Type.GetMethod(
            $"On{key.Callback}", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType != typeof(Component);
}
