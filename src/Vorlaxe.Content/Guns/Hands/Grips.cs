namespace Vorlaxe.Content;

/// <summary>The ways in which hands hold guns. Each is worked out for a right hand; those of the left are mirrored at the end.</summary>
static class Grips
{
    const int Index = 0;

    /// <summary>The right hand round a grip, with a finger on the trigger and the thumb on the far side.</summary>
    public static Grip Firing(Handle handle) =>
        Round(handle, swing: 0).Curled(Index, 14, 52, 36, spread: -6).On(handle.Place)
            .Thumbed((-0.55, 0.28, 0.78), (-0.44, 0.05, 0.9), (0.1, -0.12, 1));

    /// <summary>The right hand on the wrist of a one-piece stock, with the thumb over the top.</summary>
    public static Grip OnStock() =>
        Firing(Handle.StockWrist).Curled(Index, 8, 40, 36, spread: 10)
            .Thumbed((-0.42, 0.45, 0.78), (-0.62, -0.15, 0.77), (-0.1, -0.6, 0.8));

    /// <summary>The left hand round an upright grip or a magazine.</summary>
    public static Grip Fist(Handle handle) =>
        Round(handle, swing: -22).Thumbed((-0.55, 0.5, 0.65), (-0.75, 0.25, 0.6), (-0.3, -0.15, 0.95)).Mirrored.On(handle.Place);

    /// <summary>The left hand over the right on a pistol, with its thumb along the frame.</summary>
    public static Grip Cupping(Handle handle) =>
        Grip.Flat((44, -38, -50), (-0.04, 0.1, 1), (1, 0.1, 0))
            .ClosedOn(new Handle(new Rigid((0, 0, 10), Quaternion.Identity), handle.Width + 32, handle.Depth + 38), spread: 4)
            .Thumbed((0.04, 0.5, 0.86), (-0.14, 0.62, 0.77), (-0.36, 0.5, 0.78))
            .Mirrored.On(handle.Place);

    /// <summary>The left hand under a fore-end of the given middle and section, with the thumb on the near side.</summary>
    public static Grip Cradle(double z, double y, double width, double height)
    {
        var (side, floor) = (width / 2, -height / 2);
        return Grip.Flat((side + 21, floor - 23, -58), (-0.66, 0.12, 0.74), (0.36, -0.92, 0.2))
            .ClosedOn(new Handle(new Rigid(default, (90, 0, 0)), width, height), spread: 12)
            .Thumbed((-0.02, 0.8, 0.6), (-0.3, 0.55, 0.78), (-0.25, 0.05, 0.96))
            .Mirrored.Moved((0, y, z));
    }

    /// <summary>The left hand with a small thing between its thumb and fingers.</summary>
    public static Grip Pinch(Xyz at, Xyz fingers, Xyz back) => RightPinch(at.OnSide(-1), fingers.OnSide(-1), back.OnSide(-1)).Mirrored;

    public static Grip RightPinch(Xyz at, Xyz fingers, Xyz back)
    {
        Xyz between = (-27, -47, 98);
        var hand = Grip.Flat(default, (0, 0, 1), (0, 1, 0))
            .Curled(0, 38, 52, 30).Curled(1, 46, 62, 34).Curled(2, 62, 78, 40).Curled(3, 70, 84, 44)
            .Thumbed((-0.42, -0.6, 0.68), (0.05, -0.5, 0.86), (0.25, -0.15, 0.95));
        var rotation = Rotations.Facing(fingers, back);
        return hand.On(new Rigid(at - between.Turned(rotation), rotation));
    }

    /// <summary>The right hand round a grenade, at the origin and pointing along z.</summary>
    public static Grip Throwing() => Grip.Flat(default, (0, 0, 1), (0, 1, 0))
        .ClosedOn(new Handle(new Rigid(Arm.Palm, (0, 0, 90)), 56, 56))
        .Thumbed((-0.45, -0.8, 0.4), (0.05, -0.8, 0.6), (0.4, -0.4, 0.8));

    /// <summary>A right hand round a handle, in the handle's space: swung about it by some degrees, and level whatever the rake.</summary>
    static Grip Round(Handle handle, double swing)
    {
        var level = new Xyz(0, 0, 1).Turned(Quaternion.Conjugate(handle.Place.Rotation));
        var fingers = new Xyz(0.17, level.Y * 0.9, level.Z).Turned(0, swing, 0).Unit;
        var knuckle = new Xyz(handle.Width / 2 + 14, -5, handle.Depth / 2 - 14);
        return Grip.Flat(knuckle - fingers * Digit.All[1].Root.Z, fingers, (1, 0, 0))
            .ClosedOn(handle with { Place = Rigid.None }, spread: 8);
    }
}
