namespace Vorlaxe.Content;

/// <summary>
/// Every sound of the game. Listing them costs nothing: a clip is synthesised when it is first needed, or by the warm-up.
/// </summary>
public static class SoundBank
{
    // In the order in which a player is likely to need them.
    static readonly SoundClip[] WithIds =
    [
        .. InterfaceSounds.Table,
        LobbyMusic.Clip,
        .. RewardSounds.Table,
        .. BattleSounds.Hits,
        .. ZombieVoices.Table,
        AssaultMusic.Clip,
        SiegeMusic.Clip,
        .. ZombieVoices.NumberedClips,
        .. BattleSounds.Bursts,
        .. BattleSounds.Skills,
        .. BeastVoices.Table,
        .. BeastVoices.Movement,
    ];

    public static IReadOnlyDictionary<DBMusic, SoundClip> Clips { get; } = WithIds.ToDictionary(clip => Enum.Parse<DBMusic>(clip.Name));

    /// <summary>The clips with ids, and those of the guns and the scenery.</summary>
    public static IEnumerable<SoundClip> All => [.. WithIds, .. GunSounds.All, .. AmbientSounds.All];

    /// <summary>Starts synthesising everything on one spare thread, and returns at once.</summary>
    public static void WarmUp()
    {
        var worker = new Thread(PrepareAll) { Name = nameof(SoundBank), IsBackground = true, Priority = ThreadPriority.BelowNormal };
        worker.Start();
    }

    /// <summary>Returns when every clip is ready.</summary>
    public static void PrepareAll()
    {
        foreach (var clip in All)
            clip.Prepare();
    }
}
