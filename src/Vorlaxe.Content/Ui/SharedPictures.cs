namespace Vorlaxe.Content;

/// <summary>The pictures that come in series, by what they show.</summary>
static class SharedPictures
{
    public static Sprite Skill(SkillType skill) => Pictures.Get($"Skills/{skill}");

    public static Sprite Avatar(int number) => Pictures.Get($"Avatars/Avatar{number}");

    public static Sprite Box(int level) => Pictures.Get($"Boxes/Box{level}");

    public static Sprite OpenBox(int level) => Pictures.Get($"Boxes/Box{level}Open");
}
