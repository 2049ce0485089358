namespace Vorlaxe.Tools;

/// <summary>Each battlefield from the player's post: straight ahead, to every side, and under every fog.</summary>
sealed class BattlefieldShots : IShotSet
{
    static readonly Vector3[] Glances = [new(0, -58, 0), new(0, 58, 0), new(32, 0, 0), new(-22, 0, 0)];

    public IEnumerable<Shot> Shots => Battlefield.All.Index().SelectMany(entry => new Shot[]
    {
        new($"field-{entry.Item.Name}", studio => Open(studio, entry.Index + 1)),
        new($"around-{entry.Item.Name}", studio =>
        {
            var eye = Open(studio, entry.Index + 1);
            studio.SaveSheet(Glances.Length, i => eye.Rotation = Field.Heading(0) * Rotations.FromAngles(Glances[i]), columns: 2);
        }),
    });

    static Transform Open(Studio studio, int waveType)
    {
        studio.Stage(() => BattlefieldView.Build(waveType)).RunSeconds(1);
        return Camera.Main!.Transform;
    }
}
