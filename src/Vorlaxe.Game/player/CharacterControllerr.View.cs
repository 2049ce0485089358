namespace Vorlaxe.Game;

// What moves the view: recoil, the crosshair, the field of view, blasts and flashes.
public sealed partial class CharacterControllerr
{
    public const float HipView = 50;
    public const float ZoomedView = 40;

    const float ShakeTime = 0.1f;
    const float CrosshairSeconds = 0.3f;
    const float SpreadPerIndex = 0.003f;
    const int RecoveryFrames = 10;

    /// <summary>The way that each of the crosshair's four pieces jumps.</summary>
    public static readonly Vector3[] CrosshairArms = [-Vector3.UnitX, Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY];

    /// <summary>The crosshair, whose first four children are its pieces.</summary>
    public SceneObject TargetCanvas = null!;

    /// <summary>The canvas that the crosshair is drawn on.</summary>
    public SceneObject targetCanvasCamera = null!;

    public Camera FpsCamera = null!;

    Camera gunCamera = null!;
    GreyScaleEffect deathEffect = null!;
    LensBlurEffect infiniteEffect = null!;
    WhiteBalanceEffect whiteBalance = null!;
    Transform[] TargetObj = [];
    Vector3[] TargetObjPos = [];
    Vector3 weaponAngles;

    // All run by hand in OnLateFrame: the field of view, the rolls of camera and gun, the crosshair's kick and a blast's shake.
    Glide FieldofView = Glide.At(HipView);
    Glide doFpsRotate;
    Glide doNowWeapenRotate;
    Glide TargetMoveTween;
    Glide tweenBoom;
    float blastSeconds;
    Vector3 blastAxis;

    /// <summary>The side of the next shot's roll.</summary>
    int index = 1;

    /// <summary>How much of the last pitch kick has been given back. The next kick takes only that, so a burst does not climb.</summary>
    float YRealMove;

    bool FireMore;

    /// <summary>Replaces the recoil of the gun in hand, until the next change of gun.</summary>
    public void SetGunProp(float xc, float yc, float ta, float tc, float tmi, float ym, float wsi) =>
        recoil = new RecoilProfile(xcode: xc, ycode: yc, TargetMoveIndex: tmi, Ymove: ym, WeaponShakeIndex: wsi, targetA: ta, targetC: tc);

    /// <summary>Shakes the view, dying away. <paramref name="random"/> is how many degrees the shake's axis may lean.</summary>
    public void BoomShake(float time, float strength, float random)
    {
        var heading = float.DegreesToRadians(Rng.Float(0, 360));
        blastAxis =
            new Vector3(MathF.Cos(heading), MathF.Sin(heading), MathF.Sin(float.DegreesToRadians(Rng.Float(-random, random)))) * strength;
        blastSeconds = time;
        tweenBoom = new Glide(1, 0, time);
    }

    /// <summary>Blinds the view, and lets it come back over three seconds.</summary>
    public void FlashEffect()
    {
        Tween.CancelAll(whiteBalance);
        whiteBalance.Enabled = true;
        BalanceTo(Color.Clear, 0.06f).Then(() => BalanceTo(WhiteBalanceEffect.MidGrey, 3).Then(() => whiteBalance.Enabled = false));
    }

    protected override void OnLateFrame()
    {
        const float Vibrations = 10;
        FieldofView.Advance(Time.Delta);
        doFpsRotate.Advance(Time.Delta);
        doNowWeapenRotate.Advance(Time.Delta);
        TargetMoveTween.Advance(Time.Delta);
        tweenBoom.Advance(Time.Delta);

        var shake = blastAxis * (tweenBoom.Linear * MathF.Cos((1 - tweenBoom.Linear) * blastSeconds * Vibrations * MathF.Tau));
        FpsCamera.FieldOfView = gunCamera.FieldOfView = FieldofView.Linear;
        FpsCamera.Transform.LocalAngles = shake + new Vector3(0, 0, doFpsRotate.EasedOut);
        NowWeapon.Transform.LocalAngles = weaponAngles with { Z = doNowWeapenRotate.EasedOut };
        SetTargetMove(recoil.TargetMoveIndex);
    }

    /// <summary>Places the crosshair's pieces on their way back from the last shot's kick.</summary>
    void SetTargetMove(float moveIndex)
    {
        for (var i = 0; i < TargetObj.Length; i++)
        {
            var spread = CrosshairArms[i] * (moveIndex * SpreadPerIndex);
            TargetObj[i].LocalPosition = Vector3.Lerp(TargetObjPos[i], spread, TargetMoveTween.Linear);
        }
    }

    void SetUpView()
    {
        gunCamera = TargetCamera.Require<Camera>();
        deathEffect = FpsCamera.Object.Require<GreyScaleEffect>();
        infiniteEffect = FpsCamera.Object.Require<LensBlurEffect>();
        whiteBalance = FpsCamera.Object.Require<WhiteBalanceEffect>();
        TargetObj = [.. TargetCanvas.Transform.Children.Take(CrosshairArms.Length)];
        TargetObjPos = Array.ConvertAll(TargetObj, piece => piece.LocalPosition);
    }

    Tween BalanceTo(Color white, float seconds) =>
        Tween.Value(whiteBalance, () => whiteBalance.White, value => whiteBalance.White = value, white, seconds);

    void KickUp()
    {
        Transform.LocalAngles += new Vector3(YRealMove != 0 ? YRealMove : recoil.Ymove, 0, 0);
        YRealMove = 0;
        FireMore = false;
    }

    /// <summary>
    /// A shot rolls the camera, to each side in turn, and the gun; from the hip it also twitches the view and the crosshair.
    /// </summary>
    void CameraShake()
    {
        waittoSetFireEffect();
        if (!IsZoom)
        {
            TargetMoveTween = new Glide(1, 0, CrosshairSeconds);
            FieldofView = Glide.At(MathF.Min(recoil.targetC + 0.01f, HipView));
        }

        CameraStopShake();
    }

    void waittoSetFireEffect()
    {
        var a = (recoil.targetA - MathF.Sign(recoil.targetA) * 0.001f) * index;
        index = -index;
        doFpsRotate = new Glide(IsZoom ? a : a * 0.25f, 0, ShakeTime);
        doNowWeapenRotate = new Glide(IsZoom ? recoil.WeaponShakeIndex : recoil.WeaponShakeIndex * 0.5f, 0, ShakeTime);
    }

    void CameraStopShake()
    {
        Restart(waitToRecoverTweenMove(), nameof(waitToRecoverTweenMove));
        if (IsZoom && status != Status.reload)
            FieldofView = Glide.At(ZoomedView);
        else
            SetZoomDeepth(HipView, ZoomSeconds);
    }

    IEnumerable<Wait> waitToRecoverTweenMove()
    {
        FireMore = true;
        for (var frame = 0; frame < RecoveryFrames; frame++)
        {
            yield return Wait.Frame;
            var step = recoil.Ymove / RecoveryFrames;
            Transform.LocalAngles -= new Vector3(step, 0, 0);
            YRealMove = MathF.Max(YRealMove + step, recoil.Ymove);
        }

        yield return Wait.Frame;
        YRealMove = 0;
    }

    void SetZoomDeepth(float targetNum, float seconds) => FieldofView = new Glide(FieldofView.Linear, targetNum, seconds);
}
