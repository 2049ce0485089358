/*
 * Collects a gun's muzzles, flashes, light, smoke, voice and recoil curves from its model and
 * writes them to the shared Gun.Instance each time the component is enabled. Constants come from
 * GunCatalogue by weapon type, and subclasses override Barrels where the muzzles hang elsewhere.
 * GetInfo has to succeed first, since the remaining steps are skipped for a gun without a design
 * row.
 */
namespace Vorlaxe.Game;

/// <summary>The component on a gun's model, which enters the gun in the current-gun record whenever the model is shown.</summary>
public abstract class GunProp(WeaponType type) : Component
{
    const string NodeNotFound = "未查找到节点";

    /// <summary>
    /// The curves and the voice reach the record only in OnEnable, so they must be set before the
    /// model is shown.
    /// </summary>
    public RecoilCurve x = null!;
    public RecoilCurve y = null!;
    public GunVoice Voice = null!;

    /// <summary>The nodes that carry the muzzles, in firing order.</summary>
    protected virtual IEnumerable<Transform> Barrels => [Transform.Require(GunNodes.BspGun)];

    /// <summary>Enters the grenade that the model's right hand carries in the record, if it carries one.</summary>
    public void GetGrenade()
    {
        if (Transform.Find($"{GunNodes.Hand(type)}/{GunNodes.Grenade}") is { } grenade)
            Gun.Instance.Grenade = grenade.Object;
        else
            Log.Info(NodeNotFound);
    }

    protected override void OnEnable()
    {
        var entry = GunCatalogue.Of(type);
        var record = Gun.Instance;
        // The arguments are evaluated before the call, so the model is searched for muzzles,
        // flashes and animator even when GetInfo then returns false.
        if (!record.GetInfo((int)type, entry.ShotSpeed, entry.ReloadTime, GetClonePos(), GetAni(), GetGunFire(), entry.firenum))
            return;

        GetLight();
        if (entry.Shells)
            GetCartRidge();
        if (!type.IsBspRig())
            GetHideItem(entry.NeedHide);
        GetSomkePar();
        SetXY();
        record.Voice = Voice;
        // The level list counts from 0, so the gun with id 1 reads entry 0.
        record.GetGunLevel((int)type - 1);
    }

    StateAnimator GetAni() => Object.Require<StateAnimator>();

    void GetLight()
    {
        if (Fitting<PointLight>(GunNodes.Light) is { } light)
            Gun.Instance.MyLight = light;
    }

    void GetCartRidge()
    {
        if (Fitting<Emitter>(GunNodes.Shells) is { } ejector)
            Gun.Instance.GetCartridge([ejector]);
    }

    void GetHideItem(string[] paths) => Gun.Instance.GetHideItem([.. paths.Select(path => Transform.Require(path).Object)]);

    void GetSomkePar()
    {
        var smokes = Barrels.Select(barrel => barrel.Find(GunNodes.Smoke)?.Object.Get<Emitter>()).ToList();
        // Barrels must yield at least one node, or the first index throws. A gun with one barrel
        // node passes null as its second smoke.
        Gun.Instance.GetSmokePar(smokes[0], smokes.ElementAtOrDefault(1));
    }

    void SetXY() => (Gun.Instance.x, Gun.Instance.y) = (x, y);

    SceneObject[] GetClonePos() => [.. Barrels.SelectMany(barrel => Named(barrel, GunNodes.Muzzle))];

    Emitter[] GetGunFire() =>
    [
        .. Barrels
            .SelectMany(barrel => Named(barrel.Find(GunNodes.FlashHolder) ?? barrel, GunNodes.Flash))
            .Select(flash => flash.Require<Emitter>()),
    ];

    /// <summary>
    /// Searches from the gun bone on a BSP rig and from the model's root on others. The result is
    /// null, and the callers write nothing, when the node is missing.
    /// </summary>
    T? Fitting<T>(string name) where T : Component
    {
        var node = (type.IsBspRig() ? Transform.Require(GunNodes.BspGun) : Transform).Find(name);
        if (node is null)
            Log.Info(NodeNotFound);
        return node?.Object.Get<T>();
    }

    /// <summary>
    /// Looks at direct children only and returns each match in child order, so one barrel node can
    /// supply several muzzles.
    /// </summary>
    static IEnumerable<SceneObject> Named(Transform parent, string name) =>
        parent.Children.Select(child => child.Object).Where(child => child.Name == name);
}
