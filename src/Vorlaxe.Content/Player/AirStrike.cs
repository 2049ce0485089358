/*
 * Sets up the air strike for a player: an inactive plane on a scaled lane high above the field,
 * and the points where the bombs fall. Build stores the plane in player.Airraids and the parent of
 * the points in player.Boompoint; moving the plane and dropping the bombs is left to the code that
 * uses them. The plane's mesh comes from Model, built once and shared.
 */
namespace Vorlaxe.Content;

/// <summary>The plane that crosses the battlefield from right to left, and the line of bombs under it.</summary>
static class AirStrike
{
    /// <summary>World units to one of the plane's run.</summary>
    const float RunScale = 0.15f;

    const float RunDistance = 440;
    const float RunHeight = 135;

    /// <summary>Metres to the right of the post and ahead of it, in the order they fall.</summary>
    static readonly (float X, float Z)[] Bombs =
        [(13, 19), (8, 12), (7, 26), (3, 17), (0, 10), (-1, 30), (-3, 20), (-7, 13), (-9, 25), (-13, 17)];

    /// <summary>
    /// The with expression makes a changed copy, so Projectiles.Wake itself stays as it is.
    /// </summary>
    static readonly ParticleStyle Contrail =
        Projectiles.Wake with { RatePerUnit = 0.14f, Lifetime = (0.9f, 1.2f), Size = (0.8f, 1), Growth = 2.5f };

    static readonly Lazy<Mesh> Plane = new(Model);

    /// <summary>
    /// The lane keeps the world's axes, whichever way the post faces; only its position and the
    /// bomb points follow the post's direction.
    /// </summary>
    public static void Build(CharacterControllerr player, Transform post)
    {
        var start = CharacterControllerr.PlaneStart;
        var end = CharacterControllerr.PlaneEnd;
        var middle = (start + end) / 2 * RunScale;
        var run = new SceneObject("AirLane").Transform;
        // Taking off the scaled middle puts the halfway point of the run, not its origin, 440
        // ahead of the post. With a run from (100, 0) to (-100, 40), the middle is (0, 20) * 0.15
        // = (0, 3), so the lane moves back by 3 in Z.
        run.LocalPosition = (post.Position + post.Forward * RunDistance).WithY(RunHeight) - new Vector3(middle.X, 0, middle.Y);
        run.LocalScale = new Vector3(RunScale);

        // Starts inactive, so the contrails and the sound that are set to begin on show wait until
        // the plane is switched on.
        var plane = player.Airraids = new SceneObject("Plane", run) { Active = false };
        // Dividing by RunScale cancels the lane's own scale, so the plane's size in the world is
        // UnitsPerMetre * 0.55 however the run is scaled.
        plane.Transform.LocalScale = new Vector3(PlayerPost.UnitsPerMetre / RunScale * 0.55f);
        // The nose, at positive Z in the model, is pointed along the run, and the roll of -16
        // applies about that nose. Start and end must differ, or there is no direction to face.
        plane.Transform.LocalRotation =
            Rotations.Facing(new Vector3(end.X - start.X, 0, end.Y - start.Y)) * Rotations.FromAngles(0, 0, -16);
        plane.Add(new MeshRenderer { Source = Plane, Material = Material.Figure });
        foreach (var side in (int[])[-1, 1])
        {
            // Matches the engine barrels in Model, which sit at x 1.25 and y 0.95 and end near z
            // -4.5. Move both together.
            var engine = plane.Transform.NewChild("Engine", new Vector3(side * 1.25f, 0.95f, -4.6f));
            engine.Add(new Emitter { Style = Contrail, PlayOnEnable = true });
            engine.Add(new WorldSprite
            {
                Shape = SpriteShape.Glow, Blend = Blend.Additive, Color = Color.Hex(0xFF9040), Size = new Vector2(2.6f),
            });
        }

        plane.Add<SoundSource>();
        plane.Add(new SoundOnShow { Speaker = plane.Add<AudioEvent>(), Clip = AmbientSounds.Plane });

        player.Boompoint = new SceneObject("BoomPoints", post).Transform;
        // Each point is found in the post's own directions and then put on the ground at height 0.
        // The children keep the order of the table, which is the order of falling.
        foreach (var (x, z) in Bombs)
            new SceneObject("Point", player.Boompoint).Transform.Position = post.ToWorld(new Vector3(x, 0, z)).WithY(0);
    }

    /// <summary>
    /// The body, canopy and gun are built whole; wing, tail, fin, engine and bombs are built for
    /// one side and mirrored. The three bombs are 1.3 apart and each 0.07 higher, which follows the
    /// wing's 3 degree rise.
    /// </summary>
    static Mesh Model()
    {
        Ink hull = 0xA8B4BC;
        Ink dark = 0x30363C;
        return Shape.Group(
                Shape.Barrel(8, (0, -7.2), (0.35, -7), (0.75, -2), (0.9, 2), (0.85, 4.6), (0.5, 6.4), (0, 7)).Paint(hull)
                    .Paint(0xA83A28, face => face.Z > 6.3),
                Shape.Ellipsoid(0.5, 0.6, 1.4, 8).Move(0, 0.75, 3.9).Paint(Ink.Shiny(0xE8A850)),
                Shape.Rod((0, -0.3, 6.4), (0, -0.3, 7.7), 0.12).Paint(dark),
                Shape.Group(
                    Shape.Plan(0.26, 0.08, (0, 1.9), (3, 1.8), (7.8, 1), (7.8, -0.5), (3, -1.1), (0, -1.1))
                        .Move(0, -0.4, 0).Turn(0, 0, 3).Paint(hull),
                    Shape.Box(0.7, 0.3, 1.6).Move(6.6, -0.05, 0.25).Paint(0xFFB020),
                    Shape.Plan(0.16, 0.05, (0, -5.4), (2.8, -5.6), (2.8, -7), (0, -7)).Paint(hull),
                    Shape.Profile(0.16, 0.05, (-5.3, -0.5), (-5.9, 2.1), (-7, 2.1), (-7.2, -0.5)).Move(2.8, 0, 0).Paint(hull),
                    Shape.Barrel(8, (0, -4.4), (0.45, -4.5), (0.72, -3.2), (0.68, -1.7), (0, -1.9)).Move(1.25, 0.95, 0).Paint(dark),
                    Shape.Barrel(6, (0, -1), (0.2, -0.7), (0.26, 0.6), (0, 1.4))
                        .Move(2.4, -0.8, 0.4).Repeat(3, (1.3, 0.07, 0)).Paint(0x4C5530)).Mirrored())
            .Jitter().Bake(1.2).ToMesh();
    }
}
