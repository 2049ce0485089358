/*
 * Turns the image by -2 about z on each frame, so its pace follows the frame rate, and every
 * enabling restarts it from angle zero.
 */
namespace Vorlaxe.Game;

/// <summary>The busy spinner, which gives up after six seconds.</summary>
public sealed class UIJuHuaPanel : Component
{
    const float PatienceSeconds = 6;

    static readonly Vector3 TurnPerFrame = new(0, 0, -2);

    public UiImage JuHua = null!;

    public void CloseMySelf() => Object.Active = false;

    protected override void OnEnable()
    {
        JuHua.Transform.LocalAngles = Vector3.Zero;
        After(PatienceSeconds, CloseMySelf);
    }

    protected override void OnFrame() => JuHua.Transform.LocalAngles += TurnPerFrame;
}
