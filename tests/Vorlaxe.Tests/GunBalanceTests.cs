namespace Vorlaxe.Tests;

/// <summary>The guns compared by play, since the damage figures of a shotgun, a rifle and a rocket say little side by side.</summary>
public sealed class GunBalanceTests
{
    /// <summary>Its enemies are tough enough for no gun's shot to be wasted on them.</summary>
    const int Stage = 300;

    [Fact]
    public void Every_gun_clears_a_stage_sooner_than_those_of_a_star_less_do_on_average()
    {
        var trials = DesignAssets.ReadTables().gunData
            .ToLookup(gun => gun.Star, gun => (gun.WeaponType, GunTrial.Run(gun.WeaponType, Stage, seed: 1).Seconds));

        Assert.All(trials.Where(guns => guns.Key > 1), guns =>
            Assert.DoesNotContain(guns, gun => gun.Seconds >= trials[guns.Key - 1].Average(lesser => lesser.Seconds)));
    }
}
