namespace Vorlaxe.Game;

// Reloading, aiming down the sights, and the way back to rest.
public sealed partial class CharacterControllerr
{
    const float ZoomSeconds = 0.3f;

    bool IsZoom;

    bool IsAtRest => GetAniName(0, true) || GetAniName(1, true);

    /// <summary>
    /// Whether the gun is at rest, or with <paramref name="needCom"/> false, ready to fire: 1 asks for the hip, 0 for the sights.
    /// </summary>
    public bool GetAniName(int i, bool needCom)
    {
        var fromHip = i == 1;
        if (needCom || !weaponType.SpinsUp())
            return GetAniByName(fromHip ? GunAnimator.States.Idle : GunAnimator.States.ZoomIdle);

        return fromHip
            ? GetAniByName(GunAnimator.States.Fire) || GetAniByName(GunAnimator.States.FireLoop)
            : GetAniByName(GunAnimator.States.ZoomFire) || GetAniByName(GunAnimator.States.ZoomFireLoop);
    }

    public bool GetAniByName(string name) => ani.IsIn(name);

    /// <summary>Reloads. With <paramref name="need"/> set, as the reload button asks, only a gun at rest does.</summary>
    public void Reload(bool need)
    {
        if (Death)
            return;

        if (!need || IsAtRest)
            AutoReload();
        RestartBurst();
    }

    /// <summary>Raises the sights or lowers them, also while they are on their way.</summary>
    public void Zoom()
    {
        if (Death || (weaponType.SpinsUp() && !IsAtRest) || status is not (Status.idle or Status.zoom or Status.toZoom or Status.fromZoom))
            return;

        IsZoom = status is Status.idle or Status.fromZoom;
        status = IsZoom ? Status.toZoom : Status.fromZoom;
        ani.SetFlag(GunAnimator.Zoom, IsZoom);
        if (IsZoom)
            TargetCanvas.Active = false;
        ReturnToRest();
    }

    void AutoReload()
    {
        StopReturning();
        IsZoom = false;
        CameraStopShake();
        status = Status.reload;
        IsFire = false;

        var missing = totalBullet - nowbullet;
        ani.SetCount(GunAnimator.Reload, weaponType.IsShotgun() ? missing : 1);
        if (weaponType.IsPumpFed())
            ani.SetFlag(GunAnimator.Reload1, true);
        if (weaponType == WeaponType.Flame)
            CloseFlame();
        Restart(ReloadComplete(missing), nameof(ReloadComplete));
    }

    IEnumerable<Wait> ReloadComplete(int missing)
    {
        yield return Wait.Seconds(weaponType switch
        {
            WeaponType.M870 => NowGun.ReloadTime * missing + 0.4f,
            WeaponType.M3S90 or WeaponType.M3S90PRO => NowGun.ReloadTime * missing + 1.15f,
            WeaponType.Shotgun => NowGun.ReloadTime * missing,
            _ => NowGun.ReloadTime,
        });

        ani.SetFlag(GunAnimator.FireFire, false);
        ani.SetFlag(GunAnimator.Fire, false);
        ani.SetFlag(GunAnimator.Zoom, false);
        if (weaponType == WeaponType.M134 && ani.FlagOf(GunAnimator.Wait))
        {
            status = Status.Wait;
            EventCenter.Broadcast(EventTypeEnum.M134SetWait);
        }

        TargetCanvas.Active = true;
        ClearReloadParameters();
        Refill();
        ReturnToRest();
    }

    void Refill()
    {
        nowbullet = totalBullet;
        if (IAmBulletInfinite)
            return;

        if (HasLimitedAmmo)
        {
            nowbullet = Math.Min(nowbullet, HeroReserve);
            ShowHeroAmmo();
        }
        else
            EventCenter.Broadcast(EventTypeEnum.ShowNowBullet, nowbullet);
    }

    /// <summary>Breaks off a reload, leaving the clip as it was.</summary>
    void DeadthComplete()
    {
        Stop(nameof(ReloadComplete));
        ClearReloadParameters();
    }

    void ClearReloadParameters()
    {
        ani.SetCount(GunAnimator.Reload, 0);
        ani.SetFlag(GunAnimator.Reload1, false);
    }

    void ReturnToRest()
    {
        StopReturning();
        Run(IsZoom ? SetZoom() : SetIdle(), nameof(ReturnToRest));
    }

    /// <summary>A return that is left waiting would later declare the gun at rest in the middle of something else.</summary>
    void StopReturning() => Stop(nameof(ReturnToRest));

    IEnumerable<Wait> SetIdle()
    {
        SetZoomDeepth(HipView, ZoomSeconds);
        while (!GetAniName(1, true))
            yield return Wait.Frame;
        status = Status.idle;
        TargetCanvas.Active = true;
    }

    IEnumerable<Wait> SetZoom()
    {
        SetZoomDeepth(ZoomedView, ZoomSeconds);
        while (!GetAniName(0, true))
            yield return Wait.Frame;
        status = Status.zoom;
    }
}
