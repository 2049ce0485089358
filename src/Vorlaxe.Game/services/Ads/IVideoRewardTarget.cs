namespace Vorlaxe.Game;

/// <summary>A component that is paid for a video directly, because there are many like it and only the one that asked may be.</summary>
public interface IVideoRewardTarget
{
    SceneObject Object { get; }

    void GetAdCallBack();
}
