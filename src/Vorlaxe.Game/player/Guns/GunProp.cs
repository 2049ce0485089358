namespace Vorlaxe.Game;

/// <summary>The component on a gun's model, which enters the gun in the current-gun record whenever the model is shown.</summary>
public abstract class GunProp(WeaponType type) : Component
{
    public RecoilCurve x = null!;
    public RecoilCurve y = null!;
    public GunVoice Voice = null!;

    /// <summary>The nodes that carry the muzzles, in firing order.</summary>
    protected virtual IEnumerable<Transform> Barrels => [Transform.Require(GunNodes.BspGun)];

    protected override void OnEnable()
    {
        var entry = GunCatalogue.Of(type);
        var record = Gun.Instance;
        if (!record.GetInfo(
            (int)type, entry.ShotSpeed, entry.ReloadTime, GetClonePos(), Object.Require<StateAnimator>(), GetGunFire(), entry.Muzzles))
            return;

        record.MyLight = Fitting<PointLight>(GunNodes.Light) ?? record.MyLight;
        if (entry.Shells && Fitting<Emitter>(GunNodes.Shells) is { } ejector)
            record.CartRidgePool = [ejector];
        if (!type.IsBspRig())
            record.NeedHideGunPool = [.. entry.Hide.Select(path => Transform.Require(path).Object)];

        var smokes = Barrels.Select(barrel => barrel.Find(GunNodes.Smoke)?.Object.Get<Emitter>()).ToList();
        record.GetSmokePar(smokes[0], smokes.ElementAtOrDefault(1));
        record.Voice = Voice;
        record.x = x;
        record.y = y;
        record.GetGunLevel((int)type - 1);
    }

    SceneObject[] GetClonePos() => [.. Barrels.SelectMany(barrel => Named(barrel, GunNodes.Muzzle))];

    Emitter[] GetGunFire() =>
    [
        .. Barrels
            .SelectMany(barrel => Named(barrel.Find(GunNodes.FlashHolder) ?? barrel, GunNodes.Flash))
            .Select(flash => flash.Require<Emitter>()),
    ];

    T? Fitting<T>(string name) where T : Component
    {
        var node = (type.IsBspRig() ? Transform.Require(GunNodes.BspGun) : Transform).Find(name);
        if (node is null)
            Log.Info("未查找到节点");
        return node?.Object.Get<T>();
    }

    static IEnumerable<SceneObject> Named(Transform parent, string name) =>
        parent.Children.Select(child => child.Object).Where(child => child.Name == name);
}
