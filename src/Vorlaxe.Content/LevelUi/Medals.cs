/*
 * Draws three medals as SVG from one design, varied by the shades of metal and cloth and by the
 * number of leaves. Medal sets the parts in painting order, back to front: ribbon, bar, wreath,
 * burst, disc, skull. Wreath and Burst return repeated fragments for its inner group, whose origin
 * is the centre of the disc, and Shades gives the gradients their stops.
 */
namespace Vorlaxe.Content;

/// <summary>The medals for one, two and three stars: a skull on a struck disc, in a wreath, under a ribbon.</summary>
static class Medals
{
    /// <summary>
    /// With no leaves, both calls of Wreath return nothing, so bronze has no wreath.
    /// </summary>
    public static readonly Sprite Bronze =
        Medal("Bronze", new("#F4C79A", "#B9713A", "#5A2F14"), new("#8FE08A", "#3F9A45", "#1C5226"), leaves: 0);
    public static readonly Sprite Silver =
        Medal("Silver", new("#FFFFFF", "#AEBAC6", "#4A5663"), new("#8FCBFF", "#3580CC", "#173F73"), leaves: 5);
    public static readonly Sprite Gold =
        Medal("Gold", new("#FFF4B8", "#F2B127", "#87500A"), new("#D3A4FF", "#8A4BD6", "#44207A"), leaves: 8);

    /// <summary>
    /// The gradients raised and sunk use the same stops in nearly opposite directions, so the ring
    /// looks struck up and the disc inside it pressed in. Shapes find their definitions by id, and
    /// Wreath relies on the one named leaf, so an id has to change in each place at once.
    /// </summary>
    static Sprite Medal(string name, Shades metal, Shades cloth, int leaves) => Sprite.FromSvg($"Medal{name}", () => $"""
        <svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink" viewBox="0 0 400 460" width="400" height="460">
          <defs>
            <linearGradient id="raised" x1="0.2" y1="0" x2="0.8" y2="1">{metal.Stops}</linearGradient>
            <linearGradient id="sunk" x1="0.8" y1="1.3" x2="0.2" y2="0">{metal.Stops}</linearGradient>
            <linearGradient id="cloth" x1="0" y1="0" x2="0" y2="1">{cloth.Stops}</linearGradient>
            <radialGradient id="enamel" cx="0.4" cy="0.3" r="0.8">{cloth.Stops}</radialGradient>
            <path id="leaf" d="M0 0Q-26 -16 -14 -58Q16 -34 0 0ZM0 4Q22 -4 26 -42Q-2 -26 0 4Z" fill="url(#raised)" stroke="{metal.Dark}" stroke-width="2"/>
          </defs>
          <path d="M122 22H278V104L200 172L122 104Z" fill="url(#cloth)" stroke="{cloth.Dark}" stroke-width="3"/>
          <path d="M146 22V124L158 135V22ZM242 22V135L254 124V22ZM190 22V163L200 172L210 163V22Z" fill="#F2EEE6" opacity="0.85"/>
          <path d="M122 30H278V44H122Z" opacity="0.3"/>
          <rect x="110" y="6" width="180" height="26" rx="6" fill="url(#raised)" stroke="{metal.Dark}" stroke-width="3"/>
          <g transform="translate(200 284)">
            {Wreath(leaves)}<g transform="scale(-1 1)">{Wreath(leaves)}</g>
            {Burst(metal)}
            <circle r="104" cy="5" opacity="0.4"/>
            <circle r="102" fill="url(#raised)" stroke="{metal.Dark}" stroke-width="3"/>
            <circle r="88" fill="url(#sunk)"/>
            <circle r="80" fill="url(#enamel)"/>
            <circle r="95" fill="none" stroke="{metal.Dark}" stroke-width="3" stroke-dasharray="1 8" stroke-linecap="round"/>
            <g transform="scale(2.6) translate(-24 -24)" fill-rule="evenodd">
              <path d="{Icons.SkullOutline}" transform="translate(0.6 1.6)" opacity="0.45"/>
              <path d="{Icons.SkullOutline}" fill="url(#raised)" stroke="{metal.Dark}" stroke-width="0.8"/>
            </g>
            <path d="M-76 -18A78 78 0 0 1 44 -64Q-26 -62 -76 -18Z" fill="#FFF" opacity="0.22"/>
          </g>
        </svg>
        """);

    /// <summary>
    /// Leaf i stands 16i + 4 degrees from the bottom, so five leaves reach 68 degrees and eight
    /// reach 116. Reverse puts leaf 0 last, so each leaf is painted over the next one up. This
    /// makes one side, which Medal mirrors for the other.
    /// </summary>
    static string Wreath(int leaves) => string.Concat(Enumerable.Range(0, leaves).Reverse()
        .Select(i => $"""<use xlink:href="#leaf" transform="rotate({i * 16 + 4}) translate(0 150) rotate(-84)"/>"""));

    /// <summary>
    /// Twelve rays at steps of 30 degrees close the circle. Their bases lie under the disc of
    /// radius 102, which is painted later, and their tips stand out to 138. The light and mid
    /// halves make each ray look folded.
    /// </summary>
    static string Burst(Shades metal) => string.Concat(Enumerable.Range(0, 12).Select(i => $"""
        <g transform="rotate({i * 30})"><path d="M0 -138L-30 -92H0Z" fill="{metal.Light}"/><path d="M0 -138L30 -92H0Z" fill="{metal.Mid}"/>
        <path d="M-30 -92L0 -138L30 -92" fill="none" stroke="{metal.Dark}" stroke-width="2.5"/></g>
        """));

    sealed record Shades(string Light, string Mid, string Dark)
    {
        /// <summary>
        /// The first stop has no offset, which SVG takes as 0, so the shades lie at 0, 0.5 and 1.
        /// </summary>
        public string Stops =>
            $"""<stop stop-color="{Light}"/><stop offset="0.5" stop-color="{Mid}"/><stop offset="1" stop-color="{Dark}"/>""";
    }
}
