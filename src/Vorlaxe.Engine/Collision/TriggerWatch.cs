/*
 * While its trigger runs, Check finds the colliders now overlapping it and compares them with the
 * previous list to tell newcomers from those that stayed.
 */
namespace Vorlaxe.Engine;

/// <summary>Remembers what was inside an enabled trigger at the last step, to tell what has entered since.</summary>
sealed class TriggerWatch(ConvexCollider trigger)
{
    List<Collider> inside = [];
    List<Collider> before = [];

    public ConvexCollider Trigger => trigger;

    public void Check(CollisionSystem system)
    {
        if (!trigger.IsRunning)
            return;

        trigger.Object.GetInParents<Poser>()?.UpdatePose();
        (inside, before) = (before, inside);
        system.Overlap(trigger.Solid, trigger.TriggerMask, inside);
        foreach (var other in inside)
        {
            // Asked again for each hit, since a listener told earlier in this loop may have
            // switched off the trigger or the other collider.
            if (other.Object == trigger.Object || !other.IsRunning || !trigger.IsRunning)
                continue;
            // A newcomer gets OnEntered and then OnInside in the same check.
            if (!before.Contains(other))
                Contacts.Tell(trigger.Object, other, static (listener, other) => listener.OnEntered(other));
            Contacts.Tell(trigger.Object, other, static (listener, other) => listener.OnInside(other));
        }
    }
}
