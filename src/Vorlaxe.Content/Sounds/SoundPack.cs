namespace Vorlaxe.Content;

/// <summary>Registers the clip of every sound id.</summary>
sealed class SoundPack : IContentPack
{
    public void Register(Resource resource) =>
        resource.reReAudio.AddRange(SoundBank.Clips.Select(entry => new ReAudio(entry.Key, entry.Value)));
}
