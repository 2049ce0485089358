namespace Vorlaxe.Game;

// The four throwables, from the hand until they fly armed.
public sealed partial class CharacterControllerr
{
    const float ThrowPush = 8000;
    const float ColdCloudSeconds = 15;

    static readonly Vector3 ThrowDrift = new(5.5f, 0, 0);

    /// <summary>Degrees a second.</summary>
    static readonly Vector3 ThrowTumble = new(100, 0, 100);

    public Emitter ColdParticle = null!;
    public Emitter FireBombParticle = null!;

    SkillType? pendingThrow;
    SceneObject? NewItem;

    public void Grenade(SkillType skillType)
    {
        if (!HandsAreFree || pendingThrow is not null)
            return;

        Interrupt(Status.grenade, GunAnimator.Grenade);
        // The view snaps to the hip's width here, where a gun switch glides to it.
        FieldofView = Glide.At(HipView);
        pendingThrow = skillType;
        Restart(waitToThrowGrenade(), nameof(waitToThrowGrenade));
    }

    IEnumerable<Wait> waitToThrowGrenade()
    {
        yield return Wait.Until(() =>
            GetAniByName(GunAnimator.States.Throw(weaponType)) || GetAniByName(GunAnimator.States.ThrowFromZoom(weaponType)));
        ani.SetFlag(GunAnimator.Zoom, false);
        ShowGunParts(false);
        TakeItem();

        yield return Wait.Seconds(weaponType.IsBspRig() ? 0.26f : 0.42f);
        CloneGrenadeToThrow();

        yield return Wait.Seconds(weaponType.IsBspRig() ? 0.22f : 0.1f);
        ani.SetFlag(GunAnimator.Grenade, false);
        ReturnToRest();

        yield return Wait.Until(() => GetAniByName(GunAnimator.States.TakeIn));
        ShowGunParts(true);
    }

    /// <summary>The gun is changed in the middle of a throw: the item, which is paid for, flies at once.</summary>
    void AbandonThrow()
    {
        // Stopping the routine skips its last step, so the parts are shown here. This must run
        // while weaponType and NowGun still describe the old gun.
        Stop(nameof(waitToThrowGrenade));
        ShowGunParts(true);
        if (pendingThrow is null)
            return;

        if (NewItem is null)
            TakeItem();
        CloneGrenadeToThrow();
    }

    void ShowGunParts(bool shown)
    {
        if (weaponType.IsBspRig())
            return;

        foreach (var part in NowGun.NeedHideGunPool)
            part.Active = shown;
    }

    void TakeItem()
    {
        // The models to copy hang under the first gun of the list, which may be inactive, hence
        // the search through inactive children.
        var pistol = weaponList[0].GetInChildren<GunProp>(includeInactive: true)!;
        var ThrowItem = pistol.Transform.Require($"{GunNodes.BspHand}/{GunNodes.HandItem(pendingThrow!.Value)}");
        NewItem = Gun.InstantiateObjToParent(ThrowItem.Object, ani.Transform.Require(GunNodes.Hand(weaponType)), ThrowItem.LocalPosition);
        NewItem.Active = true;
        NewItem.Transform.Spin(ThrowTumble, 1).Eased(Ease.Linear);
    }

    void CloneGrenadeToThrow()
    {
        var item = NewItem!;
        // Cleared at release, so that a later gun change finds nothing left to throw.
        NewItem = null;
        pendingThrow = null;

        Tween.CancelAll(item.Transform);
        // The pose is updated before the item leaves the hand, since keepWorld holds on to
        // wherever it is at this moment.
        ani.UpdatePose();
        item.Transform.SetParent(BulletPool.Transform, keepWorld: true);
        item.Layer = BulletPool.Layer;
        item.GetInChildren<Emitter>()?.Play();

        var body = item.Require<Body>();
        body.IsKinematic = false;
        body.Spin = ThrowTumble;
        body.Push((TargetCamera.Transform.Forward + LaunchDrift) * ThrowPush);
        Run(ToDown(body));

        var bomb = item.Require<Throwable>();
        bomb.BoomParticle = bomb switch
        {
            FireBomb => FireBombParticle,
            SmokeBomb => TakeEffect("ColdParticle", ColdParticle, ColdCloudSeconds),
            _ => BoomParticle,
        };
    }

    /// <summary>For a second the item is driven along the aim, first lifted and then pressed down.</summary>
    IEnumerable<Wait> ToDown(Body body)
    {
        // The forward push falls evenly from 500 to -100, so it turns into a brake after about
        // 0.83 seconds. The downward one starts at -200, which lifts, and ends at 100.
        var forw = new Glide(500, -100, 1);
        var down = new Glide(-200, 100, 1);
        while (!down.IsDone)
        {
            // The camera is read anew each frame, so turning the view bends the flight.
            Steer(body, TargetCamera.Transform.Forward * (int)forw.Linear + ThrowDrift - TargetCamera.Transform.Up * (int)down.EasedOut);
            yield return Wait.Frame;
            forw.Advance(Time.Delta);
            down.Advance(Time.Delta);
        }
    }
}
