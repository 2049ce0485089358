namespace Vorlaxe.Content;

/// <summary>How a gun is carried, fired and put away. Every motion gives the posture at a moment from 0 to 1.</summary>
sealed partial class Handling(WeaponType type, GunDesign design)
{
    /// <summary>The kick is at its height this long after the shot.</summary>
    const double KickSeconds = 0.025;

    const double LongestSettling = 0.42;

    public Posture At(GunMotion motion, double t) => motion switch
    {
        GunMotion.Idle => Breathe(t),
        GunMotion.ZoomIdle => new Posture(design, aimed: true)
            .Nudge(default, (0.05 * Keys.Wave(t), 0, 0.25 * Keys.Wave(t + 0.25)), design.Sight.At),
        GunMotion.Fire or GunMotion.ZoomFire => Fire(t, aimed: motion == GunMotion.ZoomFire),
        GunMotion.Spin or GunMotion.ZoomSpin => Spin(t, aimed: motion == GunMotion.ZoomSpin),
        GunMotion.Reload => type == WeaponType.M10 ? ReloadOneHanded(t) : Reload(t),
        GunMotion.ReloadStart => StartLoading(t),
        GunMotion.ReloadShell => LoadShell(t),
        GunMotion.ReloadEnd => EndLoading(t),
        GunMotion.TakeOut => Lowered(t * t),
        GunMotion.TakeIn => Lowered(Keys.At(t, (0, 1), (0.3, 0.3), (0.68, -0.035), (1, 0))),
        _ => Throw(t),
    };

    Posture Breathe(double t) => new Posture(design).Nudge(
        (1.3 * Keys.Wave(t), 1.5 * Keys.Wave(2 * t), 1.5 * Keys.Wave(t)),
        (0.3 * Keys.Wave(2 * t + 0.15), 0.25 * Keys.Wave(t + 0.2), 0.6 * Keys.Wave(t)));

    Posture Lowered(double share) => new Posture(design).Nudge(new Xyz(20, -270, -70) * share, new Xyz(30, -22, 24) * share);

    Posture Fire(double t, bool aimed)
    {
        var length = GunMotions.Seconds(type, GunMotion.Fire);
        var (now, settled) = (t * length, Math.Min(length, LongestSettling));
        var push = design.Kick * Keys.At(now, (0, 0.35), (KickSeconds, 1), (settled * 0.7, -0.08), (settled, 0));

        // The muzzle rises a moment after the gun has come back, which is what makes it look heavy.
        var rise = design.Kick * Keys.At(now, (0, 0.2), (KickSeconds + settled * 0.08, 1), (settled * 0.78, -0.1), (settled, 0));
        var rattle = design.Kick * Keys.Shudder(now, 0, settled, 1.5);
        var posture = new Posture(design, aimed);
        var flip = (design.IsSidearm ? 9 : 2) * rise;

        // Only a heavy gun throws its sights off the mark; an automatic has to stay usable.
        var jump = 0.014 * rise * Keys.Ramp(design.Kick, 1, 2.5);
        if (aimed)
            posture.Nudge(new Xyz(0, jump, -0.06 * push) * Math.Min(design.Sight.Relief, 150), (-0.25 * flip, 0, rattle), design.Sight.At);
        else
            posture.Nudge((2 * push, 2 * rise, -22 * push), (-flip, 0.4 * rattle, -1.8 * rattle), pivot: (0, -70, -60));

        posture.ShowsFeed = type != WeaponType.RPG7;
        switch (design.Action?.Kind)
        {
            case ActionKind.Slide:
                posture.Action = Drawn(Keys.At(now, (0, 0.5), (KickSeconds, 1), (0.09, 0)));
                break;
            case ActionKind.Pump:
                Pump(posture, Keys.At(t, (0.36, 0), (0.56, 1), (0.62, 1), (0.82, 0)));
                break;
            case ActionKind.Bolt:
                // With the eye at the scope, a hand on the bolt would fill the screen.
                var atKnob = aimed ? 0 : Keys.Ramp(t, 0.16, 0.32) - Keys.Ramp(t, 0.8, 0.97);
                WorkBolt(posture, atKnob, Keys.At(t, (0.32, 0), (0.54, 1), (0.58, 1), (0.8, 0)));
                var lean = Keys.At(t, (0.15, 0), (0.4, 1), (0.72, 1), (1, 0));
                posture.Nudge(
                    aimed ? default : new Xyz(-14, 8, 40) * lean, new Xyz(-1.5, -1.5, 11) * (aimed ? lean * 0.4 : lean), design.Sight.At);
                break;
        }
        return posture;
    }

    Posture Spin(double t, bool aimed)
    {
        var shake = design.Kick * (aimed ? 0.35 : 1);
        var posture = new Posture(design, aimed).Nudge(
            new Xyz(Keys.Wave(2 * t), Keys.Wave(3 * t + 0.2), 4 * Keys.Wave(3 * t) - 10) * shake,
            new Xyz(0.25 * Keys.Wave(3 * t) - 0.4, 0.15 * Keys.Wave(t), 0.6 * Keys.Wave(2 * t)) * shake);
        posture.Action = new Rigid(default, (0, 0, 360 * t));
        return posture;
    }

    /// <summary>The action so far back.</summary>
    Rigid Drawn(double share) => Rigid.None with { At = (0, 0, -design.Action!.Travel * share) };

    void Pump(Posture posture, double share)
    {
        posture.Action = Drawn(share);
        posture.Left = posture.Left.On(posture.Action);
        posture.Nudge(new Xyz(0, -3, -12) * share, new Xyz(-2, 0, -4) * (posture.IsAimed ? share * 0.3 : share));
    }

    /// <summary>The right hand goes to the knob by one share; by the other the bolt is first lifted and then drawn.</summary>
    void WorkBolt(Posture posture, double reached, double opened)
    {
        const double Lifting = 0.35;
        var lift = (0, 0, 62 * Math.Min(1, opened / Lifting));
        posture.Action = new Rigid(Drawn(Math.Max(0, (opened - Lifting) / (1 - Lifting))).At, lift);
        var onKnob = Grips.RightPinch(posture.Action.Carry(design.Action!.Knob), (-0.25, 0.55, 0.8), (1, 0.2, 0));
        posture.Right = design.Right.Towards(onKnob, reached);
    }

    /// <summary>The gun stays out of sight while the right hand lobs what it holds.</summary>
    Posture Throw(double t)
    {
        var release = type.IsBspRig() ? 0.54 : 0.8;
        var posture = Lowered(1);
        var palm = Keys.Path(t,
            (0, (200, -290, 380)), (release * 0.45, (175, -45, 410)), (release * 0.68, (180, -5, 380)), (release, (120, 20, 500)),
            (1, (60, -300, 480)));
        var pitch = Keys.At(t, (0, -40), (release * 0.68, -88), (release, -35), (1, 30));
        var held = Grips.Throwing();
        var hand = held.Towards(held.Loosened().Loosened(), Keys.Ramp(t, release - 0.06, release + 0.06));
        posture.Right = hand.Moved(-Arm.Palm).On(new Rigid(palm, (pitch, -28, -35))).On(posture.Gun.Inverse);
        return posture;
    }
}
