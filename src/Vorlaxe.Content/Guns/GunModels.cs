namespace Vorlaxe.Content;

/// <summary>The guns and arms as the player sees them, in metres from the eye.</summary>
public static class GunModels
{
    // JOIN(guns): a stand-in that only has the nodes which the game needs.
    static readonly Lazy<Mesh> StandIn = new(() => Shape.Group(
        Shape.Box(0.05, 0.07, 0.4, 0.008), Shape.Rod((0, 0.01, 0.2), (0, 0.01, 0.4), 0.012)).Paint(Ink.Shiny(0x40464C)).ToMesh());

    public static ViewModel Build(WeaponType type, SceneObject model)
    {
        string[] bones = type switch
        {
            WeaponType.M10 => ["Bone001", "Bone001(mirrored)"],
            WeaponType.M134 => ["Bone005/Bone006"],
            WeaponType.MG34 => ["Bone004"],
            _ => [type.IsBspRig() ? GunNodes.BspGun : "Bone001"],
        };
        var guns = bones.Select(path => Make(model.Transform, path)).ToList();
        for (var i = 0; i < guns.Count; i++)
        {
            guns[i].LocalPosition = new Vector3(i == 0 ? 0.11f : -0.11f, -0.11f, 0.35f);
            guns[i].Object.Add(new MeshRenderer { Source = StandIn });
        }

        Make(model.Transform, GunNodes.Hand(type)).LocalPosition = new Vector3(0.12f, 0.02f, 0.5f);
        foreach (var path in GunCatalogue.Of(type).Hide)
            Make(model.Transform, path);

        return new ViewModel(
            [.. Enumerable.Range(0, GunCatalogue.Of(type).Muzzles).Select(i => new Muzzle(guns[i % guns.Count], new Vector3(0, 0.01f, 0.4f)))],
            new Vector3(0.025f, 0.03f, 0.1f),
            motion => new Clip(motion.ToString(), GunMotions.Seconds(type, motion), Wrap.Once, () => []));
    }

    static Transform Make(Transform root, string path) =>
        path.Split('/').Aggregate(root, (parent, name) => parent.Find(name) ?? new SceneObject(name, parent).Transform);
}
