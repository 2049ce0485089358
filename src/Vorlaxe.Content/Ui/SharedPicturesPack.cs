namespace Vorlaxe.Content;

/// <summary>The pictures that panels fetch from the registry: skill icons, avatars, reward boxes and rank badges.</summary>
sealed class SharedPicturesPack : IContentPack
{
    const int BoxLevels = 3;

    public void Register(Resource resource)
    {
        foreach (var skill in Enum.GetValues<SkillType>())
            resource.reSkillSprite.Add(new(skill, SharedPictures.Skill(skill)));
        for (var avatar = 0; avatar < Rivals.AvatarCount; avatar++)
            resource.reAvatarSprites.Add(new(avatar, SharedPictures.Avatar(avatar)));
        for (var level = 1; level <= BoxLevels; level++)
            resource.reBoxSprites.Add(new(level - 1, SharedPictures.Box(level)));
        for (var rank = 0; rank < KillRanks.numTarget.Count; rank++)
            resource.reMilitarySprites.Add(new(rank, Pictures.Get($"Ranks/Rank{rank}")));
    }
}
