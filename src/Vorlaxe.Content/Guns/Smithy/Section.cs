namespace Vorlaxe.Content;

/// <summary>A cross-section of a rounded gun part, written as <c>(z, top, bottom, width)</c>.</summary>
readonly record struct Section(double Z, double Top, double Bottom, double Width)
{
    public static implicit operator Section((double Z, double Top, double Bottom, double Width) at) =>
        new(at.Z, at.Top, at.Bottom, at.Width);
}
