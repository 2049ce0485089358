/*
 * Sends named events to the world's ISocialService, each with a single key and value, and reports
 * an activation when the component starts and again when the app resumes.
 */
namespace Vorlaxe.Game;

// What the game tells the social network's analytics.
public sealed partial class MediumManager
{
    static ISocialService Social => World.Current.Require<ISocialService>();

    /// <summary>
    /// Level 3 gives the event "Level3" with LevelPass set to "Level 3".
    /// </summary>
    public void logLevel(int level) => Social.Record($"Level{level}", ("LevelPass", $"Level {level}"));

    public void LogChoiceSkill(string Skill) => Social.Record(Skill, ("ChoiceSkill", Skill));

    public void LogvideoRevive() => Social.Record("Revivevideo", ("Revivevideo", "ReviveVideo"));

    public void LogCoinsRevive() => Social.Record("ReviveCoins", ("coinsRevive", "ReviveCoins"));

    public void LogVideoReward() => RecordPlain("VideoReward");

    public void LogFreeReward() => RecordPlain("FreeReward");

    public void LogDailyReward() => RecordPlain("DailyReward");

    public void LogEnterLevel() => RecordPlain("EnterLevel");

    public void LogHelpSkill() => RecordPlain("HelpSkill");

    public void LogThirdReward() => RecordPlain("ThirdReward");

    static void RecordPlain(string name) => Social.Record(name, (name, name));

    static void ActivateAppEvents()
    {
        // A resume usually finds the service started and records directly; before that, the
        // activation has to wait for the start-up callback.
        if (Social.IsStarted)
            Social.RecordActivation();
        else
            Social.Start(whenStarted: Social.RecordActivation);
    }
}
