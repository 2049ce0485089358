namespace Vorlaxe.Game;

/// <summary>The root of a level scene. It notes when the level starts and builds the chosen stage's layout under itself.</summary>
public sealed class LoadLevel : Component
{
    protected override void OnCreate()
    {
        Medium._gamestarttime = Clock.Now;
        if (ResourceMananger.GetLevelObj(Medium.SelectWave) is { } layout)
            layout.Copy(Transform).Transform.LocalScale = Vector3.One;
    }
}
