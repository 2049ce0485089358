namespace Vorlaxe.Content;

// Reloads keep time with their sounds: out at 0.2, in at 0.6, and the action worked at 0.82.
sealed partial class Handling
{
    const double AtPouch = 0.36;

    /// <summary>Where the left hand fetches ammunition from, out of sight; from the eye.</summary>
    static readonly Xyz Pouch = (-10, -420, 460);

    /// <summary>A reload is held nearer the middle than the gun rests, or it would happen behind the buttons.</summary>
    static readonly Xyz ShownAside = (15, -45, 95);

    Posture Reload(double t)
    {
        var posture = Shown(Keys.At(t, (0, 0), (0.15, 1), (0.64, 1), (0.76, 0.85), (0.86, 0.8), (1, 0)));
        var jolt = 1.4 * Keys.Shudder(t, 0.595, 0.74, 1) - Keys.Shudder(t, 0.2, 0.36, 1);
        posture.Nudge(
            -design.Feed.Draw.Unit * (13 * jolt) + (0, 5 * Keys.Wave(t * 1.5) * Keys.Pulse(t, 0, 0.5, 1), 0), new Xyz(-3, 0, 3) * jolt);

        var fetching = design.Feed.IsSpent ? Math.Max(t, AtPouch) : t;
        var drawn = Keys.At(fetching, (0.18, 0), (0.28, 1), (0.49, 1), (0.55, 0.45), (0.575, 0.42), (0.6, 0));
        Fetch(posture, drawn, away: Keys.At(fetching, (0.25, 0), (0.355, 1), (0.375, 1), (0.49, 0)));
        posture.ShowsFeed = !design.Feed.IsSpent || t > AtPouch;

        var onFeed = design.Feed.Grip.On(posture.Feed);
        var letsGo = design.Action?.Kind == ActionKind.Bolt ? 0.11 : 0.01;
        List<(double, Grip)> left = [(letsGo, design.Left)];
        if (design.Lid is { } lid)
        {
            // The hand only starts the lid on its way, and meets it again as it falls.
            var degrees = 62 * Keys.At(t, (0.07, 0), (0.13, 1), (0.65, 1), (0.725, 0));
            posture.Lid = Rigid.About(lid.Hinge, (degrees, 0, 0));
            var onLid =
                Grips.Pinch(Rigid.About(lid.Hinge, (Math.Min(degrees, 14), 0, 0)).Carry(lid.Latch), (0.7, 0.4, 0.6), (-0.6, 0.8, 0));
            left.AddRange((0.065, onLid), (0.1, onLid), (0.17, onFeed), (0.62, onFeed), (0.7, onLid), (0.73, onLid));
        }
        else if (design.Feed.IsSpent)
        {
            left.AddRange((0.33, onFeed), (0.63, onFeed));
        }
        else
        {
            left.AddRange(
                ((letsGo + 0.17) / 2, design.Left.Towards(onFeed, 0.6).Loosened().Moved((-22, -14, 0))), (0.17, onFeed), (0.63, onFeed));
        }

        left.AddRange(Chamber(posture, t));
        posture.Left = Grip.Through(t, [.. left]);
        return posture;
    }

    /// <summary>Works the action at the end of a reload, and answers the left hand's way back to its place.</summary>
    (double, Grip)[] Chamber(Posture posture, double t)
    {
        var nearlyBack = design.Left.Loosened().Moved((-24, -22, -10));
        switch (design.Action)
        {
            case { Kind: ActionKind.Bolt }:
                // One hand has the gun at all times, so the right goes back to the grip while the left is away.
                var atKnob = Keys.At(t, (0, 0), (0.04, 1), (0.11, 1), (0.16, 0), (0.71, 0), (0.77, 1), (0.88, 1), (0.96, 0));
                WorkBolt(posture, atKnob, Keys.Ramp(t, 0.04, 0.11) - Keys.Ramp(t, 0.77, 0.88));
                return [(0.68, nearlyBack), (0.73, design.Left)];
            case { Kind: ActionKind.Rotor }:
                posture.Action = new Rigid(default, (0, 0, 360 * Keys.Ramp(t, 0.78, 0.98)));
                break;
            case not null when design.IsSidearm:
                // The slide has locked open on the empty magazine, and a thumb lets it go.
                posture.Action = Drawn(Keys.Ramp(t, 0, 0.04) - Keys.Ramp(t, 0.8, 0.83));
                posture.Nudge(new Xyz(0, 0, 14) * Keys.Shudder(t, 0.82, 0.98, 1), (5 * Keys.Shudder(t, 0.82, 0.98, 1), 0, 0));
                break;
            case { Knob: var knob }:
                var pulled = Keys.Ramp(t, 0.77, 0.82);
                posture.Action = Drawn(pulled - Keys.Ramp(t, 0.835, 0.86));
                posture.Nudge((0, 0, 16 * Keys.Shudder(t, 0.84, 0.97, 1) - 12 * Keys.Pulse(t, 0.77, 0.82, 0.86)), default);
                var onKnob = Grips.Pinch(knob, (0.5, 0.62, 0.6), (-0.85, 0.2, 0.5)).On(Drawn(pulled));
                return [(0.765, onKnob), (0.83, onKnob), (0.87, onKnob.Loosened().Moved((-30, -10, -10))), (0.98, design.Left)];
        }
        return [(0.78, nearlyBack), (0.88, design.Left)];
    }

    /// <summary>With a gun in each hand, the empty magazines are shaken out and the full ones taken from the belt.</summary>
    Posture ReloadOneHanded(double t)
    {
        var raised = Keys.At(t, (0, 0), (0.16, 1), (0.32, 1), (0.5, 0), (0.62, 0), (0.78, 0.7), (0.86, 0.6), (1, 0));
        var dipped = Keys.At(t, (0.32, 0), (0.5, 1), (0.58, 1), (0.76, 0));
        var posture = new Posture(design)
            .Nudge(new Xyz(0, 55, 50) * raised + new Xyz(0, -300, -40) * dipped, new Xyz(-26, -14, -16) * raised + (25 * dipped, 0, 0));
        var fallen = t < 0.54 ? Math.Pow(Math.Max(0, t - 0.18) / 0.2, 2) : 0;
        posture.Feed = Rigid.None with { At = design.Feed.Draw * Math.Min(8, 4 * fallen) };
        posture.Action = Drawn(Keys.Ramp(t, 0, 0.04) - Keys.Ramp(t, 0.81, 0.84));
        return posture.Nudge((0, 0, 14 * Keys.Shudder(t, 0.82, 0.96, 1)), default);
    }

    Posture StartLoading(double t)
    {
        var posture = Loading(Keys.Ramp(t, 0, 1), drawn: 1, away: 1);
        posture.Left = design.Left.Towards(posture.Left, Keys.Ramp(t, 0, 1));
        posture.Feed = Rigid.None;
        return posture;
    }

    Posture LoadShell(double t)
    {
        var away = Keys.At(t, (0, 1), (0.4, 0), (0.68, 0), (1, 1));
        var posture = Loading(1, drawn: Keys.At(t, (0.4, 1), (0.6, 0), (0.66, 0), (0.85, 1)), away);
        posture.ShowsFeed = t < 0.62;
        var shove = Keys.Pulse(t, 0.48, 0.62, 0.9);
        return posture.Nudge(new Xyz(0, 4, 9) * shove, new Xyz(-1.4, 0, -1.5) * shove);
    }

    Posture EndLoading(double t)
    {
        var posture = Loading(Keys.Ramp(t, 0.9, 0), drawn: 1, away: 1);
        posture.Left = posture.Left.Towards(design.Left, Keys.Ramp(t, 0, 0.3));
        posture.Feed = Rigid.None;
        Pump(posture, Keys.At(t, (0.3, 0), (0.58, 1), (0.9, 0)));
        return posture;
    }

    Posture Loading(double shown, double drawn, double away)
    {
        var posture = Shown(shown);
        Fetch(posture, drawn, away * 0.8);
        posture.Left = design.Feed.Grip.On(posture.Feed);
        return posture;
    }

    /// <summary>The gun a share of the way from rest to where its well is in plain view.</summary>
    Posture Shown(double share)
    {
        var (posture, feed) = (new Posture(design), design.Feed);
        posture.Gun = posture.Gun.Towards(Rigid.About(feed.Well, feed.ShownAngles, feed.ShownAt + ShownAside - feed.Well), share);
        return posture;
    }

    /// <summary>Draws the feed from its well by one share, and takes it towards the pouch by the other.</summary>
    void Fetch(Posture posture, double drawn, double away)
    {
        var feed = design.Feed;
        var move = (feed.Draw * drawn).Towards(posture.Gun.Inverse.Carry(Pouch) - feed.Well, away);
        posture.Feed = Rigid.About(feed.Well, new Xyz(-20, 10, -14) * away + (-7 * Keys.Ramp(drawn, 0.5, 1), 0, 0), move);
    }
}
