/*
 * Drives simulated games into the states in which the level's interface looks different, and
 * pictures each one. A method creates a run with a prepared profile, enters a level, then reaches
 * its state by pressing controls, letting time pass or broadcasting game events directly. Waiting
 * on a condition is used where the moment can't be timed, and short fixed waits let the interface
 * move on before a picture. Veteran supplies the richer profile that several of the shots share.
 */
namespace Vorlaxe.Tools;

/// <summary>The level's interface in each of its states, and the result screen.</summary>
sealed class HudShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        new("hud-first-level", FirstLevel),
        new("hud-skills", Skills),
        new("hud-loan", Loan),
        new("hud-air-support", AirSupport),
        new("hud-fall", Fall),
        new("hud-hero", Hero),
        new("result-win", studio => Result(studio, fortLeft: 0.9f)),
        new("result-bronze", studio => Result(studio, fortLeft: 0.2f)),
        new("result-loss", studio => Result(studio, fortLeft: 0)),
    ];

    static void FirstLevel(Studio studio)
    {
        var run = studio.Game();
        run.EnterLevel(1);
        // The cards are read from the top panel, so the run has to wait until the selection panel
        // is there; the cast below relies on it.
        run.RunUntil(() => run.TopPanel is UISelectPanel);
        run.RunSeconds(0.2f);
        var cards = ((UISelectPanel)run.TopPanel!).ItemPoolList;
        run.Press(cards[3].SelectButton);
        studio.Save("choice");

        run.Press(cards[5].SelectButton);
        run.RunSeconds(2.5f);
        studio.Save("tips");

        // The callback ignores its cell index and just moves the same run on, so the two cells
        // show the tips 3.5 seconds apart.
        studio.SaveSheet(2, _ => run.RunSeconds(3.5f), columns: 2, "later-tips");

        run.RunSeconds(2);
        // Fights until two kills are counted and the player is in continuous fire, so the picture
        // catches shooting and not a pause between targets.
        new Fighter(run).FightUntil(() => Eyes.Player.shotDieCout >= 2 && Eyes.Player.status == CharacterControllerr.Status.continuousFire);
        run.RunFrames(8);
        studio.Save("fight");
    }

    static void Skills(Studio studio)
    {
        var run = studio.Game(new RunOptions { Profile = profile => Veteran(profile, stage: 12) });
        run.EnterLevel(12);
        run.RunUntil(() => run.TopPanel is UISelectPanel);
        run.RunSeconds(0.2f);
        studio.Save("choice");

        run.StartFight(SkillType.DoubleFire, SkillType.BulletInfinite);
        run.RunSeconds(6.5f);
        run.Tap(Key.Digit1);
        run.Tap(Key.Digit2);
        run.DamageFort(0.75f);
        // The kill display is raised by its event, with no real kills needed, so its numbers are
        // the same in each run.
        EventCenter.Broadcast(EventTypeEnum.ShowKilledShow, 200, 5);
        DamaHpManager._instance!.LastHintMove();
        run.RunSeconds(1.2f);
        studio.Save();

        run.Tap(Key.H);
        run.RunSeconds(0.8f);
        studio.Save("help");

        run.Tap(Key.Digit3);
        studio.Save("third-slot");

        // With no skill left to put in the slot, the toast says why nothing was bought.
        foreach (var id in run.Profile.OwnedSkills().Except(run.Profile.SkillPool.Take(2)))
            run.Profile.SkillCardNumList[id - 1] = run.Profile.SkillLevelList[id - 1] = 0;
        // Skill ids start at 1 and the lists at 0, so the loop above cleared skill 5 at index 4.
        // It spared the first two skills of the pool, which are the ones already used in this
        // fight.
        run.Press(run.Hud.btn_BuySkill);
        run.RunSeconds(0.3f);
        studio.Save("no-skill");
    }

    /// <summary>Enters the stage until the one-in-two draw offers a gun. The settings hint comes up beside it.</summary>
    static void Loan(Studio studio)
    {
        var run = studio.Game(new RunOptions { Profile = profile => profile.wave = 3 });
        do
        {
            // The offer can be read only after the fight has started, hence the loop that tests at
            // its end. It has no limit on tries; with even odds it takes two entries on average.
            run.EnterLevel(2);
            run.StartFight();
        }
        while (!run.Hud.GetTryWeapon.Active);
        run.RunSeconds(6);
        studio.Save();

        run.RunSeconds(4.5f);
        studio.Save("settings-hint");

        run.Tap(Key.Escape);
        run.RunSeconds(0.2f);
        studio.Save("pause");
    }

    /// <summary>All enemies but one count as killed, most of them for double money.</summary>
    static void AirSupport(Studio studio)
    {
        var run = studio.Game(new RunOptions { Profile = profile => Veteran(profile, stage: 21) });
        run.EnterLevel(21);
        run.StartFight(SkillType.DoubleMoney);
        ReadWave._readWave!.StopAll();
        run.Tap(Key.Digit1);
        run.RunSeconds(7);
        // Raises the kill event until one enemy is left: with a total of 30 the loop stops at 29.
        // It ends only because the event's listeners raise the count that the condition reads.
        while (Eyes.Player.shotDieCout < run.Hud.TotalZombieCount - 1)
            EventCenter.Broadcast(EventTypeEnum.ShotAwared, 1, false, 5);
        // The method leaves the run in the state to be pictured and makes no Save call of its own.
        run.RunUntil(() => run.Hud.text_doubleMoney.Alpha == 1);
    }

    /// <summary>Lets the fort fall until the one-in-two draw has brought both dialogs.</summary>
    static void Fall(Studio studio)
    {
        var run = studio.Game(new RunOptions { Profile = profile => profile.ReviveCoins = 1_000_000 });
        run.EnterLevel(1);
        run.StartFight();
        // Ends when both pictures exist. If the first fall brings the offer, both are saved in
        // that pass; if not, "revive" is saved at once and later falls are repeated until the
        // offer comes. Saving "revive" on the first fall alone keeps the count of two from being
        // reached without an offer.
        for (var falls = 0; studio.SavedFiles.Count < 2; falls++)
        {
            run.DamageFort(2);
            if (run.Hud.DiePanel.Active)
            {
                run.RunFrames(1);
                studio.Save("offer");
                run.Press(run.Hud.Therow);
            }

            run.RunUntil(() => run.Hud.RevivePage.Active);
            if (falls == 0)
                studio.Save("revive");
            // Reviving restores the fight for the next pass, and the large coin balance in the
            // profile pays for however many passes the draw takes.
            run.Press(run.Hud.btn_Revive);
        }
    }

    static void Hero(Studio studio)
    {
        var run = studio.Game(new RunOptions { Profile = profile => Veteran(profile, stage: 5) });
        run.EnterLevel(5, GameEnum.ModeType.Hero);
        run.StartFight();
        run.RunSeconds(4);
        // The two hero messages are raised by their events, so neither a pickup nor an empty gun
        // has to be played out.
        EventCenter.Broadcast(EventTypeEnum.HeroGetInfoMove, (int)WeaponType.AK47, true);
        EventCenter.Broadcast(EventTypeEnum.ShowHeroNoBullet);
        run.RunSeconds(0.5f);
        studio.Save();

        run.RunSeconds(2);
        run.Tap(Key.Q);
        run.RunSeconds(0.5f);
        studio.Save("picker");
    }

    /// <summary>
    /// Opens the result screen directly with made-up figures, with no stage played. Only the share
    /// of the fort left differs between the win, bronze and loss shots.
    /// </summary>
    static void Result(Studio studio, float fortLeft)
    {
        var run = studio.Game(new RunOptions { Profile = profile => profile.wave = 18 });
        run.ShowResult(18, fortLeft, killMoney: 612, headShots: 23);
        run.RunSeconds(3.5f);
    }

    /// <summary>
    /// The remainder gives each hero skill a stock from 1 to 3: ids 3, 4 and 5 get 1, 2 and 3.
    /// Skipping the first of the first eight hero guns leaves its bullets as they were and gives
    /// the other seven 140 each.
    /// </summary>
    static void Veteran(PlayerInfo profile, int stage)
    {
        profile.wave = stage;
        profile.wave_Hero = stage;
        profile.ReviveCoins = 600;
        profile.SkillCardNumList = [.. profile.SkillCardNumList.Select(_ => 1)];
        profile.heroSkills.ForEach(skill => skill.Num = skill.ID % 3 + 1);
        foreach (var gun in profile.heroGuns.Take(8).Skip(1))
            gun.Bullet = 140;
    }
}
