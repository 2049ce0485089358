/*
 * Films single enemies at a chosen moment, and whole crowds on the approach, in real levels. Both
 * kinds of shot start from the same entry, which swaps in a wave of its own and starts the fight.
 * A single enemy is then followed until it is ready, a second camera is trained on it, the blow if
 * any is struck, and a strip of frames is saved. Nothing is played until a shot's delegate is
 * called with a studio.
 */
using static Vorlaxe.Game.DBEnemy;

namespace Vorlaxe.Tools;

/// <summary>Enemies using their abilities and dying in a real level, as seen from the player's post.</summary>
sealed class AbilityShots : IShotSet
{
    /// <summary>On the highway, with a fort that outlasts any of the shots.</summary>
    const int Stage = 451;

    const float Lethal = 1e6f;

    static readonly Moment[] Moments =
    [
        new("headshot", Shambler, "Attack_M_1", 0.1f, enemy => Shoot(enemy, Tag.Head, Lethal)),
        new("explode", Bloater, "Zibao_01", 0.2f),
        new("spit", Spitter, "Tuduye", 0.2f),
        new("hurl", Hurler, "Yuanchenggongji_01", 0.23f),
        new("heal", Mender, "Cure_01", 0.3f),
        new("revive", Revenant, "Attack_M_1", 0.4f, enemy => Shoot(enemy, Tag.middle, Lethal)),
        new("ward", Shardback, "Attack_M_1", 0.2f, enemy => Shoot(enemy, Tag.middle, 1)),
        new("flame", Torcher, "Penhuo", 0.3f),
        new("split", Splitter, "Attack_M_1", 0.3f, enemy => Shoot(enemy, Tag.middle, Lethal)),
        new("shield", Doorman, "weaponAttackdp", 0.1f, enemy => Shoot(enemy, Tag.Weapon, Lethal)),
        new("brood", Broodmother, "Zhaohuanxiaoguai", 0.3f),
        new("raise", Gravecaller, "Zhaohuan", 0.45f),
        new("breath", Infernal, "Penhuo", 0.3f),
    ];

    static readonly DBEnemy[][] Crowds =
    [
        [Shambler, Drifter, Roadworker, Widow, Hound, Doorman, Shambler, Drifter, Ogre, Roadworker, Spitter, Bat],
        [Spider, Snapper, Hellhound, Headsman, Alpha, Enforcer, Trooper, Venomfang, Colossus, Stinger, Ironback, Mauler],
    ];

    public IEnumerable<Shot> Shots =>
    [
        .. Moments.Select(moment => new Shot($"enemy-ability-{moment.Name}", studio => Film(studio, moment))),
        .. Crowds.Select((crowd, i) => new Shot($"enemy-crowd-{i + 1}", studio => Enter(studio, crowd).RunSeconds(17))),
    ];

    static Simulation Enter(Studio studio, DBEnemy[] wave)
    {
        var run = studio.Game();
        run.EnterLobby();
        // The wave is put in place before the level is entered, so that the level starts with it.
        run.UseWaves(Stage, [wave]);
        run.EnterLevel(Stage);
        run.StartFight();
        return run;
    }

    static void Film(Studio studio, Moment moment)
    {
        // The second of the wave keeps the level from ending with the first.
        var run = Enter(studio, [moment.Kind, Snapper]);
        var enemy = ReadWave._readWave!.EenemyDic[0][0];
        // Without an Act only the clip will do. With one, an enemy that has locked on is ready
        // too, even if it is playing something else.
        run.RunUntil(() => enemy.m_Animator.IsPlaying(moment.Clip) || (moment.Act != null && enemy.IsLock), 120);

        // Measured in the enemy's own space, so the aim rises with the size of the body.
        var target = enemy.Transform.ToWorld(Vector3.UnitY * 0.9f);
        var eye = new SceneObject("Spectator")
        {
            Transform = { Position = Eyes.Position, Rotation = Rotations.Facing(target - Eyes.Position) },
        };
        // Five of the enemy's own units over the distance is the angle in radians, near enough for
        // a narrow view. If they span a tenth of the distance, the view is about 5.7 degrees. The
        // next line caps it at 60 for an enemy close by.
        var view = enemy.Transform.WorldScale.Y * 5 / Vector3.Distance(target, Eyes.Position) * Maths.Degrees;
        eye.Add(new Camera { FieldOfView = Math.Min(view, 60), Order = 9, LayerMask = Camera.Main!.LayerMask });

        // The blow falls only once the camera stands, and one interval passes before the strip
        // begins.
        moment.Act?.Invoke(enemy);
        run.RunSeconds(moment.Interval);
        studio.SaveStrip(6, moment.Interval);
    }

    /// <summary>
    /// The point of impact is in the enemy's own space, 1.7 up for the head and 1.2 for any other
    /// part, so it scales and turns with the body.
    /// </summary>
    static void Shoot(ZombiesBasic enemy, string tag, float damage) =>
        enemy.Hit(tag, damage, enemy.Transform.ToWorld(new Vector3(0, tag == Tag.Head ? 1.7f : 1.2f, 0.3f)), isawared: false, 0);

    /// <summary>Filmed from when the kind plays the clip or, if something is to be done to it, has reached the fort.</summary>
    sealed record Moment(string Name, DBEnemy Kind, string Clip, float Interval, Action<ZombiesBasic>? Act = null);
}
