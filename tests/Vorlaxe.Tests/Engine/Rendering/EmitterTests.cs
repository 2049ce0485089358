/*
 * Checks how many particles an effect holds over time and how they are placed, sized and coloured.
 * Each test builds an Effect object in its own simulation, runs it for a while and reads
 * Particles, with IsPlaying where the end matters. The expected counts follow from the two shared
 * styles: Puff gives 5 at once for half a second, and Stream settles at 30 a second times a life
 * of 1 s, or about 30.
 */
namespace Vorlaxe.Tests;

public sealed class EmitterTests
{
    static readonly ParticleStyle Puff = new() { Burst = 5, Lifetime = 0.5f, Speed = 10, Size = 2 };
    static readonly ParticleStyle Stream = new() { Loop = true, Rate = 30, Lifetime = 1 };

    [Fact]
    public void An_effect_plays_until_its_last_layer_has_run_out()
    {
        using var run = Simulation.Of(() => new SceneObject("Effect").Layered(Puff, Puff with { Delay = 1 }));
        var layers = SceneObject.Find("Effect")!.GetAllInChildren<Emitter>();
        // Playing one layer has to play them all, since the second is never started by itself.
        layers[0].Play();

        // The waits add up to 0.2, 0.8, 1.2 and 1.6 s. The first puff is gone at 0.5 and the
        // second lives from 1 to 1.5; in the gap between them the effect still counts as playing.
        foreach (var (wait, first, second, playing) in new[] { (0.2f, 5, 0, true), (0.6f, 0, 0, true), (0.4f, 0, 5, true),
            (0.4f, 0, 0, false) })
        {
            run.RunSeconds(wait);
            Assert.Equal((first, second, playing), (layers[0].Particles.Length, layers[1].Particles.Length, layers[0].IsPlaying));
        }
        Assert.Empty(run.World.Get<EffectSystem>().Emitters);
    }

    [Fact]
    public void Stopping_lets_particles_live_on_where_clearing_and_hiding_do_not()
    {
        var emitter = new Emitter { Style = Stream, PlayOnEnable = true };
        using var run = Simulation.Of(() => new SceneObject("Effect").Add(emitter));
        run.RunSeconds(2);
        Assert.InRange(emitter.Particles.Length, 29, 31);
        // A copy takes over the style but none of the live particles.
        Assert.True(emitter.Object.Copy().Require<Emitter>().Particles.IsEmpty);

        emitter.Stop();
        run.RunSeconds(0.5f);
        Assert.False(emitter.IsPlaying);
        // With no births for 0.5 s, only those born in the last half second before the stop
        // remain: 30 * 0.5 = 15.
        Assert.InRange(emitter.Particles.Length, 14, 16);
        emitter.Clear();
        Assert.True(emitter.Particles.IsEmpty);

        emitter.Play();
        run.RunSeconds(0.5f);
        emitter.Object.Active = false;
        emitter.Play();
        Assert.True(emitter.Particles.IsEmpty && !emitter.IsPlaying);
    }

    [Theory]
    [InlineData(ParticleScaling.World, 6)]
    [InlineData(ParticleScaling.Local, 2)]
    [InlineData(ParticleScaling.None, 1)]
    public void Particles_take_the_place_scale_and_colour_that_the_emitter_has_at_the_end_of_the_frame(ParticleScaling scaling, float scale)
    {
        var emitter = new Emitter { Style = Puff with { Scaling = scaling } };
        using var run = Simulation.Of(() => new SceneObject("Effect", new SceneObject("Holder").Transform).Add(emitter));
        // Play comes before the changes, so particles fixed at this moment would show the old
        // values. World scale is then 3 * 2 = 6 and Local the emitter's own 2.
        emitter.Play();
        (emitter.Transform.Parent!.LocalScale, emitter.Transform.LocalScale, emitter.StartColor) = (new Vector3(3), new Vector3(2),
            Color.Green);
        emitter.Transform.Position = new Vector3(7, 0, 0);
        run.RunFrames(1);

        var particle = emitter.Particles[0];
        Assert.Equal((2 * scale, Color.Green), (particle.Size, particle.Color));
        Assert.InRange(Vector3.Distance(new Vector3(7, 10 * scale, 0), particle.MotionAt(1, Vector3.Zero, Puff).Position), 0, 0.05f);
    }

    [Fact]
    public void Only_unscaled_effects_go_on_while_time_stands_still()
    {
        using var run = Simulation.Of(() => new SceneObject("Effect").Layered(Stream, Stream with { Unscaled = true }).PlayOnEnable = true);
        var layers = SceneObject.Find("Effect")!.GetAllInChildren<Emitter>();
        Time.Scale = 0;
        run.RunSeconds(0.5f);
        Assert.InRange(layers[0].Particles.Length, 0, 1);
        Assert.InRange(layers[1].Particles.Length, 14, 16);
    }
}
