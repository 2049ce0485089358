namespace Vorlaxe.Content;

/// <summary>A battlefield as a scene to play: its scenery, the fort, the enemies' marks, the player and the interface.</summary>
public static class LevelScene
{
    internal const float RootScale = 0.1f;

    public static Scene Of(int waveType)
    {
        var field = Battlefield.All[waveType - 1];
        return new Scene(SceneNames.Level(waveType), () => Build(field))
        {
            Preload = () =>
                [.. field.Preload(), .. Bestiary.Preload(MediumManager.Instance.SelectWave), .. GunModels.Preload, SoundBank.PrepareAll],
            Props = () => [StageLayouts.Of(MediumManager.Instance.SelectWave, waveType).Build, ResultScreen.After(waveType).Build],
        };
    }

    /// <summary>The place alone, with its fort: what there is to see before anybody comes.</summary>
    public static (Transform Root, SceneObject[] FortPieces) BuildPlace(Battlefield field)
    {
        var root = new SceneObject("Level").Transform;
        root.LocalScale = new Vector3(RootScale);
        field.BuildScenery(root);
        return (root, field.Barricade.Build());
    }

    static void Build(Battlefield field)
    {
        var (root, fortPieces) = BuildPlace(field);
        root.Object.Add<LoadLevel>();
        AddEnemies(root, field.Marks);
        PlayerPost.Build(Field.ToWorld(Field.Eye), fortPieces, Field.ToWorld(Barricade.Top));
        LevelUiPack.AddToLevel();
    }

    static void AddEnemies(Transform root, Marks marks)
    {
        var spawner = new SceneObject("Spawner", root);
        foreach (var (bearing, distance, announced) in marks.Spawns)
            Mark(announced ? CreateParticleManager.AnnouncedPoint : "Spawn", spawner.Transform, Field.At(bearing, distance));
        spawner.Add<ReadWave>();

        // The marks stand directly under the root, as the enemies do, so that both measure in the same space.
        new SceneObject("Slots", root).Add(new HeroMananger
        {
            AttackPointDic = Points("MeleeSlot", Marks.MeleeSlots),
            longAttackPoint = Points("RangedSlot", Marks.RangedSlots),
            longAttackTarget = Points("RangedTarget", Marks.RangedTargets),
            flightList = [.. Marks.FlightPath.Select(place => Mark("FlightPoint", root, place))],
        });
        SpawnAnnouncer.Build(root);

        List<HeroMananger.AttackPoint> Points(string name, Xyz[] places) =>
            [.. places.Select(place => new HeroMananger.AttackPoint(Mark(name, root, place)))];
    }

    /// <summary>An empty object that faces the fort.</summary>
    static Transform Mark(string name, Transform parent, Xyz place) =>
        new SceneObject(name, parent) { Transform = { Position = Field.ToWorld(place), Rotation = Field.Heading(180) } }.Transform;
}
