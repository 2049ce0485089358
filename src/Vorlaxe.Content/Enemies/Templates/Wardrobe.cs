namespace Vorlaxe.Content;

/// <summary>Gives each new enemy of a kind the next of that kind's looks, and a stature of its own.</summary>
sealed class Wardrobe : Component
{
    static readonly RunLocal<Dictionary<DBEnemy, int>> Dressed = new(() => []);

    /// <summary>Seven, which no kind's number of looks divides, so that a look seldom returns at the same size.</summary>
    static readonly float[] Statures = [1, 1.06f, 0.95f, 1.03f, 0.97f, 1.08f, 1.01f];

    public EnemyKind Kind = null!;

    protected override void OnCreate()
    {
        var turn = Dressed.Value.GetValueOrDefault(Kind.Id);
        Dressed.Value[Kind.Id] = turn + 1;
        Require<SkinnedRenderer>().Source = Kind.Looks[turn % Kind.Looks.Count];
        Transform.Parent!.LocalScale = new Vector3(Statures[turn % Statures.Length]);
    }
}
