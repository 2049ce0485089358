namespace Vorlaxe.Game;

/// <summary>The blackboard: what lobby, level and result screen hand to each other during one run. None of it is saved.</summary>
public sealed partial class MediumManager : MonoSingleton<MediumManager>
{
    public SaveManangr save = null!;
    public Class.LevelData? LevelData;
    public int scWidth;
    public int scHeight;

    // The level that is about to be played, or is being played.
    public int SelectWave;
    public GameEnum.ModeType now_Mode = GameEnum.ModeType.Mission;
    public DateTime _gamestarttime;
    public DateTime LastEnterTime;
    public bool HaveSelectSkill;
    public bool isSetting;
    public bool IsDoubleMoney;
    public bool IsSlowCamera;
    public int DieWeapon;

    // What the level earned, for the result screen.
    public int shotDieCount;
    public int headCount;
    public int ZombieMoney;
    public int DoubleMoney;
    public int shotAwared;
    public float FinalHp;
    public bool IAmWinner;

    // What the result screen leaves for the lobby.
    public int BoxNumLevel;

    /// <summary>The slot that holds that box already, though the lobby shows it empty until the box has flown in.</summary>
    public int? WonBoxSlot;
    public bool FailedTips;
    public bool needShowStageReward;
    public int lastWave;
    public int lastHeroWave;

    // The lobby's entry pop-ups and its tutorial.
    public bool NeedShowAd = true;
    public bool[] OpenFirstPanel = new bool[3];
    public int now_Step;
    public bool ReturnMain;

    // Boxes and the store.
    public int OpenWhitchBox;
    public int BuyManyBox = -1;
    public bool isOpenBoxPanel;
    public int ShowWhitchBuyBox;
    public List<GunData> Fourgun = [];
    public BoxPoolItem? BoxPoolItem;

    // The skills list.
    public int SkillFill;
    public bool CanUpdateSkill = true;
    public Dictionary<int, SceneObject> SkillDic = [];

    /// <summary>The waves of every stage.</summary>
    public Class.LevelData Get => LevelData ??= Help.GetWaveDataJsonToObject();

    public string GetRandomName() => ProfileMigration.RandomName();

    /// <summary>Clears what the level earned. <see cref="FinalHp"/> stays: the next level writes it before it is read.</summary>
    public void RecoverAward()
    {
        IAmWinner = false;
        ZombieMoney = 0;
        DoubleMoney = 0;
        shotDieCount = 0;
        headCount = 0;
        shotAwared = 0;
    }

    /// <summary>Notes the four-star guns that the player owns in <see cref="Fourgun"/>, and tells whether there are any.</summary>
    public bool ComputeStar()
    {
        Fourgun.AddRange(CardPools.Guns(GunData.TopStar).FindAll(gun => save.PlayerInfo.OwnsGun(gun.ID) && !Fourgun.Contains(gun)));
        return Fourgun.Count > 0;
    }

    /// <summary>The player's place in the local ranking: it rises with fight power, sinks as the days pass and wavers a little.</summary>
    public int GetRankNum() =>
        Math.Max(1, save.PlayerInfo.SignInTimes * 50 + Rng.Int(-100, 20) - save.PlayerInfo.FightPower + 100000);

    protected override void OnCreate()
    {
        base.OnCreate();
        LogServerManager.Instance.LogEnterFirst();
        LevelData = Help.GetWaveDataJsonToObject();
        Object.KeepAcrossScenes();
        save = SaveManangr.Get;
        InitFirstData();
        lastWave = save.PlayerInfo.wave;
        lastHeroWave = save.PlayerInfo.wave_Hero;
        LastFightPower = save.PlayerInfo.FightPower;
        BuildPriceLadders();
    }

    protected override void OnStart()
    {
        ActivateAppEvents();
        ZombiesDataMananger.WaveDataStageInstance();
    }

    protected override void OnAppPause(bool paused)
    {
        if (!paused)
            ActivateAppEvents();
    }

    void InitFirstData()
    {
        ProfileMigration.Apply(save.PlayerInfo);
        languageDatasTips = PanelTexts.Tips.Rows;
        GetSystemLanguage();
    }
}
