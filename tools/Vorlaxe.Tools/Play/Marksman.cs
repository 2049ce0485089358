namespace Vorlaxe.Tools;

/// <summary>The mouse hand of a scripted player: it takes a moment to react, trembles, and fires in bursts.</summary>
sealed class Marksman(MouseAndKeys desk, RandomSource random, Knack knack)
{
    const int FramesBetweenLooks = 45;
    const int TremorFrames = 12;
    const int FramesBetweenBursts = 7;
    const int BurstFrames = 36;

    /// <summary>A gun that still idles after this long missed the press, as it does during a change of guns.</summary>
    const int SpinUpFrames = 90;

    const float CountsPerDegree = 16;
    const float HeadShotRange = 450;

    /// <summary>The share of its tremor and slack that is left when the gun gives it a second or more to settle each shot.</summary>
    const float Steadied = 0.4f;

    Mark? mark;
    bool goesForHead;
    Vector2 tremor;
    int frame;
    int readyAt;
    int triggerChangedAt;
    bool isFiring;

    public Mark? Mark => mark;

    /// <summary>Whether the crosshair is about on the mark.</summary>
    public bool IsOnTarget { get; private set; }

    /// <summary>One frame of aiming and shooting.</summary>
    public void Act()
    {
        frame++;
        ChooseMark();
        IsOnTarget = mark is not null && frame >= readyAt && TrackMark(mark);
        WorkTrigger();
    }

    public void LetGo() => SetTrigger(false);

    void ChooseMark()
    {
        if (mark is { IsAlive: false })
            mark = null;
        if (frame % (mark is null ? TremorFrames : FramesBetweenLooks) != 0)
            return;

        if (mark is null)
            goesForHead = random.Chance(knack.HeadShotHabit);
        var next = Eyes.FindMark(goesForHead && Eyes.Threats.Any(enemy => Eyes.DistanceTo(enemy) < HeadShotRange));
        if (next?.Enemy != mark?.Enemy)
            readyAt = frame + knack.ReactionFrames - (mark is null ? TremorFrames / 2 : 0);
        mark = next;
    }

    bool TrackMark(Mark target)
    {
        var haste = Gun.Instance.ShotSpeed >= 1 ? Steadied : 1;
        if (frame % TremorFrames == 0)
            tremor = random.InUnitSphere().AsVector2() * knack.TremorDegrees * haste;

        var point = target.Point;
        var turn = Eyes.TurnTo(point);
        desk.MoveMouse(Vector2.Zero, (turn + tremor) * knack.SharePerFrame * CountsPerDegree);

        var apparentRadius = target.Part.Bounds.Radius / Vector3.Distance(point, Eyes.Position) * Maths.Degrees;
        return turn.Length() < apparentRadius / 2 + knack.SlackDegrees * haste;
    }

    void WorkTrigger()
    {
        var gun = Gun.Instance.weaponType;
        var sinceChange = frame - triggerChangedAt;
        var missedThePress = isFiring && sinceChange > SpinUpFrames && Eyes.Player.status == CharacterControllerr.Status.idle;
        if (gun.SpinsUp())
            SetTrigger(mark is not null && !missedThePress);
        else if (isFiring)
            SetTrigger(mark is not null && sinceChange < (gun.IsSingleShot() ? FramesBetweenBursts / 2 : BurstFrames));
        else
            SetTrigger(IsOnTarget && sinceChange >= FramesBetweenBursts);
    }

    void SetTrigger(bool pulled)
    {
        if (pulled == isFiring)
            return;

        (isFiring, triggerChangedAt) = (pulled, frame);
        if (pulled)
            desk.Press(Key.LeftMouse);
        else
            desk.Release(Key.LeftMouse);
    }
}
