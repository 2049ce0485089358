namespace Vorlaxe.Content;

/// <summary>The pictures that panels fetch from the registry: skill icons, avatars, reward boxes and rank badges.</summary>
sealed class SharedPicturesPack : IContentPack
{
    /// <summary>The player chooses among the first twelve; rivals in the ranking wear any.</summary>
    const int Avatars = 15;
    const int BoxLevels = 3;
    const int Ranks = 10;

    public void Register(Resource resource)
    {
        foreach (var skill in Enum.GetValues<SkillType>())
            resource.reSkillSprite.Add(new(skill, Pictures.Get($"Skills/{skill}")));
        for (var avatar = 0; avatar < Avatars; avatar++)
            resource.reAvatarSprites.Add(new(avatar, Pictures.Get($"Avatars/Avatar{avatar}")));
        for (var level = 1; level <= BoxLevels; level++)
            resource.reBoxSprites.Add(new(level - 1, Pictures.Get($"Boxes/Box{level}")));
        for (var rank = 0; rank < Ranks; rank++)
            resource.reMilitarySprites.Add(new(rank, Pictures.Get($"Ranks/Rank{rank}")));
    }
}
