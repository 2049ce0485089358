namespace Vorlaxe.Game;

/// <summary>A prize of the wheel: rows 1 to 7 fill its slots and rows 8 to 13 are its offers.</summary>
[Serializable]
public sealed class PrizeData : DesignRow
{
    public int ID;
    public RewardType RewardType;
    public int Num;
    public float Rate;
}
