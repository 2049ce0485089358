namespace Vorlaxe.Tests;

/// <summary>The cases of the tests that go through all there is of something.</summary>
static class Every
{
    public static TheoryData<DBEnemy> Enemy => [.. Enum.GetValues<DBEnemy>()];

    public static TheoryData<WeaponType> Gun => [.. Enum.GetValues<WeaponType>()];
}
