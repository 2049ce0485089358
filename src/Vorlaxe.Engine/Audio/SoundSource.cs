namespace Vorlaxe.Engine;

/// <summary>Plays a clip, flat or from the place of its object. It falls silent when it is disabled or destroyed.</summary>
public sealed class SoundSource : Component
{
    public SoundClip? Clip;
    public float Volume = 1;
    public float Pitch = 1;
    public bool Loop;
    public bool PlayOnEnable;

    /// <summary>Whether playing again lets the last play ring out, as the shots of a burst do, instead of cutting it off.</summary>
    public bool Overlaps;

    public bool Positioned;
    public RollOff RollOff;
    public float MinDistance = 75;
    public float MaxDistance = 2000;

    // Even a sound straight to one side reaches the other ear.
    const float WidestPan = 0.75f;

    static SoundSystem Sounds => World.Current.Get<SoundSystem>();

    public bool IsPlaying => Sounds.IsPlaying(this);

    /// <summary>Plays the clip from its start. Without a clip, or while the source is not active, nothing happens.</summary>
    public void Play()
    {
        if (Clip == null || !Enabled || !Object.ActiveInScene)
            return;
        if (!Overlaps || Loop)
            Stop();
        Sounds.Start(this, Clip);
    }

    public void Stop() => Sounds.Stop(this);

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    internal void Steer(MixerVoice voice, Transform? listener)
    {
        var gain = Math.Clamp(Volume, 0, 1);
        float pan = 0;
        if (Positioned && listener != null)
        {
            var offset = Transform.Position - listener.Position;
            var distance = offset.Length();
            gain *= Attenuation(distance);

            // Within the minimum distance a sound closes in on the middle, so one at the listener does not jump from ear to ear.
            pan = WidestPan * Vector3.Dot(offset, listener.Right) / Math.Max(distance, Math.Max(MinDistance, 1));
        }

        voice.LeftGain = gain * MathF.Sqrt(1 - pan);
        voice.RightGain = gain * MathF.Sqrt(1 + pan);
        voice.Pitch = Pitch;
    }

    float Attenuation(float distance)
    {
        if (distance <= MinDistance)
            return 1;
        var reach = Math.Min(distance, MaxDistance);
        return RollOff == RollOff.Linear ? (MaxDistance - reach) / Math.Max(MaxDistance - MinDistance, 1) : MinDistance / reach;
    }
}
