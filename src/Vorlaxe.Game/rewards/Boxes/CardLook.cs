namespace Vorlaxe.Game;

/// <summary>How a card of one rarity looks and sounds as it is turned.</summary>
public sealed record CardLook(Sprite Face, Color Light, Template Burst, DBMusic Sound);
