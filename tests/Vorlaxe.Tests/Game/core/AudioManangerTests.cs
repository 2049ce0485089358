/*
 * Checks the audio manager in a game that stands in the lobby, where music is already playing.
 * SoundLog collects the names of the sounds that start, while AudioDictionary holds the manager's
 * own count for each name. That count is one more than the number of sounds now playing: 1 at rest
 * and 11 at the limit of ten. The tests compare both, so a sound that ends without giving its
 * place back shows up.
 */
namespace Vorlaxe.Tests;

public sealed class AudioManangerTests : IDisposable
{
    readonly TestGame run = TestGame.InLobby();
    /// <summary>
    /// It listens to the world of the run, so it is made in the constructor, after the field
    /// initializer has created the run.
    /// </summary>
    readonly SoundLog heard;

    public AudioManangerTests() => heard = new SoundLog(run.World);

    static AudioMananger Audio => AudioMananger.Instance;

    public void Dispose() => run.Dispose();

    [Fact]
    public void Ten_plays_of_a_clip_sound_at_once_and_are_cleared_away_even_while_time_stands_still()
    {
        Time.Scale = 0;
        for (var i = 0; i < 12; i++)
            Audio.SoundPlay(DBMusic.Click);
        Assert.Equal(10, heard.Count("Click"));
        Assert.Equal(10, Audio.Transform.Children.Count(child => child.Object.Name == "Click"));

        // Time.Scale is still 0 here, so the clearing away must go by real time and not by game
        // time.
        run.RunSeconds(SoundBank.Clips[DBMusic.Click].Length + 0.05f);
        Assert.Null(Audio.Transform.Find("Click"));
        Assert.Equal(1, Audio.AudioDictionary["Click"]);
        Audio.SoundPlay(DBMusic.Click);
        Assert.Equal(11, heard.Count("Click"));
    }

    [Fact]
    public void A_sound_that_went_with_its_parent_still_gives_its_place_back()
    {
        var enemy = new SceneObject("Enemy");
        Audio.PalyerEmenySoundPlay(DBMusic.blood, 1, enemy.Transform);
        // The sound hangs under the enemy and is destroyed with it before it ends, so its place
        // cannot be given back by the sound object itself.
        enemy.Destroy();
        run.RunSeconds(1);

        Assert.Equal(1, Audio.AudioDictionary["blood"]);
    }

    [Theory]
    [InlineData(1, RollOff.Inverse)]
    [InlineData(0.9f, RollOff.Linear)]
    public void A_sound_with_a_parent_comes_from_there(float pitch, RollOff rollOff)
    {
        var wall = new SceneObject("Wall").Transform;
        wall.Position = new Vector3(10, 0, 300);
        Audio.SoundPlay(DBMusic.hit_rock, 1, wall, pitch);

        var source = Audio.LastAudioSource!;
        // The roll-off depends on the pitch: 1 gives Inverse, 0.9 gives Linear.
        Assert.Equal((true, rollOff, wall.Position), (source.Positioned, source.RollOff, source.Transform.Position));
    }

    [Fact]
    public void Muting_effects_silences_them_all_and_leaves_the_music()
    {
        var model = new SceneObject("Gun");
        model.Add<SoundSource>();
        new SceneObject("Muzzle", model.Transform).Add<SoundSource>();
        var events = model.Add<AudioEvent>();
        run.RunFrames(1);

        void PlayEverything()
        {
            Audio.SoundPlay(DBMusic.Click);
            // With effects muted there may be no loop to return, hence the null check.
            Audio.PlayLoopAudio(DBMusic.fuhuo_a, model.Transform)?.Play();
            events.PlaySound(GunSounds.Rack);
            events.PlaySoundInChild(GunSounds.Bolt);
            events.PlaySound2(GunSounds.Pump);
            Audio.BGMPlay("BGM1");
        }

        SaveManangr.Profile.AudioMute = true;
        PlayEverything();
        Assert.Equal(["BGM1"], heard.Names);
        // A muted effect is not counted either; otherwise muted plays would use up the ten places.
        Assert.Empty(Audio.AudioDictionary);

        heard.Clear();
        SaveManangr.Profile.AudioMute = false;
        PlayEverything();
        Assert.Equal(["Click", "fuhuo_a", "Rack", "Bolt", "Pump", "BGM1"], heard.Names);
    }

    [Fact]
    public void Muted_music_runs_silently_and_new_music_replaces_it()
    {
        SaveManangr.Profile.BGMMute = true;
        Audio.BGMPlay("SelectBgm");
        var first = Audio.BGMAudioSource!;
        Assert.Equal((true, 0f), (first.IsPlaying, first.Volume));
        // Setting the volume works on the source directly, even while the profile still mutes the
        // music.
        Audio.BGMSetVolume(1);
        Assert.Equal(1, first.Volume);

        SaveManangr.Profile.BGMMute = false;
        Audio.BGMPlay("BGM2");
        run.RunFrames(1);
        Assert.False(first.IsPlaying);
        Assert.Equal(0.5f, Audio.BGMAudioSource!.Volume);

        // An unknown tune still ends the old music and leaves no source behind.
        Audio.BGMPlay("NoSuchTune");
        Assert.Null(Audio.BGMAudioSource);
    }

    [Fact]
    public void A_clip_in_hand_plays_once_as_music_or_is_counted_under_the_gun()
    {
        Assert.Null(Audio.GetAudioClip("Click", AudioMananger.eResType.AB));
        var click = Audio.GetAudioClip("Click", AudioMananger.eResType.CLIP)!;
        var lobbyMusic = Audio.BGMAudioSource!;
        Gun.Instance.weaponType = WeaponType.AK47;
        for (var i = 0; i < 12; i++)
            Audio.SoundPlay(click, 1, null, 1);
        Audio.PlayOnceBGMAudioClip(click, 0.3f);
        // The two elevens differ in origin: ten of the twelve shots plus the one play as music
        // were heard, while the count under the gun is ten shots plus the 1 it has at rest.
        Assert.Equal((11, 11), (heard.Count("Click"), Audio.AudioDictionary["AK47"]));

        run.RunSeconds(click.Length + 0.05f);
        var music = Audio.BGMAudioSource!;
        Assert.Equal(("BGMSound", 0.3f, false, false), (music.Object.Name, music.Volume, music.IsPlaying, lobbyMusic.IsPlaying));
    }

    [Fact]
    public void A_loop_waits_for_its_caller_and_can_change_its_clip()
    {
        var loop = Audio.PlayLoopAudio(DBMusic.fuhuo_a, new SceneObject("Enemy").Transform)!;
        Assert.False(loop.IsPlaying);

        Audio.CutLoopAudio(DBMusic.run_a, loop);
        loop.Play();
        // Creating the loop does not start it. After the clip is exchanged, the object carries the
        // new name too.
        run.RunSeconds(5);
        Assert.Equal((true, "run_a", "run_a"), (loop.IsPlaying, loop.Object.Name, loop.Clip!.Name));
    }

    [Fact]
    public void An_id_without_a_clip_plays_nothing()
    {
        var lines = new List<string>();
        run.World.InfoLog = lines.Add;
        Audio.SoundPlay(DBMusic.One);

        Assert.Null(Audio.PlayLoopAudio(DBMusic.One, Audio.Transform));
        Assert.Empty(heard.Names);
        // The two calls together leave a single line in the log.
        Assert.Equal(["One     暂无此音效"], lines);
    }
}
