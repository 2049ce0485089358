namespace Vorlaxe.Game;

/// <summary>Plays a sound each time its object is shown, unless effects are muted.</summary>
public sealed class SoundOnShow : Component
{
    public AudioEvent Speaker = null!;
    public SoundClip Clip = null!;

    bool due;

    protected override void OnEnable() => due = true;

    // The speaker is not ready until it has started.
    protected override void OnLateFrame()
    {
        if (due)
            Speaker.PlaySound(Clip);
        due = false;
    }
}
