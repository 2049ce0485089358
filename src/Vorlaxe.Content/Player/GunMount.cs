namespace Vorlaxe.Content;

/// <summary>Makes a working gun of a model: its animator, sounds, recoil and the effects at its muzzles.</summary>
static class GunMount
{
    const float SidewaysPull = 0.003f;
    const float Climb = 0.016f;

    /// <summary>The gun under the player's camera, put away.</summary>
    public static void Build(WeaponType type, Transform camera)
    {
        var position = ViewPoses.GetLocalPos((int)type);
        var mount = new SceneObject(type.ToString(), camera) { Active = false };
        mount.Transform.SetLocal(position, Rotations.FromAngles(ViewPoses.GetLocalEuler((int)type)));

        // Models are drawn as the eye sees them, so the pose that the player gives the mount is undone here; its roll is not.
        var model = new SceneObject("Model", mount.Transform);
        var undo = Quaternion.Conjugate(mount.Transform.LocalRotation);
        model.Transform.SetLocal(undo.Rotate(-position), undo);

        var view = GunModels.Build(type, model);
        AddFittings(type, model, view);
        SetLayer(mount.Transform);
        if (type == WeaponType.Flame)
            FlameJet.Build(view.Muzzles[0]);
        if (type == WeaponType.Pistol)
            Throwables.BuildAll(model.Transform.Require(GunNodes.BspHand));

        var animator = model.Add(new StateAnimator
        {
            Graph = GunGraph.Of(type),
            Clips = [.. GunMotions.Of(type).Select(motion => view.ClipOf(motion).Renamed(motion.ToString()))],
        });
        var gun = GunCatalogue.Of(type).Create();
        gun.Voice = AddVoice(type, animator);
        (gun.x, gun.y) = RecoilCurves(type);
        model.Add(gun);
    }

    static void AddFittings(WeaponType type, SceneObject model, ViewModel view)
    {
        var entry = GunCatalogue.Of(type);
        var playerEjects = type is WeaponType.Pistol or WeaponType.Rifle;
        foreach (var (bone, tip) in view.Muzzles)
        {
            bone.NewChild(GunNodes.Muzzle, tip);
            var holder = type.IsBspRig() ? bone : bone.Find(GunNodes.FlashHolder) ?? bone.NewChild(GunNodes.FlashHolder, default).Transform;
            var flash = MuzzleEffects.Flash(holder.NewChild(GunNodes.Flash, tip), type);

            // The player works the ejector of only two guns. The others throw their shells along with the flash.
            if (!playerEjects && type is not (WeaponType.RPG7 or WeaponType.Flame))
                MuzzleEffects.Shells(flash.Transform.NewChild("Shell", view.Ejector - tip), type);
            if (bone.Find(GunNodes.Smoke) is null)
                MuzzleEffects.Smoke(bone.NewChild(GunNodes.Smoke, tip));
        }

        var (firstBone, firstTip) = view.Muzzles[0];
        var frame = type.IsBspRig() ? firstBone : model.Transform;
        MuzzleEffects.Light(frame.NewChild(GunNodes.Light, frame.ToLocal(firstBone.ToWorld(firstTip + new Vector3(0, 0.1f, 0.1f)))));
        if (entry.Shells)
            MuzzleEffects.Shells(frame.NewChild(GunNodes.Shells, frame.ToLocal(firstBone.ToWorld(view.Ejector))), type);
    }

    static GunVoice AddVoice(WeaponType type, StateAnimator animator)
    {
        var handling = new SceneObject("Voice", animator.Transform);
        handling.Add(new SoundSource { Overlaps = true });
        new SceneObject("Report", handling.Transform).Add(new SoundSource { Overlaps = true });
        return handling.Add(new GunVoice
        {
            Animator = animator,
            Speaker = handling.Add<AudioEvent>(),
            Report = GunSounds.Shot(type),
            Cues = GunCues.Of(type),
        });
    }

    /// <summary>
    /// A burst advances 0.02 along the curves with each round. The sideways pull adds up, so it has to swing evenly both ways;
    /// the climb levels off after some ten rounds. Each gun wanders to its own beat.
    /// </summary>
    static (RecoilCurve X, RecoilCurve Y) RecoilCurves(WeaponType type)
    {
        var beat = 34 + (int)type * 7 % 19;
        var side = (int)type % 2 == 0 ? 1 : -1;
        return (
            along => side * SidewaysPull * (MathF.Cos(along * beat) + 0.6f * MathF.Cos(along * beat * 2.3f)),
            along => Climb * (1 - MathF.Exp(-along * 9)) * (0.8f + 0.2f * MathF.Sin(along * beat * 1.7f)));
    }

    static void SetLayer(Transform node)
    {
        node.Object.Layer = PlayerPost.HandLayer;
        foreach (var child in node.Children)
            SetLayer(child);
    }
}
