namespace Vorlaxe.Game;

/// <summary>The fairground part of the prize wheel: bulbs that chase faster as it turns, and a pointer that its pegs knock aside.</summary>
public sealed class WheelTrim : Component
{
    const float PegDegrees = 360f / UIPrizePanel.SlotCount;
    const float KnockDegrees = -28;
    const float SpringBack = 0.8f;
    const float IdleBlinksPerSecond = 1.2f;
    const float BlinksPerDegree = 0.004f;

    public Transform Wheel = null!;
    public Transform Pointer = null!;
    public UiImage EvenBulbs = null!;
    public UiImage OddBulbs = null!;

    float lastAngle;
    float lean;
    float blink;

    protected override void OnLateFrame()
    {
        var angle = Wheel.LocalAngles.Z;
        lean = (int)(angle / PegDegrees) == (int)(lastAngle / PegDegrees) ? lean * SpringBack : KnockDegrees;
        Pointer.LocalAngles = new Vector3(0, 0, lean);

        blink = (blink + IdleBlinksPerSecond * Time.Delta / 2 + MathF.Abs(Maths.AngleBetween(lastAngle, angle)) * BlinksPerDegree) % 1;
        EvenBulbs.Alpha = Maths.Saturate(0.5f + MathF.Sin(blink * MathF.Tau));
        OddBulbs.Alpha = 1 - EvenBulbs.Alpha;
        lastAngle = angle;
    }
}
