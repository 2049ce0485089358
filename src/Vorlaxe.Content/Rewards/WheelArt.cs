using SkiaSharp;
using static Vorlaxe.Content.Brushwork;
using static Vorlaxe.Content.Palette;

namespace Vorlaxe.Content;

/// <summary>The pictures of the prize wheel. Its sectors are numbered clockwise from the top.</summary>
static class WheelArt
{
    public const float Size = 880;
    public const float SectorDegrees = 360f / UIPrizePanel.SlotCount;

    const float Middle = Size / 2;
    const float FaceRadius = 376;
    const float RimRadius = 420;
    const float BulbRadius = 398;
    const int BulbCount = 28;

    static readonly SKPoint Centre = new(Middle, Middle);
    static readonly Color Brass = Color.Hex(0xD98A14);
    static readonly Color[] SectorColors = [Blue, Purple, Orange, Color.Hex(0x2FA5A0), Red, Green, Purple];

    public static Sprite Face { get; } = Sprite.Drawn("WheelFace", Size, Size, canvas =>
    {
        foreach (var color in SectorColors)
        {
            var sector = Polygon(Centre, At(0, Size), At(SectorDegrees, Size));
            canvas.Within(sector, () => canvas.FillRound(Round(FaceRadius), Centre, FaceRadius,
                color.Darker(0.85f), color.Darker(0.6f), color.Darker(0.25f), color.Darker(0.05f), color.Darker(0.4f)));
            canvas.RotateDegrees(SectorDegrees, Middle, Middle);
        }

        for (var i = 0; i < SectorColors.Length; i++)
        {
            var spoke = CutBox(SKRect.Create(Middle - 3, Middle - FaceRadius, 6, FaceRadius), 0);
            canvas.Blur(spoke, Color.Black, 4);
            canvas.Fill(spoke, Gold.Lighter(0.5f), Brass);
            Stud(canvas, At(0, FaceRadius - 18), 11, Text, Steel);
            canvas.RotateDegrees(SectorDegrees, Middle, Middle);
        }
    });

    /// <summary>What stands still: the rim with its unlit bulbs, and the hub.</summary>
    public static Sprite Rim { get; } = Sprite.Drawn("WheelRim", Size, Size, canvas =>
    {
        canvas.Blur(Round(BulbRadius - 8), Color.Black.WithAlpha(0.8f), 10, drop: 6, width: 56);
        canvas.Stroke(Round(BulbRadius), RimRadius - FaceRadius + 12, Night);
        canvas.Stroke(Round(BulbRadius), RimRadius - FaceRadius, Steel, PlateLight, PlateDark);
        canvas.Stroke(Round(RimRadius), 6, Gold.Lighter(0.6f), Amber, Brass.Darker(0.3f));
        canvas.Stroke(Round(FaceRadius), 6, Brass.Darker(0.3f), Amber, Gold.Lighter(0.5f));
        for (var i = 0; i < BulbCount; i++)
            Stud(canvas, BulbAt(i), 10, Brass, Brass.Darker(0.7f));

        canvas.Blur(Round(84), Color.Black, 10, drop: 6);
        canvas.Fill(Round(86), Night);
        canvas.Fill(Round(82), Gold.Lighter(0.6f), Amber, Brass.Darker(0.3f));
        canvas.Fill(Round(70), PlateDark, Steel);
    });

    /// <summary>The light on the sector that has won, drawn for the first sector.</summary>
    public static Sprite LitSector { get; } = new("WheelLitSector", new Vector2(Size), canvas =>
    {
        var sector = Polygon(Centre, At(0, Size), At(SectorDegrees, Size));
        canvas.Within(Round(FaceRadius), () =>
        {
            canvas.FillRound(sector, Centre, FaceRadius, Gold.WithAlpha(0.1f), Gold.WithAlpha(0.3f), Gold.Lighter(0.4f).WithAlpha(0.7f));
            canvas.Blur(sector, Gold.Lighter(0.5f), 6, width: 12);
        });
    })
    { MaxDetail = 0.75f };

    public static Sprite EvenBulbs { get; } = LitBulbs(0);

    public static Sprite OddBulbs { get; } = LitBulbs(1);

    static Sprite LitBulbs(int first) => new($"WheelBulbs{first}", new Vector2(Size), canvas =>
    {
        for (var i = first; i < BulbCount; i += 2)
        {
            var bulb = BulbAt(i);
            canvas.FillRound(Disc(bulb.X, bulb.Y, 36), bulb, 36,
                Color.White, Gold, Amber.WithAlpha(0.35f), Amber.WithAlpha(0.1f), Amber.WithAlpha(0));
        }
    })
    { MaxDetail = 0.75f };

    static void Stud(SKCanvas canvas, SKPoint at, float radius, Color light, Color shade)
    {
        canvas.Fill(Disc(at.X, at.Y, radius + 2), Night);
        canvas.FillRound(Disc(at.X, at.Y, radius), at - new SKPoint(radius / 3, radius / 3), radius * 1.4f, light, shade);
    }

    static SKPath Round(float radius) => Disc(Middle, Middle, radius);

    static SKPoint BulbAt(int index) => At(360f * index / BulbCount, BulbRadius);

    static SKPoint At(float degrees, float radius)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new SKPoint(Middle + radius * sin, Middle - radius * cos);
    }
}
