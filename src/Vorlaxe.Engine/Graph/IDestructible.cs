using System.Diagnostics.CodeAnalysis;

namespace Vorlaxe.Engine;

/// <summary>Something in a scene, to which references may outlive it.</summary>
public interface IDestructible
{
    bool IsDestroyed { get; }
}

/// <summary>Tells a live thing from a destroyed or missing one.</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this IDestructible? thing) => thing is { IsDestroyed: false };
}
