namespace Vorlaxe.Game;

/// <summary>The picture behind a page of the stage map.</summary>
[Serializable]
public sealed class StageSpriteData : DesignRow
{
    public int ID;
    public int SpriteNum;
}
