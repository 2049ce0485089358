/*
 * The part of the weapon panel that deals with guns as cards: the two weapon slots, the kill rank
 * under them and the scrolling list along the bottom. The template in the other part of the class
 * calls Slot, KillRank and GunList, and shares its margins, gap and heights with them. Slot and
 * Item each create their component first and then fill its fields as the widgets are made. GunList
 * keeps one hidden Item as the pattern for the cards, followed by a row of empty places.
 */
using static Vorlaxe.Content.UiKit;

namespace Vorlaxe.Content;

static partial class WeaponPanel
{
    const float SlotHeight = 260;
    const float CardWidth = 248;
    const float CardHeight = 196;

    // Cards sit low in their row, to leave room for the highlighted one to rise.
    const float SeatY = -14;

    static WeaponSlot Slot(string number)
    {
        // The sprites are set here because the select plate below already reads slot.sprite_Green
        // while it is being built.
        var slot = Tile(SlotWidth, SlotHeight).AsButton().Object.Add(new WeaponSlot
        {
            sprite_Grey = Skin.Button(Tone.Plain),
            sprite_Green = Skin.Button(Tone.Can),
        });
        return slot.Holding(
            Layer("Highlight", Glow(Palette.Amber.WithAlpha(0.3f), 0).Sized(380, 190).At(0, 14), Selection()).Into(out slot.Highlight),
            Stretched(LobbySkin.NamePlate, 44, 44, Number(number, 30, 40).Tinted(Palette.Amber)).Pin(Spot.TopLeft, 16, 14),
            slot.WeaponName = Label(size: 32, width: 310).Aligned(TextAlign.Left).Pin(Spot.TopLeft, 72, 16),
            slot.Image_Weapon = Picture(null, 300, 124).At(0, 4),
            slot.image_WeaponSelect = Stretched(slot.sprite_Green, SlotWidth - 64, 52,
                slot.text_WeaponSelect = Label(size: 28, width: SlotWidth - 88).Outlined(2).At(0, 3)).Pin(Spot.Bottom, 0, 14),
            slot.EquipSliderPar = UiEffects.Comet().Hidden());
    }

    /// <summary>
    /// Takes what the two slots leave of the column: 664 - 2 * (260 + 16) = 112. A taller slot
    /// shrinks this tile by twice the difference.
    /// </summary>
    static UiImage KillRank(UIWeaponPanel panel) => Tile(SlotWidth, BodyHeight - 2 * (SlotHeight + Gap),
        panel.Image_KillLevel = Icon(null, 96).At(Spot.Left, 68),
        panel.text_KillTitle = Caption(width: 250).Aligned(TextAlign.Left).Pin(Spot.TopLeft, 132, 14),
        panel.text_KillNum = Number(size: 42, width: 250).Aligned(TextAlign.Left).Pin(Spot.BottomLeft, 132, 12));

    static UiImage GunList(UIWeaponPanel panel)
    {
        // The list is made at once with ToList because it is walked twice, for EmptyPlaces and for
        // the row. A lazy sequence would build a second set, and the panel would hold objects that
        // are not on screen.
        var emptyPlaces = Enumerable.Range(0, PlayerInfo.GunCount).Select(_ => EmptyPlace()).ToList();
        panel.EmptyPlaces = emptyPlaces.ConvertAll(place => place.Object);
        panel.WeaponList = ScrollAcross(0, 0, Row(Gap, panel.Item = Item().Hidden()).Holding(emptyPlaces).Padded(Margin, 0));
        panel.WeaponList.Object.GetInChildren<UiScrollBar>()!.Along(Spot.Bottom, ends: Margin - 8);
        // The band is 4 taller than ListHeight and pushed 4 past the bottom edge, so what shows is
        // still ListHeight. The insets of 4 keep the list off the band's borders.
        return Stretched(LobbySkin.Band, 0, ListHeight + 4, panel.WeaponList.Fill(0, 4, 0, 4)).Along(Spot.Bottom, -4);
    }

    /// <summary>
    /// As large as a gun card and lowered by the same SeatY, so that a place and a card in the same
    /// row line up.
    /// </summary>
    static UiRect EmptyPlace() => Box("EmptyPlace", CardWidth, CardHeight,
        Well(CardWidth, CardHeight,
            Picture(Pictures.Get("Cards/Gun"), 104, 128).Turned(6).With(ghost => ghost.AsGroup(alpha: 0.4f).Greyed = true),
            Icon(Icons.Lock, 48).Tinted(Palette.Edge.Darker(0.2f)).At(44, -44)).At(0, SeatY));

    static WeaponItem Item()
    {
        var item = Box("Item", CardWidth, CardHeight).Object.Add<WeaponItem>();
        // Faces start at index 0 and stars at 1, so a three star gun uses Faces[2]. The cast
        // depends on the Rarity values for stars being equal to the star counts.
        item.Faces = [.. Enumerable.Range(1, GunData.TopStar).Select(stars => Skin.Card((Rarity)stars))];
        item.Button = Card(Rarity.OneStar, CardWidth, CardHeight,
            item.Icon = Picture(null, 208, 84).At(0, 18),
            Row(4, item.text_LevelTitle = Label(size: 24, width: 64).MixedCase().Outlined(2), item.text_Level = Number(size: 28, width: 40))
                .Pin(Spot.TopLeft, 18, 8),
            item.text_Name = Label(size: 28, width: CardWidth - 16).MixedCase().Outlined(2).At(0, -38),
            Stretched(LobbySkin.NamePlate, 160, 30, item.text_Equip = Label(size: 24, width: 150).Tinted(Palette.Green.Lighter(0.3f)))
                .Pin(Spot.Bottom, 0, 10).Into(out item.EquipMark),
            Layer("Highlight", Selection(), Icon(Icons.Check, 32).Tinted(Palette.Amber).At(Spot.Bottom, 0, 25))
                .Hidden().Into(out item.Highlight),
            Ribbon(Tone.Cannot, item.text_New = Label(), 104).Pin(Spot.TopRight, -4, 4).Into(out item.NewMark)).AsButton();
        // The seat carries the SeatY offset, so the button rests at zero within it. Code that
        // raises the button can return it to zero without knowing the offset.
        return item.Holding(Box("Seat", 0, 0, item.Button).At(0, SeatY));
    }
}
