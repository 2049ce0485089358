/*
 * Builds the clips that a beast can be asked for out of its frame and an enemy row. ClipsFor pairs
 * clip names with movements from BeastMoves, which give a stance for a moment between 0 and 1, and
 * hands them to Act. Walk and Run write their own stances and go through Travel, which also works
 * out the pace and the steps. Both ways end in Skeleton.Animate, whose callback has Strike turn
 * the stance into a pose.
 */
using static Vorlaxe.Content.Keys;

namespace Vorlaxe.Content;

public sealed partial class Beast
{
    const double ShortestCycle = 0.32;

    // When in the cycle each leg of a four-legged beast lands, in the order of Legs.
    static readonly double[] Amble = [0.25, 0.75, 0, 0.5];
    /// <summary>
    /// Legs runs left then right from the front, so here the front right and back left land
    /// together at 0 and the other diagonal half a cycle later.
    /// </summary>
    static readonly double[] Trot = [0.5, 0, 0, 0.5];
    static readonly double[] Gallop = [0.48, 0.6, 0, 0.1];
    static readonly double[] Bound = [0.55, 0.5, 0.05, 0];
    /// <summary>
    /// For eight legs: four land between 0 and 0.18, alternating left and right down the body, and
    /// the other four half a cycle after them.
    /// </summary>
    static readonly double[] Scuttle = [0, 0.5, 0.56, 0.06, 0.12, 0.62, 0.68, 0.18];

    public override IEnumerable<Clip> ClipsFor(ZombiesData row)
    {
        Func<double, BeastStance> fall = Frame.Build switch
        {
            BeastBuild.Hound => BeastMoves.KeelOver,
            BeastBuild.Spider => BeastMoves.Overturn,
            _ => BeastMoves.Slump,
        };
        // A shelled beast's own fall is Slump, so its third and fourth deaths repeat the first
        // two. The Baotousiwang clips index this array by n - 1 and need two entries.
        Func<double, BeastStance>[] deaths = [fall, Mirror(fall), BeastMoves.Slump, Mirror(BeastMoves.Slump)];
        // Position decides the name: i % 3 picks M, L or R and i / 3 + 1 the number, so entry 4,
        // the mirrored bite, becomes Attack_L_2. MeleeSeconds makes the key at 0.45 fall on the
        // row's AttackEventTime: 0.9 s gives a clip of 2 s.
        Func<double, BeastStance>[] blows = [BeastMoves.Bite, Mirror(BeastMoves.Claw), BeastMoves.Claw,
            BeastMoves.Pounce, Mirror(BeastMoves.Bite), BeastMoves.Pounce];
        if (Frame.Build == BeastBuild.Hound && !IsBoss(row))
            blows = [.. blows.Select(BeastMoves.OverTheWall)];
        var flinch = IsBoss(row) ? 0.3 : 0.4;
        return
        [
            .. Enumerable.Range(1, 5).SelectMany(n => new[]
            {
                Act($"Idle_{n}", 2.4, Wrap.Loop, t => BeastMoves.Prowl(t, n)),
                Act($"Sleep_{n}", 2.4, Wrap.Loop, t => BeastMoves.Dazed(t, n)), Run(n, row),
            }),
            .. Enumerable.Range(1, 3).Select(n => Act($"Shout_{n}", 1, Wrap.Once, t => BeastMoves.Howl(t, n))),
            .. Enumerable.Range(1, 2).SelectMany(n => new[]
            {
                Walk(n, row), Act($"Fanu_{n}", 1.5, Wrap.Once, t => BeastMoves.Howl(t, n)),
                Act($"Baotousiwang_0{n}", 1.3, Wrap.Once, t => deaths[n - 1](t) with { Skull = At(t, (0, 1.1), (0.04, 0)) }),
            }),
            .. deaths.Select((death, i) => Act($"Death_From_Stroke_{i + 1}", 1.3, Wrap.Once, death)),
            .. blows.Select((blow, i) => Act($"Attack_{"MLR"[i % 3]}_{i / 3 + 1}", MeleeSeconds(row), Wrap.Once, blow)),
            Act("Death_Shooting_1", 1.3, Wrap.Once, t => BeastMoves.Blasted(t, fall)),
            Act("Daigongjizhuangtai", 3, Wrap.Loop, t => BeastMoves.Prowl(t, 2)),
            Act("Get_hit_1", flinch, Wrap.Once, t => BeastMoves.Flinch(t, 0)), Act("Jitui_1", 0.5, Wrap.Once, t => BeastMoves.Flinch(t, 0)),
            Act("Get_Hit_L_1", flinch, Wrap.Once, t => BeastMoves.Flinch(t, -1)),
            Act("Run_Get_Hit_L_1", flinch, Wrap.Once, t => BeastMoves.Flinch(t, -1)),
            Act("Get_Hit_R_1", flinch, Wrap.Once, t => BeastMoves.Flinch(t, 1)),
            Act("Run_Get_Hit_R_1", flinch, Wrap.Once, t => BeastMoves.Flinch(t, 1)),
            .. AbilityClips(row),
        ];
    }

    IEnumerable<Clip> AbilityClips(ZombiesData row)
    {
        if (row.AttackType == AttackType.Long)
            yield return Act(row.LongAttackAni.ToString(), 1.5, Wrap.Once, BeastMoves.Spit);
        if (row.Special == SpecialEnemy.Summon)
            yield return Act(row.SummonAni.ToString(), 1.5, Wrap.Once, BeastMoves.Spawn);
        if (row.DBEnemy == DBEnemy.Spiderling)
            yield return Act("Jump_1", 0.9, Wrap.Once, BeastMoves.Leap);
    }

    Clip Walk(int variant, ZombiesData row) =>
        Travel($"Walk_{variant}", row, row.Speed, variant == 1 && Frame.Build == BeastBuild.Shelled ? Amble : Trot, 0.58, t =>
        new BeastStance
        {
            Body = (0, -0.1 - variant * 0.05 + Wave(2 * t - 0.2) * 0.03, 0), Angles = (0, 0, Wave(t) * 3),
            Arch = (0, Wave(t + 0.25) * 9, 0), Head = (variant * 18 - 20 + Wave(2 * t) * 4, -Wave(t + 0.2) * 9, 0),
            Tail = (0, Wave(t - 0.1) * 14, 0), Jaw = 16 + Wave(t) * 8,
        });

    Clip Run(int variant, ZombiesData row)
    {
        var leaps = Frame.Build == BeastBuild.Hound;
        var bounce = leaps ? 1 : 0.2;
        // A hound gallops in odd variants and bounds in even ones; the other builds pass Trot,
        // which Travel swaps for Scuttle on a spider.
        return Travel($"Run_{variant}", row, row.RunSpeed, !leaps ? Trot : variant % 2 == 1 ? Gallop : Bound, leaps ? 0.28 : 0.45, t =>
            new BeastStance
            {
                Body = (0, -0.17 - variant * 0.015 + Wave(2 * t - 0.5) * 0.06, 0),
                Angles = (-Wave(t) * 8 * bounce, 0, leaps ? 0 : Wave(t) * 4), Arch = (Wave(t + 0.35) * 22 * bounce, 0, 0),
                Head = (variant * 6 - 14 - Wave(t + 0.4) * 10 * bounce, 0, 0), Tail = (12 + Wave(t - 0.2) * 16 * bounce, Wave(t) * 6, 0),
                Jaw = 26 + Wave(t) * 10,
            });
    }

    Clip Travel(string name, ZombiesData row, double worldSpeed, double[] landings, double duty, Func<double, BeastStance> stanceAt)
    {
        var speed = worldSpeed / UnitsPerMetre(row);
        // A foot is down for planted * period, which comes to Step / speed seconds, so it slides
        // back just as fast as the ground passes. A hound running at 4 m/s gets 0.5 / 0.28 / 4 =
        // 0.45 s and stays planted for 0.28 of it; at 10 m/s the period is held at 0.32 s and
        // planted drops to 0.5 / 3.2 = 0.16. Speed must be above zero.
        var period = Math.Max(ShortestCycle, Frame.Step / duty / speed);
        var planted = Frame.Step / (speed * period);
        double roll = Frame.Build == BeastBuild.Hound ? 55 : 15;
        var phases = Frame.Build == BeastBuild.Spider ? Scuttle : landings;
        return Skeleton.Animate(name, period, Wrap.Loop, (pose, t) => Strike(pose, stanceAt(t), leg =>
        {
            var foot = Footfall.At(t - phases[leg], planted);
            return ((0, foot.Lift * Frame.Step * 0.32, foot.Along * Frame.Step), foot.Roll * roll);
        }));
    }

    /// <summary>
    /// With no step function, the feet keep their resting places unless the stance lifts or loosens
    /// them.
    /// </summary>
    Clip Act(string name, double seconds, Wrap wrap, Func<double, BeastStance> stanceAt) =>
        Skeleton.Animate(name, seconds, wrap, (pose, moment) => Strike(pose, stanceAt(moment)));

    static Func<double, BeastStance> Mirror(Func<double, BeastStance> movement) => t => movement(t).Mirrored();
}
