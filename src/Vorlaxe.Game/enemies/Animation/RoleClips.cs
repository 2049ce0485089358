namespace Vorlaxe.Game;

/// <summary>Lets an enemy's clips be asked for by role: a role's clip is the one with its name.</summary>
public static class RoleClips
{
    static readonly string[] Names = Enum.GetNames<AnimatorType>();

    public static string ClipName(this AnimatorType role) => Names[(int)role];

    public static ClipState? GetAniClik(this ClipPlayer player, AnimatorType role) => player.Find(role.ClipName());

    public static bool Has(this ClipPlayer player, AnimatorType role) => player.Has(role.ClipName());

    public static bool IsPlaying(this ClipPlayer player, AnimatorType role) => player.IsPlaying(role.ClipName());

    /// <summary>0 when the model lacks the clip.</summary>
    public static float LengthOf(this ClipPlayer player, AnimatorType role) => player.GetAniClik(role)?.Length ?? 0;

    public static void Play(this ClipPlayer player, AnimatorType role) => player.Play(role.ClipName());

    public static void BlendTo(this ClipPlayer player, AnimatorType role, float seconds = ClipPlayer.DefaultFade) =>
        player.BlendTo(role.ClipName(), seconds);

    public static void Queue(this ClipPlayer player, AnimatorType role, float seconds = ClipPlayer.DefaultFade) =>
        player.Queue(role.ClipName(), seconds);

    /// <summary>This role, or the other when this one is unset.</summary>
    public static AnimatorType Or(this AnimatorType role, AnimatorType otherwise) => role == AnimatorType.None ? otherwise : role;
}
