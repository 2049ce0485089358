/*
 * Builds the state graph that drives a gun's animator: drawing, resting, aiming, firing, reloading
 * and throwing. Build joins two copies of Stance, one for the hip and one for the sights, to the
 * reload that suits the gun. Exits are listed by priority, since a conditional exit often stands
 * before a plainer one that would also apply; throwing comes before reloading throughout. Lengths
 * come from GunMotions, and After is a share of a state's length, not a time in seconds.
 */
using static Vorlaxe.Engine.Condition;
using static Vorlaxe.Game.GunAnimator;

namespace Vorlaxe.Content;

/// <summary>The states of a gun's animator.</summary>
/// <remarks>Whatever the gun is asked to do, it finds its way back to rest once the parameters are clear.</remarks>
sealed class GunGraph(WeaponType type)
{
    public const string ZoomIn = "ZoomIn";
    public const string ZoomOut = "ZoomOut";
    public const string SpinUp = "SpinUp";
    public const string ZoomSpinUp = "ZoomSpinUp";
    public const string Reloading = "Reload";
    public const string LoadingShell = "ReloadShell";
    public const string ReloadEnd = "ReloadEnd";

    const string TakeOut = "TakeOut";
    const string Lowering = "GrenadeReady";
    const string ZoomLowering = "GrenadeReady1";

    const float AimSeconds = 0.16f;
    const float SpinUpSeconds = 0.3f;
    const float Snap = 0.02f;

    /// <summary>
    /// Guns of one type share a graph, so it must hold nothing about a single gun; the Entered
    /// action is given the gun it works on.
    /// </summary>
    static readonly AssetCache<WeaponType, StateGraph> Graphs = new(type => new GunGraph(type).Build());

    public static StateGraph Of(WeaponType type) => Graphs[type];

    /// <summary>
    /// In a pump-fed gun Reload counts the shells still to load, so Reload1 makes the request
    /// instead.
    /// </summary>
    Transition ToReload => new(Reloading, On(type.IsPumpFed() ? Reload1 : Reload));

    StateGraph Build() => new(
        States.TakeIn,
        [
            State(States.TakeIn, GunMotion.TakeIn, ToThrow(false), ToReload, new(States.Idle) { After = 1 }),
            State(TakeOut, GunMotion.TakeOut, new Transition(States.TakeIn, Off(Exchange))),
            .. Stance(zoomed: false),
            .. Stance(zoomed: true),
            .. type.IsShotgun() ? ShellReload() : MagazineReload(),
        ],
        fromAny: [new Transition(TakeOut, On(Exchange))]);

    /// <summary>Coming to rest, resting, firing and throwing, from the hip or with the sights up.</summary>
    IEnumerable<AnimatorState> Stance(bool zoomed)
    {
        var (rest, motion) = zoomed ? (States.ZoomIdle, GunMotion.ZoomIdle) : (States.Idle, GunMotion.Idle);
        // This is also an exit of the state that raises or lowers the sights, so the player can
        // change their mind halfway.
        var changeStance = new Transition(zoomed ? ZoomOut : ZoomIn, zoomed ? Off(Zoom) : On(Zoom)) { Fade = AimSeconds };
        // The aiming states borrow the 3 s resting clip, and this leaves them after 0.16 / 3,
        // about 0.053 of it.
        var settle = new Transition(rest) { After = Share(AimSeconds, motion) };
        var throwing = zoomed ? States.ThrowFromZoom(type) : States.Throw(type);
        var (trigger, firing) = type.SpinsUp() ? Spinning(zoomed, rest) : Kicking(zoomed, rest);
        return
        [
            State(zoomed ? ZoomIn : ZoomOut, motion, ToThrow(zoomed), ToReload, changeStance, settle),
            State(rest, motion, [ToThrow(zoomed), .. trigger, ToReload, changeStance]),
            .. firing,
            State(zoomed ? ZoomLowering : Lowering, GunMotion.TakeOut, new Transition(throwing) { After = 1, Fade = Snap }) with { Length =
                0.12f },
            State(throwing, GunMotion.Throw, new Transition(States.TakeIn, Off(GunAnimator.Grenade)) { Fade = Snap }),
        ];
    }

    (Transition[] Trigger, AnimatorState[] States) Kicking(bool zoomed, string rest)
    {
        var (name, motion) = zoomed ? (States.ZoomFire, GunMotion.ZoomFire) : (States.Fire, GunMotion.Fire);
        var kick = new Transition(name, On(Shot)) { Fade = Snap };

        // The last round of a clip still shows its kick before the reload begins.
        var reload = ToReload with { After = Share(type == WeaponType.RPG7 ? 0.25f : 0.08f, motion) };
        // The state can re-enter itself, so a new shot restarts the kick. With the common kick of
        // 0.12 s, a reload waits until 0.08 / 0.12, two thirds of the way through.
        return ([kick], [State(name, motion, kick, ToThrow(zoomed), reload, new(rest, Off(Fire), Off(FireFire)) { After = 1 })]);
    }

    (Transition[] Trigger, AnimatorState[] States) Spinning(bool zoomed, string rest)
    {
        var (first, loop, spinUp, motion) = zoomed
            ? (States.ZoomFire, States.ZoomFireLoop, ZoomSpinUp, GunMotion.ZoomSpin)
            : (States.Fire, States.FireLoop, SpinUp, GunMotion.Spin);
        // The gun keeps spinning while either Wait or Fire is on, and comes to rest once both are
        // off.
        Transition[] ends = [ToThrow(zoomed), ToReload, new(rest, Off(GunAnimator.Wait), Off(Fire)) { Fade = 0.15f }];
        // In the resting state these stand before the reload, so without Off(Reload) a gun that is
        // waiting would start to spin before it could reload. Fire goes straight to the first
        // firing state, past the spin-up.
        Transition[] trigger = [new(first, On(Fire)), new(type == WeaponType.M134 ? spinUp : first, On(GunAnimator.Wait), Off(Reload))];
        if (type != WeaponType.M134)
            return (trigger, [State(first, motion, ends)]);

        // The three states play the same motion, so they pass from one to the next without a fade.
        return (trigger,
        [
            State(spinUp, motion, [.. ends, new(first) { After = 1, Fade = 0 }]) with { Length = SpinUpSeconds },
            State(first, motion, [.. ends, new(loop) { After = 1, Fade = 0 }]),
            State(loop, motion, ends),
        ]);
    }

    /// <summary>
    /// The state ends when Reload is cleared, not when the clip runs out. It returns to the hip,
    /// from where the sights come up again if Zoom is still on.
    /// </summary>
    AnimatorState[] MagazineReload() =>
        [State(Reloading, GunMotion.Reload, ToThrow(false), new(States.Idle, Off(Reload)) { Fade = 0.12f })];

    /// <summary>The lead-in and the closing pump share the time that the player allows beyond the shells.</summary>
    AnimatorState[] ShellReload()
    {
        var (start, end) = type is WeaponType.M3S90 or WeaponType.M3S90PRO ? (0.45f, 0.6f) : (0.15f, 0.3f);
        // Used after the lead-in and after each shell. With Reload at 2, the first shell lowers it
        // to 1 on entry and the second to 0, so the next exit is ReloadEnd. The test for more
        // shells must come first, since the exit to ReloadEnd has no condition.
        Transition[] next =
            [ToThrow(false), new(LoadingShell, Above(Reload, 0)) { After = 1, Fade = Snap }, new(ReloadEnd) { After = 1, Fade = Snap }];
        return
        [
            State(Reloading, GunMotion.ReloadStart, next) with { Length = start },
            State(LoadingShell, GunMotion.ReloadShell, next) with { Entered = gun => gun.SetCount(Reload, gun.CountOf(Reload) - 1) },
            State(ReloadEnd, GunMotion.ReloadEnd, ToThrow(false), new(States.Idle, Off(Reload1)) { After = 1 }) with { Length = end },
        ];
    }

    static Transition ToThrow(bool zoomed) => new(zoomed ? ZoomLowering : Lowering, On(GunAnimator.Grenade)) { Fade = 0.05f };

    /// <summary>
    /// Turns seconds into the share of the motion's length that After expects.
    /// </summary>
    float Share(float seconds, GunMotion motion) => seconds / GunMotions.Seconds(type, motion);

    /// <summary>
    /// The motion's name picks the clip, which GunMount renames to match.
    /// </summary>
    AnimatorState State(string name, GunMotion motion, params Transition[] exits) =>
        new(name, motion.ToString()) { Length = GunMotions.Seconds(type, motion), Loops = GunMotions.Loops(motion), Exits = exits };
}
