namespace Vorlaxe.Tools;

/// <summary>A battlefield without a fight on it, seen as the player sees it.</summary>
public static class BattlefieldView
{
    /// <summary>For a stage's recipe.</summary>
    public static Camera Build(int waveType)
    {
        var (root, _) = LevelScene.BuildPlace(Battlefield.All[waveType - 1]);
        StageLayouts.Of(stage: waveType, waveType).BuildUnder(root);
        var eye = new SceneObject("Eye") { Transform = { Position = Field.ToWorld(Field.Eye), Rotation = Field.Heading(0) } };
        return eye.Add(new Camera { FieldOfView = 50 });
    }
}
