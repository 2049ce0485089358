/*
 * Stages sieges and saves pictures of them, so that the battlefields can be compared in the same
 * situations. Shots pairs names with delegates, and nothing is played until a delegate gets its
 * Studio. All the scenes but Intro go through Open, which starts a seeded game, sends in the given
 * enemies and lets time pass. They pass on a wave type counted from one, which StageOn turns into
 * a stage.
 */
using static Vorlaxe.Game.DBEnemy;

namespace Vorlaxe.Tools;

/// <summary>
/// On every battlefield: a horde under every fog, the mob at the wall, the fort giving way, the air strike and the intro.
/// </summary>
sealed class SiegeShots : IShotSet
{
    const int Attackers = 6;

    static readonly DBEnemy[] Mob =
        [Roadworker, Shambler, Drifter, Roadworker, Widow, Butcher, Roadworker, Shambler, Hound, Drifter, Convict];

    /// <summary>
    /// Battlefield.All counts from zero and wave types from one, hence the + 1: the first
    /// battlefield is wave type 1, and UnderEveryFog takes the one off again.
    /// </summary>
    public IEnumerable<Shot> Shots => Battlefield.All.Index().SelectMany(entry => new Shot[]
    {
        new($"siege-fogs-{entry.Item.Name}", studio => UnderEveryFog(studio, entry.Index + 1)),
        new($"siege-wall-{entry.Item.Name}", studio => AtTheWall(studio, entry.Index + 1)),
        new($"siege-strike-{entry.Item.Name}", studio => AirStrike(studio, entry.Index + 1)),
        new($"siege-intro-{entry.Item.Name}", studio => Intro(studio, entry.Index + 1)),
    }).Append(new Shot("siege-bosses", Bosses)).Append(new Shot("siege-arrival", Arrival));

    /// <summary>
    /// Takes the second stage listed for the wave type, so a type with fewer than two throws.
    /// </summary>
    static int StageOn(int waveType) => MyGame.m_waveDatas.Where(stage => stage.WaveType == waveType).ElementAt(1).ID;

    static void Intro(Studio studio, int waveType)
    {
        var run = studio.Game();
        run.EnterLobby();
        run.EnterLevel(StageOn(waveType));
        run.RunSeconds(0.9f);
        studio.SaveStrip(4, 0.4f, columns: 2);
    }

    static void Arrival(Studio studio)
    {
        Open(studio, waveType: 1, Mob, seconds: 0);
        // Each pass hides the canvas it found; the loop ends only when the search finds no other.
        while (SceneObject.FindComponent<Canvas>() is { } canvas)
            canvas.Object.Active = false;
        var telescope = new SceneObject("Camera").Add(new Camera { FieldOfView = 14, Order = 9, LayerMask = ~(1 << PlayerPost.HandLayer) });
        telescope.Transform.Position = Field.ToWorld(Field.Eye);
        telescope.Transform.Rotation = Field.Heading(0);
        studio.SaveStrip(9, 0.08f);
    }

    /// <summary>Each boss, a dog and a flyer in the act of striking, a battlefield further on than the last.</summary>
    static void Bosses(Studio studio)
    {
        DBEnemy[] bosses = [Ogre, Alpha, Broodmother, Gravecaller, Ironback, Colossus, Infernal, Hound, Stinger];
        studio.SaveSheet(bosses.Length, index =>
        {
            // The remainder starts the battlefields over when there are more bosses than fields;
            // index 0 gives wave type 1.
            var run = Open(studio, index % Battlefield.All.Count + 1, [bosses[index]], seconds: 9);
            var boss = ReadWave._readWave!.camearvisibleList[0];
            // A FlightZombies meets this at once, so only the others are waited for until they
            // lock.
            run.RunUntil(() => boss.IsLock || boss is FlightZombies, 90);
            run.RunSeconds(0.55f);
        });
    }

    static Simulation Open(Studio studio, int waveType, DBEnemy[] kinds, float seconds = 4)
    {
        // Seeding by wave type repeats the same siege on a battlefield, and the added Defence
        // helps the fort outlast the wait.
        var run = studio.Game(new RunOptions { Seed = waveType, Profile = profile => profile.playerProp.Defence = 20 });
        run.EnterSiege(StageOn(waveType), kinds);
        run.RunSeconds(seconds);
        return run;
    }

    /// <summary>A picture for each colour, at the range of hero mode, whose fog is the thicker.</summary>
    static void UnderEveryFog(Studio studio, int waveType)
    {
        Open(studio, waveType, Mob);
        // The battlefield's own colour goes last, so its picture has the highest number.
        Color[] colors = [.. LevelFog.Colors, Battlefield.All[waveType - 1].NewAtmosphere().FogColor];
        foreach (var (index, color) in colors.Index())
        {
            Atmosphere.Current.FogColor = color;
            Atmosphere.Current.FogEnd = LevelFog.EndIn(Scenes.CurrentName, GameEnum.ModeType.Hero)!.Value;
            studio.Save($"{index + 1}");
        }
    }

    static void AtTheWall(Studio studio, int waveType)
    {
        var run = Open(studio, waveType, Mob);
        run.RunUntil(() => HeroMananger._HeroMananger.AttackPointDic.Count(slot => slot.IsUse) >= Attackers);
        studio.Save();
        // A positive X angle looks down, and it is set after the first picture, which keeps the
        // level view.
        CharacterControllerr.instance.Transform.LocalAngles = new Vector3(7, 0, 0);
        studio.SaveSheet(4, _ =>
        {
            // Two blows before each picture make 0.202, or 0.808 over all four.
            for (var blow = 0; blow < 2; blow++)
            {
                run.DamageFort(0.101f);
                run.RunSeconds(0.3f);
            }
        }, columns: 2, suffix: "giving-way");
    }

    static void AirStrike(Studio studio, int waveType)
    {
        var run = Open(studio, waveType, Mob);
        CharacterControllerr.instance.AirRaids((int)SkillType.AirSupport, true);
        run.RunSeconds(1.3f);
        studio.SaveStrip(6, 0.3f);
    }
}
