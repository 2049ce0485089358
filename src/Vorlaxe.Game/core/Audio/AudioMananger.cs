namespace Vorlaxe.Game;

/// <summary>Plays the sound effects by their ids, and the music.</summary>
public sealed class AudioMananger : Component
{
    const int MaxAudioCount = 10;
    const float MusicVolume = 0.5f;
    const float MinDistance = 75;
    const float EffectMaxDistance = 2000;
    const float LoopMaxDistance = 1000;

    static readonly RunLocal<AudioMananger?> instance = new();

    /// <summary>For each clip name, one more than the number of its plays under way.</summary>
    public readonly Dictionary<string, int> AudioDictionary = [];

    public SoundSource? BGMAudioSource;
    public SoundSource? LastAudioSource;

    /// <summary>Where a clip comes from.</summary>
    public enum eResType
    {
        /// <summary>A bundle. The game ships none, so this gives no clip.</summary>
        AB,

        /// <summary>The asset registry.</summary>
        CLIP,
    }

    public static AudioMananger Instance => GetAudioMananger();

    internal static bool EffectsMuted => Profile.AudioMute;

    public static AudioMananger GetAudioMananger()
    {
        if (instance.Value is { } live && live.IsAlive())
            return live;

        // Kept from the moment it exists: its first sound is often the click that changes the scene.
        var home = new SceneObject(nameof(AudioMananger));
        home.KeepAcrossScenes();
        return instance.Value = home.Add<AudioMananger>();
    }

    /// <summary>Plays an effect once: flat, or from <paramref name="Parent"/> when there is one.</summary>
    public void SoundPlay(DBMusic type, float volume = 1, Transform? Parent = null, float pitch = 1) =>
        PlayCounted(type.ToString(), ResourceMananger.GetAudioClip(type), volume, Parent, pitch);

    /// <summary>Plays a clip once, counted among the plays of the gun in hand.</summary>
    public void SoundPlay(SoundClip? clip, float volume, Transform? parent, float pitch) =>
        PlayCounted(Gun.Instance.weaponType.ToString(), clip, volume, parent, pitch);

    /// <summary>Plays an enemy's sound at a pitch of its own, so that a crowd does not speak with one voice.</summary>
    public void PalyerEmenySoundPlay(DBMusic type, float volume, Transform? Parent)
    {
        if (!EffectsMuted)
            SoundPlay(type, volume, Parent, EnemyPitch());
    }

    /// <summary>Makes a looping source that follows <paramref name="Parent"/>. The caller starts it.</summary>
    public SoundSource? PlayLoopAudio(DBMusic type, Transform Parent, float volume = 1)
    {
        if (EffectsMuted)
            return null;

        if (ResourceMananger.GetAudioClip(type) is not { } clip)
        {
            Log.Info($"{type}     暂无此音效");
            return null;
        }

        return new SceneObject(type.ToString(), Parent).Add(new SoundSource
        {
            Clip = clip,
            Volume = volume,
            Pitch = EnemyPitch(),
            Loop = true,
            Positioned = true,
            MinDistance = MinDistance,
            MaxDistance = LoopMaxDistance,
        });
    }

    /// <summary>Gives a loop source another clip. The caller starts it.</summary>
    public void CutLoopAudio(DBMusic type, SoundSource audio)
    {
        audio.Stop();
        audio.Object.Name = type.ToString();
        audio.Clip = ResourceMananger.GetAudioClip(type);
    }

    /// <summary>Replaces the music. It always starts at the usual music volume.</summary>
    public void BGMPlay(string? bgmname)
    {
        BGMStop();
        if (GetResAudioClip(bgmname) is { } clip)
            PlayLoopBGMAudioClip(clip);
    }

    /// <summary>Replaces the music by a piece that plays through once.</summary>
    public void PlayOnceBGMAudioClip(SoundClip clip, float volume, string name = "BGMSound")
    {
        BGMStop();
        PlayBGMAudioClip(clip, volume, name, loops: false);
    }

    public void BGMStop()
    {
        BGMAudioSource?.Object.Destroy();
        BGMAudioSource = null;
    }

    public void BGMSetVolume(float volume) => BGMAudioSource?.Volume = volume;

    public SoundClip? GetAudioClip(string? name, eResType type) => type == eResType.CLIP ? GetResAudioClip(name) : null;

    public SoundClip? GetResAudioClip(string? aduioname) =>
        Enum.TryParse(aduioname, out DBMusic type) ? ResourceMananger.GetAudioClip(type) : null;

    protected override void OnStart()
    {
        if (instance.Value != this)
            Object.Destroy();
    }

    static float EnemyPitch() => Rng.Float(0.78f, 1.11f);

    void PlayLoopBGMAudioClip(SoundClip clip) => PlayBGMAudioClip(clip, MusicVolume, "LoopSound", loops: true);

    void PlayBGMAudioClip(SoundClip clip, float volume, string name, bool loops)
    {
        // Muted music still runs, so that switching it on in the settings is heard at once.
        var source = new SoundSource { Clip = clip, Loop = loops, Volume = Profile.BGMMute ? 0 : volume };
        BGMAudioSource = new SceneObject(name, Transform).Add(source);
        BGMAudioSource.Play();
    }

    void PlayCounted(string name, SoundClip? clip, float volume, Transform? parent, float pitch)
    {
        if (EffectsMuted)
            return;

        AudioDictionary.TryAdd(name, 1);
        if (AudioDictionary[name] > MaxAudioCount || clip is null)
            return;

        LastAudioSource = PlayClip(clip, volume, parent, name, pitch);
        AudioDictionary[name]++;
        Run(Release(LastAudioSource.Object, name, clip.Length));
    }

    SoundSource PlayClip(SoundClip clip, float volume, Transform? parent, string name, float pitch)
    {
        var source = new SceneObject(name, parent ?? Transform).Add(new SoundSource
        {
            Clip = clip,
            Volume = volume,
            Pitch = pitch,
            Positioned = parent != null,
            RollOff = pitch == 1 ? RollOff.Inverse : RollOff.Linear,
            MinDistance = MinDistance,
            MaxDistance = EffectMaxDistance,
        });
        source.Play();
        return source;
    }

    IEnumerable<Wait> Release(SceneObject sound, string name, float seconds)
    {
        // Real time: a click in the pause menu ends too, and slow motion does not stretch a sound.
        yield return Wait.RealSeconds(seconds);
        AudioDictionary[name]--;
        if (sound.IsAlive())
            sound.Destroy();
    }
}
