namespace Vorlaxe.Game;

/// <summary>A mask with a rectangular hole. With a <see cref="GuidanceEventPenetrate"/> beside it, presses pass through the hole.</summary>
public sealed class RectGuidanceController : GuidanceController
{
    const float _shrinkTime = 0.5f;

    float _shrinkVelocityX;
    float _shrinkVelocityY;

    protected override void OnCreate()
    {
        Get<GuidanceEventPenetrate>()?.SetTargetImage(Target);
        var centre = AimAtTarget().Centre;
        _material.Set(UiMaterial.HalfWidth, ReachFrom(centre, 0, 2));
        _material.Set(UiMaterial.HalfHeight, ReachFrom(centre, 1, 3));
    }

    protected override void OnFrame()
    {
        var final = AimAtTarget().Size / 2;
        Shrink(UiMaterial.HalfWidth, final.X, ref _shrinkVelocityX, _shrinkTime);
        Shrink(UiMaterial.HalfHeight, final.Y, ref _shrinkVelocityY, _shrinkTime);
    }
}
