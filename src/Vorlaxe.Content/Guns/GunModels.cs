using static Vorlaxe.Content.Gunsmith;

namespace Vorlaxe.Content;

/// <summary>The guns and arms as the player sees them, in metres from the eye.</summary>
public static class GunModels
{
    /// <summary>Makes the nodes under the model. Meshes and clips wait until the gun is drawn.</summary>
    public static ViewModel Build(WeaponType type, SceneObject model)
    {
        var held = HeldGun.Of(type);
        var (design, spec) = (held.Design, GunCatalogue.Of(type));
        var joints = held.Skeleton.Build(model.Transform);
        new SceneObject("Arms", model.Transform).Add(new SkinnedRenderer { Source = held.Arms, Bones = joints[..held.ArmBones] });

        var muzzles = new List<Muzzle>();
        foreach (var (index, rig) in held.Rigs.Index())
        {
            new SceneObject(spec.Hide.ElementAtOrDefault(index) ?? "Gun", model.Transform)
                .Add(new SkinnedRenderer { Source = held.Meshes[index], Bones = joints });

            // Fittings that hang from the model are placed by where the gun is before any clip has played.
            var frame = joints[rig.Frame.Index];
            frame.LocalPosition = design.Rest.OnSide(index == 0 ? 1 : -1) * Metres;
            if (design.Action?.Kind == ActionKind.Rotor)
                muzzles.AddRange(HeavyGuns.BarrelsOfRotor.Select(barrel => new Muzzle(joints[rig.Action.Index], (barrel + (0, 0, design.Muzzle)) * Metres)));
            else
                muzzles.Add(new Muzzle(frame, new Xyz(0, 0, design.Muzzle) * Metres));
        }
        return new ViewModel(muzzles, design.Ejector * Metres, motion => held.Clips[motion]);
    }
}
