namespace Vorlaxe.Tools;

/// <summary>How well a scripted player handles the mouse.</summary>
/// <param name="ReactionFrames">From choosing an enemy to turning towards it.</param>
/// <param name="SharePerFrame">The share of the way to the mark that a frame covers.</param>
/// <param name="SlackDegrees">How far off the mark it is still content to fire.</param>
/// <param name="HeadShotHabit">The share of near enemies at whose head it aims.</param>
public sealed record Knack(
    int ReactionFrames, float SharePerFrame, float TremorDegrees, float SlackDegrees, float HeadShotHabit, bool UsesSkills)
{
    /// <summary>A fair but ordinary player.</summary>
    public static readonly Knack Practised = new(16, 0.2f, 0.7f, 0.9f, 0.5f, UsesSkills: true);

    /// <summary>Someone's first minutes: slow, shaky, spraying at bodies, and too busy for the skill keys.</summary>
    public static readonly Knack Beginner = new(40, 0.1f, 2.2f, 2, 0.1f, UsesSkills: false);
}
