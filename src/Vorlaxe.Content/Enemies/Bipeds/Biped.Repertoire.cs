/*
 * Builds the named clips that a biped needs for one row of enemy data. ClipsFor joins the groups,
 * and each clip ends in Act, which poses the skeleton from a movement, a function from time to
 * Stance. The row sets speeds, melee time and abilities, while carry and Physique choose the style
 * of movement. Clip names are put together from prefixes, letters and indices, so the order of the
 * arrays decides which movement gets which name.
 */
namespace Vorlaxe.Content;

public sealed partial class Biped
{
    /// <summary>What is held in the ordinary clips.</summary>
    /// <remarks>Breakable weapons have clips of their own, since the ordinary ones outlive them.</remarks>
    Carry Kept => carry is Carry.Shield or Carry.GreatAxe ? Carry.Nothing : carry;

    /// <summary>
    /// Idles, stuns and shouts hold Kept, but the Daigongjizhuangtai clip holds carry itself, so a
    /// shield or great axe is still seen in it. The Fanu clips replay the first two roars over a
    /// longer time.
    /// </summary>
    public override IEnumerable<Clip> ClipsFor(ZombiesData row) =>
    [
        .. Family("Idle_", 3.2, Wrap.Loop, Idles.Standing), .. Family("Sleep_", 2.4, Wrap.Loop, Idles.Stunned),
        .. Family("Shout_", 1.1, Wrap.Once, Idles.Roars), .. Family("Fanu_", 1.5, Wrap.Once, Idles.Roars[..2]),
        Act("Daigongjizhuangtai", 3, Wrap.Loop, t => Idles.Impatient(t).Holding(carry)),
        .. Locomotion(row), .. Attacks(row), .. Flinches(row), .. Falls(), .. AbilityClips(row),
    ];

    /// <summary>
    /// Numbers the clips from 1 in the order of the variants, so a variant added in the middle
    /// renames those after it.
    /// </summary>
    IEnumerable<Clip> Family(string prefix, double seconds, Wrap wrap, Func<double, Stance>[] variants) =>
        variants.Select((variant, i) => Act($"{prefix}{i + 1}", seconds, wrap, t => variant(t).Holding(Kept)));

    IEnumerable<Clip> Locomotion(ZombiesData row)
    {
        // Heavy means bare fists, a rock, or a hump no smaller than the brute's. Whichever way the
        // choices below fall, they give two walks and five runs, so the set of clip names stays
        // the same for every body.
        var isHeavy = carry is Carry.Fists or Carry.Rock || Physique.Hump >= Physique.Brute.Hump;
        Gait[] walks = isHeavy ? [Gait.Stomp, Gait.Plod] : carry == Carry.Staff ? [Gait.March, Gait.Drag] : [Gait.Shamble, Gait.Drag];
        Gait[] runs = isHeavy
            ? [Gait.Rampage, Gait.Sprint, Gait.Headlong, Gait.Lope, Gait.Rampage with { Limp = 0.4 }]
            : [Gait.Charge, Gait.Sprint, Gait.Headlong, Gait.Lope, Gait.Frenzy];
        return
        [
            .. walks.Select((gait, i) => Travel($"Walk_{i + 1}", gait, row, row.Speed, Kept)),
            .. runs.Select((gait, i) => Travel($"Run_{i + 1}", gait, row, row.RunSpeed, Kept)),
        ];
    }

    Clip Travel(string name, Gait gait, ZombiesData row, double worldSpeed, Carry held)
    {
        // World units per second become metres and then leg lengths per second: 3 units at 2 to
        // the metre, on a leg of 0.75, make 2. The period and the gait both take this figure, so
        // the steps keep pace with the ground covered.
        var speed = worldSpeed / UnitsPerMetre(row) / Physique.Leg;
        return Act(name, gait.Period(speed), Wrap.Loop, t => gait.At(t, speed).Holding(held));
    }

    IEnumerable<Clip> Attacks(ZombiesData row)
    {
        // Six blows, in the order middle, left, right, twice over. Kept leaves out a shield or
        // great axe, so their bearers strike here with the bare-handed set and get their armed
        // blows from ArmedClips.
        Func<double, Stance>[] blows = Kept switch
        {
            Carry.Club or Carry.Staff => [Blows.Chop, Blows.Slash, Blows.Backhand, Blows.Chop, Blows.Slash, Blows.Backhand],
            Carry.Nozzle => [.. Enumerable.Repeat(Blows.Jab, 3), .. Enumerable.Repeat((double t) => Blows.Kick(t).Holding(carry), 3)],
            Carry.Fists or Carry.Rock => [Blows.Pound, Mirror(Blows.Punch), Blows.Punch, Blows.Pound, Mirror(Blows.Swipe), Blows.Swipe],
            _ => [Blows.Pound, Mirror(Blows.Swipe), Blows.Swipe, Blows.Bite, Mirror(Blows.Rake), Blows.Rake],
        };
        // The remainder picks the letter and the quotient the number: i = 4 gives "MLR"[1] and 4 /
        // 3 + 1, which is Attack_L_2. The nozzle's three jabs thus become the first set and its
        // three kicks the second.
        return blows.Select((blow, i) => Act($"Attack_{"MLR"[i % 3]}_{i / 3 + 1}", MeleeSeconds(row), Wrap.Once, blow));
    }

    IEnumerable<Clip> Flinches(ZombiesData row)
    {
        // Bosses shake off a hit sooner than the rest.
        var seconds = IsBoss(row) ? 0.3 : 0.45;
        (string Name, double Seconds, Func<double, Stance> Jolt)[] flinches =
        [
            ("Get_hit_1", seconds, Jolts.Doubled), ("Get_Hit_R_1", seconds, Jolts.Spun), ("Get_Hit_L_1", seconds, Mirror(Jolts.Spun)),
            ("Run_Get_Hit_R_1", 0.4, Jolts.Stumble), ("Run_Get_Hit_L_1", 0.4, Mirror(Jolts.Stumble)), ("Jitui_1", 0.6, Jolts.KnockedBack),
        ];
        // A shield stays on the arm through a flinch; a great axe is left out, since Kept is
        // Nothing for it.
        return flinches.Select(flinch =>
            Act(flinch.Name, flinch.Seconds, Wrap.Once, t => flinch.Jolt(t).Holding(carry == Carry.GreatAxe ? Kept : carry)));
    }

    /// <summary>
    /// The two Baotousiwang clips run an ordinary fall through Headless, so a change to ToItsKnees
    /// or Backwards shows in both places.
    /// </summary>
    IEnumerable<Clip> Falls() =>
    [
        Act("Death_From_Stroke_1", 1.5, Wrap.Once, Deaths.Backwards), Act("Death_From_Stroke_2", 1.9, Wrap.Once, Deaths.ToItsKnees),
        Act("Death_From_Stroke_3", 1.5, Wrap.Once, Deaths.Spinning), Act("Death_From_Stroke_4", 1.3, Wrap.Once, Deaths.Tripped),
        Act("Death_Shooting_1", 1.4, Wrap.Once, Deaths.Blasted),
        Act("Baotousiwang_01", 2.1, Wrap.Once, t => Deaths.Headless(t, Deaths.ToItsKnees)),
        Act("Baotousiwang_02", 1.5, Wrap.Once, t => Deaths.Headless(t, Deaths.Backwards)),
    ];

    /// <summary>
    /// The three switches and the weapon are asked independently, so one row can collect clips from
    /// several of them. A case that doesn't match adds nothing: SpecialEnemy.One, for instance,
    /// crawls only if it attacks from near and isn't a boss.
    /// </summary>
    IEnumerable<Clip> AbilityClips(ZombiesData row) =>
    [
        .. row.Special switch
        {
            SpecialEnemy.One when row.AttackType == AttackType.Near && !IsBoss(row) => Crawls(row),
            SpecialEnemy.Destruction => [Act("Zibao_01", 1.1, Wrap.Once, Feats.Burst)],
            SpecialEnemy.Cure => [Act("Cure_01", 1.8, Wrap.Once, Feats.Invoke)],
            SpecialEnemy.Fission => [Act("FenLie", 1.6, Wrap.Once, Feats.TearApart)],
            SpecialEnemy.PenHuo => [Act("Penhuo", 2.4, Wrap.Once, t => Feats.Spray(t).Holding(Kept))],
            SpecialEnemy.Resurgence =>
            [
                Act("Daijidunxia", 0.7, Wrap.Once, Feats.Crumple), Act("Dunxiadaiji", 1.2, Wrap.Loop, Feats.Knit),
                Act("Dunxiazhanqi", 1.1, Wrap.Once, Feats.Rise),
            ],
            _ => [],
        },
        .. row.LongAttackAni switch
        {
            AnimatorType.Tuduye => [Act("Tuduye", 1.5, Wrap.Once, Feats.Spit)],
            AnimatorType.Yuanchenggongji_01 => [Act("Yuanchenggongji_01", 1.8, Wrap.Once, Feats.Hurl)],
            AnimatorType.Zhaohuan => [Act("Zhaohuan", 2, Wrap.Once, Feats.Invoke)],
            _ => Array.Empty<Clip>(),
        },
        .. row.DBEnemy switch
        {
            DBEnemy.Burrower => [Act("Tiaochu", 1.5, Wrap.Once, Feats.ClimbOut)],
            DBEnemy.Gnasher => [Act("Jump_1", 0.9, Wrap.Once, Feats.Somersault)],
            _ => Array.Empty<Clip>(),
        },
        .. row.WeaponID == 0 ? [] : ArmedClips(row),
    ];

    IEnumerable<Clip> Crawls(ZombiesData row)
    {
        // Crawling is measured in arm lengths, since the arms do the hauling. The floor of 1 keeps
        // a row with a CrawlSpeed of 0 from dividing the stride by zero.
        var speed = Math.Max(1, row.CrawlSpeed) / UnitsPerMetre(row) / Physique.Arm;
        return
        [
            Act("Daijipaxia", 0.9, Wrap.Once, Crawling.Collapse), Act("Paxing", Crawling.Stride / speed, Wrap.Loop, Crawling.Haul),
            Act("Paxingdaiji", 2.4, Wrap.Loop, t => Postures.Prone.Breathing(t)),
            Act("Paxingda", MeleeSeconds(row), Wrap.Once, Crawling.Claw),
            Act("Paxingsiwang", 1.2, Wrap.Once, Crawling.Expire),
        ];
    }

    /// <summary>
    /// Called for rows with a WeaponID. These clips hold carry rather than Kept, because they
    /// belong to the weapon and show it even if it can break.
    /// </summary>
    IEnumerable<Clip> ArmedClips(ZombiesData row)
    {
        var melee = MeleeSeconds(row);
        var barge = carry == Carry.Shield ? Blows.Bash : carry == Carry.GreatAxe ? TwoHanded(Blows.Chop) : Blows.Chop;
        yield return Act("WalkCollide_01", 1.4, Wrap.Once, barge);
        yield return Act("RunCollide_01", 1.4, Wrap.Once, barge);
        // A club needs just the two collisions, since its ordinary clips already show it.
        if (carry == Carry.Club)
            yield break;

        var suffix = carry == Carry.GreatAxe ? "Cddft" : "dp";
        yield return Act($"weaponIdel{suffix}", 3.2, Wrap.Loop, t => Postures.Ready.Breathing(t).Holding(carry));
        yield return Travel($"weaponWalk{suffix}", Gait.March, row, row.Speed, carry);
        yield return Travel($"weaponRun{suffix}", Gait.Charge with { Lean = 10, Twist = 4 }, row, row.RunSpeed, carry);
        if (carry == Carry.Shield)
        {
            yield return Act("weaponAttackdp", melee, Wrap.Once, Blows.Bash);
            yield break;
        }
        yield return Act("AttackCddft_M_1", melee, Wrap.Once, TwoHanded(Blows.Chop));
        yield return Act("AttackCddft_R_1", melee, Wrap.Once, TwoHanded(Blows.Slash));
        yield return Act("AttackCddft_L_1", melee, Wrap.Once, TwoHanded(Blows.Backhand));
    }

    static Func<double, Stance> Mirror(Func<double, Stance> movement) => t =>
    {
        // The feet stay as they stand in every other clip, or they would slide into place.
        var stance = movement(t);
        return stance.Mirrored() with { FootL = stance.FootL, FootR = stance.FootR, ToesL = stance.ToesL, ToesR = stance.ToesR };
    };

    static Func<double, Stance> TwoHanded(Func<double, Stance> blow) => t =>
    {
        var stance = blow(t);
        // Draws the right hand in and forward so that the left can reach the haft: (0.5, -0.2,
        // 0.5) becomes (-0.05, -0.18, 0.55). BothHands then makes Strike put the left hand there.
        return stance with { HandR = (stance.HandR.X * 0.4 - 0.25, stance.HandR.Y * 0.9, stance.HandR.Z * 0.6 + 0.25), BothHands = 1 };
    };
}
