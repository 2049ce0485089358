namespace Vorlaxe.Game;

// The toasts, and the small assets that many panels share.
public sealed partial class MediumManager
{
    public Template JuHuaPanel = null!;
    public Template PowerFightPanel = null!;

    /// <summary>The text of the next tips toast.</summary>
    public string TipsString = "";

    /// <summary>The fight power that was shown last, from which its toast counts up.</summary>
    public int LastFightPower;

    /// <summary>The star of a stage button.</summary>
    public Sprite? S => Assets.Load<Sprite>("Texture2D/S");

    /// <summary>A star that has not been won.</summary>
    public Sprite? SNull => Assets.Load<Sprite>("Texture2D/S空");

    public Transform CanvasTransform => UIManager.Instance.CanvasTransform;

    public void ShowPowerFight()
    {
        var idle = CanvasTransform.Children.Select(child => child.Object)
            .FirstOrDefault(child => !child.Active && child.Name.Contains(PowerFightPanel.Name));
        UIManager.Instance.ShowTimesTip(idle ?? PowerFightPanel.Copy(CanvasTransform));
    }

    /// <summary>A copy of a particle effect at a local place under <paramref name="parent"/>.</summary>
    public SceneObject CloneParticle(Template origin, Transform parent, Vector3 pos, Vector3 scale, Vector3 euler) =>
        Placed(origin.Copy(parent), pos, scale, euler);

    public SceneObject CloneParticle(SceneObject origin, Transform parent, Vector3 pos, Vector3 scale, Vector3 euler) =>
        Placed(origin.Copy(parent), pos, scale, euler);

    static SceneObject Placed(SceneObject copy, Vector3 pos, Vector3 scale, Vector3 euler)
    {
        copy.Transform.LocalPosition = pos;
        copy.Transform.LocalScale = scale;
        copy.Transform.LocalAngles = euler;
        return copy;
    }
}
