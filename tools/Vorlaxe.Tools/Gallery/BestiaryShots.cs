/*
 * Poses enemies on a bare stage, with no game running. Each picture sets up the air, the camera
 * and perhaps the ground, then stands copies of the enemy templates in it, each frozen at a share
 * of one clip. Places are given in metres and multiplied by Metre only where an object is put into
 * the scene. Clips are chosen by name, and a name that the kind lacks fails rather than leaving a
 * gap.
 */
namespace Vorlaxe.Tools;

/// <summary>Every kind of enemy on the move, and the movements of each body plan frame by frame.</summary>
sealed class BestiaryShots : IShotSet
{
    const int LineUpSize = 4;
    const int Frames = 8;

    /// <summary>The stage is laid out in metres, and shown at the game's scale.</summary>
    const float Metre = Field.UnitsPerMetre;

    /// <summary>
    /// Each clip becomes a row of Frames poses, and must be among the clips of the kind beside it.
    /// </summary>
    static readonly (DBEnemy Kind, string Name, string[] Clips)[] Strips =
    [
        (DBEnemy.Shambler, "gaits", ["Walk_1", "Walk_2", "Run_1", "Run_2", "Run_3", "Run_4", "Run_5"]),
        (DBEnemy.Shambler, "blows", ["Attack_M_1", "Attack_R_1", "Attack_M_2", "Attack_L_2", "Shout_1", "Jitui_1", "Get_Hit_R_1"]),
        (DBEnemy.Roadworker, "deaths",
            ["Death_From_Stroke_1", "Death_From_Stroke_2", "Death_From_Stroke_3", "Death_From_Stroke_4",
                "Death_Shooting_1", "Baotousiwang_01"]),
        (DBEnemy.Trooper, "crawl", ["Daijipaxia", "Paxing", "Paxingda", "Paxingsiwang"]),
        (DBEnemy.Headsman, "axe", ["weaponWalkCddft", "AttackCddft_M_1", "AttackCddft_R_1", "AttackCddft_L_1"]),
        (DBEnemy.Ogre, "brute", ["Walk_1", "Run_1", "Attack_M_1", "Attack_R_1", "Attack_M_2", "Death_From_Stroke_1"]),
        (DBEnemy.Hound, "hound",
            ["Walk_1", "Run_1", "Attack_M_1", "Attack_R_1", "Attack_M_2", "Death_From_Stroke_1", "Death_From_Stroke_3"]),
        (DBEnemy.Broodmother, "spider", ["Walk_1", "Dazhizhutudu", "Zhaohuanxiaoguai", "Death_From_Stroke_1", "Death_From_Stroke_2"]),
        (DBEnemy.Burrower, "entrance", ["Tiaochu"]),
    ];

    static readonly DBEnemy[] Faces = [DBEnemy.Shambler, DBEnemy.Drifter, DBEnemy.Roadworker, DBEnemy.Widow];

    /// <summary>
    /// The faces are the one sheet here: the stage is set anew for each cell. The other shots set
    /// it once.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        .. Bestiary.Kinds.Chunk(LineUpSize)
            .Select((kinds, i) => new Shot($"enemy-lineup-{i + 1}", studio => studio.Stage(() => LineUp(kinds)))),
        new("enemy-faces", studio => studio.SaveSheet(Faces.Length, i => studio.Stage(() => CloseUp(Bestiary.Of(Faces[i]))), columns: 2)),
        .. Bestiary.Kinds.Select(kind =>
            new Shot($"enemy-kind-{kind.Id.ToString().ToLowerInvariant()}", studio => studio.Stage(() => Portrait(kind)))),
        .. Strips.Select(strip =>
            new Shot($"enemy-strip-{strip.Name}", studio => studio.Stage(() => Strip(Bestiary.Of(strip.Kind), strip.Clips)))),
    ];

    static void LineUp(EnemyKind[] kinds)
    {
        Set(new Vector3(0, 2.2f, -12), new Vector3(0, 1.1f, 0), fieldOfView: 24);
        // Centred on the number of kinds, since the last chunk may be short. Four stand at -3.15,
        // -1.05, 1.05 and 3.15 metres, and turn 8 degrees more from one to the next.
        foreach (var (i, kind) in kinds.Index())
            Stand(kind, Travel(kind), 0.3f, new Vector3((i - (kinds.Length - 1) / 2f) * 2.1f, 0, 0), yaw: 165 + i * 8);
    }

    /// <summary>Each of a kind's looks, from as near as a scope brings it.</summary>
    static void CloseUp(EnemyKind kind)
    {
        // The view widens with the number of looks, which stand 0.9 metres apart: three looks take
        // 15.2 degrees. The kind needs an Idle clip numbered for each look.
        Set(new Vector3(0, 2.9f, -8), new Vector3(0, 1.25f, 0), fieldOfView: 8 + 2.4f * kind.Looks.Count);
        for (var i = 0; i < kind.Looks.Count; i++)
            Stand(kind, $"Idle_{i + 1}", 0.1f, new Vector3((i - (kind.Looks.Count - 1) / 2f) * 0.9f, 0, 0), yaw: 165 + i * 15);
    }

    /// <summary>Walking, attacking and dying.</summary>
    static void Portrait(EnemyKind kind)
    {
        Set(new Vector3(0, 2.6f, -10.5f), new Vector3(0, 1.2f, 0), fieldOfView: 24);
        Stand(kind, Travel(kind), 0.3f, new Vector3(-2.4f, 0, -0.6f), yaw: 155);
        Stand(kind, Attack(kind), 0.46f, Vector3.Zero, yaw: 215);
        // A flyer is shown in flight here instead of in a death clip.
        Stand(kind, kind.Plan is Flyer ? "Fly" : "Death_From_Stroke_1", 0.45f, new Vector3(2.3f, 0, 0), yaw: 240);
    }

    static void Strip(EnemyKind kind, string[] clips)
    {
        var cell = new Vector2(2.9f, 2.3f);
        // Metres the picture must be high: the rows, or what eight columns need in a 16:9 picture,
        // whichever is more. Seven rows give 16.1 against 13.05, so 16.5 with the margin; four
        // rows give 9.2, so the columns decide and it is 13.45.
        var height = Math.Max(clips.Length * cell.Y, Frames * cell.X * 9 / 16) + 0.4f;
        var middle = new Vector3(0, clips.Length * cell.Y / 2 - 0.1f, 0);
        // From 100 metres away one metre covers about 0.573 degrees, so the height turns straight
        // into the field of view. Being so far off also keeps the outer poses from being seen at a
        // slant.
        Set(middle + new Vector3(0, 8, -100), middle, fieldOfView: height * 0.573f, hasGround: false);
        foreach (var (row, clip) in clips.Index())
        {
            for (var frame = 0; frame < Frames; frame++)
            {
                // Columns are centred, from -10.15 to 10.15 metres, and rows are counted from the
                // top, so the first clip is the highest.
                var place = new Vector3((frame - (Frames - 1) / 2f) * cell.X, (clips.Length - 1 - row) * cell.Y, 0);
                var loops = kind.Clips.First(other => other.Name == clip).Wrap == Wrap.Loop;
                // A loop ends where it began, so its poses run from 0 to 7/8 and none is shown
                // twice. A clip that plays once runs from 1/8 to 1, so that its last pose is seen.
                Stand(kind, clip, loops ? frame / (float)Frames : (frame + 1f) / Frames, place, yaw: 115);
                // The strip has no ground, so each pose gets a slab of its own to stand on.
                new SceneObject("Floor") { Transform = { Position = place * Metre } }
                    .Add(new MeshRenderer { Mesh = Shape.Block((-1.4, -0.03, -1), (1.4, 0, 1)).Paint(0x77705F).Scale(Metre).ToMesh() });
            }
        }
    }

    /// <summary>
    /// Eye and target are in metres. Without ground there is no fog either, and a plain colour
    /// takes the place of the sky.
    /// </summary>
    static void Set(Vector3 eye, Vector3 target, float fieldOfView, bool hasGround = true)
    {
        new SceneObject("Air").Add(new Atmosphere { Fog = hasGround, FogStart = 14 * Metre, FogEnd = 90 * Metre });
        if (hasGround)
            new SceneObject("Ground")
                .Add(new MeshRenderer { Mesh = Shape.Terrain(300, 300, 40, 40, (_, _) => 0).Paint(0x5E5A52).Scale(Metre).ToMesh() });
        // The rotation needs only a direction, so the difference can stay in metres.
        var camera = new SceneObject("Camera") { Transform = { Position = eye * Metre, Rotation = Rotations.Facing(target - eye) } };
        camera.Add(new Camera
        {
            FieldOfView = fieldOfView, Near = 2 * Metre,
            Clear = hasGround ? CameraClear.Sky : CameraClear.Color, Background = Color.Hex(0x39414C)
        });
    }

    /// <summary>
    /// The share runs from 0 at the clip's start to 1 at its end.
    /// </summary>
    static void Stand(EnemyKind kind, string clip, float share, Vector3 place, float yaw)
    {
        var enemy = EnemyTemplate.For(kind).Copy(null);
        var isFlyer = kind.Plan is Flyer;
        // A flyer is lifted 1.2 metres, and its blob shadow is hidden below.
        enemy.Transform.Position = (place + (isFlyer ? Vector3.UnitY * 1.2f : Vector3.Zero)) * Metre;
        enemy.Transform.Rotation = Rotations.FromAngles(0, yaw, 0);
        enemy.Transform.LocalScale = new Vector3(Metre);
        enemy.GetInChildren<BlobShadow>()!.Alpha = isFlyer ? 0 : 0.48f;
        var player = enemy.GetInChildren<ClipPlayer>()!;
        // Find must know the clip, since its length turns the share into a time.
        player.Show(clip, player.Find(clip)!.Length * share);
    }

    static string Travel(EnemyKind kind) => FirstOf(kind, kind.Row.weaponWalk.ToString(), "Walk_1", "Fly");

    /// <summary>
    /// Earlier names win, so a kind with both Penhuo and Attack_M_1 is shown with Penhuo. The plain
    /// blow and the flight are last resorts.
    /// </summary>
    static string Attack(EnemyKind kind) =>
        FirstOf(kind, kind.Row.LongAttackAni.ToString(), kind.Row.weaponAttack.ToString(),
            "AttackCddft_M_1", "Zibao_01", "Cure_01", "Penhuo", "Attack_M_1", "Fly");

    /// <summary>
    /// Goes by the order of the names, not of the clips. Names the kind lacks are passed over, and
    /// if it has none of them this throws.
    /// </summary>
    static string FirstOf(EnemyKind kind, params string[] names) => names.First(name => kind.Clips.Any(clip => clip.Name == name));
}
