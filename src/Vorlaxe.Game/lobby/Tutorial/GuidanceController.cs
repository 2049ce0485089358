namespace Vorlaxe.Game;

/// <summary>A dark mask over the screen, whose hole shrinks onto a target.</summary>
public abstract class GuidanceController : UiComponent
{
    public UiImage Target = null!;

    protected UiMaterial _material => Require<UiImage>().Material!;

    /// <summary>Moves the hole's centre onto the target, and tells what the target covers in canvas units.</summary>
    protected UiBox AimAtTarget()
    {
        var canvas = Canvas.Of(this)!;
        var _corners = Target.Rect.WorldCorners();
        var covered = new UiBox(WorldToCanvasPos(canvas, _corners[0]), WorldToCanvasPos(canvas, _corners[2]));
        _material.Set(UiMaterial.Centre, new Vector4(covered.Centre, 0, 0));
        return covered;
    }

    /// <summary>How far a point is from the farthest of some corners of the canvas, counted clockwise from the bottom left.</summary>
    protected float ReachFrom(Vector2 point, params int[] corners)
    {
        var canvas = Canvas.Of(this)!;
        var all = canvas.Rect.WorldCorners();
        return corners.Max(corner => Vector2.Distance(point, WorldToCanvasPos(canvas, all[corner])));
    }

    /// <summary>One frame of a parameter's smooth way to its final value.</summary>
    protected void Shrink(string parameter, float final, ref float velocity, float shrinkTime) =>
        _material.Set(parameter, Maths.Settle(_material.Get(parameter), final, ref velocity, shrinkTime, Time.Delta));

    static Vector2 WorldToCanvasPos(Canvas canvas, Vector3 world) => canvas.Transform.ToLocal(world).AsVector2();
}
