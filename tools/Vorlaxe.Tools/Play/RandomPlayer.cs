/*
 * Plays the game by drawing weighted random actions, from clicks and keys to jumps of the clock,
 * with a few frames run after each. Play creates the simulation that the other methods reach
 * through the run field, so none of them can act before it. Every fourth minute of game time, and
 * at the end, a Wayfinder has to find the lobby; if it cannot, its TimeoutException ends the run
 * and Tally.Watch records a dead end.
 */
namespace Vorlaxe.Tools;

/// <summary>Presses, drags, pauses and sets the clock at random, and now and then checks that there is still a way to the lobby.</summary>
public sealed class RandomPlayer(RunOptions options)
{
    const int MinutesBetweenChecks = 4;

    static readonly Vector2[] ScreenSizes = [new(1280, 720), new(1024, 768), new(2520, 1080), new(700, 900), new(3000, 600)];

    readonly RandomSource random = new(options.Seed);
    readonly Tally tally = new();
    Simulation run = null!;

    bool HasProfile => options.DataFolder is { } folder && Directory.EnumerateFiles(folder).Any();

    (int Weight, Action Act)[] Whims =>
    [
        (40, PressAControl),
        (6, PressTwoAtOnce),
        (6, () => run.ClickAt(AnyPoint())),
        (6, () => run.Drag(AnyPoint(), AnyPoint(), random.Int(1, 20))),
        (10, HitAKey),
        (3, () => run.Desk.MoveMouse(AnyPoint(), random.InUnitSphere().AsVector2() * 600)),
        (2, () => run.Desk.TurnWheel(random.Int(-3, 4))),
        (12, () => run.RunSeconds(random.Float(0, 2))),
        (4, GetOnWithTheGame),
        (2, LookAway),
        (1, () => run.Clock.Now += TimeSpan.FromHours(random.Float(-30, 60))),
        (1, () => run.Device.ScreenSize = random.Pick(ScreenSizes)),
    ];

    /// <summary>Plays the profile in the options' data folder; failing that, one of its own making.</summary>
    public Tally Play(int minutes)
    {
        // Faults are tolerated so that play goes on past them and the tally can gather them at the
        // end.
        using var owned = run = new Simulation(options with { ToleratesFaults = true, Profile = HasProfile ? null : Vary });
        run.World.Scenes.Changed += CountLevel;
        // Repeating each action by its weight lets an even pick give weighted odds: the weights
        // add up to 93, so PressAControl comes up 40 times in 93.
        var whims = Whims.SelectMany(whim => Enumerable.Repeat(whim.Act, whim.Weight)).ToList();
        tally.Watch(run, () =>
        {
            for (var minute = 1; minute <= minutes; minute++)
            {
                // The limit counts frames from the start of the run. A long action, such as a bout
                // of 240 seconds, therefore uses up the minutes after it, whose loops end at once
                // while their lobby checks still take place.
                while (run.Frames < minute * 60 * Time.FramesPerSecond)
                {
                    random.Pick(whims)();
                    run.RunFrames(random.Int(0, 8));
                    CheckBalances();
                }

                if (minute % MinutesBetweenChecks == 0 || minute == minutes)
                    FindTheLobby();
            }
        });
        return tally;
    }

    /// <summary>Half of the runs are a new player's; the others start somewhere in the campaign, with something to spend.</summary>
    void Vary(PlayerInfo profile)
    {
        if (random.Chance(0.5f))
            return;

        // Prepare has to come before the gifts, because it assigns the levels and the main gun's
        // card count outright instead of adding to them.
        SuitedProfile.Prepare(profile, random.Int(2, PlayerInfo.StageCount + 1));
        profile.money = random.Int(0, 300_000);
        profile.ReviveCoins = random.Int(0, 3000);
        for (var id = 1; id <= PlayerInfo.GunCount; id++)
            profile.heroGuns[id - 1].Bullet += random.Int(0, 60);
        for (var grants = 0; grants < 8; grants++)
        {
            profile.GrantGunCards(random.Int(1, PlayerInfo.GunCount + 1), random.Int(1, 80));
            profile.GrantSkillCards(random.Int(1, PlayerInfo.SkillCount + 1), random.Int(1, 80));
            random.Pick(profile.heroSkills).Num += 3;
        }
    }

    void CountLevel()
    {
        // A level counts only on arrival at the balance scene; one left by another way adds
        // nothing.
        if (Scenes.CurrentName != SceneNames.Balance)
            return;

        tally.Played++;
        tally.Won += MediumManager.Instance.FinalHp > 0 ? 1 : 0;
    }

    void CheckBalances()
    {
        // Checked after each action, so that the panel named is close to the cause. Repeats of the
        // same line are dropped by the Distinct in Tally.Watch.
        if (run.Profile.money < 0 || run.Profile.ReviveCoins < 0)
            run.Errors.Add($"A balance is negative, with {run.TopPanel} on top.");
    }

    void FindTheLobby()
    {
        // A key or button still held from an earlier action would get in the way of the
        // Wayfinder's presses.
        run.Desk.ReleaseAll();
        run.RunFrames(2);
        new Wayfinder(run, random).ReachLobby();
        // A lobby left paused or slowed counts as a dead end too. Tally.Watch catches only
        // TimeoutException, so another type would end the whole command.
        if (Time.Scale != 1)
            throw new TimeoutException("The lobby is not running on normal time.");
    }

    Vector2 AnyPoint() => new Vector2(random.Value, random.Value) * run.Device.ScreenSize;

    Vector2 AnyControl() => run.ControlsWithinReach() is { Count: > 0 } controls ? random.Pick(controls).ScreenPoint() : AnyPoint();

    void PressAControl()
    {
        var point = AnyControl();
        for (var clicks = random.Chance(0.2f) ? 3 : 1; clicks > 0; clicks--)
            run.ClickAt(point);
    }

    void PressTwoAtOnce()
    {
        // Both points are chosen before either press, so they may hit the same control. The first
        // is lifted while the second is still down.
        var (first, second) = (AnyControl(), AnyControl());
        run.Input.Down(0, first);
        run.Input.Down(1, second);
        run.Input.Up(0, first);
        run.Input.Up(1, second);
        run.RunFrames(2);
    }

    void HitAKey()
    {
        var key = random.Pick(Enum.GetValues<Key>());
        run.Desk.Press(key);
        run.RunFrames(random.Int(0, 30));
        run.Desk.Release(key);
    }

    void LookAway()
    {
        run.World.Pause(this);
        run.Desk.ReleaseAll();
        run.RunFrames(2);
        run.World.Resume(this);
    }

    /// <summary>Chance alone would seldom start a level, finish one or sit through a video.</summary>
    void GetOnWithTheGame()
    {
        if (run.Services.Ads.Showing is not null)
            run.RunSeconds(6);
        else if (run.TopPanel is UICharacterPanel { IsFighting: true })
            new Fighter(run, random.Int(0, int.MaxValue)).FightUntil(() => !run.Hud.IsFighting, BoutSeconds());
        else if (run.TopPanel is UIMainPanel lobby && lobby.ItemList.Where(run.CanPress).ToList() is { Count: > 0 } stops)
            StartALevel(lobby, random.Pick(stops));
        else if (Scenes.CurrentName == SceneNames.Main && random.Chance(0.2f))
            LeaveThePanels();
    }

    // Between short bouts some press nearly always quits the level, so others are long enough to end it.
    float BoutSeconds() => random.Chance(0.4f) ? 240 : random.Float(2, 40);

    void LeaveThePanels()
    {
        // This leaves the lobby on top, so the second call normally starts a level instead of
        // coming back here.
        FindTheLobby();
        GetOnWithTheGame();
    }

    void StartALevel(UIMainPanel lobby, MissionItem stop)
    {
        run.Press(stop);
        run.RunSeconds(0.3f);
        if (run.CanPress(lobby.btn_Play))
            run.Press(lobby.btn_Play);
    }
}
