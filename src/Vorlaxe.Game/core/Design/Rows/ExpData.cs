namespace Vorlaxe.Game;

/// <summary>A player level.</summary>
[Serializable]
public sealed class ExpData : DesignRow
{
    public int ID;
    public string Name = "";

    /// <summary>The experience it takes to reach this level from the one before.</summary>
    public int Exp;

    public int RankSprite;
}
