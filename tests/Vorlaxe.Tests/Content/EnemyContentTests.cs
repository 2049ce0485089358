/*
 * Checks that enemy rows, wave lists and templates agree, then that each kind's template carries
 * what its row calls for. Battle.Against puts one live enemy into a battle for the tests that run
 * once per kind. ClipFaults compares the enemy's clips with the roles from Looping and PlayedOnce,
 * and Parts lists the components that its row or class makes necessary; both give readable faults,
 * which the test expects to be none. The hit box test poses the same sort of enemy and probes for
 * its head.
 */
using static Vorlaxe.Game.AnimatorType;

namespace Vorlaxe.Tests;

/// <summary>Every kind's template has what the behaviour will ask of it.</summary>
public sealed class EnemyContentTests
{
    [Fact]
    public void Every_id_in_the_table_the_wave_file_and_the_summons_has_a_row_and_a_template()
    {
        using var game = TestGame.InLobby();
        var levels = MediumManager.Instance.Get;
        // Each stage must exist and its last wave must hold at least one enemy.
        Assert.All(Enumerable.Range(1, PlayerInfo.StageCount), stage => Assert.NotEmpty(levels.Find(stage)!.waveDatas[^1].zombiesIdList));

        var rows = MyGame.m_heroesDatas;
        // Gathers the ids met in waves and those that rows name as CommonID, where 0 means none.
        var used = levels.listLevelDatas.SelectMany(level => level.waveDatas).SelectMany(wave => wave.zombiesIdList)
            .Concat(rows.Select(row => row.CommonID).Where(id => id != 0));
        // Compared in full, so a kind without a row fails, and so does a row without a kind or
        // with an id used twice.
        Assert.Equal(Enum.GetValues<DBEnemy>().Select(kind => (int)kind).Order(), rows.Select(row => row.ID).Order());
        Assert.Empty(used.Except(rows.Select(row => row.ID)));
        Assert.Empty(rows.Select(row => row.DBEnemy).Except(ResourceMananger.EnemyDic.Keys));
    }

    [Theory]
    [MemberData(nameof(Every.Enemy), MemberType = typeof(Every))]
    public void A_kind_has_every_clip_and_part_that_its_row_calls_for(DBEnemy kind)
    {
        using var battle = Battle.Against(kind, out var enemy);
        // A part that is found but not needed is no fault; only needed ones that are null are
        // reported.
        var lacks =
            ClipFaults(enemy).Concat(Parts(enemy).Where(part => part.IsNeeded && part.Found == null).Select(part => $"no {part.Name}"));
        Assert.Empty(lacks);
        // The row and the class chosen for the enemy must agree in both directions: a flight row
        // on a walking class fails, and so does the reverse. The same goes for weapons.
        Assert.Equal(enemy.heroesData.flight_Walk == GameEnum.Flight_Walk.Flight, enemy is FlightZombies);
        Assert.Equal(enemy.heroesData.WeaponID != 0, enemy is WeaponZombies);
    }

    [Theory]
    [MemberData(nameof(Every.Enemy), MemberType = typeof(Every))]
    public void Every_hit_box_leads_to_its_enemy_and_can_be_shot_in_every_pose(DBEnemy kind)
    {
        using var battle = Battle.Against(kind, out var enemy);
        var boxes = enemy.body.GetAllInChildren<Collider>();
        // Each collider must lead back to this very enemy, not merely to an equal one.
        Assert.All(boxes, box => Assert.Same(enemy, box.Require<ColliderTriggle>().zombiesBasic));
        Assert.DoesNotContain(boxes, box => box.Object.Tag == SceneObject.NoTag);
        // Exactly one box may be on the Foot layer.
        Assert.Single(boxes, box => box.Object.Layer == Layers.Foot);
        Assert.Equal(Layers.Enemy, enemy.Object.Layer);

        var head = boxes.First(box => box.Object.Tag == Tag.Head);
        List<Collider> found = [];
        // Clips whose names start with Baotou, and FenLie, are passed over; the death clips are
        // not.
        foreach (var clip in enemy.m_Animator.Clips.Where(clip => !clip.Name.StartsWith("Baotou") && clip.Name != nameof(FenLie)))
        {
            foreach (var share in (float[])[0.2f, 0.4f, 0.6f, 0.9f])
            {
                // The clip time is a share of its length, and the pose must be applied before the
                // probe, because the head's bounds follow the bones.
                enemy.m_Animator.Show(clip.Name, share * clip.Length);
                enemy.m_Animator.UpdatePose();
                // Probes a ball of radius 0.1 at the centre of the head's bounds, so a head that
                // cannot be found there fails.
                Collisions.Overlap(head.Bounds.Centre, 0.1f, found);
                Assert.True(found.Contains(head), $"The head is out of reach {share} into {clip.Name}.");
            }
        }
    }

    /// <summary>
    /// Yields one phrase for each clip that is missing or wrongly wrapped. A missing clip gives
    /// null for Wrap, which differs from both wanted values, so it is reported in the same words as
    /// a wrong one.
    /// </summary>
    static IEnumerable<string> ClipFaults(ZombiesBasic enemy)
    {
        var player = enemy.m_Animator;
        var row = enemy.heroesData;
        foreach (var role in Looping(enemy).Where(role => player.GetAniClik(role)?.Wrap != Wrap.Loop))
            yield return $"no looping {role}";
        foreach (var role in PlayedOnce(enemy).Where(role => player.GetAniClik(role)?.Wrap != Wrap.Once))
            yield return $"no {role} that plays once";

        if (row.AttackType == AttackType.Near)
        {
            // Melee clips are those with Attack in their names, plus Paxingda. At least one must
            // start with Attack_, so AttackCddft_M_1 alone would not do.
            var blows = player.Clips.Where(clip => clip.Name.Contains("Attack") || clip.Name == nameof(Paxingda)).ToList();
            if (!blows.Exists(clip => clip.Name.StartsWith("Attack_")))
                yield return "no melee clip";
            // The damage moment must lie before the clip's end: with an AttackEventTime of 0.8, a
            // clip of 0.8 s is refused as well. A looping clip would pass that moment again and
            // again.
            foreach (var clip in blows.Where(clip => clip.Length <= row.AttackEventTime || clip.Wrap == Wrap.Loop))
                yield return $"{clip.Name} does not land exactly one blow";
        }

        // It bursts half-way and is pooled 2 s later, but is paid for only when the clip has ended.
        if (row.Special == SpecialEnemy.Fission && player.LengthOf(row.SummonAni) / 2 >= 2)
            yield return $"{row.SummonAni} is too long";
    }

    /// <summary>
    /// The order of the arms matters: flyers and bosses are caught first with short lists, and the
    /// last arm serves every other kind, adding roles according to its row.
    /// </summary>
    static AnimatorType[] Looping(ZombiesBasic enemy) => enemy switch
    {
        FlightZombies => [Fly],
        Boss => [Idle_1, Walk_1, Run_1, Sleep_1],
        _ =>
        [
            .. Range(Idle_1, Idle_5), Walk_1, Walk_2, .. Range(Run_1, Run_5), .. Range(Sleep_1, Sleep_5),
            .. When(MayCrawl(enemy.heroesData), Paxing, Paxingdaiji),
            .. When(enemy.heroesData.Special == SpecialEnemy.Resurgence, Dunxiadaiji),
            .. Named(enemy.heroesData.weaponIdel, enemy.heroesData.weaponWalk, enemy.heroesData.weaponRun),
        ],
    };

    /// <summary>
    /// Flyers need none of these. The other kinds share a base list, to which the row's special,
    /// attack type, kind and weapon add their own roles.
    /// </summary>
    static AnimatorType[] PlayedOnce(ZombiesBasic enemy)
    {
        var row = enemy.heroesData;
        // True only for a weapon carrier whose weapon has hit points left to lose. Such a weapon
        // needs a collision clip and its own attacks: weapon 500004 takes the range from
        // AttackCddft_M_1 to AttackCddft_L_1, others the attack named in the row, or weaponAttack.
        var isBreakable = enemy is WeaponZombies { weapon.GethP: > 0 };
        return enemy is FlightZombies ? [] :
        [
            Get_hit_1, Get_Hit_L_1, Get_Hit_R_1, Death_Shooting_1, Death_From_Stroke_1,
            .. When(enemy is not Boss, Range(Death_From_Stroke_2, Death_From_Stroke_4)),
            .. When(enemy is not Boss, Shout_1, Shout_2, Shout_3, Run_Get_Hit_L_1, Run_Get_Hit_R_1),
            .. When(MayCrawl(row), Daijipaxia, Paxingda, Paxingsiwang),
            .. When(row.Special == SpecialEnemy.Destruction, Zibao_01),
            .. When(row.Special == SpecialEnemy.Cure, Cure_01),
            .. When(row.Special == SpecialEnemy.Resurgence, Daijidunxia, Dunxiazhanqi),
            .. When(row.Special == SpecialEnemy.PenHuo, Penhuo),
            .. When(row.DBEnemy == DBEnemy.Burrower, Tiaochu),
            .. When(row.DBEnemy is DBEnemy.Gnasher or DBEnemy.Spiderling, Jump_1),
            .. When(row.AttackType == AttackType.Long, row.LongAttackAni),
            .. When(isBreakable, WalkCollide_01),
            .. When(isBreakable, row.WeaponID == 500004 ? Range(AttackCddft_M_1, AttackCddft_L_1) : [row.weaponAttack.Or(weaponAttack)]),
            .. Named(row.SummonAni),
        ];
    }

    /// <summary>
    /// Pairs each part with whether this enemy needs it and what was found. Needs come from the row
    /// and the class, so a new special or attack type has to be added here to be checked.
    /// </summary>
    static (string Name, bool IsNeeded, object? Found)[] Parts(ZombiesBasic enemy)
    {
        var row = enemy.heroesData;
        var flyer = enemy as FlightZombies;
        var explodes = row.Special == SpecialEnemy.Destruction;
        // An enemy that blows itself up is not asked for a muzzle or projectile, even when its
        // attack type is Long.
        var shoots = row.AttackType == AttackType.Long && !explodes;
        // Rock throwers need a rock renderer in place of the impact effect.
        var throwsRocks = row.LongAttackAni == Yuanchenggongji_01;
        var waits = flyer == null && enemy is not Boss;
        return
        [
            ("health bar anchor", true, enemy.sliderHp),
            ("box round it", flyer == null, enemy.Get<BoxCollider>()),
            ("waiting clip", waits, enemy.m_Animator.GetAniClik(Daigongjizhuangtai)),
            ("muzzle", shoots, enemy.StartPos),
            ("projectile", shoots, enemy.m_ParticleSystem),
            ("trail or burst", shoots || row.Special == SpecialEnemy.Fission, enemy.m_ParticleSystemEffects),
            ("impact", shoots && !throwsRocks, enemy.m_ShotParticleSystemEffects),
            ("rock", throwsRocks, enemy.MeshRenderer),
            ("explosion", explodes && flyer == null, enemy.ParticleSystem_destruction),
            ("heal effect", row.Special == SpecialEnemy.Cure, enemy.ParticleSystem_Cure),
            ("shield effect", row.Special == SpecialEnemy.Invincible, enemy.ParticleSystem_InvincibleEffects),
            ("glow or flame", row.Special is SpecialEnemy.Resurgence or SpecialEnemy.PenHuo, enemy.ParticleSystem_Resurgence),
            ("death burst", flyer != null, flyer?.DieParticleSystem),
            ("body renderer", flyer != null, flyer?.SkinnedMeshRenderer),
            ("weapon", enemy is WeaponZombies, enemy.Transform.FindDeep($"{row.WeaponID}")),
            ("weapon burst", enemy is WeaponZombies, enemy.Transform.FindDeep(EnemyNodes.WeaponBurst)),
        ];
    }

    /// <summary>
    /// Shared by Looping and PlayedOnce, so that the crawling loops and the clips leading into them
    /// are asked for together. A SpecialProbability of 9 qualifies, 10 does not.
    /// </summary>
    static bool MayCrawl(ZombiesData row) => row is { Special: SpecialEnemy.One, AttackType: AttackType.Near, SpecialProbability: < 10 };

    /// <summary>
    /// Selects by enum value, both ends included, so a member inserted between two ends becomes
    /// required too.
    /// </summary>
    static AnimatorType[] Range(AnimatorType first, AnimatorType last) =>
        [.. Enum.GetValues<AnimatorType>().Where(role => role >= first && role <= last)];

    static AnimatorType[] When(bool applies, params AnimatorType[] roles) => applies ? roles : [];

    /// <summary>
    /// None stands for a role that the row leaves open, and is dropped so that no clip is asked
    /// for.
    /// </summary>
    static AnimatorType[] Named(params AnimatorType[] roles) => Array.FindAll(roles, role => role != None);
}
