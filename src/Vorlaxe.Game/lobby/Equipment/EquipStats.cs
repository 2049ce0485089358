namespace Vorlaxe.Game;

/// <summary>The four values of a piece of equipment, in the order in which they are saved and shown.</summary>
public readonly record struct EquipStats(float Attack, float Health, float Magazine, float Double)
{
    public const int Count = 4;

    static readonly string[] Colors = ["#00FF00", "#FF0000", "#009AD6", "#F58220"];

    public static EquipStats Of(OneEquipData entry) => new(entry.Property1, entry.Property2, entry.Property3, entry.Property4);

    /// <summary>The values of a new item.</summary>
    public static EquipStats Of(EquipData row, int star) => new(row.Damage * star, row.Hp * star, row.Clipsize * star, row.Double * star);

    public static EquipStats operator +(EquipStats a, EquipStats b) =>
        new(a.Attack + b.Attack, a.Health + b.Health, a.Magazine + b.Magazine, a.Double + b.Double);

    /// <summary>Each value changed and then rounded to one decimal.</summary>
    public EquipStats Changed(Func<float, float> change)
    {
        float Rounded(float value) => (float)Math.Round(change(value), 1, MidpointRounding.ToEven);
        return new(Rounded(Attack), Rounded(Health), Rounded(Magazine), Rounded(Double));
    }

    /// <summary>One of the values in its colour. Seven digits hide the error that a sum of tenths picks up.</summary>
    public string Shown(int index)
    {
        ReadOnlySpan<float> values = [Attack, Health, Magazine, Double];
        return $"<color={Colors[index]}>{values[index]:G7}</color>";
    }
}
