/*
 * Lays the sprite shapes out in a grid of 8 by 4 cells, painting each texel through SpritePainter;
 * Corner and TexelAt must number the cells alike, row by row, or shapes would be looked up in the
 * wrong place.
 */
namespace Vorlaxe.Desktop;

/// <summary>The picture that holds every <see cref="SpriteShape"/>, each in a cell of its own.</summary>
static class SpriteAtlas
{
    const int Cell = 192;
    const int Columns = 8;
    const int Rows = 4;
    public const int Width = Cell * Columns;

    public static readonly Vector2 CellSize = new(1f / Columns, 1f / Rows);

    public static uint[] Paint() => Texels.Paint(Width, Cell * Rows, TexelAt);

    public static Vector2 Corner(SpriteShape shape) => new Vector2((int)shape % Columns, (int)shape / Columns) * CellSize;

    static Vector4 TexelAt(int x, int y)
    {
        var point = new Vector2(x % Cell + 0.5f, y % Cell + 0.5f) * (2f / Cell) - Vector2.One;
        var dab = SpritePainter.Paint((SpriteShape)(y / Cell * Columns + x / Cell), point);
        var cover = Math.Clamp(dab.Cover, 0, 1);
        // Light and heat are premultiplied by cover, which is clamped first because it can exceed
        // 1, as Glow's 1.25 does at its centre.
        return new Vector4(Math.Clamp(dab.Light, 0, 1) * cover, dab.Heat * cover, 0, cover);
    }
}
