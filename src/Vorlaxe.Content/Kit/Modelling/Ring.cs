namespace Vorlaxe.Content;

/// <summary>One cross-section of a loft.</summary>
/// <param name="At">Its centre.</param>
/// <param name="Width">Its radius along x (along z where the loft itself runs along x). 0 closes the loft to a point.</param>
/// <param name="Depth">Its other radius; the same as the width when left out.</param>
/// <param name="Square">0 is an ellipse, 1 a rectangle.</param>
/// <param name="Ink">Paints the loft from this ring on.</param>
public readonly record struct Ring(Xyz At, double Width, double? Depth = null, double Square = 0, Ink? Ink = null);
