using static Vorlaxe.Content.Gunsmith;

namespace Vorlaxe.Content;

/// <summary>The guns and arms as the player sees them, in metres from the eye.</summary>
public static class GunModels
{
    /// <summary>A faint rim of light lifts dark steel off a dark road.</summary>
    static readonly Material InHand = Material.Figure with { Rim = 0.12f, Shadowed = false };

    /// <summary>A loading job for each gun: any of them may be lent, dropped or picked in the middle of a fight.</summary>
    public static IEnumerable<Action> Preload => Enum.GetValues<WeaponType>().Select(type => (Action)(() => HeldGun.Of(type).Prepare()));

    /// <summary>Makes the nodes under the model. Meshes and clips wait until the gun is drawn.</summary>
    public static ViewModel Build(WeaponType type, SceneObject model)
    {
        var held = HeldGun.Of(type);
        var (design, entry) = (held.Design, GunCatalogue.Of(type));
        var joints = held.Skeleton.Build(model.Transform);
        Draw("Arms", held.Arms, joints[..held.ArmBones]);

        var muzzles = new List<Muzzle>();
        foreach (var (index, rig) in held.Rigs.Index())
        {
            Draw(entry.NeedHide.ElementAtOrDefault(index) ?? "Gun", held.Meshes[index], joints);

            // Fittings that hang from the model are placed by where the gun is before any clip has played.
            var frame = joints[rig.Frame.Index];
            frame.LocalPosition = (design.Rest + Posture.Aside).OnSide(index == 0 ? 1 : -1) * Metres;
            Xyz tip = (0, 0, design.Muzzle);
            if (design.Action?.Kind == ActionKind.Rotor)
                muzzles.AddRange(HeavyGuns.BarrelsOfRotor.Select(barrel => new Muzzle(joints[rig.Action.Index], (barrel + tip) * Metres)));
            else
                muzzles.Add(new Muzzle(frame, tip * Metres));
        }
        return new ViewModel(muzzles, design.Ejector * Metres, motion => held.Clips[motion]);

        void Draw(string name, Lazy<Mesh> mesh, Transform[] bones) =>
            new SceneObject(name, model.Transform).Add(new SkinnedRenderer { Source = mesh, Bones = bones, Material = InHand });
    }
}
