namespace Vorlaxe.Content;

/// <summary>A hand in one attitude: its wrist, and the turn of each joint of <see cref="Digit.All"/> as a right hand makes it.</summary>
sealed record Grip(Rigid Wrist, Quaternion[] Joints)
{
    const double CurlStep = 2;

    static readonly double[] FullCurl = [88, 100, 65];

    /// <summary>The same hold taken by the other hand.</summary>
    public Grip Mirrored => this with { Wrist = Wrist.Mirrored };

    /// <summary>A flat right hand, by the way that its fingers point and the way that its back faces.</summary>
    public static Grip Flat(Xyz wrist, Xyz fingers, Xyz back) =>
        new(new Rigid(wrist, Rotations.Facing(fingers, back)),
            [.. Enumerable.Repeat(Quaternion.Identity, Digit.All.Length * Digit.Joints)]);

    /// <summary>The hand at a moment on its way from grip to grip. It arrives softly at each.</summary>
    public static Grip Through(double moment, params (double Moment, Grip Grip)[] keys)
    {
        var from = Math.Max(0, Array.FindLastIndex(keys, key => key.Moment <= moment));
        if (from + 1 == keys.Length)
            return keys[from].Grip;
        return keys[from].Grip.Towards(keys[from + 1].Grip, Keys.Ramp(moment, keys[from].Moment, keys[from + 1].Moment));
    }

    public Grip Towards(Grip other, double share) =>
        new(Wrist.Towards(other.Wrist, share), [.. Joints.Select((joint, i) => Quaternion.Slerp(joint, other.Joints[i], (float)share))]);

    /// <summary>The hand carried along with what it holds.</summary>
    public Grip On(Rigid carrier) => this with { Wrist = carrier.Carry(Wrist) };

    public Grip Moved(Xyz by) => this with { Wrist = Wrist with { At = Wrist.At + by } };

    /// <summary>The hand let go: fingers half open.</summary>
    public Grip Loosened() => this with { Joints = [.. Joints.Select(joint => Quaternion.Slerp(joint, Quaternion.Identity, 0.5f))] };

    /// <summary>Bends one finger by so many degrees at each joint, and spreads it away from the thumb.</summary>
    public Grip Curled(int finger, double root, double middle, double tip, double spread = 0) =>
        With(finger, Xyz.Rotation(root, spread, 0), Xyz.Rotation(middle, 0, 0), Xyz.Rotation(tip, 0, 0));

    /// <summary>Closes each finger, joint by joint, until it meets the handle.</summary>
    public Grip ClosedOn(Handle handle, double spread = 0) => Enumerable.Range(0, Digit.All.Length - 1).Aggregate(this, (grip, finger) =>
    {
        var digit = Digit.All[finger];
        var bone = Wrist.Carry(new Rigid(digit.Root, (0, spread, 0)));
        var curls = new double[Digit.Joints];
        for (var joint = 0; joint < Digit.Joints; joint++)
        {
            var length = digit.Lengths[joint];
            Xyz Along(double share) => bone.Carry(new Xyz(0, 0, length * share).Turned(curls[joint], 0, 0));
            while (curls[joint] < FullCurl[joint]
                && Math.Min(handle.DistanceTo(Along(0.6)), handle.DistanceTo(Along(1))) > digit.Radius * 0.85)
                curls[joint] += CurlStep;
            bone = new Rigid(Along(1), bone.Rotation * Xyz.Rotation(curls[joint], 0, 0));
        }
        return grip.Curled(finger, curls[0], curls[1], curls[2], spread);
    });

    /// <summary>Points the three bones of the thumb, in the space that the wrist is given in.</summary>
    public Grip Thumbed(params Xyz[] directions)
    {
        var parent = Wrist.Rotation;
        var turns = new Quaternion[Digit.Joints];
        for (var joint = 0; joint < Digit.Joints; joint++)
        {
            turns[joint] = Digit.Thumb.Direction.RotationTo(directions[joint].Turned(Quaternion.Conjugate(parent)));
            parent *= turns[joint];
        }
        return With(Digit.All.Length - 1, turns);
    }

    Grip With(int digit, params Quaternion[] turns) =>
        this with { Joints = [.. Joints[..(digit * Digit.Joints)], .. turns, .. Joints[((digit + 1) * Digit.Joints)..]] };
}
