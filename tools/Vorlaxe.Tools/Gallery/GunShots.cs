/*
 * Makes one shot per weapon type, each from a simulated mission of its own. Carry sets up a firing
 * range with a target ahead, then saves three pictures of the same run in order: at rest, aimed
 * and firing.
 */
namespace Vorlaxe.Tools;

/// <summary>Every gun in the player's hands on a battlefield: at rest, aimed and firing.</summary>
sealed class GunShots : IShotSet
{
    const float AimSeconds = 0.6f;

    public IEnumerable<Shot> Shots =>
        Enum.GetValues<WeaponType>().Select(type => new Shot($"gun-{(int)type:00}", studio => Carry(studio, type)));

    static void Carry(Studio studio, WeaponType type)
    {
        var run = studio.Game(new RunOptions { Profile = profile => profile.mainWeapon = (int)type });
        var range = new FiringRange(run, GameEnum.ModeType.Mission, DBEnemy.Roadworker);
        range.AimAt(range.Place(ahead: 300, hitPoints: 1e6f), Tag.middle);
        studio.Save("rest");

        range.Player.Zoom();
        run.RunSeconds(AimSeconds);
        studio.Save("aimed");

        range.Player.Zoom();
        run.RunSeconds(AimSeconds);
        var loaded = range.Player.nowbullet;
        range.PullTrigger();
        // A drop below the round count read before the trigger was pulled marks the first shot, so
        // the picture follows that shot by one frame, or by 20 for Flame.
        run.RunUntil(() => range.Player.nowbullet < loaded);
        run.RunFrames(type == WeaponType.Flame ? 20 : 1);
        studio.Save("firing");
    }
}
