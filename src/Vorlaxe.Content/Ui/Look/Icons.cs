/*
 * Turns short SVG path strings into white sprites that UiKit shows on buttons, tick boxes and the
 * like. The static fields run Sign once, when the class is initialised, so users of a sign share
 * one sprite and set size and tint on the image that shows it. Sign paints through Brushwork,
 * first the solid shape and then the strokes. The path constants must stay const: as static fields
 * placed below the signs they would still be null when those are built, and their outlines would
 * drop out.
 */
using SkiaSharp;

namespace Vorlaxe.Content;

/// <summary>Plain white signs on a grid of 48, to be tinted.</summary>
public static class Icons
{
    /// <summary>
    /// Both the width and the height of the drawing, so path points belong between 0 and 48, with y
    /// running downwards.
    /// </summary>
    const float Grid = 48;

    public static readonly Sprite Close = Sign("Close", line: "M10 10L38 38M38 10L10 38", width: 8);
    public static readonly Sprite Back = Sign("Back", "M4 20L19 7V33Z", "M17 20H33L40 27V32L33 39H18", width: 7);
    public static readonly Sprite Left = Sign("Left", line: "M31 8L15 24L31 40", width: 8);
    public static readonly Sprite Right = Sign("Right", line: "M17 8L33 24L17 40", width: 8);
    public static readonly Sprite Up = Sign("Up", line: "M8 31L24 15L40 31", width: 8);
    public static readonly Sprite Down = Sign("Down", line: "M8 17L24 33L40 17", width: 8);
    public static readonly Sprite Upgrade = Sign("Upgrade", "M24 3L43 24H32V34H16V24H5ZM16 38H32V44H16Z");
    public static readonly Sprite Plus = Sign("Plus", line: "M24 8V40M8 24H40", width: 8);
    public static readonly Sprite Check = Sign("Check", line: "M7 25L19 36L41 12", width: 8);
    /// <summary>
    /// The shackle's ends reach y 22, one unit into the body that starts at 21, so that no seam
    /// shows between stroke and fill.
    /// </summary>
    public static readonly Sprite Lock =
        Sign("Lock", "M8 21H40V40L36 44H12L8 40ZM22 33V39H26V33A4 4 0 1 0 22 33Z", "M15 22V15A9 9 0 0 1 33 15V22");
    public static readonly Sprite Pause = Sign("Pause", "M11 8H21V40H11ZM27 8H37V40H27Z");
    public static readonly Sprite Play = Sign("Play", "M13 6L42 24L13 42Z");
    public static readonly Sprite Video = Sign("Video", "M7 9H41L45 13V35L41 39H7L3 35V13ZM19 16V32L33 24Z");
    public static readonly Sprite Clock = Sign("Clock", line: Ring + "M24 12V25L32 30", width: 4.5f);
    public static readonly Sprite Info = Sign("Info", Dot + "M21 21H27V36H21ZM21 12H27V18H21Z");
    public static readonly Sprite Warning = Sign("Warning", "M22 5H26L46 40L44 43H4L2 40ZM21 17L22 31H26L27 17ZM21.5 34V39H26.5V34Z");
    public static readonly Sprite Refresh = Sign("Refresh", "M44 5V22H27Z", "M37 15A16 16 0 1 0 38.5 31", width: 6);
    public static readonly Sprite Swap = Sign("Swap", "M32 4L45 15L32 26ZM16 22L3 33L16 44Z", "M8 15H33M40 33H15", width: 6);
    public static readonly Sprite Sound =
        Sign("Sound", "M4 17H13L25 7V41L13 31H4Z", "M30 17A9 9 0 0 1 30 31M35 10A18 18 0 0 1 35 38", width: 4);
    public static readonly Sprite Music = Sign("Music", "M16 9L42 4V33A7 6 0 1 1 38 28V14L20 17.5V38A7 6 0 1 1 16 33Z");
    public static readonly Sprite Vibrate =
        Sign("Vibrate", line: "M16 7H32V41H16ZM9 14V34M39 14V34M3 19V29M45 19V29M21 35H27", width: 3.5f);
    public static readonly Sprite Screen = Sign("Screen", line: "M6 9H42V33H6ZM24 33V41M14 41H34", width: 4.5f);
    public static readonly Sprite Aim =
        Sign("Aim", "M21 21H27V27H21Z", "M9 24A15 15 0 1 1 39 24A15 15 0 1 1 9 24ZM24 2V15M24 33V46M2 24H15M33 24H46", width: 4);
    public static readonly Sprite Heart = Sign("Heart", "M24 43L7 26A11 11 0 0 1 24 12A11 11 0 0 1 41 26Z");
    public static readonly Sprite Bolt = Sign("Bolt", "M29 2L8 28H21L18 46L40 19H26Z");
    /// <summary>
    /// The start points are 13 apart and a cartridge is 10 wide at its base, which leaves gaps of
    /// 3: x 6 to 16, 19 to 29 and 32 to 42.
    /// </summary>
    public static readonly Sprite Bullets = Sign("Bullets", "M7.5 17" + Cartridge + "M20.5 17" + Cartridge + "M33.5 17" + Cartridge);
    public static readonly Sprite Person = Sign("Person", "M15 14A9 10 0 1 1 33 14A9 10 0 1 1 15 14ZM6 44V37Q8 27 24 27Q40 27 42 37V44Z");
    public static readonly Sprite Cart = Sign("Cart", "M12 12H45L40 29H16ZM15 38H22V45H15ZM32 38H39V45H32Z", "M2 7H10L17 34H40", width: 4);
    public static readonly Sprite Trophy = Sign("Trophy",
        "M13 5H35V18Q35 28 27 30V37H34V44H14V37H21V30Q13 28 13 18Z", "M13 10H6Q5 22 16 24M35 10H42Q43 22 32 24", width: 3.5f);
    public static readonly Sprite Gift = Sign("Gift",
        "M5 15H22V24H5ZM26 15H43V24H26ZM8 27H22V44H8ZM26 27H40V44H26Z", "M24 14Q20 2 14 6Q10 13 24 14Q38 13 34 6Q28 2 24 14", width: 3);
    public static readonly Sprite Skull = Sign("Skull", SkullOutline);
    public static readonly Sprite Gear = Sign("Gear",
        "M20 3H28L29 9L31.5 10L36 6.5L41.5 12L38 16.5L39 19L45 20V28L39 29L38 31.5L41.5 36L36 41.5L31.5 38L29 39L28 45H20"
        + "L19 39L16.5 38L12 41.5L6.5 36L10 31.5L9 29L3 28V20L9 19L10 16.5L6.5 12L12 6.5L16.5 10L19 9Z"
        + "M16.5 24A7.5 7.5 0 1 1 31.5 24A7.5 7.5 0 1 1 16.5 24Z");

    /// <summary>
    /// Needs an even-odd fill. By winding, the left eye and the nose run the same way round as the
    /// head and would be filled in.
    /// </summary>
    internal const string SkullOutline =
        "M24 4Q42 4 42 22L40 31L34 34V44H29V39H26.5V44H21.5V39H19V44H14V34L8 31L6 22Q6 4 24 4Z"
        + "M12 20L21 22L20 28H13ZM36 20L27 22L28 28H35ZM24 28L27 34H21Z";

    /// <summary>
    /// Two half circles, because an SVG arc that ends where it starts draws nothing.
    /// </summary>
    const string Ring = "M5 24A19 19 0 1 1 43 24A19 19 0 1 1 5 24Z";
    /// <summary>
    /// Relative commands only, so it must follow an absolute move, which sets the left foot of the
    /// bullet's tip.
    /// </summary>
    const string Cartridge = "q0-9 3.5-14q3.5 5 3.5 14zm0 2h7l1.5 4v17h-10v-17zm-1.5 22.5h10v3.5h-10z";
    const string Dot = "M3 24A21 21 0 1 1 45 24A21 21 0 1 1 3 24Z";

    /// <summary>A sign from SVG path data: a solid shape, whose inner outlines are holes, and lines drawn over it.</summary>
    public static Sprite Sign(string name, string shape = "", string line = "", float width = 5) => Sprite.Drawn(name, Grid, Grid, canvas =>
    {
        if (shape.Length > 0)
        {
            using var solid = SKPath.ParseSvgPathData(shape);
            // Makes an outline inside another a hole whichever way round it is written, as with
            // the letter cut from Dot in Info.
            solid.FillType = SKPathFillType.EvenOdd;
            canvas.Fill(solid, Color.White);
        }
        if (line.Length > 0)
        {
            // A stroke reaches half its width to either side of its path, so points need that much
            // room from the edge: Vibrate's line at x 3, 3.5 wide, starts at 1.25.
            using var lines = SKPath.ParseSvgPathData(line);
            canvas.Stroke(lines, width, Color.White);
        }
    });
}
