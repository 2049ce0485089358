/*
 * Drives a level frame by frame as a player would. FightUntil is the loop: while the HUD reports
 * fighting, Fight lets the Marksman aim and shoot and now and then presses one key, and otherwise
 * AnswerDialogs clears what is in the way. Both send their input through the run's desk, and the
 * loop then advances the game by one frame. PlayLevel must come first in a level, since it starts
 * the fight.
 */
namespace Vorlaxe.Tools;

/// <summary>Plays one level with mouse and keys, from its intro to the result screen. It pays for no revive.</summary>
public sealed class Fighter
{
    const int FramesBetweenDecisions = 30;
    const float ThrowRange = 450;
    const int Crowd = 3;

    /// <summary>
    /// Handed to StartFight only; in the fight, UseASkill follows the order of the slots, not of
    /// this list.
    /// </summary>
    static readonly SkillType[] Favourites =
    [
        SkillType.AirSupport, SkillType.DoubleFire, SkillType.Blood, SkillType.Grenade, SkillType.BulletInfinite,
        SkillType.FireBomb, SkillType.Invincible,
    ];

    readonly Simulation run;
    readonly Knack knack;
    readonly Marksman hand;

    public Fighter(Simulation run, int seed = 1, Knack? knack = null)
    {
        this.run = run;
        this.knack = knack ?? Knack.Practised;
        hand = new Marksman(run.Desk, new RandomSource(seed), this.knack);
    }

    /// <summary>The least share of its health that the fort has had.</summary>
    public float LowestFort { get; private set; } = 1;

    /// <summary>Whether the level ended within a quarter of an hour.</summary>
    public bool PlayLevel()
    {
        run.StartFight(Favourites);
        return FightUntil(() => false);
    }

    /// <summary>Fights on until a condition holds or the level ends; false if the time ran out first.</summary>
    public bool FightUntil(Func<bool> condition, float longestSeconds = 900)
    {
        var level = Scenes.CurrentName;
        // Counted in game frames, not real time, so a slow machine gets no fewer of them.
        var deadline = run.Frames + longestSeconds * Time.FramesPerSecond;
        while (Scenes.CurrentName == level && !condition())
        {
            if (run.Frames > deadline)
                break;

            if (run.Hud.IsFighting)
                Fight();
            else
                AnswerDialogs();
            run.RunFrames(1);
        }
        // Leaves no trigger held down for whoever uses the run next.
        hand.LetGo();
        return run.Frames <= deadline;
    }

    void Fight()
    {
        hand.Act();
        // Sampled only in fighting frames; LevelReport caps it by the final health.
        LowestFort = Math.Min(LowestFort, Eyes.Player.GetHpRatio());
        if (Time.FrameCount % FramesBetweenDecisions != 0)
            return;

        // One key at most per decision, with reloading first: of 30 rounds, 14 left is few enough
        // and 15 is not.
        if (hand.Mark is null && Eyes.Player.nowbullet < Eyes.Player.totalBullet / 2)
            Hit(Key.R);
        else if (run.Hud.Mode == GameEnum.ModeType.Hero && BestHeroGun() != run.Profile.HeroEquipGunID && IsGunAtRest)
            Hit(Key.Q);
        else if (knack.UsesSkills)
            UseASkill();
    }

    static bool IsGunAtRest => Eyes.Player.status is not (CharacterControllerr.Status.exchange or CharacterControllerr.Status.grenade);

    void UseASkill()
    {
        // An empty or cooling slot becomes 0 instead of being dropped, so that place still matches
        // the digit key: for 0, 4 the second skill is on Digit2.
        var ids = run.Hud.Mode == GameEnum.ModeType.Hero
            ? run.Profile.heroSkills.Select(stock => stock.Num > 0 ? stock.ID : 0)
            : run.Profile.SkillPool.Take(run.Profile.OpenSkillSlots())
                .Select((id, slot) => run.Hud.image_Cd[slot].Object.Active ? 0 : id);
        foreach (var (place, id) in ids.Index())
        {
            if (id == 0 || SkillDataManager.GetSkillInfo(id)!.SkillType is var skill && !IsWorthUsing(skill))
                continue;

            hand.LetGo();
            Hit(Key.Digit1 + place);
            return;
        }
    }

    /// <summary>
    /// With Crowd at 3, an air strike needs six threats. Thrown skills need three within range and
    /// the crosshair on the mark.
    /// </summary>
    bool IsWorthUsing(SkillType skill) => skill switch
    {
        SkillType.Blood => Eyes.Player.GetHpRatio() < 0.65f,
        SkillType.Invincible => !Eyes.Player.IAmInvincible && Eyes.Player.reduceBeHitTime > 13 && Eyes.Threats.Count() >= Crowd,
        SkillType.DoubleFire => !Eyes.Player.IAmFireDouble && Eyes.Threats.Count() >= Crowd,
        SkillType.AirSupport => Eyes.Threats.Count() >= 2 * Crowd,
        SkillType.Grenade or SkillType.FireBomb or SkillType.FlashBomb or SkillType.SmokeBomb =>
            hand.IsOnTarget && Eyes.Threats.Count(enemy => Eyes.DistanceTo(enemy) < ThrowRange) >= Crowd,
        _ => Eyes.Threats.Count() >= Crowd,
    };

    /// <summary>
    /// The pistol counts even without bullets, so there is a choice when the other guns are empty.
    /// </summary>
    int BestHeroGun() => MyGame.m_gunData
        .Where(gun => gun.WeaponType == WeaponType.Pistol || run.Profile.heroGuns[gun.ID - 1].Bullet > 0)
        .MaxBy(gun => GunSense.Worth(gun, run.Profile))!.ID;

    void AnswerDialogs()
    {
        hand.LetGo();
        if (run.TopPanel is UISelectWeaponPanel picker)
            PickGun(picker);
        else if (run.CanPress(run.Hud.Therow))
            run.Press(run.Hud.Therow);
        else if (run.CanPress(run.Hud.btn_Cancel))
            run.Press(run.Hud.btn_Cancel);
    }

    void PickGun(UISelectWeaponPanel picker)
    {
        // Fight decides at remainder 0 and this acts at 29, which gives the panel time to open or
        // to finish scrolling between tries.
        if (Time.FrameCount % FramesBetweenDecisions != FramesBetweenDecisions - 1)
            return;

        // Rows are indexed by gun ID less one. A row already selected or not shown leaves nothing
        // to click, so Escape closes the panel.
        var row = picker.obj_Pool[BestHeroGun() - 1];
        if (row.Select.Active || !row.Object.Active)
            run.Desk.Press(Key.Escape);
        else if (run.CanPress(row.btn_Click))
            run.ClickAt(row.Transform.ScreenPoint());
        else
            run.ScrollTo(row.btn_Click);
        run.Desk.Release(Key.Escape);
    }

    void Hit(Key key)
    {
        run.Desk.Press(key);
        run.Desk.Release(key);
    }
}
