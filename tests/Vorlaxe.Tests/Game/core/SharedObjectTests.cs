/*
 * Checks what scenes and objects share: scene-bound singletons, the object pool, deep copies, the
 * names of members in expressions and the asset registry. Tests that need a running world create a
 * bare Simulation and move its time on by frames or seconds. The pool hands out inactive objects
 * again under the same key, so several tests compare by identity rather than by content.
 */
namespace Vorlaxe.Tests;

public class SharedObjectTests
{
    /// <summary>
    /// Builds an empty object. The tests can share it because they compare it only by identity.
    /// </summary>
    static readonly Template Spark = new("Spark", _ => { });

    [Fact]
    public void A_singleton_lasts_as_long_as_its_scene()
    {
        using var run = Simulation.Of(() => { });
        var first = ObjectPool.Instance;
        Assert.Same(first, ObjectPool.Instance);
        run.World.Scenes.Open(new Scene("Next", () => { }));
        // Reading Instance creates the pool of the new scene, which is why exactly one root exists
        // afterwards.
        Assert.NotSame(first, ObjectPool.Instance);
        Assert.Single(run.World.Roots);
    }

    [Fact]
    public void Only_an_expression_that_reads_a_member_has_a_name()
    {
        Assert.Equal("Length", GetName.GetVarName(0, _ => string.Empty.Length));
        // An addition is not a member access, so it has no name to return.
        Assert.Throws<ArgumentException>(() => GetName.GetVarName(0, number => number + 1));
    }

    [Fact]
    public void The_pool_reuses_an_object_once_its_game_time_has_run_out()
    {
        using var run = Simulation.Of(() => { });
        var timed = ObjectPool.Instance.CreateObject("spark", Spark, 1, needCollet: true);
        // The first object is still active, so the pool has to build a second. Without needCollet
        // it is never taken back by time.
        var kept = ObjectPool.Instance.CreateObject("spark", Spark, 1, needCollet: false);
        Assert.NotSame(timed, kept);

        // With time stopped, two real seconds do not use up the one second of game time.
        Time.Scale = 0;
        run.RunSeconds(2);
        Assert.True(timed.Active);
        Time.Scale = 1;
        run.RunSeconds(1);
        Assert.Equal((false, true), (timed.Active, kept.Active));
        Assert.Same(timed, ObjectPool.Instance.CreateObject("spark", Spark, 1, needCollet: true));

        // The pool still remembers the destroyed object. It must build a new one instead of
        // handing the dead one out.
        timed.Destroy();
        run.RunSeconds(2);
        Assert.True(ObjectPool.Instance.CreateObject("spark", Spark, 1, needCollet: true).IsAlive());
    }

    [Fact]
    public void The_pool_places_what_it_reuses_and_destroys_what_it_is_told_to_clear()
    {
        using var run = Simulation.Of(() => { });
        var pool = ObjectPool.Instance;
        var spark = pool.CreateObject("spark", Spark, Vector3.UnitX, Quaternion.Identity);
        pool.CollectObject(spark);
        // The same object comes back, active again and moved to the new position.
        Assert.Same(spark, pool.CreateObject("spark", Spark, Vector3.UnitY, Quaternion.Identity));
        Assert.Equal((true, Vector3.UnitY), (spark.Active, spark.Transform.Position));

        pool.ClearAll();
        // Destruction takes effect in the course of a frame, not at the call.
        run.RunFrames(1);
        Assert.False(spark.IsAlive());
    }

    [Fact]
    public void A_deep_copy_shares_nothing_with_its_source()
    {
        List<Class.waveData> waves = [new() { wave = 3, zombiesIdList = [1, 2] }];
        var copy = Clone.DeepCopy(waves);
        copy[0].zombiesIdList.Add(9);

        Assert.Equal(3, copy[0].wave);
        Assert.Equal([1, 2, 9], copy[0].zombiesIdList);
        Assert.Equal([1, 2], waves[0].zombiesIdList);
        Assert.Null(Clone.DeepCopy<DamageData>(null));
        // A type that cannot be copied is refused even when the list is empty.
        Assert.Throws<ArgumentException>("source", () => Clone.DeepCopy(new List<Template>()));
    }

    [Fact]
    public void The_registry_keeps_the_first_asset_of_a_key_but_only_the_last_scenes_layouts()
    {
        var second = new Template("Second", _ => { });
        using var run = Simulation.Of(() => { });
        ResourceMananger.Add3DWeapon(4, Spark);
        ResourceMananger.Add3DWeapon(4, second);
        ResourceMananger.AddLevelPrefab([new("7", Spark)]);
        // The second call replaces all the layouts of the first, so 7 is gone. Weapons behave the
        // other way round and keep the first entry for a key.
        ResourceMananger.AddLevelPrefab([new("8", second)]);

        Assert.Same(Spark, ResourceMananger.Get3DWeapon(4));
        Assert.Equal((null, second), (ResourceMananger.GetLevelObj(7), ResourceMananger.GetLevelObj(8)));
    }
}
