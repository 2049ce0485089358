/*
 * Repairs a profile in place, so that its lists are long enough to index by gun, skill or stage
 * and its numbers lie in range. Apply corrects single values first, then fills lists, times and
 * hero-mode data, and last converts the gold and names the player. Pad serves most of the lists:
 * it adds at the end and leaves stored entries where they are. The profile's own flags
 * FirstEnterGame and HaveFreshReviveCoin mark the steps that may happen only once, so a second run
 * finds nothing left to change.
 */
using System.Collections.Immutable;

namespace Vorlaxe.Game;

/// <summary>Brings a loaded profile, new or from an older build, to the shape that the game runs on. It never shortens a list.</summary>
public static class ProfileMigration
{
    /// <summary>The skill types of the eight hero-mode skills, in order.</summary>
    public static readonly ImmutableArray<int> HeroSkillTypes = [1, 2, 6, 7, 8, 9, 10, 11];

    /// <summary>
    /// Fills a sign-in or spin time that was never stored. As it lies in the past, StoredTime.Read
    /// accepts it, and the time since then comes out as years.
    /// </summary>
    static readonly DateTime LongAgo = new(2019, 1, 1);

    public static void Apply(PlayerInfo profile)
    {
        MendImpossibleValues(profile);
        FillProgress(profile);
        FillArsenal(profile);
        FillRewards(profile);
        FillTimes(profile);
        FillHeroMode(profile);
        ConvertOldGold(profile);
        if (string.IsNullOrEmpty(profile.PlayerName))
            profile.PlayerName = RandomName();
    }

    /// <summary>A made-up player, such as "PLAYER KD305".</summary>
    public static string RandomName()
    {
        return $"PLAYER {Letter()}{Letter()}{Digit()}{Digit()}{Digit()}";

        static char Letter() => (char)Rng.Int('A', 'Z');
        static int Digit() => Rng.Int(0, 9);
    }

    static void MendImpossibleValues(PlayerInfo profile)
    {
        var firstRun = PlayerInfo.FirstRun();
        profile.mainWeapon = GunOr(profile.mainWeapon, firstRun.mainWeapon);
        profile.subWeapon = GunOr(profile.subWeapon, firstRun.subWeapon);
        // Gun 1 is the fallback because it is the one gun that NewHeroGun gives a bullet.
        profile.HeroEquipGunID = GunOr(profile.HeroEquipGunID, 1);
        // Stages count from 1 but their lists from 0, so a stage of 0 would lead to index -1.
        profile.wave = Math.Max(profile.wave, 1);
        profile.wave_Hero = Math.Max(profile.wave_Hero, 1);
        profile.Level = Math.Max(profile.Level, 1);

        static int GunOr(int id, int fallback) => id is >= 1 and <= PlayerInfo.GunCount ? id : fallback;
    }

    static void FillProgress(PlayerInfo profile)
    {
        Pad(profile.MissionSNumList, PlayerInfo.StageCount, 0);
        Pad(profile.HeroSNumList, PlayerInfo.StageCount, 0);
        Pad(profile.HaveGet3SReward, PlayerInfo.StageCount, 0);
        Pad(profile.HaveGet3SReward_hero, PlayerInfo.StageCount, 0);
        if (profile.WaveDifficult == 0)
            profile.WaveDifficult = 1;
        if (profile.WaveDifficult_Normal == 0)
            profile.WaveDifficult_Normal = 1;
    }

    static void FillArsenal(PlayerInfo profile)
    {
        // An empty list becomes 1, 1, 0, 0 and so on. One that already holds a single entry keeps
        // it and goes on with 1, then 0.
        Pad(profile.playerWeaponList, PlayerInfo.GunCount, 0, startingWith: [1, 1]);
        Pad(profile.WeaponCardNumList, PlayerInfo.GunCount, 0, startingWith: [1, 1, 1]);
        Pad(profile.WeaponLevelList, PlayerInfo.GunCount, 0);
        Pad(profile.AddWeaponPowerLevel, PlayerInfo.GunCount, 0);
        Pad(profile.NewNewWeapon, PlayerInfo.GunCount, 0);
        Pad(profile.GunsKillNumList, PlayerInfo.GunCount, 0);
        for (var i = 0; i < profile.WeaponLevelList.Count; i++)
            profile.WeaponLevelList[i] = Math.Min(profile.WeaponLevelList[i], Cards.MaxLevel);

        Pad(profile.SkillCardNumList, PlayerInfo.SkillCount, 0, startingWith: [0, 1, 0, 0, 1, 0, 1, 0, 1]);
        Pad(profile.SkillLevelList, PlayerInfo.SkillCount, 0);
        Pad(profile.NewNewSkill, PlayerInfo.SkillCount, 0);
        Pad(profile.SkillPool, 3, 0, startingWith: [7, 9]);

        // Select makes a new object for each cell. With one shared object, equipping a cell would
        // change them all.
        if (profile.EquipSaveDatas.Count == 0)
            profile.EquipSaveDatas.AddRange(Enumerable.Range(0, PlayerInfo.EquipCells).Select(_ => new OneEquipData()));
    }

    static void FillRewards(PlayerInfo profile)
    {
        const int Locked = -1;
        const int GiftOffers = 7;
        Pad(profile.SignInStatus, PlayerInfo.SignInDays, Locked);
        Pad(profile.BuyGiftCondition, GiftOffers, 0);
        Pad(profile.BoxList, PlayerInfo.BoxSlots, 0);
        if (profile.BoxReduceTime.Count < PlayerInfo.BoxSlots)
            profile.BoxReduceTime.AddRange(new float[PlayerInfo.BoxSlots]);
    }

    static void FillTimes(PlayerInfo profile)
    {
        var now = StoredTime.Now;
        // A first run overwrites both gain times even if they hold text, so nothing has built up
        // before the player starts. Clearing the flag keeps later loads from resetting them.
        if (profile.FirstEnterGame)
        {
            profile.LastGainTime = now;
            profile.LastDailyGainTime = now;
            profile.FirstEnterGame = false;
        }

        FillIfEmpty(ref profile.LastGainTime, now);
        FillIfEmpty(ref profile.LastDailyGainTime, now);
        FillIfEmpty(ref profile.LastOpenGiftTime, now);
        Pad(profile.LastGetBoxTime, PlayerInfo.BoxSlots, now);

        // The first sign-in and the first free spin are due at once.
        FillIfEmpty(ref profile.LastSignInTime, StoredTime.Write(LongAgo));
        FillIfEmpty(ref profile.LastRotateTime, StoredTime.Write(LongAgo));

        static void FillIfEmpty(ref string time, string value) => time = string.IsNullOrEmpty(time) ? value : time;
    }

    static void FillHeroMode(PlayerInfo profile)
    {
        if (profile.heroSkills.Count == 0)
            profile.heroSkills.AddRange(HeroSkillTypes.Select(skill => new HeroSkill(skill, 0)));

        // Hero mode finds a gun's bullets at the gun's place, so a short list is filled as a new one would be.
        while (profile.heroGuns.Count < PlayerInfo.GunCount)
            profile.heroGuns.Add(NewHeroGun(id: profile.heroGuns.Count + 1));
    }

    /// <summary>
    /// The two-argument constructor sets only v1 and v2, so every gun but the first starts with a
    /// Bullet of 0.
    /// </summary>
    static HeroGun NewHeroGun(int id) => id == 1 ? new HeroGun { ID = 1, Bullet = 1 } : new HeroGun(id, 0);

    static void ConvertOldGold(PlayerInfo profile)
    {
        if (profile.HaveFreshReviveCoin)
            return;
        // The factor is a long, so the product cannot wrap before it is capped: 300,000,000
        // becomes 3,000,000,000 and is stored as 2,147,483,647. The flag set next keeps the next
        // load from multiplying again.
        profile.ReviveCoins = int.CreateSaturating(profile.ReviveCoins * 10L);
        profile.HaveFreshReviveCoin = true;
    }

    /// <summary>
    /// The list's current length picks the next value: from startingWith while it reaches that far,
    /// then the filler. For SkillPool, an empty list gives 7, 9, 0 and a list of only 5 gives 5, 9,
    /// 0. A list that is long enough is left alone.
    /// </summary>
    static void Pad<T>(List<T> list, int size, T filler, ReadOnlySpan<T> startingWith = default)
    {
        while (list.Count < size)
            list.Add(list.Count < startingWith.Length ? startingWith[list.Count] : filler);
    }
}
