namespace Vorlaxe.Engine;

/// <summary>The calls that the engine makes to a component.</summary>
[Flags]
enum Callback
{
    None = 0,
    Create = 1 << 0,
    Enable = 1 << 1,
    Start = 1 << 2,
    Step = 1 << 3,
    Frame = 1 << 4,
    LateFrame = 1 << 5,
    Disable = 1 << 6,
    Destroy = 1 << 7,
    AppPause = 1 << 8,
    AppResume = 1 << 9,
    AppQuit = 1 << 10,
}
