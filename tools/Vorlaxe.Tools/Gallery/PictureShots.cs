using static Vorlaxe.Content.UiKit;

namespace Vorlaxe.Tools;

/// <summary>The pictures that many panels share, as the interface draws them.</summary>
sealed class PictureShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        Sheet("pictures-rewards", columns: 7, size: 248, "Currency", "Cards", "Boxes"),
        Sheet("pictures-emblems", columns: 9, size: 192, "Skills", "Ranks", "Avatars"),
    ];

    static Shot Sheet(string name, int columns, float size, params string[] folders) => new(name, studio => studio.Stage(() =>
    {
        var pictures = folders.SelectMany(folder => ResourceFiles.In($"Pictures/{folder}"))
            .Select(file => Pictures.Get(file["Pictures/".Length..^".svg".Length]));
        NewCanvas(children: Backdrop(Grid(columns, size, size, 16, pictures.Select(picture => Icon(picture, size)))));
    }));
}
