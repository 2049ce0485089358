using static Vorlaxe.Content.UiKit;

namespace Vorlaxe.Content;

/// <summary>Every panel and picture that the interface can bring out, as dormant trees to rehearse behind the first screen.</summary>
static class LobbyProps
{
    /// <summary>Where loose pictures will be shown is not known. This size stands in until the right one is painted.</summary>
    const float StandInSize = 112;

    public static IEnumerable<Func<SceneObject>> Props =>
    [
        .. GameContent.Packs.Select(pack => Tree(root => AddAssets(pack, root))),
        .. Pictures.Folders.Select(folder => Tree(root => Add(Pictures.In(folder).Select(Pictures.Get), root))),
        Tree(root => Add([.. Enum.GetValues<Rarity>().Select(Skin.Card), Skin.Star, Skin.EmptyStar], root)),
        .. Enumerable.Range(1, Battlefield.All.Count)
            .Select(type => Tree(root => Add([BattlefieldPictures.Of(type), BattlefieldPictures.BackdropOf(type)], root))),
    ];

    static Func<SceneObject> Tree(Action<Transform> recipe) => new Template(nameof(LobbyProps), root => recipe(root.Transform)).Build;

    static void AddAssets(IContentPack pack, Transform root)
    {
        var resource = new Resource();
        pack.Register(resource);
        Template[] templates =
        [
            .. resource.reUIPanels.Select(entry => entry.Template),
            .. resource.reParticles.Select(entry => entry.Particle),
            .. resource.re3DShowWeapons.Select(entry => entry.Template),
        ];
        foreach (var template in templates)
            template.BuildUnder(root);
        Add(resource.reWeaponIcons.Select(entry => entry.sprite), root);
    }

    static void Add(IEnumerable<Sprite> sprites, Transform root)
    {
        foreach (var sprite in sprites)
        {
            var size = sprite.Opaque ? sprite.Size : sprite.Size * MathF.Min(1, StandInSize / sprite.Size.Y);
            Picture(sprite, size.X, size.Y).Transform.SetParent(root, keepWorld: false);
        }
    }
}
