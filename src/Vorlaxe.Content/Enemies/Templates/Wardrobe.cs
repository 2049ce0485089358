namespace Vorlaxe.Content;

/// <summary>Gives each new enemy of a kind the next of that kind's looks.</summary>
sealed class Wardrobe : Component
{
    static readonly RunLocal<Dictionary<DBEnemy, int>> Dressed = new(() => []);

    public EnemyKind Kind = null!;

    protected override void OnCreate()
    {
        int turn = Dressed.Value.GetValueOrDefault(Kind.Id);
        Dressed.Value[Kind.Id] = turn + 1;
        Require<SkinnedRenderer>().Source = Kind.Looks[turn % Kind.Looks.Count];
    }
}
