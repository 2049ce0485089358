namespace Vorlaxe.Engine;

/// <summary>Hands an event to every handler on an object. One that throws is reported and does not stop the others.</summary>
static class PointerDelivery
{
    public static void Send<T>(SceneObject? target, Action<T> deliver)
    {
        if (!target.IsAlive())
            return;

        // A handler may add another to the same object, which must not hear the event that made it.
        foreach (var component in target.Components.ToArray())
        {
            if (!component.Enabled || component is not T handler)
                continue;
            try
            {
                deliver(handler);
            }
            catch (Exception exception)
            {
                World.Current.Report(exception, $"a pointer handler of {component}");
            }
        }
    }
}
