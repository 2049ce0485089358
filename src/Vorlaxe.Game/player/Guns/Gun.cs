namespace Vorlaxe.Game;

/// <summary>How far a burst has pulled the aim along one axis, by the seconds along the burst.</summary>
public delegate float RecoilCurve(float seconds);

/// <summary>The record of the gun in hand. Each gun writes itself here when its model is shown; the player and the HUD read it.</summary>
public sealed class Gun : Component
{
    static readonly RunLocal<Gun?> instance = new();

    public GunData gunData = null!;
    public WeaponType weaponType;
    public float ShotSpeed;
    public float ReloadTime;
    public int BulletNum;
    public float BodyDamage;
    public int GunLevel;
    public int BulletAdd;
    public int SecondHurt;
    public StateAnimator Ani = null!;
    public GunVoice Voice = null!;
    public PointLight MyLight = null!;
    public int HowManyPoint;
    public SceneObject[] ClonePosPool = [];
    public Emitter[] GunFirePool = [];
    public Emitter[] CartRidgePool = [];
    public SceneObject[] NeedHideGunPool = [];
    public Emitter? Smoke_Particle;
    public Emitter? Smoke_Particle2;
    public SceneObject? Grenade;
    public RecoilCurve x = null!;
    public RecoilCurve y = null!;

    public static Gun Instance => instance.Value ?? new SceneObject("Gun").Add<Gun>();

    /// <summary>Copies an object under a parent, with the turn and scale that it has under its own.</summary>
    public static SceneObject InstantiateObjToParent(SceneObject origin, Transform parent, Vector3 vector)
    {
        var copy = origin.Copy(parent);
        copy.Transform.LocalPosition = vector;
        copy.Transform.LocalRotation = origin.Transform.LocalRotation;
        copy.Transform.LocalScale = origin.Transform.LocalScale;
        return copy;
    }

    /// <summary>False, with nothing recorded, for a gun that has no design row.</summary>
    public bool GetInfo(
        int id, float shootspeed, float reloadtime, SceneObject[] clonepos, StateAnimator animator, Emitter[] gunfire, int howmany)
    {
        if (GunDataManager.GetGunInfo(id) is not { } row)
            return false;

        gunData = row;
        weaponType = row.WeaponType;
        BulletNum = row.Clipsize;
        BodyDamage = row.Damage;
        BulletAdd = row.BulletAdd;
        SecondHurt = row.SecondHurt;
        ShotSpeed = shootspeed;
        ReloadTime = reloadtime;
        ClonePosPool = clonepos;
        Ani = animator;
        GunFirePool = gunfire;
        HowManyPoint = howmany;
        return true;
    }

    public void GetGunLevel(int index) => GunLevel = Profile.WeaponLevelList[index];

    public void GetSmokePar(Emitter? par, Emitter? par2) => (Smoke_Particle, Smoke_Particle2) = (par, par2);

    public void GetCartridge(Emitter[] par) => CartRidgePool = par;

    public void GetHideItem(SceneObject[] gameObjects) => NeedHideGunPool = gameObjects;

    protected override void OnCreate()
    {
        instance.Value = this;
        Object.KeepAcrossScenes();
    }
}
