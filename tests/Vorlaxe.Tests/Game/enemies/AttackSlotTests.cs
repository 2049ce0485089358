/*
 * Checks how enemies share the few attack slots in front of the fort. An enemy that holds its slot
 * has IsLock set, while one that has to wait is listed in ShotSatateZombies. The tests release a
 * wave, wait for the slots to fill, shoot a holder and then wait for another enemy to lock on.
 */
using static Vorlaxe.Game.DBEnemy;
using static Vorlaxe.Game.GameEnum;
using static Vorlaxe.Tests.Battle;

namespace Vorlaxe.Tests;

public sealed class AttackSlotTests
{
    [Fact]
    public void Latecomers_wait_for_a_slot_and_get_one_when_its_holder_dies()
    {
        using var battle = new Battle([[.. Enumerable.Repeat(Hound, 5)]]);
        var wave = battle.ReleaseWave();
        // Five enemies share three slots, so the fourth and fifth are given points 0 and 1 again
        // and have to wait there.
        Assert.Equal([0, 1, 2, 0, 1], wave.Select(enemy => Slots.AttackPointDic.FindIndex(slot => slot.Transform == enemy.point)));
        battle.Game.RunUntil(() => Slots.ShotSatateZombies.Count == 2 && wave.Count(enemy => enemy.IsLock) == 3);

        var holder = wave.Find(enemy => enemy.IsLock)!;
        // Picked before the holder dies, because the list of waiting enemies changes once the slot
        // is free.
        var nearest = Slots.ShotSatateZombies.MinBy(enemy => Vector3.Distance(enemy.Transform.Position, holder.point!.Position))!;
        battle.ShootDead(holder);
        battle.Game.RunUntil(() => nearest.IsLock, 10);
        Assert.Same(holder.point, nearest.point);
        Assert.Single(Slots.ShotSatateZombies);
    }

    [Fact]
    public void One_that_was_frozen_when_its_slot_came_free_takes_it_when_it_thaws()
    {
        using var battle = new Battle([[Spitter, Spitter]]);
        var wave = battle.ReleaseWave();
        // Holds the second one back so that the first takes the only ranged slot and this one has
        // to queue.
        wave[1].StopAniOrWaitMinusSpeed(AniSpeedType.Sleep, 15);
        battle.Game.RunUntil(() => Slots.ShotSatateZombies.Contains(wave[1]));
        wave[1].StopAniOrWaitMinusSpeed(AniSpeedType.MinusSpeed, 2);
        battle.ShootDead(wave[0]);
        battle.Game.RunUntil(() => wave[1].IsLock, 10);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void In_a_throng_of_every_size_of_body_each_freed_slot_is_reached(int seed)
    {
        DBEnemy[] kinds = [Ogre, Shambler, Snapper, Hound, Ironback, Mauler, Alpha, Spider, Doorman];
        var order = new RandomSource(seed);
        using var battle = OnTheField([[.. Enumerable.Range(0, 30).Select(_ => kinds[order.Int(0, kinds.Length)])]]);
        battle.ReleaseWave();
        battle.Game.RunSeconds(60);
        while (Living is [_, ..] living)
        {
            // Slow kinds cross the whole front in a few seconds; one that is wedged never does.
            battle.Game.TryRunUntil(() => living.TrueForAll(HasArrived), 20);
            // The wait above does not fail by itself, so this check can name the state, position
            // and goal of each one that is stuck.
            Assert.Empty(living.Where(enemy => !HasArrived(enemy)).Select(enemy =>
                $"{enemy.m_ZombieState} at {enemy.Transform.Position:F0} for {enemy.point?.Position:F0}"));
            battle.ShootDead(living.Find(enemy => enemy.IsLock)!);
        }

        // One that shouts has come as far as it can without a free slot, so it counts as arrived.
        static bool HasArrived(ZombiesBasic enemy) => enemy.IsLock || enemy.m_ZombieState == ZombieState.Shout;
    }
}
