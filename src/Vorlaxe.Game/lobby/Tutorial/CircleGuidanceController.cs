namespace Vorlaxe.Game;

/// <summary>A mask with a round hole, which ends up running through the corners of its target.</summary>
public sealed class CircleGuidanceController : GuidanceController
{
    const float _shrinkTime = 0.2f;

    float _shrinkVelocity;

    protected override void OnCreate() => _material.Set(UiMaterial.Radius, ReachFrom(AimAtTarget().Centre, 0, 1, 2, 3));

    protected override void OnFrame()
    {
        var _radius = AimAtTarget().Size.Length() / 2;
        Shrink(UiMaterial.Radius, _radius, ref _shrinkVelocity, _shrinkTime);
    }
}
