/*
 * Starts the hole wider than the canvas and settles its half width and half height separately onto
 * half the target's size, aiming again every frame so that a moving target stays covered.
 */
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
        var _center = AimAtTarget().Centre;
        // Corners 0 and 2 are diagonal opposites, so the farther one lies at least as far away as
        // either side edge.
        _material.Set(UiMaterial.HalfWidth, ReachFrom(_center, 0, 2));
        _material.Set(UiMaterial.HalfHeight, ReachFrom(_center, 1, 3));
    }

    protected override void OnFrame()
    {
        var hole = AimAtTarget().Size;
        var (_targetOffsetX, _targetOffsetY) = (hole.X / 2, hole.Y / 2);
        Shrink(UiMaterial.HalfWidth, _targetOffsetX, ref _shrinkVelocityX, _shrinkTime);
        Shrink(UiMaterial.HalfHeight, _targetOffsetY, ref _shrinkVelocityY, _shrinkTime);
    }
}
