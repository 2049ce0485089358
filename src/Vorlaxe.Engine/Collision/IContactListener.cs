namespace Vorlaxe.Engine;

/// <summary>A component that hears what the body or the trigger on its own object meets.</summary>
public interface IContactListener
{
    /// <summary>The body has run into a collider.</summary>
    void OnContact(Collider other) { }

    void OnEntered(Collider other) { }

    /// <summary>Called in every physics step that the collider spends inside the trigger, the first included.</summary>
    void OnInside(Collider other) { }
}

/// <summary>Tells the listeners on an object of a contact. One that throws is reported and does not stop the others.</summary>
static class Contacts
{
    public static void Tell(SceneObject listening, Collider other, Action<IContactListener, Collider> message)
    {
        for (var i = 0; i < listening.Components.Count && listening.ActiveInScene; i++)
        {
            var component = listening.Components[i];
            if (component is not IContactListener listener || !component.Enabled)
                continue;
            try
            {
                message(listener, other);
            }
            catch (Exception exception)
            {
                World.Current.Report(exception, $"a contact of {component}");
            }
        }
    }
}
