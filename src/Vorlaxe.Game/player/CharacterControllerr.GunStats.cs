namespace Vorlaxe.Game;

// The gun in hand: which it is, and its figures with the profile's upgrades.
public sealed partial class CharacterControllerr
{
    const int FullClip = -1;
    const int MainSlot = 0;
    const int SubSlot = 1;
    const int FreshGun = 2;
    const int PistolId = (int)WeaponType.Pistol;

    const int PelletCount = 8;
    const float PelletShare = 0.25f;

    public Status status;
    public StateAnimator ani = null!;

    /// <summary>The id of the gun in hand.</summary>
    public int MainWeaponId;

    public int nowbullet;
    public int totalBullet;

    /// <summary>The damage of one bullet or pellet, before the body part's multiplier.</summary>
    public float BodyDamage;

    readonly List<SceneObject> weaponList = [];
    readonly Vector3[] ShotGunBulletVectors = new Vector3[PelletCount];

    /// <summary>What the main and the sub weapon had in their clips when they were put away.</summary>
    readonly int[] NeedRateBulletNum = [FullClip, FullClip];

    /// <summary>The same for each gun of hero mode.</summary>
    readonly List<int> HeroNowBulletNum = [];

    int RealMainWeaponId;
    int SubWeaponId;
    Gun NowGun = null!;
    SceneObject NowWeapon = null!;
    WeaponType weaponType;
    DamageData DamageData = null!;
    RecoilProfile recoil = null!;
    PointLight gunLight = null!;
    Color lightOriginColor;
    float ShotSpeed;
    int RayBulletNum;

    int HeroReserve
    {
        get => playerInfo.heroGuns[NowGun.gunData.ID - 1].Bullet;
        set => playerInfo.heroGuns[NowGun.gunData.ID - 1].Bullet = value;
    }

    /// <summary>In hero mode every gun but the pistol draws on a reserve.</summary>
    bool HasLimitedAmmo => IsHeroMode && NowGun.gunData.ID != PistolId;

    void SetUpWeapons()
    {
        status = Status.idle;
        weaponList.AddRange(FpsCamera.Transform.Children.Select(child => child.Object).Where(child => child != TargetCamera));
        RealMainWeaponId = MainWeaponId = IsHeroMode ? playerInfo.HeroEquipGunID : playerInfo.mainWeapon;
        SubWeaponId = playerInfo.subWeapon;
        weaponList[MainWeaponId - 1].Active = true;
        GetGunInfo(FreshGun);
    }

    /// <summary>Takes over the gun that has just been shown: a fresh one, or the one that comes back from a slot.</summary>
    void GetGunInfo(int one)
    {
        NowGun = Gun.Instance;
        ani = NowGun.Ani;
        ShotSpeed = NowGun.ShotSpeed;
        weaponType = NowGun.weaponType;
        gunLight = NowGun.MyLight;
        lightOriginColor = gunLight.Color;
        TintMuzzle(IAmFireDouble);

        DamageData = Clone.DeepCopy(DamageDataManager.GetDamageInfo(weaponType))!;
        BodyDamage = DamagePerBullet();
        RayBulletNum = 1;
        if (weaponType.IsShotgun())
        {
            RayBulletNum = PelletCount;
            BodyDamage *= PelletShare;
            GetRandomVec();
        }

        totalBullet = playerInfo.ClipSize(NowGun.gunData);
        LoadClip(one);

        NowWeapon = weaponList[MainWeaponId - 1];
        NowWeapon.Transform.LocalPosition = ViewPoses.GetLocalPos(MainWeaponId);
        NowWeapon.Transform.LocalAngles = weaponAngles = ViewPoses.GetLocalEuler(MainWeaponId);
        recoil = RecoilProfile.Of(weaponType) ?? recoil;
        nowPoint = 1;
        RestartBurst();
    }

    /// <summary>The gun's own fire interval and reload time count here, not the table's, which only the weapon panel shows.</summary>
    float DamagePerBullet()
    {
        var level = NowGun.GunLevel;
        var clip = GunData.ClipAt(NowGun.BulletNum, NowGun.BulletAdd, level);
        var perBullet = GunData.BulletDamage(NowGun.ShotSpeed, NowGun.ReloadTime, clip, NowGun.SecondHurt, level);
        var strengthened = GunData.StrengthenedBy(playerInfo.AddWeaponPowerLevel[MainWeaponId - 1]);
        return perBullet * (playerInfo.playerProp.DpsPower + 1) * strengthened;
    }

    void LoadClip(int one)
    {
        if (IsHeroMode)
        {
            var kept = HeroNowBulletNum[NowGun.gunData.ID - 1];
            nowbullet = kept != FullClip ? kept : HasLimitedAmmo ? Math.Min(totalBullet, HeroReserve) : totalBullet;
            ShowHeroAmmo();
        }
        else
        {
            nowbullet = one == FreshGun || NeedRateBulletNum[one] == FullClip ? totalBullet : NeedRateBulletNum[one];
            EventCenter.Broadcast(EventTypeEnum.ShowNowBullet, nowbullet);
        }

        EventCenter.Broadcast(EventTypeEnum.ShowTotalBullet, totalBullet);
    }

    void ShowHeroAmmo() => EventCenter.Broadcast(EventTypeEnum.FreshHeroInfoBullet, nowbullet, HeroReserve - nowbullet, NowGun.gunData.ID);

    /// <summary>Draws the pellet pattern, which a shotgun keeps for as long as it stays in hand.</summary>
    void GetRandomVec()
    {
        var (across, up) = weaponType switch
        {
            WeaponType.Shotgun => (0.03f, 0.03f),
            WeaponType.M3S90 or WeaponType.M3S90PRO => (0.025f, 0.035f),
            _ => (0.025f, 0.025f),
        };
        for (var i = 0; i < PelletCount; i++)
            ShotGunBulletVectors[i] = new Vector3(Rng.Float(-across, across), Rng.Float(-up, up), 0);
    }
}
