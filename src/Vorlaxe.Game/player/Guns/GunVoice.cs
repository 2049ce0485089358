namespace Vorlaxe.Game;

/// <summary>A handling sound, heard when an animator state has played the share <paramref name="At"/> of its length.</summary>
public readonly record struct GunCue(string State, float At, SoundClip Clip);

/// <summary>A gun's sounds: its report, and the handling noises that keep time with its animator.</summary>
public sealed class GunVoice : Component
{
    public StateAnimator Animator = null!;
    public AudioEvent Speaker = null!;
    public SoundClip? Report;
    public GunCue[] Cues = [];

    string? heardState;
    float heardProgress;

    public void PlayShot()
    {
        if (Report is not null)
            Speaker.PlaySoundInChild(Report);
    }

    protected override void OnEnable() => heardState = null;

    protected override void OnLateFrame()
    {
        var state = Animator.StateName;
        var progress = Animator.Progress;
        var from = state == heardState && progress >= heardProgress ? heardProgress : -1;
        foreach (var cue in Cues)
        {
            if (cue.State == state && cue.At > from && cue.At <= progress)
                Speaker.PlaySound(cue.Clip);
        }

        heardState = state;
        heardProgress = progress;
    }
}
