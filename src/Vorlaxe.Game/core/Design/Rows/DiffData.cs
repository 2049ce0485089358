namespace Vorlaxe.Game;

/// <summary>How the difficulty multiplier moves: up by Add to ALimit after a win, down by Reduce to RLimit after a loss.</summary>
[Serializable]
public sealed class DiffData : DesignRow
{
    public int ID;
    public float Init;
    public float Add;
    public float Reduce;
    public float ALimit;
    public float RLimit;
    public float LevelUpReduce;
}
