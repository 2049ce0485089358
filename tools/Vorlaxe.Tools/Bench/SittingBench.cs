/*
 * Scripts one Sitting through play and leaves the timings in it for the caller to read. The
 * Simulation belongs to the Sitting, and the Wayfinder steers that same run back to the lobby
 * between steps. The road comes first and the later levels carry on in the same run and profile,
 * so memory adds up across both. The later levels are played lazily, only as the caller enumerates
 * them.
 */
namespace Vorlaxe.Tools;

/// <summary>Plays a long sitting in a process that has done nothing else, for its longest frames and its memory.</summary>
sealed class SittingBench : IDisposable
{
    const int FirstStage = 24;
    /// <summary>
    /// The mission and the hero level of TakeTheRoad count as levels 0 and 1, so PlayOn(10) plays
    /// eight more.
    /// </summary>
    const int RoadLevels = 2;

    readonly Sitting sitting;
    readonly Simulation run;
    readonly Wayfinder way;

    public SittingBench(OffscreenDisplay display)
    {
        sitting = new Sitting(display, Equip);
        run = sitting.Run;
        way = new Wayfinder(run, new RandomSource(1));
    }

    public Sitting Sitting => sitting;

    /// <summary>Everything for the first time: the lobby's panels, a mission to its reward, and every gun in a hero's level.</summary>
    public void TakeTheRoad()
    {
        sitting.DrawEvery = 4;
        run.EnterLobby();
        way.ReachLobby();
        var lobby = run.Lobby;
        UiButton[] doors =
        [
            lobby.btn_Weapon, lobby.btn_Shop, lobby.btn_Money, lobby.btn_SignIn, lobby.btn_Prize, lobby.btn_Gift, lobby.btn_Rank,
            lobby.btn_NewPlayerGift, lobby.btn_SuperWeapon, lobby.btn_Setting,
        ];
        // Where is lazy, so each button is tested just before its turn, with the lobby reached
        // again after the panel before it.
        foreach (var door in doors.Where(run.CanPress))
        {
            run.Open<UIBase>(door);
            way.ReachLobby();
        }
        foreach (var panel in new[] { UIPanelType.UIEquipmentPanel, UIPanelType.UIAvatarPanel })
        {
            UIManager.Instance.PushPanel(panel);
            run.RunSeconds(0.5f);
            way.ReachLobby();
        }

        run.PlayStage(FirstStage);
        run.AwaitPanel<UISelectPanel>();
        run.StartFight(SkillType.Grenade, SkillType.AirSupport);
        Fight(seconds: 30);
        Leave();

        run.EnterLevel(FirstStage, GameEnum.ModeType.Hero);
        run.StartFight();
        SwitchThroughGuns();
        Leave();
    }

    /// <summary>The start of level after level, all over the campaign and each with another gun. Gives the megabytes in use.</summary>
    public IEnumerable<long> PlayOn(int levels)
    {
        sitting.DrawEvery = 120;
        for (var level = RoadLevels; level < levels; level++)
        {
            run.Profile.mainWeapon = MyGame.m_gunData[level % MyGame.m_gunData.Count].ID;
            // Spreads the levels evenly and ends on the last stage: of 10 levels, level 2 gets
            // three tenths of StageCount and level 9 all of it.
            var stage = PlayerInfo.StageCount * (level + 1) / levels;
            run.EnterSiege(stage, KindsOf(stage));
            Fight(seconds: 8);
            // Bytes shifted by 20 give whole megabytes, read while the level is still up. Leave
            // runs only when the caller asks for the next item.
            yield return Environment.WorkingSet >> 20;
            Leave();
        }
    }

    public void Dispose() => sitting.Dispose();

    static void Equip(PlayerInfo profile)
    {
        // Prepare goes first, so that the defence and the bullets set below stand whatever it
        // wrote.
        SuitedProfile.Prepare(profile, FirstStage);
        profile.playerProp.Defence = 1e6f;
        profile.heroGuns.ForEach(stock => stock.Bullet = 500);
    }

    /// <summary>
    /// Three of each different kind in the stage's waves, so ids 5, 5, 7 give 5, 5, 5, 7, 7, 7. The
    /// stage must be in the level data.
    /// </summary>
    static IEnumerable<DBEnemy> KindsOf(int stage) =>
        Assets.Load<Class.LevelData>(WaveFile.AssetPath)!.Find(stage)!.waveDatas.SelectMany(wave => wave.zombiesIdList).Distinct()
            .SelectMany(id => Enumerable.Repeat((DBEnemy)id, 3));

    void Fight(float seconds) => new Fighter(run).FightUntil(() => false, seconds);

    void SwitchThroughGuns()
    {
        run.Tap(Key.Q);
        run.RunSeconds(1);
        run.Tap(Key.Escape);
        foreach (var gun in MyGame.m_gunData)
        {
            CharacterControllerr.instance.SelectHeroGun(gun.ID);
            // The change of gun takes time, so the trigger waits until the new one is in hand.
            run.RunUntil(() => Gun.Instance.weaponType == gun.WeaponType, seconds: 10);
            run.RunSeconds(1);
            run.Desk.Press(Key.LeftMouse);
            run.RunSeconds(0.3f);
            // Released before the next gun is selected, so each burst starts with a fresh press.
            run.Desk.Release(Key.LeftMouse);
            run.RunSeconds(0.2f);
        }
    }

    /// <summary>
    /// Takes the wave and mode from the level being played, so it ends a mission and a hero level
    /// alike.
    /// </summary>
    void Leave()
    {
        var medium = MediumManager.Instance;
        run.ShowResult(medium.SelectWave, fortLeft: 1, mode: medium.now_Mode);
        way.ReachLobby();
    }
}
