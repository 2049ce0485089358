using System.Collections;

namespace Vorlaxe.Content;

/// <summary>Rows of sound id, seconds, loudness and recipe. A recipe that takes a length makes a loop.</summary>
sealed class SoundTable : IEnumerable<SoundClip>
{
    readonly List<SoundClip> clips = [];

    public void Add(SoundClip clip) => clips.Add(clip);

    public void Add(DBMusic id, float seconds, float loudness, Func<Signal> recipe) =>
        clips.Add(Mastering.OneShot(id.ToString(), seconds, loudness, recipe));

    public void Add(DBMusic id, float seconds, float loudness, Func<float, Signal> loop) =>
        clips.Add(Mastering.Looping(id.ToString(), seconds, loudness, loop));

    public IEnumerator<SoundClip> GetEnumerator() => clips.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
