namespace Vorlaxe.Engine;

/// <summary>Advances every enabled animator once a frame.</summary>
sealed class AnimationSystem : WorldSystem
{
    readonly List<Poser> due = [];

    public ActiveSet<Poser> Posers { get; } = new();

    protected internal override void Animate()
    {
        // Clip events switch animators on and off, so the walk is over a copy.
        due.Clear();
        foreach (var poser in Posers)
            due.Add(poser);

        foreach (var poser in due)
        {
            try
            {
                poser.Advance(Time.Delta);
            }
            catch (Exception exception)
            {
                World.Current.Report(exception, $"the animation of {poser.Object}");
            }
        }
    }
}
