/*
 * Pictures the guns on small stages, without running a game. Sheets spreads one picture per gun
 * over numbered pages, while Motions puts several moments of one gun on a single sheet. Both hand
 * a callback to the studio that stages a new scene for each cell. For held guns that callback is
 * Hold, which has Mount build the scene and then freezes the gun's clip at the wanted moment.
 */
using static Vorlaxe.Content.UiKit;

namespace Vorlaxe.Tools;

/// <summary>The guns on their own, without a level: icons, showcases, and every motion as a strip.</summary>
sealed class GunStudies : IShotSet
{
    static readonly WeaponType[] All = Enum.GetValues<WeaponType>();

    public IEnumerable<Shot> Shots =>
    [
        new("guns-icons", studio => studio.Stage(() => NewCanvas(children: IconSheet()))),
        new("guns-showcase", studio => Sheets(studio, type => studio.Stage(() => NewCanvas(children: Showcase(type))))),
        new("guns-rest", studio => Sheets(studio, type => Hold(studio, type, GunMotion.Idle, 0))),
        new("guns-aimed", studio => Sheets(studio, type => Hold(studio, type, GunMotion.ZoomIdle, 0))),
        .. All.Select(type => new Shot($"guns-motion-{(int)type:00}", studio => Motions(studio, type))),
    ];

    static Component IconSheet() => Backdrop(Grid(5, 336, 168, 8, All.Select(type => Picture(GunDisplay.Icon(type), 336, 168))));

    static Component Showcase(WeaponType type)
    {
        var stand = Box("Stand", 0, 0);
        stand.Transform.LocalScale = new Vector3(2.3f);
        GunDisplay.Showcase(type).BuildUnder(stand.Transform).Transform.LocalAngles = new Vector3(0, 12, 0);
        return Backdrop(stand);
    }

    /// <summary>
    /// Chunk puts at most nine guns on a page and Index counts from 0, so 20 guns would give the
    /// suffixes 1, 2 and 3 with 9, 9 and 2 guns.
    /// </summary>
    static void Sheets(Studio studio, Action<WeaponType> show)
    {
        foreach (var (page, guns) in All.Chunk(9).Index())
            studio.SaveSheet(guns.Length, index => show(guns[index]), suffix: $"{page + 1}");
    }

    static void Motions(Studio studio, WeaponType type)
    {
        var shot = type.SpinsUp() ? GunMotion.Spin : GunMotion.Fire;
        (GunMotion Motion, float[] Moments)[] strips =
        [
            (shot, [0.1f, 0.35f, 0.55f, 0.75f]),
            type.IsShotgun()
                ? (GunMotion.ReloadShell, [0, 0.15f, 0.25f, 0.35f, 0.45f, 0.55f, 0.65f, 0.8f])
                : (GunMotion.Reload, [0.1f, 0.18f, 0.26f, 0.48f, 0.6f, 0.7f, 0.81f, 0.9f]),
            (GunMotion.Throw, [0.2f, 0.4f, 0.6f, 0.8f]),
        ];
        // Flattening the strips lets one cell index choose both motion and moment. Either reload
        // strip has 8 moments and the others 4, so the 16 frames fill four rows of four and each
        // strip begins on a new row. Keep strip lengths multiples of four to preserve that.
        var frames = strips.SelectMany(strip => strip.Moments.Select(moment => (strip.Motion, Moment: moment))).ToList();
        studio.SaveSheet(frames.Count, index => Hold(studio, type, frames[index].Motion, frames[index].Moment), columns: 4);
    }

    static void Mount(Studio studio, WeaponType type, GunMotion motion) => studio.Stage(() =>
    {
        new SceneObject("Air").Add(new Atmosphere { SunDirection = Vector3.Normalize(new Vector3(-0.7f, 0.45f, 0.2f)) });
        new SceneObject("Eye").Add(new Camera { FieldOfView = motion == GunMotion.ZoomIdle ? 40 : 50, Near = 0.02f });
        var model = new SceneObject("Model");
        var clip = GunModels.Build(type, model).ClipOf(motion);
        model.Add(new ClipPlayer { Clips = [clip] });
    });

    /// <summary>
    /// The moment is a fraction of the motion's length: 0.5 of a two-second motion shows the pose
    /// at one second. Mount has to come first, because the clip player looked up here is the one it
    /// adds.
    /// </summary>
    static void Hold(Studio studio, WeaponType type, GunMotion motion, float moment)
    {
        Mount(studio, type, motion);
        SceneObject.FindComponent<ClipPlayer>()!.Show(motion.ToString(), GunMotions.Seconds(type, motion) * moment);
    }
}
