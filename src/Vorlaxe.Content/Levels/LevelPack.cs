using System.Globalization;

namespace Vorlaxe.Content;

/// <summary>The five level scenes, and a layout for every stage.</summary>
sealed class LevelPack : IContentPack
{
    public IEnumerable<Scene> Scenes => Enumerable.Range(1, Battlefield.All.Count).Select(LevelScene.Of);

    public void Register(Resource resource)
    {
        foreach (var stage in DesignAssets.Stages)
            resource.LevelPrefab.Add(new(stage.ID.ToString(CultureInfo.InvariantCulture), StageLayouts.Of(stage.ID, stage.WaveType)));
    }
}
