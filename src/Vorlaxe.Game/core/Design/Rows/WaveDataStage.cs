namespace Vorlaxe.Game;

/// <summary>A stage: its battlefield, its pay, its fort and the recipe of its waves.</summary>
[Serializable]
public sealed class WaveDataStage : DesignRow
{
    public int ID;

    /// <summary>The number of the level scene.</summary>
    public int WaveType;

    /// <summary>Money for a one-star win; Silver and Gold pay for two and three stars.</summary>
    public int Bronze;

    public int Silver;
    public int Gold;

    /// <summary>The attack strength of one wave, summed over its enemies.</summary>
    public int Wave;

    public int WaveCount;

    /// <summary>The tiers that ordinary enemies are drawn from, a letter each; a repeated letter weighs more.</summary>
    public string Level = "";

    [Optional] public string BossLevel = "";
    public int bossCount;

    /// <summary>The fort's health before the player's defence attribute.</summary>
    public float LevelHp;

    /// <summary>The value that Wave takes when the game starts.</summary>
    public int WaveB;

    /// <summary>A walker dashes when first hit if a draw from 0 to 10 is at most this.</summary>
    public int RunRatio;

    public int WaveCountB;
}
