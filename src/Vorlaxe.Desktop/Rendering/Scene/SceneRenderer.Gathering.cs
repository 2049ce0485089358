/*
 * Chooses what a frame draws and in which order. Gather runs first, once a frame, to update poses
 * and list the cameras, meshes and lights. Sort then runs for each camera and refills the three
 * queues with what that camera shows, so they must be drawn before the next Sort. Queued meshes
 * are indices into draws, which must not change in between.
 */
namespace Vorlaxe.Desktop;

public sealed partial class SceneRenderer
{
    /// <summary>A place in the order of drawing, for an effect or else for one of the frame's meshes.</summary>
    readonly record struct Queued(int Order, float Depth, int Arrival, Component? Effect, int Mesh) : IComparable<Queued>
    {
        /// <summary>
        /// Lower values come first. List.Sort is not stable, so Arrival settles ties and keeps
        /// equal items from swapping places between frames.
        /// </summary>
        public int CompareTo(Queued other) => (Order, Depth, Arrival).CompareTo((other.Order, other.Depth, other.Arrival));
    }

    readonly List<MeshDraw> draws = [];
    readonly List<PointLight> lights = [];
    readonly List<Queued> solids = [];
    readonly List<Queued> figures = [];
    readonly List<Queued> seeThrough = [];

    void Gather()
    {
        var world = World.Current;
        var posers = world.Get<ActiveSet<IPoseSource>>();
        // Poses go first, because MeshDraw.Of works out skinned bounds from where the bones are
        // now.
        for (var i = 0; i < posers.Count; i++)
            posers[i].UpdatePose();

        GatherCameras(world.Get<ActiveSet<Camera>>());
        Triangles = 0;
        draws.Clear();
        var renderers = world.Get<ActiveSet<MeshRenderer>>();
        // Without a camera no mesh is gathered. Meshes in the interface are left to DrawInlay.
        for (var i = 0; cameras.Count > 0 && i < renderers.Count; i++)
        {
            if (!InInterface(renderers[i]) && MeshDraw.Of(renderers[i]) is { } draw)
                draws.Add(draw);
        }

        // Flashes come before steady flames, so that a shot always lights its surroundings.
        lights.Clear();
        var allLights = world.Get<ActiveSet<PointLight>>();
        // Order matters because MeshPainter takes the first lights that reach a mesh. Steady A,
        // flickering B and steady C end up as C, A, B.
        for (var i = 0; i < allLights.Count; i++)
            lights.Insert(allLights[i].Flicker > 0 ? lights.Count : 0, allLights[i]);
    }

    /// <summary>In order of drawing, without those that a later one would wipe out.</summary>
    void GatherCameras(ActiveSet<Camera> all)
    {
        cameras.Clear();
        for (var i = 0; i < all.Count; i++)
        {
            var place = cameras.Count;
            // Only a strictly greater order is passed over, so cameras of equal order stay as they
            // came.
            while (place > 0 && cameras[place - 1].Order > all[i].Order)
                place--;
            cameras.Insert(place, all[i]);
        }
        // Sky, Depth, Color, Depth loses its first two, as the third clears the whole picture. If
        // all clear depth alone, the index is -1 and none is removed.
        cameras.RemoveRange(0, Math.Max(0, cameras.FindLastIndex(camera => camera.Clear != CameraClear.Depth)));
    }

    /// <summary>Solids from near to far, so that hidden pixels are never shaded; all else from far to near.</summary>
    void Sort(SceneView view, int layerMask)
    {
        solids.Clear();
        figures.Clear();
        seeThrough.Clear();
        for (var i = 0; i < draws.Count; i++)
        {
            var draw = draws[i];
            if (!Shown(draw.Renderer) || !view.Sees(draw.Bounds))
                continue;
            // Adds up over the cameras, so a mesh seen by two counts twice.
            Triangles += draw.Mesh.TrianglesSeenFrom(view.Eye);
            var distance = Vector3.Distance(draw.Bounds.Centre, view.Eye);
            if (draw.IsOpaque)
                (draw.IsSkinned ? figures : solids).Add(new Queued(draw.Renderer.DrawOrder, distance, i, null, i));
            else
                seeThrough.Add(new Queued(draw.Renderer.DrawOrder, -distance, i, null, i));
        }

        var effects = World.Current.Get<EffectSystem>();
        foreach (var emitter in effects.Emitters)
            Queue(emitter, emitter.DrawOrder);
        foreach (var trail in effects.Trails)
            Queue(trail, 0);
        var sprites = World.Current.Get<ActiveSet<WorldSprite>>();
        for (var i = 0; i < sprites.Count; i++)
        {
            if (sprites[i].Alpha > 0)
                Queue(sprites[i], sprites[i].DrawOrder);
        }
        solids.Sort();
        figures.Sort();
        seeThrough.Sort();

        // The shift binds tighter than the mask: a layerMask of 5 shows layers 0 and 2 but not 1.
        bool Shown(Component component) => (layerMask >> component.Object.Layer & 1) != 0;

        void Queue(Component effect, int order)
        {
            // Effects are tested for layer and interface but not against the view. The mesh index
            // of 0 goes unread, since DrawThrough looks at Effect first.
            if (Shown(effect) && !InInterface(effect))
                seeThrough.Add(new Queued(order, -Vector3.Distance(effect.Transform.Position, view.Eye), seeThrough.Count, effect, 0));
        }
    }

    static bool InInterface(Component component) => Canvas.Of(component) is not null;
}
