/*
 * Hovers for one second after the start, then slides away while its sound fades over the same four
 * seconds, and switches its object off on arrival.
 */
namespace Vorlaxe.Game;

/// <summary>The helicopter that has just set the player down, and flies off as the level starts.</summary>
public sealed class HelicopterController : Component
{
    const float HoverSeconds = 1;
    const float FlightSeconds = 4;

    public SceneObject Propeller = null!;
    public SoundSource Audio = null!;

    protected override void OnStart()
    {
        Audio = Object.Require<SoundSource>();
        Audio.Volume = Profile.AudioMute ? 0 : 1;
        // Incremental looping starts each 50-degree step where the last one ended, so the blades
        // don't snap back.
        Propeller.Transform.Spin(new Vector3(0, 0, 50), 0.1f).Eased(Ease.Linear).Looped(Tween.Forever, Loop.Incremental);
        After(HoverSeconds, FlyOff);
    }

    void FlyOff()
    {
        Tween.Value(this, () => Audio.Volume, volume => Audio.Volume = volume, 0f, FlightSeconds);
        Transform.Slide(new Vector3(30000, Transform.LocalPosition.Y, -13000), FlightSeconds).Then(() => Object.Active = false);
    }
}
