/*
 * Pictures two mixed waves on stage 1, each in a game of its own: once after five seconds, and
 * again when enough attack points are taken.
 */
using static Vorlaxe.Game.DBEnemy;

namespace Vorlaxe.Tools;

/// <summary>Waves as the player sees them from the post.</summary>
sealed class WaveShots : IShotSet
{
    const int Attackers = 5;

    public IEnumerable<Shot> Shots =>
    [
        Siege("wave-at-the-fort", Shambler, Drifter, Roadworker, Widow, Hound, Doorman, Shambler, Spitter, Drifter,
            Bat, Ogre, Butcher, Hurler, Trooper),
        Siege("wave-of-horrors", Broodmother, Torcher, Mender, Headsman, Stinger, Snapper, Gravecaller, Hellhound,
            Bloater, Enforcer, Colossus),
    ];

    static Shot Siege(string name, params DBEnemy[] kinds) => new(name, studio =>
    {
        // The added Defence helps the fort stand until the second picture, which waits for five
        // attackers at once.
        var run = studio.Game(new RunOptions { Profile = profile => profile.playerProp.Defence = 20 });
        run.EnterSiege(stage: 1, kinds);
        run.RunSeconds(5);
        studio.Save("coming");
        run.RunUntil(() => HeroMananger._HeroMananger.AttackPointDic.Count(slot => slot.IsUse) >= Attackers);
        studio.Save();
    });
}
