/*
 * Gives the player tests their common ground: a game with a prepared profile, a firing range in
 * it, event recorders and time measurements based on frames. A test calls Open first, because
 * Game, Range and, through Range, Player cannot be used before it. Dispose then ends the game
 * after the test.
 */
namespace Vorlaxe.Tests;

/// <summary>A run of the game for one test of the player, opened on a firing range.</summary>
public abstract class PlayerTest : IDisposable
{
    protected const float Frame = Time.RealDelta;
    /// <summary>
    /// Serves as hit points that no tested weapon uses up and as damage that kills at once. Floats
    /// of this size step by 0.0625, so sums of hits need a tolerance.
    /// </summary>
    protected const float Tough = 1e6f;

    protected TestGame Game { get; private set; } = null!;
    protected FiringRange Range { get; private set; } = null!;
    protected CharacterControllerr Player => Range.Player;
    protected static MediumManager Medium => MediumManager.Instance;

    public void Dispose()
    {
        // Game is still null if a test never called Open or failed before it was set.
        Game?.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Open(
        WeaponType gun, DBEnemy[] enemies, Action<PlayerInfo>? prepare = null, GameEnum.ModeType mode = GameEnum.ModeType.Mission)
    {
        Game = new TestGame(new RunOptions
        {
            Profile = profile =>
            {
                // The gun is set for both modes, and before prepare runs, so a test may still
                // override it.
                profile.mainWeapon = profile.HeroEquipGunID = (int)gun;
                prepare?.Invoke(profile);
            },
        });
        Range = new FiringRange(Game, mode, enemies);
    }

    /// <summary>The values that an event carries from now on.</summary>
    protected List<T> Record<T>(EventTypeEnum type)
    {
        List<T> values = [];
        Player.Listen<T>(type, values.Add);
        return values;
    }

    /// <summary>The damage of each hit that an enemy takes from now on.</summary>
    protected List<float> RecordHits()
    {
        List<float> hits = [];
        Player.Listen<float, bool, Vector3>(EventTypeEnum.ShowZombiesHitDamage, (damage, _, _) => hits.Add(damage));
        return hits;
    }

    protected float SecondsUntil(Func<bool> condition, float limit = 30)
    {
        // Frames are counted instead of game time, so the result holds through slow motion and
        // pauses.
        var start = Time.FrameCount;
        Game.RunUntil(condition, limit);
        return (Time.FrameCount - start) * Frame;
    }

    protected void RunUntilIdle() =>
        Game.RunUntil(() => Player.status == CharacterControllerr.Status.idle && Player.GetAniName(1, true), 12);

    /// <summary>
    /// Events are seen only at frame boundaries, so a measurement may be late by the spare frames
    /// plus a half, but early by no more than half a frame.
    /// </summary>
    protected static void AssertLasts(float expected, float measured, int spareFrames = 2) =>
        Assert.InRange(measured, expected - Frame / 2, expected + (spareFrames + 0.5f) * Frame);
}
