namespace Vorlaxe.Game;

/// <summary>A skill, with each of its values at level 0 and at the top level.</summary>
[Serializable]
public sealed class SkillData : DesignRow
{
    public const int MaxLevel = Cards.MaxLevel;

    public int ID;

    /// <summary>The English name, which is also the key of the skill's text row.</summary>
    public string Name = "";

    public float CD;
    public float Length;
    public float intervalTime;
    public float Hurt;
    public SkillType SkillType;
    public float FinalCD;
    public float FinalLength;
    public float FinalTime;
    public float FinalHurt;
    public int Price;
    public int Star;

    /// <summary>The cool-down in seconds, before the player's cool-down attribute.</summary>
    public float CDAt(int level) => ValueAt(CD, FinalCD, level);

    /// <summary>How long the effect lasts, in seconds.</summary>
    public float LengthAt(int level) => ValueAt(Length, FinalLength, level);

    /// <summary>Seconds between two ticks of a fire bomb.</summary>
    public float IntervalAt(int level) => ValueAt(intervalTime, FinalTime, level);

    /// <summary>The damage dealt, or the share of the fort's health restored.</summary>
    public float HurtAt(int level) => ValueAt(Hurt, FinalHurt, level);

    static float ValueAt(float first, float final, int level) => first + (final - first) / MaxLevel * level;
}
