/*
 * Guards the independence of runs: one test reflects over two assemblies for static fields that
 * could be reassigned, the other plays two worlds in turn and compares what they give.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Vorlaxe.Tests;

public sealed class FreshRunTests
{
    [Fact]
    public void No_static_field_can_carry_state_from_one_run_into_the_next()
    {
        // Readonly, const and ThreadStatic fields pass, as do types marked as compiler-generated.
        var mutable = new[] { typeof(IAimingSurface), typeof(GameContent) }
            .SelectMany(type => type.Assembly.GetTypes())
            .Where(type => !type.IsDefined(typeof(CompilerGeneratedAttribute)))
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(field => field is { IsInitOnly: false, IsLiteral: false } && !field.IsDefined(typeof(ThreadStaticAttribute)));

        Assert.Empty(mutable.Select(field => $"{field.DeclaringType}.{field.Name}"));
    }

    [Fact]
    public void A_run_starts_with_its_own_statics_and_repeats_its_draws()
    {
        // A count that outlived its world would give 8 on the second play instead of 7.
        var counter = new RunLocal<int>(() => 7);
        Assert.Equal(Play(), Play());

        (int, int, float) Play()
        {
            using var world = new World(seed: 3);
            return (counter.Value++, Rng.Int(0, 1_000_000), Rng.Value);
        }
    }
}
