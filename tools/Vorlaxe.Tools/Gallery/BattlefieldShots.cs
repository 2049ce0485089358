/*
 * Makes four shots for each battlefield, and one more of a single street. The views around and
 * through the fogs start from an empty place built by BattlefieldView and then change only the
 * camera or the Atmosphere between cells. The fight and the street run the real game instead, with
 * enemies on the field.
 */
namespace Vorlaxe.Tools;

/// <summary>Each battlefield from the player's post: straight ahead, to every side, and under every fog at both modes' distances.</summary>
sealed class BattlefieldShots : IShotSet
{
    /// <summary>Pitch and yaw.</summary>
    static readonly Vector3[] Glances = [new(0, -58, 0), new(0, 58, 0), new(32, 0, 0), new(-22, 0, 0)];

    /// <summary>
    /// Index counts from 0 and wave types from 1, hence the + 1 in each shot. BattlefieldView.Build
    /// takes it off again.
    /// </summary>
    public IEnumerable<Shot> Shots => Battlefield.All.Index().SelectMany(entry => new Shot[]
    {
        new($"field-{entry.Item.Name}", studio => Open(studio, entry.Index + 1)),
        new($"field-around-{entry.Item.Name}", studio => LookAround(studio, entry.Index + 1)),
        new($"field-fight-{entry.Item.Name}", studio => Fight(studio, entry.Index + 1)),
        new($"field-fogs-{entry.Item.Name}", studio => TryEveryFog(studio, entry.Index + 1)),
    }).Append(new Shot("field-street-at-dusk", StreetAtDusk));

    static void Open(Studio studio, int waveType) => studio.Stage(() => BattlefieldView.Build(waveType)).RunSeconds(1);

    static void LookAround(Studio studio, int waveType)
    {
        Open(studio, waveType);
        studio.Run.RunSeconds(2.5f);
        // Each glance is applied to the straight-ahead heading, not to the glance before it, so
        // the cells don't depend on their order.
        studio.SaveSheet(Glances.Length, i => Camera.Main!.Transform.Rotation = Field.Heading(0) * Rotations.FromAngles(Glances[i]),
            columns: 2);
    }

    /// <summary>The place's first stage with its own enemies, and then with the fort all but beaten.</summary>
    static void Fight(Studio studio, int waveType)
    {
        var run = studio.Game(new RunOptions { Seed = waveType, Profile = profile => profile.playerProp.Defence = 20 });
        // Throws if no stage uses this wave type, so every battlefield needs at least one.
        run.EnterLevel(MyGame.m_waveDatas.First(stage => stage.WaveType == waveType).ID);
        run.StartFight();
        run.RunSeconds(14);
        studio.Save();
        for (var blow = 0; blow < 8; blow++)
        {
            // Eight blows of 0.101 come to 0.808, on top of whatever the enemies have done in the
            // 14 seconds before.
            run.DamageFort(0.101f);
            run.RunSeconds(0.4f);
        }
        studio.Save("breached");
    }

    static void TryEveryFog(Studio studio, int waveType)
    {
        Open(studio, waveType);
        // The place's own colour is read here, after Open has built it and before the cells below
        // overwrite it.
        Color[] colors = [.. LevelFog.Colors, Atmosphere.Current.FogColor];
        studio.SaveSheet(colors.Length * 2, i =>
        {
            // Two cells share a colour, the mission's distance first: cells 4 and 5 both show
            // colour 2. Four columns put two colours in a row.
            Atmosphere.Current.FogColor = colors[i / 2];
            Atmosphere.Current.FogEnd = LevelFog.EndIn(SceneNames.Level(waveType),
                i % 2 == 0 ? GameEnum.ModeType.Mission : GameEnum.ModeType.Hero)!.Value;
        }, columns: 4);
    }

    /// <summary>One walker on the highway, from down in the road.</summary>
    static void StreetAtDusk(Studio studio)
    {
        var run = studio.Game();
        run.EnterSiege(stage: 1, [DBEnemy.Shambler]);
        var walker = ReadWave._readWave!.camearvisibleList[0].Transform;
        run.RunUntil(() => Vector3.Distance(walker.Position, Field.ToWorld(default)) < 15 * Field.UnitsPerMetre);

        // The loop ends only because FindComponent passes over inactive objects; otherwise it
        // would find the same canvas again.
        while (SceneObject.FindComponent<Canvas>() is { } canvas)
            canvas.Object.Active = false;
        // The mask has every layer but the one of the player's hands.
        var camera = new SceneObject("Camera").Add(new Camera { FieldOfView = 42, Order = 9, LayerMask = ~(1 << PlayerPost.HandLayer) });
        // Placed once from where the walker is now, so the camera doesn't follow it.
        camera.Transform.Position = walker.Position + Field.ToWorld((-0.4, 1.1, -3.8));
        camera.Transform.Rotation = Field.Heading(16);
    }
}
