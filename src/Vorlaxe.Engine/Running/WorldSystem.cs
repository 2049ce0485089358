namespace Vorlaxe.Engine;

/// <summary>A service of the engine that takes part in every frame, from the moment <see cref="World.Get{T}"/> first makes it.</summary>
public abstract class WorldSystem
{
    /// <summary>In every physics step, after the components' <c>OnStep</c>.</summary>
    protected internal virtual void Step() { }

    /// <summary>Before the components' <c>OnFrame</c>, also while the application is paused.</summary>
    protected internal virtual void Input() { }

    /// <summary>After the tweens and before the components' <c>OnLateFrame</c>.</summary>
    protected internal virtual void Animate() { }

    /// <summary>Last in the frame.</summary>
    protected internal virtual void Late() { }
}
