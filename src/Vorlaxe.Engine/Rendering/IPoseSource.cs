namespace Vorlaxe.Engine;

/// <summary>An animator that moves its bones only on demand. While enabled it is in the world's active set of pose sources.</summary>
public interface IPoseSource
{
    /// <summary>Brings the bones up to date; cheap when they already are.</summary>
    void UpdatePose();
}
