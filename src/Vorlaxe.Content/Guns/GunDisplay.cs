using SkiaSharp;

namespace Vorlaxe.Content;

/// <summary>The guns as the interface shows them: icons, and the models that turn in the weapon panel.</summary>
public sealed class GunDisplay : IContentPack
{
    const int IconWidth = 256;
    const int IconHeight = 128;

    /// <summary>The space round an icon's gun, as a share of the icon's width. The outline is drawn in it.</summary>
    const float IconMargin = 0.012f;

    /// <summary>A sidearm is shown this much smaller than it would fit.</summary>
    const float SidearmSize = 0.82f;

    static readonly Vector2 ShowcaseSize = new(760, 380);

    static readonly AssetCache<WeaponType, Sprite> Icons = new(type =>
        Sprite.FromPixels($"Gun{type}", IconWidth, IconHeight, (width, height) => DrawIcon(type, width, height)));

    static readonly AssetCache<WeaponType, Lazy<Mesh>> Showpieces = new(type => new Lazy<Mesh>(() => Showpiece(type)));

    public static Sprite Icon(WeaponType type) => Icons[type];

    /// <summary>The gun from its side with the muzzle to the right, about the root, in canvas units.</summary>
    public static Template Showcase(WeaponType type) =>
        new($"{type}Showcase", root => new SceneObject("Model", root.Transform).Add(new MeshRenderer { Source = Showpieces[type] }));

    public void Register(Resource resource)
    {
        foreach (var type in Enum.GetValues<WeaponType>())
        {
            resource.reWeaponIcons.Add(new((int)type - 1, Icon(type)));
            resource.re3DShowWeapons.Add(new((int)type - 1, Showcase(type)));
        }
    }

    static Mesh Showpiece(WeaponType type)
    {
        var held = HeldGun.Of(type);
        var gun = held.Rigs[0].Assemble();

        // Belts, dials and spare shells are on the side that faces the player, so that side is shown, unless the other has a bolt.
        gun.OnSide(held.Design.Action?.Kind == ActionKind.Bolt ? 1 : -1).Shade((_, ink) => Lifted(ink));
        if (held.Rigs.Count > 1)
            gun.Add(gun.Copy().Move(-0.06, 0.035, 0.17));

        // Tipped a little towards the viewer, so that its top catches the light. Long guns also slant, to use the height that there is.
        gun.Turn(0, 0, -9).Turn(held.Design.IsSidearm ? 0 : -7, 90, 0);
        var bounds = gun.Bounds;
        var scale = MathF.Min(ShowcaseSize.X / bounds.Size.X, ShowcaseSize.Y / bounds.Size.Y);
        return gun.Move(-bounds.Centre).Scale(held.Design.IsSidearm ? scale * SidearmSize : scale).ToMesh();
    }

    /// <summary>Black parts would vanish against the dark plates of the interface.</summary>
    static Ink Lifted(Ink ink) => ink.Times(1 + 0.5 * Keys.Ramp(ink.Rgb.Length(), 0.46, 0.2));

    static byte[] DrawIcon(WeaponType type, int width, int height)
    {
        var margin = (int)MathF.Ceiling(width * IconMargin);
        var innerWidth = Math.Max(1, width - 2 * margin);
        var innerHeight = Math.Max(1, height - 2 * margin);

        // Guns are long and thin; a little extra height keeps them readable on a small card.
        var stout = Matrix4x4.CreateScale(1, HeldGun.Of(type).Design.IsSidearm ? 1 : 1.15f, 1);
        using var gun = ModelPicture.Render([(Showpieces[type].Value, stout)], innerWidth, innerHeight);
        using var icon = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(icon);
        using var image = SKImage.FromBitmap(gun);
        using var light = SKColorFilter.CreateBlendMode(new SKColor(0xF2, 0xEE, 0xE6, 0x78), SKBlendMode.SrcIn);
        using var outline = new SKPaint { ColorFilter = light };
        var sampling = new SKSamplingOptions(SKFilterMode.Linear);
        canvas.Clear(SKColors.Transparent);
        for (var step = 0; step < 8; step++)
        {
            var (sin, cos) = MathF.SinCos(step * MathF.Tau / 8);
            canvas.DrawImage(image, margin + cos * width / IconWidth, margin + sin * width / IconWidth, sampling, outline);
        }
        canvas.DrawImage(image, margin, margin, sampling);
        return icon.Bytes;
    }
}
