/*
 * Loads the pictures of the named folders and lays them out as square icons in a grid, one sheet
 * for each group of folders.
 */
using static Vorlaxe.Content.UiKit;

namespace Vorlaxe.Tools;

/// <summary>The pictures that many panels share, as the interface draws them.</summary>
sealed class PictureShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        Sheet("pictures-rewards", columns: 7, size: 248, "Currency", "Cards", "Boxes"),
        Sheet("pictures-emblems", columns: 9, size: 192, "Skills", "Ranks", "Avatars"),
        Sheet("pictures-equipment", columns: 7, size: 248, "Equip", "EquipSkill", "Attributes", "Hints"),
    ];

    static Shot Sheet(string name, int columns, float size, params string[] folders) => new(name, studio => studio.Stage(() =>
    {
        // Pictures follow the order of the folder names, so reordering the arguments reorders the
        // sheet.
        var pictures = folders.SelectMany(Pictures.In).Select(Pictures.Get);
        NewCanvas(children: Backdrop(Grid(columns, size, size, 16, pictures.Select(picture => Icon(picture, size)))));
    }));
}
