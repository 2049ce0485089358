/*
 * Repeats one run for ever: back to the start, sound on, 12 seconds of sliding, then about 38
 * seconds at rest at LastPos.
 */
namespace Vorlaxe.Game;

/// <summary>A train that crosses the scene every 50 seconds.</summary>
public sealed class TrainController : Component
{
    const float RunSeconds = 12;
    const float Interval = 50;

    public SceneObject LastPos = null!;
    public Vector3 InitPos;
    public SoundSource ass = null!;

    protected override void OnStart()
    {
        ass = Object.Require<SoundSource>();
        InitPos = Transform.LocalPosition;
        Run(KeepTimetable());
    }

    IEnumerable<Wait> KeepTimetable()
    {
        while (true)
        {
            Transform.LocalPosition = InitPos;
            ass.Play();
            // The slide sets off from the current place, so InitPos must be restored first.
            Transform.Slide(LastPos.Transform.LocalPosition, RunSeconds).Eased(Ease.Linear);
            yield return Wait.Seconds(Interval);
        }
    }
}
