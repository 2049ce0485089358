namespace Vorlaxe.Tests;

/// <summary>The kinds of enemy, for tests that go through them all.</summary>
static class EnemyKinds
{
    public static TheoryData<DBEnemy> All => [.. Enum.GetValues<DBEnemy>()];
}
