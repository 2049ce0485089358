namespace Vorlaxe.Content;

/// <summary>
/// A skeleton in one attitude, starting from rest. Places and directions are in the model's space. Pose parents before their children.
/// </summary>
public sealed class Pose(Skeleton skeleton)
{
    /// <summary>A limb never quite locks straight, where its bend would have no direction.</summary>
    const float FullStretch = 0.999f;

    readonly Joint[] joints = [.. skeleton.Bones.Select(bone => new Joint(bone.Offset, Quaternion.Identity, Vector3.One))];

    internal Joint this[Bone bone] => joints[bone.Index];

    /// <summary>
    /// Turns a bone further, about its parent's axes: +pitch tips an upright bone forward, +yaw turns it right, +roll leans it left.
    /// </summary>
    public Pose Turn(Bone bone, double pitch, double yaw = 0, double roll = 0) => Turn(bone, Xyz.Rotation(pitch, yaw, roll));

    public Pose Turn(Bone bone, Xyz angles) => Turn(bone, angles.X, angles.Y, angles.Z);

    public Pose Turn(Bone bone, Quaternion rotation)
    {
        joints[bone.Index].Rotation = rotation * joints[bone.Index].Rotation;
        return this;
    }

    /// <summary>Slides a bone along its parent's axes.</summary>
    public Pose Shift(Bone bone, Xyz offset)
    {
        joints[bone.Index].Position += offset;
        return this;
    }

    /// <summary>Swells or shrinks a bone with all that hangs from it; 0 hides it.</summary>
    public Pose Scale(Bone bone, double factor)
    {
        joints[bone.Index].Scale *= (float)factor;
        return this;
    }

    /// <summary>Sets a bone's rotation whatever its parents do: a flat foot, a level head.</summary>
    public Pose Orient(Bone bone, Quaternion rotation)
    {
        joints[bone.Index].Rotation = Quaternion.Normalize(Quaternion.Inverse(RotationOf(bone.Parent)) * rotation);
        return this;
    }

    /// <summary>Puts a bone's joint at a place whatever its parents do.</summary>
    public Pose Place(Bone bone, Xyz at)
    {
        var fromParent = bone.Parent is null ? at : at - PositionOf(bone.Parent);
        joints[bone.Index].Position = fromParent.Turned(Quaternion.Inverse(RotationOf(bone.Parent)));
        return this;
    }

    /// <summary>Swings a bone until it points at the target.</summary>
    public Pose Aim(Bone bone, Xyz target) =>
        Orient(bone, bone.Direction.Turned(RotationOf(bone)).RotationTo(target - PositionOf(bone)) * RotationOf(bone));

    /// <summary>
    /// Bends the two bones above a hand or foot so that it comes to the target, or as near as the limb allows,
    /// with the elbow or knee pointing the given way. Model the limb a little bent, and it will not twist.
    /// </summary>
    public Pose Reach(Bone end, Xyz target, Xyz bendTowards)
    {
        var lower = end.Parent!;
        var upper = lower.Parent!;
        var first = lower.Offset.Length;
        var second = end.Offset.Length;
        var start = PositionOf(upper);
        var line = start.DistanceTo(target) > 1e-6f ? (target - start).Unit : upper.Direction;
        var distance = Math.Clamp(start.DistanceTo(target), Math.Abs(first - second) + 1e-3f * first, (first + second) * FullStretch);
        var bend = Xyz.Without(bendTowards, line).Length > 1e-4f ? Xyz.Without(bendTowards, line).Unit : line.Perpendicular;

        var along = (first * first - second * second + distance * distance) / (2 * distance);
        var middle = line * along + bend * MathF.Sqrt(Math.Max(0, first * first - along * along));
        Xyz hinge = Vector3.Cross(bend, line);
        Xyz restHinge = Vector3.Cross(lower.Offset.Unit, end.Offset.Unit);
        Orient(upper, Swing(lower.Offset, restHinge, middle, hinge));
        return Orient(lower, Swing(end.Offset, restHinge, line * distance - middle, hinge));
    }

    /// <summary>Moves this pose a share of the way to another.</summary>
    public Pose Blend(Pose other, double share)
    {
        for (var i = 0; i < joints.Length; i++)
        {
            var (from, to) = (joints[i], other.joints[i]);
            joints[i] = new Joint(
                Vector3.Lerp(from.Position, to.Position, (float)share),
                Quaternion.Slerp(from.Rotation, to.Rotation, (float)share),
                Vector3.Lerp(from.Scale, to.Scale, (float)share));
        }
        return this;
    }

    public Quaternion RotationOf(Bone? bone) => bone is null ? Quaternion.Identity : RotationOf(bone.Parent) * joints[bone.Index].Rotation;

    public Xyz PositionOf(Bone bone) => Carry(bone, bone.At);

    /// <summary>Where a point of the model at rest has gone with the bone.</summary>
    public Xyz Carry(Bone bone, Xyz restPoint)
    {
        Vector3 point = restPoint - bone.At;
        for (var link = bone; link is not null; link = link.Parent)
            point = Vector3.Transform(point * joints[link.Index].Scale, joints[link.Index].Rotation) + joints[link.Index].Position;
        return point;
    }

    /// <summary>Takes a bone from its rest direction to a new one, rolling it so that its hinge keeps up.</summary>
    static Quaternion Swing(Xyz restDirection, Xyz restHinge, Xyz direction, Xyz hinge)
    {
        var swing = restDirection.RotationTo(direction);
        if (restHinge.Length < 1e-3f)
            return swing;
        var swung = restHinge.Turned(swing);
        var roll = MathF.Atan2(Vector3.Dot(Vector3.Cross(swung, hinge), direction.Unit), Vector3.Dot(swung, hinge));
        return Quaternion.CreateFromAxisAngle(direction.Unit, roll) * swing;
    }

    internal record struct Joint(Vector3 Position, Quaternion Rotation, Vector3 Scale);
}
