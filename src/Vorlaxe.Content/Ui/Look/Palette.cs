namespace Vorlaxe.Content;

/// <summary>
/// What a button or bar means: <see cref="Main"/> is the one main action on a screen, <see cref="Waiting"/> a calm "not now".
/// </summary>
public enum Tone { Plain, Main, Can, Cannot, Info, Special, Waiting }

/// <summary>The colour of a card. The values of the starred ones are their numbers of stars.</summary>
public enum Rarity { Skill, OneStar, TwoStars, ThreeStars, FourStars, Common }

/// <summary>The colours of the interface.</summary>
public static class Palette
{
    public static readonly Color Night = Color.Hex(0x0A0C10);
    public static readonly Color PlateDark = Color.Hex(0x14181D);
    public static readonly Color PlateLight = Color.Hex(0x2A323B);
    public static readonly Color Steel = Color.Hex(0x4B5867);
    public static readonly Color Edge = Color.Hex(0x93A4B6);
    public static readonly Color Text = Color.Hex(0xF2EEE6);
    public static readonly Color Muted = Color.Hex(0xB0BBC7);
    public static readonly Color OnAmber = Color.Hex(0x2B1802);
    public static readonly Color Amber = Color.Hex(0xFFB020);
    public static readonly Color Green = Color.Hex(0x58C15A);
    public static readonly Color Red = Color.Hex(0xD9483B);
    public static readonly Color Blue = Color.Hex(0x3D9BE9);
    public static readonly Color Purple = Color.Hex(0xA560E8);
    public static readonly Color Orange = Color.Hex(0xF5772A);
    public static readonly Color Gold = Color.Hex(0xFFD447);

    public static Color Of(Tone tone) => tone switch
    {
        Tone.Main => Amber,
        Tone.Can => Green,
        Tone.Cannot => Red,
        Tone.Info => Blue,
        Tone.Special => Purple,
        Tone.Waiting => Color.Hex(0x6E4542),
        _ => Steel,
    };

    public static Color Of(Rarity rarity) => rarity switch
    {
        Rarity.Skill => Green,
        Rarity.OneStar => Blue,
        Rarity.TwoStars => Purple,
        Rarity.ThreeStars => Orange,
        Rarity.FourStars => Gold,
        _ => Color.Hex(0x7C8A99),
    };

    public static Color Lighter(this Color color, float amount) => Color.Mix(color, Color.White.WithAlpha(color.A), amount);

    public static Color Darker(this Color color, float amount) => Color.Mix(color, Night.WithAlpha(color.A), amount);
}
