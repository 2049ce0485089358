namespace Vorlaxe.Tests;

public sealed partial class TestGame
{
    /// <summary>In a level whose buttons work and whose enemies never come, with these skills owned and picked.</summary>
    public static TestGame InQuietLevel(Action<PlayerInfo>? profile = null, bool hero = false, int seed = 1, params SkillType[] skills)
    {
        var game = new TestGame(new RunOptions
        {
            Seed = seed,
            Profile = player =>
            {
                foreach (var skill in skills)
                    player.GrantSkillCards((int)skill, 1);
                profile?.Invoke(player);
            },
        });
        game.EnterLevel(1, hero ? GameEnum.ModeType.Hero : GameEnum.ModeType.Mission);
        game.StartFight(skills);
        ReadWave._readWave!.StopAll();
        return game;
    }

    public CharacterControllerr Player => CharacterControllerr.instance;
}
