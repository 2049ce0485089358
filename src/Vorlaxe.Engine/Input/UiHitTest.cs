/*
 * Walks the canvases and their object trees from front to back to find the object under a screen
 * point, then climbs from that object to the nearest ancestor that handles a given kind of event.
 * The two steps are separate, so a label can catch the point while the button above it in the tree
 * takes the press.
 */
namespace Vorlaxe.Engine;

/// <summary>Finds what lies under a point of the screen, and who answers for it.</summary>
static class UiHitTest
{
    public static SceneObject? Topmost(Vector2 point)
    {
        if (!Canvas.Viewport.Contains(point))
            return null;
        var canvases = World.Current.Get<UiSystem>().Canvases;
        // Later canvases lie on top, so the first hit from the end wins.
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (canvases[i].TakesInput && Search(canvases[i].Transform, canvases[i].ToScreen, point) is { } hit)
                return hit;
        }
        return null;
    }

    /// <summary>The object that takes a press on the target. A button that is switched off swallows it.</summary>
    public static SceneObject? ControlFor(SceneObject? target)
    {
        var control = HandlerFor<IPressable>(target);
        // Returns null for an unusable button instead of climbing on, so no ancestor takes the
        // press in its place.
        return control?.Get<UiButton>() is { IsUsable: false } ? null : control;
    }

    /// <summary>The target or its nearest ancestor with an enabled handler of a kind.</summary>
    public static SceneObject? HandlerFor<T>(SceneObject? target)
    {
        for (var candidate = target; candidate is not null; candidate = candidate.Transform.Parent?.Object)
        {
            if (EnabledOn<T>(candidate) is not null)
                return candidate;
        }
        return null;
    }

    public static T? EnabledOn<T>(SceneObject owner)
    {
        var components = owner.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i].Enabled && components[i] is T found)
                return found;
        }
        return default;
    }

    static SceneObject? Search(Transform transform, in Matrix3x2 toScreen, Vector2 point)
    {
        var owner = transform.Object;
        if (owner.Get<UiGroup>() is { Enabled: true } group && (!group.TakesInput || group.IsParked(toScreen, Canvas.Viewport)))
            return null;
        // A transform squashed to nothing, such as a scale of zero, has no inverse and can't be
        // hit, nor can its children.
        if (!Matrix3x2.Invert(toScreen, out var toLocal))
            return null;

        var rect = owner.Get<UiRect>();
        var inside = rect is not null && rect.Area.Contains(Vector2.Transform(point, toLocal));
        // Only a clip confines children to this rectangle; without one they can be hit outside it.
        if (!inside && owner.Get<UiClip>() is { Enabled: true })
            return null;

        // Later children are drawn over earlier ones and over their parent, so they are asked
        // first, from the last.
        var children = transform.Children;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (children[i].Object.Active && Search(children[i], children[i].FlatMatrix() * toScreen, point) is { } hit)
                return hit;
        }
        return inside && Catches(rect!, point) ? owner : null;
    }

    /// <summary>
    /// An enabled filter has the final say, even over a rectangle that blocks the pointer; the
    /// other tests count only without one.
    /// </summary>
    static bool Catches(UiRect rect, Vector2 point) =>
        EnabledOn<IPressFilter>(rect.Object)?.Catches(point)
        ?? (rect.BlocksPointer || EnabledOn<IPressable>(rect.Object) is not null || EnabledOn<IDraggable>(rect.Object) is not null);
}
