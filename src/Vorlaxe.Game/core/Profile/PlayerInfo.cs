namespace Vorlaxe.Game;

/// <summary>
/// Everything that is saved about a player. The fields' names and order are the file format.
/// Lists by gun, skill or stage are indexed by the id less one.
/// </summary>
public sealed class PlayerInfo
{
    public const int GunCount = 27;
    public const int SkillCount = 11;
    public const int StageCount = 495;
    public const int TopLevel = 101;
    public const int SignInDays = 30;
    public const int BoxSlots = 3;
    public const int EquipCells = 44;

    public int wave;                                // highest unlocked mission stage
    public int age;                                 // unused; part of the file format
    public int mainWeapon;                          // gun id
    public int subWeapon;                           // gun id
    public bool BGMMute;
    public bool AudioMute;
    public bool ShockOff;                           // vibration off
    public float limit;                             // look sensitivity, 0 to 1
    public int money;
    public List<int> playerWeaponList = [];         // by gun: 1 when owned
    public int Level;
    public int Exp;
    public List<int> MissionSNumList = [];          // by stage: stars won
    public List<int> SkillLevelList = [];
    public List<int> SkillPool = [];                // skill ids in the level's slots, 0 for none
    public List<int> WeaponLevelList = [];
    public List<int> WeaponCardNumList = [];
    public List<int> SkillCardNumList = [];
    public bool FirstEnterGame;
    public string LastGainTime = "";                // last free money
    public string LastDailyGainTime = "";           // last daily box
    public string LastSignInTime = "";
    public string LastOpenGiftTime = "";
    public string LastRotateTime = "";              // last free spin of the wheel
    public List<string> LastGetBoxTime = [];        // by box slot: when the box arrived
    public int ReviveCoins;                         // gold
    public int EnterSkillPanel;                     // visits, up to 5
    public int EnterWeaponPanel;                    // visits, up to 5
    public bool NeedShowEnterAd;
    public List<int> SignInStatus = [];             // by day: -1 locked, 0 claimable, 1 claimed
    public int FreshTime;                           // completed sign-in boards
    public int FightPower;
    public int Avatar;
    public Class.PlayerProp playerProp = new();
    public List<int> BoxList = [];                  // by box slot: the box's level, 0 for none
    public bool HaveFreshReviveCoin;                // the one-time tenfold gold conversion is done
    public bool HaveBuyRemoveAd;
    public bool HaveSignInFirst;
    public int LevelUpBuyTime;                      // attribute upgrades bought
    public int PropTimes;                           // cycle of the attribute upgrades
    public List<float> BoxReduceTime = [];          // by box slot: seconds taken off the wait
    public List<int> BuyGiftCondition = [];
    public int LastAddRankPower;                    // fight power at the last ranking reward
    public string PlayerName = "";
    public int LastRank;
    public int SignInTimes;
    public bool HaveBuySkill3;                      // the third skill slot is bought
    public List<int> AddWeaponPowerLevel = [];      // by gun: strengthen level
    public List<int> HaveGet3SReward = [];          // by stage: state of the three-star reward
    public bool NeedShowTutorial;
    public List<OneEquipData> EquipSaveDatas = [];  // worn slots, then the backpack
    public int QualityLevel;
    public bool SelectSkillTutorial;
    public List<int> NewNewSkill = [];              // by skill: 1 marks it as new
    public List<int> NewNewWeapon = [];             // by gun: 1 marks it as new
    public bool needToShowMark;                     // the rate-us dialog is due
    public int Show5Gift;                           // above 0: the free gift is due
    public bool needShowNewPlayerPrize;
    public List<HeroSkill> heroSkills = [];
    public List<HeroGun> heroGuns = [];
    public int HeroEquipGunID;
    public int wave_Hero;                           // highest unlocked hero stage
    public List<int> HeroSNumList = [];             // by stage: stars won in hero mode
    public List<int> HaveGet3SReward_hero = [];
    public float WaveDifficult;                     // difficulty multiplier of hero mode
    public float WaveDifficult_Normal;              // difficulty multiplier of mission mode
    public bool HaveSendDeep;                       // the deep link has been reported
    public bool HaveClickHeroButton;
    public List<int> GunsKillNumList = [];
    public bool ShowSettingTeach;
    public bool isopenGuide;                        // Play has been pressed once
    public int ShowAdTimes;                         // ads watched
    public string nowCountry = "";

    /// <summary>The profile of a first run, before <see cref="ProfileMigration"/> has filled its lists.</summary>
    public static PlayerInfo FirstRun() => new()
    {
        wave = 1,
        mainWeapon = 2,
        subWeapon = 1,
        limit = 0.5f,
        Level = 1,
        FirstEnterGame = true,
        HaveFreshReviveCoin = true,
        SelectSkillTutorial = true,
        needToShowMark = true,
        needShowNewPlayerPrize = true,
        wave_Hero = 1,
        ShowSettingTeach = true,
    };
}
