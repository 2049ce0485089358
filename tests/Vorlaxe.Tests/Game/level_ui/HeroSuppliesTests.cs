/*
 * Follows hero-mode bullets and skills from the profile to the hud and the weapon picker, and back
 * again. Tests set up the stock in the profile before the level starts, then broadcast pickups or
 * choose a row, and compare screen and profile. Gun ids start at 1 and the lists at 0, so a gun's
 * stock is at its id minus one.
 */
namespace Vorlaxe.Tests;

public sealed class HeroSuppliesTests
{
    const int Rifle = (int)WeaponType.Rifle;

    [Fact]
    public void Pickups_go_into_the_profile_and_onto_the_screen()
    {
        using var game = TestGame.InQuietLevel(profile =>
        {
            (profile.playerProp.Bullet, profile.WeaponLevelList[Rifle - 1]) = (0.5f, 5);
            (profile.HeroEquipGunID, profile.heroGuns[Rifle - 1].Bullet) = (Rifle, 70);
        }, hero: true);
        // The 70 bullets are split into a clip of 60 and 10 in reserve.
        Assert.Equal(("60", "10"), (game.Hud.text_NowBullet.Text, game.Hud.text_HeroTotalBullet.Text));

        // With true the number is a gun and with false a skill. The pickup brings 240 bullets: the
        // reserve goes from 10 to 250 and the stock from 70 to 310.
        EventCenter.Broadcast(EventTypeEnum.HeroGetInfoMove, Rifle, true);
        Assert.Equal(
            ("+240", "250", 310), (game.Hud.WeaponNum.Text, game.Hud.text_HeroTotalBullet.Text, game.Profile.heroGuns[Rifle - 1].Bullet));

        EventCenter.Broadcast(EventTypeEnum.HeroGetInfoMove, (int)SkillType.Blood, false);
        EventCenter.Broadcast(EventTypeEnum.HeroGetInfoMove, (int)SkillType.DoubleMoney, false);
        // Of the two skills picked up, one gives a button and one unit of stock; the other leaves
        // no trace in either.
        Assert.Equal([game.Hud.btn_HeroSkill[1]], game.Hud.btn_HeroSkill.Where(button => button.Object.Active));
        Assert.Equal(1, game.Profile.heroSkills.Sum(stock => stock.Num));
    }

    [Fact]
    public void The_picker_lists_the_guns_with_bullets_and_hands_over_the_one_picked()
    {
        using var game = TestGame.InQuietLevel(profile => profile.heroGuns[Rifle - 1].Bullet = 61, hero: true);
        game.Tap(Key.Q);
        game.RunSeconds(0.3f);

        var rows = Assert.IsType<UISelectWeaponPanel>(game.TopPanel).obj_Pool.Where(row => row.Object.Active).ToList();
        // The pistol never runs out and lights all 30 pips, the rifle's 61 bullets light 3. Guns
        // without bullets get no row.
        Assert.Equal(
            [("X ∞", 30), ("X 61", 3)], rows.Select(row => (row.BulletNum.Text, row.BulletPool.Children.Count(pip => pip.Object.Active))));

        game.Press(rows[0].btn_Click);
        game.RunSeconds(0.3f);
        // Choosing the pistol leaves the picker open, so the mouse is still free.
        Assert.False(game.Desk.IsCaptured);

        game.Press(rows[1].btn_Click);
        game.RunSeconds(1);
        Assert.Equal((WeaponType.Rifle, Rifle, true), (Gun.Instance.weaponType, game.Profile.HeroEquipGunID, game.Desk.IsCaptured));
    }

    [Fact]
    public void A_profile_with_a_short_list_of_hero_guns_still_plays_a_hero_fight_through_the_picker()
    {
        using var game = TestGame.InQuietLevel(profile =>
        {
            // Leaves five entries. Loading has to add the missing ones, 6 to 27, without touching
            // the bullets of the first five.
            profile.heroGuns.RemoveRange(5, PlayerInfo.GunCount - 5);
            profile.heroGuns[Rifle - 1].Bullet = 61;
        }, hero: true);
        Assert.Equal([1, 61, 0, 0, 0], game.Profile.heroGuns.Take(5).Select(stock => stock.Bullet));
        Assert.Equal(Enumerable.Range(6, 22), game.Profile.heroGuns.Skip(5).Select(stock => stock.v1));

        game.Tap(Key.Q);
        game.RunSeconds(0.3f);
        var rows = Assert.IsType<UISelectWeaponPanel>(game.TopPanel).obj_Pool.Where(row => row.Object.Active).ToList();
        Assert.Equal([(int)WeaponType.Pistol, Rifle], rows.Select(row => row.ID));

        game.Press(rows[1].btn_Click);
        game.RunSeconds(1);
        // The picker must also end the pause it caused, or the fight would stay halted behind a
        // closed panel.
        Assert.Equal((WeaponType.Rifle, false, true), (Gun.Instance.weaponType, MediumManager.Instance.isSetting, game.Desk.IsCaptured));
    }
}
