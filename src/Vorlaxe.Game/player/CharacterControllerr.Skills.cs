/*
 * Runs four timed effects and one air strike. Each timed skill sets a flag that other code reads,
 * plays its cue and hands waitSkillRecover the action that clears the flag once the skill's length
 * at the player's level has passed. The strike flies the plane and drops its bombs in two parallel
 * runs that share only their timing. SetUpSkills must have filled BoomPoints before a strike can
 * show explosions.
 */
namespace Vorlaxe.Game;

// The timed skills and the air strike. Their id is a slot of the skill pool in mission mode, and the skill's own id in hero mode.
public sealed partial class CharacterControllerr
{
    const float PlaneSeconds = 4;

    /// <summary>The ends of the plane's run under its parent, as x and z.</summary>
    public static readonly Vector2 PlaneStart = new(-3000, -2000);

    public static readonly Vector2 PlaneEnd = new(3100, 9400);

    static readonly Color fireOriginColor = new(1, 0.70980394f, 0.47843137f, 1);
    static readonly Color BuleColor = new(0, 0.21960784f, 0.8f, 1);

    public Emitter InvinParticle = null!;
    public SceneObject Airraids = null!;

    /// <summary>Its children mark where the air strike's bombs fall.</summary>
    public Transform Boompoint = null!;

    public bool IAmInvincible;
    public bool IAmBulletInfinite;
    /// <summary>
    /// BlastDamage reads this at launch, so a rocket already in flight keeps the damage it left
    /// with.
    /// </summary>
    public bool IAmFireDouble;
    public bool IAmMoneyDouble;

    readonly List<Transform> BoomPoints = [];

    public void Invincible(int id)
    {
        IAmInvincible = true;
        InvinParticle.Show();
        PlaySound(DBMusic.invincible);
        Run(waitSkillParStop(InvinParticle, SkillSeconds(id)));
        waitSkillRecover(id, () => IAmInvincible = false);
    }

    public void BulletInfinite(int id)
    {
        IAmBulletInfinite = true;
        infiniteEffect.CubicDistortion = -2;
        // The distortion eases from -2 back to 0 within a second, but the effect stays enabled
        // until the skill ends.
        Tween.Between(infiniteEffect, -2, 0, 1, value => infiniteEffect.CubicDistortion = value);
        infiniteEffect.Enabled = true;
        PlaySound(DBMusic.Double);
        EventCenter.Broadcast(EventTypeEnum.ShowNowBulletString, Unlimited);
        waitSkillRecover(id, () => IAmBulletInfinite = infiniteEffect.Enabled = false);
    }

    public void FireDouble(int id)
    {
        IAmFireDouble = true;
        TintMuzzle(doubled: true);
        PlaySound(DBMusic.Double);
        waitSkillRecover(id, () =>
        {
            IAmFireDouble = false;
            TintMuzzle(doubled: false);
        });
    }

    public void MoneyDouble(int id)
    {
        // Medium's copy outlives the level, so OnCreate clears it in case this skill's timer never
        // got to.
        IAmMoneyDouble = Medium.IsDoubleMoney = true;
        PlaySound(DBMusic.Double);
        waitSkillRecover(id, () => IAmMoneyDouble = Medium.IsDoubleMoney = false);
    }

    /// <summary>
    /// Calls in the plane. A free strike, marked by <paramref name="IsUse"/>, names the skill by its id and hits at the top level.
    /// </summary>
    public void AirRaids(int id, bool IsUse)
    {
        var plane = Airraids.Transform;
        var height = plane.LocalPosition.Y;
        // An earlier run's slide would otherwise go on moving the plane away from the start set
        // below.
        Tween.CancelAll(plane);
        plane.LocalPosition = new Vector3(PlaneStart.X, height, PlaneStart.Y);
        Airraids.Active = true;
        plane.Slide(new Vector3(PlaneEnd.X, height, PlaneEnd.Y), PlaneSeconds).Eased(Ease.Linear).Then(() => Airraids.Active = false);
        Run(waitToAirBoom(GetSkillInfo(id, IsUse), id, IsUse));
    }

    void SetUpSkills() => BoomPoints.AddRange(Boompoint.Children);

    /// <summary>
    /// A free strike's id is already a skill id; passing it through SkillId in mission mode would
    /// read it as a slot.
    /// </summary>
    SkillData GetSkillInfo(int id, bool isUseSkill) => SkillDataManager.GetSkillInfo(isUseSkill ? id : SkillId(id))!;

    int GetSkillLevel(int id) => playerInfo.SkillLevel(SkillId(id));

    int SkillId(int id) => IsHeroMode ? id : playerInfo.SkillPool[id];

    float SkillSeconds(int id) => GetSkillInfo(id, false).LengthAt(GetSkillLevel(id));

    void waitSkillRecover(int id, Action end) => After(SkillSeconds(id), end);

    static IEnumerable<Wait> waitSkillParStop(Emitter effect, float seconds)
    {
        // Emission stops when the skill ends, and the object stays active one second longer so
        // that particles already out can fade.
        yield return Wait.Seconds(seconds);
        effect.Stop();
        yield return Wait.Seconds(1);
        effect.Object.Active = false;
    }

    IEnumerable<Wait> waitToAirBoom(SkillData skillData, int id, bool isUse)
    {
        yield return Wait.Seconds(1.5f);
        // The damage goes out once, 2.5 seconds after the call and while the plane is still on its
        // 4 second run, however many bombs are shown. Level and money flag are read at that
        // moment, not when the strike was called.
        After(1, () => EventCenter.Broadcast(
            EventTypeEnum.ZomAllDamage, skillData.HurtAt(isUse ? SkillData.MaxLevel : GetSkillLevel(id)), IAmMoneyDouble));

        foreach (var point in BoomPoints)
        {
            var delay = Rng.Float(0.1f, 0.2f);
            yield return Wait.Seconds(delay);
            // Each shake lasts as long as the pause before its bomb, 0.1 to 0.2 seconds.
            BoomShake(delay, 0.5f, 1);
            PlaySound(DBMusic.Grenade_Explosion);
            TakeEffect("AirBoom", BoomParticle, 3).ShowAt(point.Position);
        }
    }

    /// <summary>
    /// Reaches only the gun in hand, so TakeInHand resets the tint before NowGun changes.
    /// </summary>
    void TintMuzzle(bool doubled)
    {
        gunLight.Color = doubled ? BuleColor : lightOriginColor;
        foreach (var flash in NowGun.GunFirePool)
            flash.Tint(doubled ? BuleColor : fireOriginColor);
    }
}
