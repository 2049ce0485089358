namespace Vorlaxe.Game;

// Changing the gun in hand.
public sealed partial class CharacterControllerr
{
    const float SwitchSeconds = 0.2f;

    bool HandsAreFree => status is Status.idle or Status.reload or Status.zoom;

    /// <summary>Swaps the main and the sub weapon.</summary>
    public void Exchange()
    {
        if (Death || !HandsAreFree || SubWeaponId == 0)
            return;

        LowerGun();
        Restart(waitToChangeStatus_Exchange(), nameof(waitToChangeStatus_Exchange));
    }

    /// <summary>Makes a gun the main weapon and takes it in hand, whatever the hands are doing.</summary>
    public void SelectHeroGun(int id)
    {
        if (IsHeroMode)
            playerInfo.HeroEquipGunID = id;
        RealMainWeaponId = id;
        if (HandsAreFree)
            LowerGun();
        Restart(OutUseWeapon(), nameof(OutUseWeapon));
    }

    /// <summary>Takes up the gun that was granted at the fallen fort, and has the fort revived.</summary>
    public void BugCutWeapon()
    {
        RealMainWeaponId = playerInfo.mainWeapon;
        if (IsHeroMode)
            playerInfo.HeroEquipGunID = RealMainWeaponId;
        TakeInHand(RealMainWeaponId, FreshGun);
        EventCenter.Broadcast(EventTypeEnum.CallBackRevive, false);
    }

    void LowerGun()
    {
        Interrupt(Status.exchange, GunAnimator.Exchange);
        SetZoomDeepth(HipView, SwitchSeconds);
    }

    /// <summary>Leaves rest, the sights or a reload for a switch or a throw.</summary>
    void Interrupt(Status next, string parameter)
    {
        DeadthComplete();
        StopReturning();
        ani.SetFlag(parameter, true);
        TargetCanvas.Active = true;
        IsZoom = false;
        status = next;
    }

    IEnumerable<Wait> waitToChangeStatus_Exchange()
    {
        yield return Wait.Seconds(SwitchSeconds);
        var holdsMain = MainWeaponId == RealMainWeaponId;
        NeedRateBulletNum[holdsMain ? MainSlot : SubSlot] = nowbullet;
        TakeInHand(holdsMain ? SubWeaponId : RealMainWeaponId, GunS: holdsMain ? SubSlot : MainSlot);
        status = Status.takein;
    }

    IEnumerable<Wait> OutUseWeapon()
    {
        yield return Wait.Seconds(SwitchSeconds);

        // Noted only now, since a held trigger fires on while the switch waits.
        if (IsHeroMode)
            SaveHeroGunNowBullet(MainWeaponId, nowbullet);
        TakeInHand(RealMainWeaponId, FreshGun);
        status = Status.takein;
    }

    void SaveHeroGunNowBullet(int id, int num) => HeroNowBulletNum[id - 1] = num;

    /// <summary>Nothing that the old gun was doing may carry over to the new one, whose animator knows nothing of it.</summary>
    void TakeInHand(int id, int GunS)
    {
        DeadthComplete();
        AbandonThrow();
        TintMuzzle(doubled: false);
        if (weaponType == WeaponType.Flame)
            CloseFlame();
        IsZoom = false;

        NowWeapon.Active = false;
        MainWeaponId = id;
        weaponList[id - 1].Active = true;
        GetGunInfo(GunS);
        ReturnToRest();
    }
}
