/*
 * Keeps tweens in the order they were added; cancelling only marks them, and Advance drops the
 * ended ones after its pass.
 */
namespace Vorlaxe.Engine;

/// <summary>Advances a run's tweens, oldest first, so that the later of two on one value wins.</summary>
sealed class TweenRunner(World world)
{
    readonly List<Tween> tweens = [];

    public int Count => tweens.Count(tween => tween.IsActive);

    public void Add(Tween tween) => tweens.Add(tween);

    public void Cancel(Predicate<Tween> match)
    {
        foreach (var tween in tweens)
        {
            if (match(tween))
                tween.Cancel();
        }
    }

    public void Advance()
    {
        // The count is taken first, so a tween added by a callback waits for the next pass.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            try
            {
                if (tween.IsActive)
                    tween.Advance(world.Time.Delta);
            }
            catch (Exception exception)
            {
                // Ended here, a tween that throws is removed below instead of throwing again next
                // pass.
                tween.Cancel();
                world.Report(exception, $"a tween of {tween.Owner}");
            }
        }
        tweens.RemoveAll(static tween => !tween.IsActive);
    }
}
