/*
 * Checks how a player profile gets and changes its values: the starting kit, the padding and
 * repair of stored JSON, stored times, money, gold, cards and prices. The test framework builds a
 * new instance of the class for each test, so each gets its own running TestGame from the field
 * initializer and Dispose ends it. Tests of stored data feed JSON text to Load, which reads and
 * then migrates it. The others change the running game's profile directly or through
 * MediumManager.
 */
using System.Globalization;

namespace Vorlaxe.Tests;

public sealed class ProfileTests : IDisposable
{
    readonly TestGame game = new();

    PlayerInfo Profile => game.Profile;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_new_profile_gets_its_starting_kit()
    {
        Assert.Equal([7, 9, 0], Profile.SkillPool);
        Assert.Equal([0, 1, 0, 0, 1, 0, 1, 0, 1, 0, 0], Profile.SkillCardNumList);
        // Gun 3 is owned although only the first two entries of playerWeaponList are 1: it starts
        // with one card, which counts as well.
        Assert.Equal([1, 2, 3], Enumerable.Range(1, 27).Where(Profile.OwnsGun));
        Assert.Equal([1, 1, .. new int[25]], Profile.playerWeaponList);
        Assert.Equal(Enumerable.Repeat(-1, 30), Profile.SignInStatus);
        Assert.Equal([1, 2, 6, 7, 8, 9, 10, 11], Profile.heroSkills.Select(skill => skill.ID));
        Assert.Equal((44, 27), (Profile.EquipSaveDatas.Count, Profile.heroGuns.Count));
        Assert.Equal((3, 3), (Profile.BoxReduceTime.Count, Profile.LastGetBoxTime.Count));
        Assert.Equal(new DateTime(2019, 1, 1), StoredTime.Read(ref Profile.LastRotateTime));
        Assert.Equal(game.Options.StartTime, StoredTime.Read(ref Profile.LastGainTime));
        Assert.Equal(
            (false, 1, 1f, 1f), (Profile.FirstEnterGame, Profile.HeroEquipGunID, Profile.WaveDifficult, Profile.WaveDifficult_Normal));
        // The letters stop at Y and the digits at 8, so a name with a Z or a 9 would fail.
        Assert.Matches("^PLAYER [A-Y]{2}[0-8]{3}$", Profile.PlayerName);
    }

    [Fact]
    public void An_old_profile_is_padded_and_never_shortened_and_its_gold_is_converted_once()
    {
        var levels = string.Join(',', Enumerable.Repeat(12, 30));
        var old = Load(
            $$"""{"ReviveCoins":35,"SkillPool":[4],"WeaponLevelList":[{{levels}}],"heroGuns":[{"Bullet":5}],"HeroEquipGunID":5}""");
        // Load has already migrated this profile once. The second pass must change nothing, or the
        // 35 coins that became 350 would become 3500.
        ProfileMigration.Apply(old);

        Assert.Equal((350, 5), (old.ReviveCoins, old.HeroEquipGunID));
        // The stored 4 keeps its place, and only the missing tail comes from the starting kit 7,
        // 9, 0.
        Assert.Equal([4, 9, 0], old.SkillPool);
        // Levels above 10 are cut to 10, while the list keeps its 30 entries.
        Assert.Equal(Enumerable.Repeat(10, 30), old.WeaponLevelList);
        // A padded gun carries its one-based place in v1, here 2 and 3. The stored gun keeps its
        // 0.
        Assert.Equal([(5, 0), (0, 2), (0, 3)], old.heroGuns.Take(3).Select(stock => (stock.Bullet, stock.v1)));
        Assert.Equal(27, old.heroGuns.Count);
    }

    [Fact]
    public void Only_the_values_that_the_game_cannot_run_on_take_their_first_run_values()
    {
        var odd = Load("""
            {"wave":-3,"wave_Hero":40,"Level":0,"mainWeapon":28,"subWeapon":27,"HeroEquipGunID":-1,"money":-5,"limit":null,
             "SignInStatus":[1,null],"BoxList":null,"playerProp":{"Money":null,"Bullet":0.5},"PlayerName":null,
             "heroSkills":[{"ID":1,"Num":4},null],"EquipSaveDatas":[null,{"ID":11}],"LastGetBoxTime":[null]}
            """);

        // Guns run from 1 to 27, so 27 stays while 28 falls back to 2. Stages and levels start at
        // 1, so -3 and 0 become 1, and 40 is left alone.
        Assert.Equal((1, 40, 1, 2, 27, 1), (odd.wave, odd.wave_Hero, odd.Level, odd.mainWeapon, odd.subWeapon, odd.HeroEquipGunID));
        // Negative money is kept, since only values that stop the game are replaced. The null
        // limit becomes 0.5.
        Assert.Equal((-5, 0.5f, 0.5f), (odd.money, odd.limit, odd.playerProp.Bullet));
        Assert.Equal([1, -1], odd.SignInStatus[..2]);
        // A null entry is replaced in its place, here by skill 2, but the list is not padded to
        // the eight skills of a new profile.
        Assert.Equal([(1, 4), (2, 0)], odd.heroSkills.Select(skill => (skill.ID, skill.Num)));
        Assert.Equal([0, 11], odd.EquipSaveDatas.Select(cell => cell.ID));
        Assert.DoesNotContain("null", ProfileJson.Write(odd));
    }

    [Fact]
    public void A_time_from_another_culture_is_stamped_anew_and_whole_units_are_cut_towards_zero()
    {
        // The culture belongs to the thread, which may run other tests later, so the finally block
        // puts it back.
        var culture = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
            Profile.LastGetBoxTime[1] = "12/25/2025 9:00:00 PM";
            // German dates put the day first, so the stored text would need a month 25 and cannot
            // be parsed. Since then writes the present time into the entry and returns zero.
            Assert.Equal(TimeSpan.Zero, StoredTime.Since(Profile.LastGetBoxTime, 1));
            Assert.Equal("02.03.2026 09:00:00", Profile.LastGetBoxTime[1]);

            var stamp = StoredTime.Now;
            game.Clock.Now += TimeSpan.FromHours(47.9);
            // 47.9 hours are 47 whole hours and 1.99 days, cut to 1.
            Assert.Equal((47, 1), (StoredTime.WholeHoursSince(ref stamp), StoredTime.WholeDaysSince(ref stamp)));
            game.Clock.Now -= TimeSpan.FromHours(50.5);
            // The clock now stands 2.6 hours before the stamp. Cutting towards zero gives -2 hours
            // and 0 days, where rounding down would give -3 and -1.
            Assert.Equal((-2, 0), (StoredTime.WholeHoursSince(ref stamp), StoredTime.WholeDaysSince(ref stamp)));
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    /// <summary>
    /// Spending 99 money and 9 gold gives no fight power, while 250 and 10 give 3, as one point per
    /// full 100 money and per full 10 gold would. In the last row 1000 plus the amount exceeds int,
    /// so both balances stop at int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(-99, -9, 901, 991, 0)]
    [InlineData(-250, -10, 750, 990, 3)]
    [InlineData(int.MaxValue, int.MaxValue - 5, int.MaxValue, int.MaxValue, 0)]
    public void Spending_raises_fight_power_and_earning_stops_at_the_largest_int(
        int money, int gold, int moneyLeft, int goldLeft, int power)
    {
        // Collects the balance at the moment of each event. This shows that each fires once, money
        // before gold, and only after the balance has changed.
        var shown = new List<int>();
        (Profile.money, Profile.ReviveCoins) = (1000, 1000);
        EventCenter.AddListener(EventTypeEnum.ShowMoney, () => shown.Add(Profile.money));
        EventCenter.AddListener(EventTypeEnum.ShowGold, () => shown.Add(Profile.ReviveCoins));

        MediumManager.Instance.AddPlayerMoney(money, true, true);
        MediumManager.Instance.AddPlayerGold(gold, true, true);

        Assert.Equal([moneyLeft, goldLeft], shown);
        Assert.Equal(power, Profile.FightPower);
    }

    [Fact]
    public void Only_the_first_cards_of_a_gun_or_skill_mark_it_as_new()
    {
        // Gun 5 now has a level but no card. Index 4 belongs to ID 5, because the lists are
        // indexed by ID minus one.
        Profile.WeaponLevelList[4] = 1;
        int[] ids = [3, 4, 5];
        foreach (var id in ids)
        {
            Profile.GrantGunCards(id, 10);
            Profile.GrantSkillCards(id, 10);
        }

        // Gun 3 already had a card and gun 5 a level, so only gun 4 is new. Skill 5 started with a
        // card, so skills 3 and 4 are new.
        Assert.Equal([0, 1, 0], Profile.NewNewWeapon[2..5]);
        Assert.Equal([1, 1, 0], Profile.NewNewSkill[2..5]);
        Assert.Equal([11, 10, 10], Profile.WeaponCardNumList[2..5]);
    }

    [Fact]
    public void The_price_ladders_come_out_to_the_coin()
    {
        var prices = MediumManager.Instance;
        // Each step is about 5/3 of the one before. The exact comparison catches a change in
        // rounding or in the order of the arithmetic.
        Assert.Equal([474, 791, 1319, 2199, 3665, 6109, 10182, 16971, 28285, 47142], prices.SkillNeed);
        Assert.Equal(
            [
                7, 9, 11, 13, 16, 19, 23, 27, 32, 38, 45, 53, 62, 73, 85, 99, 116, 135, 157, 183, 213, 248, 289,
                337, 393, 458, 533, 620, 721, 839,
                976, 1136, 1321, 1537, 1788, 2080, 2419, 2813, 3271, 3804, 4424, 5145, 5983, 6957, 8090, 9407, 10939, 12720, 14791, 17199,
            ],
            prices.AddPowerPostList);
        // Counts the ladders with ten steps and a first price above zero, one for each of the 27
        // guns.
        Assert.Equal(27, prices.weaponNeed.Count(ladder => ladder is [> 0, .., _] && ladder.Count == 10));
    }

    static PlayerInfo Load(string json)
    {
        var profile = ProfileJson.Read(json);
        ProfileMigration.Apply(profile);
        return profile;
    }
}
