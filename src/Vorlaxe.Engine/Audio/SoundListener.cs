namespace Vorlaxe.Engine;

/// <summary>The ears: positioned sounds are heard from the listener that was enabled last.</summary>
public sealed class SoundListener : Component
{
    protected override void OnEnable() => World.Current.Get<SoundSystem>().Listeners.Add(this);

    protected override void OnDisable() => World.Current.Get<SoundSystem>().Listeners.Remove(this);
}
