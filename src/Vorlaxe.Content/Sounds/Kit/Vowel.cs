namespace Vorlaxe.Content;

/// <summary>A shape of the mouth, as the frequencies of its three resonances in a man's throat.</summary>
readonly record struct Vowel(float First, float Second, float Third)
{
    public static readonly Vowel Ah = new(730, 1090, 2440);
    public static readonly Vowel Aa = new(660, 1720, 2410);
    public static readonly Vowel Eh = new(530, 1840, 2480);
    public static readonly Vowel Ee = new(300, 2290, 3010);
    public static readonly Vowel Er = new(490, 1350, 1690);
    public static readonly Vowel Uh = new(600, 1190, 2390);
    public static readonly Vowel Oh = new(500, 840, 2410);
    public static readonly Vowel Oo = new(320, 800, 2240);
}
