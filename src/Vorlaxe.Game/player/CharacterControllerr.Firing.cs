namespace Vorlaxe.Game;

// The trigger: fire rate, ammunition, muzzles and the rays of a shot.
public sealed partial class CharacterControllerr
{
    const string Unlimited = "∞";
    const int VibrationMilliseconds = 20;
    const float YawPerRecoil = -100;

    /// <summary>Every ray starts here and runs along its forward axis.</summary>
    public SceneObject FirePoint = null!;

    bool IsFire;

    /// <summary>Seconds since the last shot.</summary>
    float waitTime = 3;

    /// <summary>The muzzle of the next shot, counted from 1.</summary>
    int nowPoint = 1;

    /// <summary>The muzzle of the last shot.</summary>
    Transform clone = null!;

    /// <summary>Seconds along the recoil curves.</summary>
    float time;

    /// <summary>How far the burst has pulled the rays off the aim.</summary>
    Vector3 mousepos;

    float xadd;

    bool IsOutOfAmmo => HasLimitedAmmo && HeroReserve < 1;

    /// <summary>The first shot of a press of the trigger, which goes exactly where the player aims.</summary>
    public void SingleFire()
    {
        if (waitTime < ShotSpeed || Death || RefillIfEmpty())
            return;

        RestartBurst();
        IsFire = true;
        status = Status.fire;
        if (weaponType == WeaponType.Flame)
            FlamePar?.Clear();

        Discharge(ejectsShell: weaponType is WeaponType.Pistol or WeaponType.Rifle);
        SetRayCast(RayBulletNum);

        SpendBullet();
        KickUp();
        if (weaponType.IsSingleShot() && weaponType != WeaponType.Kar98K)
            Run(waitToChangeAni(weaponType.IsPumpFed() ? 0.3f : 0.2f, GunAnimator.Fire, false));
        EndShot(releasesWhenDry: false);
    }

    /// <summary>One frame of a held trigger.</summary>
    public void FireFire()
    {
        if (status is not (Status.idle or Status.fire or Status.continuousFire or Status.zoom))
            return;

        IsFire = true;
        ComputeIsfire();
    }

    public void DownHand() => IsFire = true;

    /// <summary>The trigger is let go.</summary>
    public void UpHand()
    {
        IsFire = false;
        ani.SetFlag(GunAnimator.Fire, false);
        ani.SetFlag(GunAnimator.FireFire, false);
        if (weaponType == WeaponType.Flame)
            CloseFlame();
        if (status is Status.fire or Status.continuousFire)
            ReturnToRest();
    }

    void ComputeIsfire()
    {
        if (IsFire && waitTime >= ShotSpeed)
            CanFire();
    }

    /// <summary>A further shot of a burst, which the recoil curves pull off the aim.</summary>
    void CanFire()
    {
        if (isSlow || Death || RefillIfEmpty())
            return;

        status = Status.continuousFire;
        ani.SetFlag(GunAnimator.FireFire, true);
        Discharge(ejectsShell: weaponType == WeaponType.Rifle);

        time += Time.StepLength;
        xadd = NowGun.x(time) * recoil.xcode;
        mousepos = new Vector3(mousepos.X + xadd, NowGun.y(time) * recoil.ycode, 0);
        Infinity(mousepos);

        SpendBullet();
        Transform.LocalAngles += new Vector3(0, xadd * YawPerRecoil, 0);
        if (FireMore)
            KickUp();
        EndShot(releasesWhenDry: true);
    }

    void SetRayCast(int rayNum)
    {
        for (var i = 0; i < rayNum; i++)
            Infinity(rayNum == 1 ? Vector3.Zero : ShotGunBulletVectors[i]);
    }

    void RestartBurst()
    {
        time = 0;
        mousepos = Vector3.Zero;
    }

    /// <summary>All that is seen, heard and felt at the gun.</summary>
    void Discharge(bool ejectsShell)
    {
        ani.UpdatePose();
        ani.SetFlag(GunAnimator.Fire, true);
        ani.Signal(GunAnimator.Shot);
        var nowGunFire = GetNow3Item();
        if (weaponType == WeaponType.Flame)
            return;

        waitToSetParticle(nowGunFire);
        NowGun.Voice.PlayShot();
        Medium.Vibrate(VibrationMilliseconds);
        if (ejectsShell)
            NowGun.CartRidgePool[0].Play();
    }

    /// <summary>Takes the next muzzle in turn, and gives its flash.</summary>
    Emitter GetNow3Item()
    {
        var muzzle = nowPoint - 1;
        nowPoint = nowPoint < NowGun.HowManyPoint ? nowPoint + 1 : 1;
        clone = NowGun.ClonePosPool[muzzle].Transform;
        return NowGun.GunFirePool[muzzle];
    }

    void waitToSetParticle(Emitter particle)
    {
        particle.Play();
        Run(waitToCloseLight(gunLight));
    }

    IEnumerable<Wait> waitToCloseLight(PointLight light)
    {
        light.Enabled = true;
        yield return Wait.Seconds(weaponType == WeaponType.RPG7 ? 0.1f : 0.02f);
        light.Enabled = false;
    }

    IEnumerable<Wait> waitToChangeAni(float seconds, string name, bool value)
    {
        yield return Wait.Seconds(seconds);
        ani.SetFlag(name, value);
    }

    void SpendBullet()
    {
        waitTime = 0;
        if (IAmBulletInfinite)
        {
            EventCenter.Broadcast(EventTypeEnum.ShowNowBulletString, Unlimited);
            return;
        }

        nowbullet--;
        if (HasLimitedAmmo)
            HeroReserve--;
        EventCenter.Broadcast(EventTypeEnum.ShowNowBullet, nowbullet);
    }

    void EndShot(bool releasesWhenDry)
    {
        if (nowbullet <= 0 && !IsOutOfAmmo)
            ShowSmokePar();
        else if (nowbullet <= 0 && releasesWhenDry)
            UpHand();

        RefillIfEmpty();
        CameraShake();
    }

    /// <summary>With an empty clip, reloads or falls back on the pistol, and says so.</summary>
    bool RefillIfEmpty()
    {
        if (nowbullet > 0)
            return false;

        if (!IsOutOfAmmo)
            Reload(need: false);
        else if (RealMainWeaponId == MainWeaponId)
        {
            // Asked only once: a held trigger would otherwise restart the switch every frame, and it would never end.
            EventCenter.Broadcast(EventTypeEnum.ShowHeroNoBullet);
            SelectHeroGun(PistolId);
        }

        return true;
    }

    void ShowSmokePar()
    {
        NowGun.Smoke_Particle?.Show();
        NowGun.Smoke_Particle2?.Show();
    }
}
