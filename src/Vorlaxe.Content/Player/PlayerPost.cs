namespace Vorlaxe.Content;

/// <summary>The player at a post in a level, with the cameras, guns and effects that go with it.</summary>
public static class PlayerPost
{
    /// <summary>The layer of what is held in the hands, which has a camera and a depth pass of its own.</summary>
    public const int HandLayer = 13;

    /// <summary>The yaw at which the player rests.</summary>
    public const float Bearing = 124.17f;

    public const float UnitsPerMetre = 20;

    const int WorldLayers = ~(1 << HandLayer);
    const float IntroHeight = 5.5f;

    /// <param name="eye">Where the player looks from, in the world.</param>
    /// <param name="fortPieces">The pieces that tilt about their x axes as the fort gives way.</param>
    /// <param name="fortCentre">The top of the wall in front of the player, where dust rises and the fallen fort burns.</param>
    public static CharacterControllerr Build(Vector3 eye, IReadOnlyList<SceneObject> fortPieces, Vector3 fortCentre)
    {
        var post = Root("Post", eye, UnitsPerMetre);
        post.LocalAngles = new Vector3(0, Bearing, 0);
        var body = new SceneObject("Player", post);
        var player = new CharacterControllerr { FirePoint = new SceneObject("FirePoint", body.Transform) };

        AddCameras(player, post, body.Transform);
        Crosshair.Build(player);
        AddShotEffects(player, Root("Effects", eye, 1));
        AddFort(player, post, fortPieces, fortCentre);
        AirStrike.Build(player, post);
        player.HeroWeaponPool = DropBoxes.Build();
        return body.Add(player);
    }

    static void AddCameras(CharacterControllerr player, Transform post, Transform body)
    {
        var head = new SceneObject("FPCamera", body) { Tag = Camera.MainTag };
        player.FpsCamera = head.Add(WorldCamera(order: 0));
        player.FpsCamera.Enabled = false;
        head.Add<SoundListener>();
        foreach (var gun in GunCatalogue.All)
            GunMount.Build(gun.Type, head.Transform);

        player.TargetCamera = new SceneObject("TargetCamera", head.Transform);
        player.TargetCamera.Add(new Camera
        {
            FieldOfView = CharacterControllerr.HipView, Near = 0.4f, Far = 200, Order = 1, LayerMask = 1 << HandLayer,
            Clear = CameraClear.Depth,
        });

        head.Add(new GreyScaleEffect { Enabled = false });
        head.Add(new LensBlurEffect { Enabled = false });
        head.Add(new WhiteBalanceEffect { Enabled = false });

        var crane = new SceneObject("Intro", post);
        crane.Transform.LocalPosition = new Vector3(0, -CharacterControllerr.IntroRestHeight, 0);
        player.MoveCamera = new SceneObject("MoveCamera", crane.Transform);
        player.MoveCamera.Transform.SetLocal(new Vector3(0, IntroHeight, 0), Rotations.FromAngles(26, -38, 0));
        player.MoveCamera.Add(WorldCamera(order: 2));

        player.SlowCamera = new SceneObject("SlowCamera", body) { Active = false }.Add(WorldCamera(order: 3));
        player.SlowCamera.FieldOfView = 27;
    }

    static Camera WorldCamera(int order) =>
        new() { FieldOfView = CharacterControllerr.HipView, Near = 2, Order = order, LayerMask = WorldLayers };

    static void AddShotEffects(CharacterControllerr player, Transform effects)
    {
        player.BulletPool = new SceneObject("BulletPool");
        player.Bullet = Projectiles.Bullet(Spare("Bullet"));
        player.Rocket = Projectiles.Rocket(Spare("Rocket"));
        player.LiuDan = Projectiles.LauncherGrenade(Spare(Grenade.LauncherName));
        player.BulletTrailPar = Projectiles.SlowWake(Spare("BulletTrail"));
        player.ZombieBloodBoomPar = Impacts.BloodBurst(Spare("BloodBurst"));
        player.EarthBulletHole = Impacts.Earth(Spare("EarthHole"));
        player.IronBulletHole = Impacts.Iron(Spare("IronHole"));
        player.WoodenBulletHole = Impacts.Wood(Spare("WoodenHole"));
        player.M3S90Par = Impacts.StarSpark(Spare("M3S90Spark"), Color.Hex(0xFF7A30), size: 0.6f);
        player.M4A1Par = Impacts.StarSpark(Spare("M4A1Spark"), Color.Hex(0x60D0FF), size: 1);
        player.AK47Par = Impacts.StarSpark(Spare("AK47Spark"), Color.Hex(0xFFC040), size: 1);
        player.AWMPar = Impacts.StarSpark(Spare("AWMSpark"), Color.Hex(0xC080FF), size: 1.8f);
        player.BoomParticle = Blasts.Explosion(Spare("Explosion"));
        player.FireParticle = Blasts.BottleFire(Spare("BottleFire"));
        player.ColdParticle = Blasts.ColdCloud(Spare("ColdCloud"));

        // A fire bomb grows its fire to a local scale of 70, which this holder turns into metres.
        var fireHolder = new SceneObject("FireHolder", effects) { Transform = { LocalScale = new Vector3(UnitsPerMetre / 70) } };
        player.FireBombParticle = Blasts.GroundFire(new SceneObject("GroundFire", fireHolder.Transform) { Active = false });

        SceneObject Spare(string name) => new(name, effects) { Active = false, Transform = { LocalScale = new Vector3(UnitsPerMetre) } };
    }

    static void AddFort(CharacterControllerr player, Transform post, IReadOnlyList<SceneObject> pieces, Vector3 centre)
    {
        // The pieces' parent stands wherever it must for the fire to break out on the wall.
        const float Scale = 0.22f;
        var fire = centre + post.Forward * 20 - Vector3.UnitY * 10;
        var fort = Root("FortPieces", fire - CharacterControllerr.DeathFirePoint * Scale, Scale);
        foreach (var piece in pieces)
            piece.Transform.SetParent(fort, keepWorld: true);
        player.BeHitObj = [.. pieces];

        var dust = new SceneObject("FortDust", post) { Active = false };
        dust.Transform.Position = centre;
        player.BeHitParticle = FortEffects.Dust(dust);
        player.InvinParticle = FortEffects.Shield(new SceneObject("Shield", post) { Active = false });
    }

    static Transform Root(string name, Vector3 position, float scale) =>
        new SceneObject(name) { Transform = { LocalPosition = position, LocalScale = new Vector3(scale) } }.Transform;
}
