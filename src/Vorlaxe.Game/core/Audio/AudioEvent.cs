namespace Vorlaxe.Game;

/// <summary>Lets the animation clips of a model play sounds, on its own source or on that of its first child.</summary>
public sealed class AudioEvent : Component
{
    public SoundSource? audioSource;

    SoundSource? ChildSource => Transform.Children.Count > 0 ? Transform.Children[0].Object.Get<SoundSource>() : null;

    public void PlaySound(SoundClip clip)
    {
        if (audioSource == null || AudioMananger.EffectsMuted)
            return;
        audioSource.Clip = clip;
        audioSource.Play();
    }

    /// <summary>Varies volume and pitch a little, so that a burst of shots does not sound like a machine.</summary>
    public void PlaySoundInChild(SoundClip clip)
    {
        if (!AudioMananger.EffectsMuted && ChildSource is { } source)
            Play(source, clip, Rng.Float(0.8f, 1), Rng.Float(0.8f, 1.1f));
    }

    public void PlaySound2(SoundClip clip)
    {
        if (!AudioMananger.EffectsMuted && ChildSource is { } source)
            Play(source, clip, 1, 1);
    }

    protected override void OnStart() => audioSource = Get<SoundSource>();

    static void Play(SoundSource source, SoundClip clip, float volume, float pitch)
    {
        source.Volume = volume;
        source.Pitch = pitch;
        source.Clip = clip;
        source.Play();
    }
}
