/*
 * Checks the game's data tables, their look-ups, the level formulas and a few helpers. Most tests
 * create a TestGame, which fills the static tables of MyGame and the helpers that read them; the
 * formula tests need no game, because they build their rows by hand.
 */
using System.Globalization;

namespace Vorlaxe.Tests;

public class MyGameTests
{
    [Fact]
    public void A_look_up_gives_the_first_row_with_the_key_and_logs_a_miss()
    {
        using var game = new TestGame();
        var log = new List<string>();
        game.World.InfoLog = log.Add;
        // The new row repeats an ID that the table already has, so the look-up must return the
        // earlier one at index 1.
        MyGame.m_gunData.Add(new GunData { ID = 2 });

        Assert.Same(MyGame.m_gunData[1], GunDataManager.GetGunInfo(2));
        Assert.Null(GunDataManager.GetGunInfo(28));
        Assert.Null(CountryDataManager.GetCountryData("US"));
        Assert.Null(ZombiesDataMananger.GetWaveData(496));
        // A missing wave gives type 1 and logs nothing, unlike a missing gun or country.
        Assert.Equal(1, ZombiesDataMananger.GetWaveTYpe(496));
        Assert.Equal(["枪数据获取错误  id：28", "获取countrycode数据失败  code: US"], log);
    }

    [Fact]
    public void What_one_run_changes_never_reaches_the_next()
    {
        using (new TestGame())
        {
            MyGame.m_gunData[0].Clipsize = -1;
            // Both changes reach into the loaded objects, one of them a nested list, so the next
            // game passes only if it gets fresh rows and lists.
            Help.GetWaveDataJsonToObject().Find(1)!.waveDatas[0].zombiesIdList.Clear();
        }

        using var next = new TestGame();
        Assert.NotEqual(-1, MyGame.m_gunData[0].Clipsize);
        Assert.NotEmpty(Help.GetWaveDataJsonToObject().Find(1)!.waveDatas[0].zombiesIdList);
    }

    [Fact]
    public void The_wave_strength_is_replaced_in_the_private_stage_table_only()
    {
        using var game = new TestGame();
        MyGame.m_waveDatas[0].WaveB = -7;
        ZombiesDataMananger.WaveDataStageInstance();
        Assert.Equal(-7, MyGame.m_waveDatas[0].Wave);
        // WaveB is copied over Wave in MyGame's own rows. The rows in GameDB must be separate
        // objects, or they would change too.
        Assert.NotEqual(-7, MyGame.GameDB.waveDataStage[0].Wave);
    }

    /// <summary>
    /// The Android token wins unless it is empty or the own token contains "AD" in capitals.
    /// </summary>
    [Theory]
    [InlineData("own", "android", "android")]
    [InlineData("own", "", "own")]
    [InlineData("xADx", "android", "xADx")]
    [InlineData("xadx", "android", "android")]
    public void Event_tokens_are_switched_at_the_start(string own, string android, string expected)
    {
        using var game = new TestGame();
        MyGame.GameDB.eventDatas = [new() { EventName = AttributionEventType.open, ToKen = own }];
        MyGame.GameDB.androidEvntDatas = [new() { EventName = AttributionEventType.open, ToKen = android }];

        new SceneObject("MyGame").Add<MyGame>();

        Assert.Equal(expected, MyGame.eventDatas[0].ToKen);
    }

    [Fact]
    public void Names_and_descriptions_follow_the_language()
    {
        using var game = new TestGame(new RunOptions { Language = CultureInfo.GetCultureInfo("de-DE") });
        Assert.Equal("Flammenwerfer", GunDataManager.GetGunInfo((int)WeaponType.Flame)!.LocalName);
        Assert.Equal("Luftschlag", SkillDataManager.GetSkillInfo(SkillType.AirSupport)!.LocalName);
        Assert.Equal("Setzt den Boden in Brand.", SkillDataManager.GetSkillInfo(SkillType.FireBomb)!.LocalDescription);
    }

    [Fact]
    public void Levels_raise_a_gun_and_a_skill()
    {
        var gun = new GunData { Clipsize = 30, ShotSpeed = 0.1f, ReloadTime = 2, SecondHurt = 100 };
        // A clip lasts 30 * 0.1 + 2 = 5 seconds with its reload, so 100 per second is 500 per clip
        // and 16.67 per bullet.
        Assert.Equal(16.666666f, gun.BulletDamageAt(0), 0.0001f);
        Assert.Equal(30, gun.ClipWith(2, 0.15f));
        gun.BulletAdd = 5;
        // (30 + 2 * 5) * 1.15 = 46, while without BulletAdd the 15 percent was not applied. The 40
        // rounds take 6 seconds, which gives 15 per bullet, and the two levels raise that by a
        // tenth to 16.5.
        Assert.Equal(46, gun.ClipWith(2, 0.15f));
        Assert.Equal(16.5f, gun.BulletDamageAt(2), 0.0001f);

        var skill = new SkillData { CD = 30, FinalCD = 10, Hurt = 100, FinalHurt = 400 };
        // Both values move evenly to their final ones over ten levels: 30 - 20 * 5 / 10 = 20 and
        // 100 + 300 * 3 / 10 = 190.
        Assert.Equal((20, 190), (skill.CDAt(5), skill.HurtAt(3)));
    }

    [Fact]
    public void A_count_up_waits_out_its_delay_and_rises_evenly_from_zero()
    {
        UiText text = null!;
        using var run = Simulation.Of(() => text = new SceneObject("Sum").Add(new UiText { Text = "before" }));
        Help.TextRollShow(text, final: 600, time: 1, delay: 1.2f);

        run.RunSeconds(1.1f);
        Assert.Equal("before", text.Text);
        run.RunSeconds(0.6f);
        // 1.7 seconds have passed, 0.5 of them after the delay, so about half of 600 is due.
        Assert.InRange(int.Parse(text.Text), 285, 315);
        run.RunSeconds(0.6f);
        Assert.Equal("600", text.Text);
    }

    [Theory]
    [InlineData("shambler")]
    [InlineData("100001")]
    public void Only_an_exact_name_gives_an_enemy_kind(string name)
    {
        Assert.Equal(DBEnemy.Shambler, Help.ToEnemy<DBEnemy>("Shambler"));
        // Case counts, and digits are refused, although Enum.Parse would accept them.
        Assert.Throws<ArgumentException>(() => Help.ToEnemy<DBEnemy>(name));
    }
}
