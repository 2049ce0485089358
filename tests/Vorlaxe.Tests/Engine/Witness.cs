/*
 * Records each lifecycle callback as the object's name and a word, in a diary that several
 * witnesses can share to show their order across objects.
 */
namespace Vorlaxe.Tests;

/// <summary>Writes down the callbacks that it gets, and does what a test tells it to in them.</summary>
sealed class Witness(List<string> diary) : Component
{
    public Action<string>? Reaction { get; set; }

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnStep() => Note("step");

    protected override void OnFrame() => Note("frame");

    protected override void OnLateFrame() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnAppPause(bool paused) => Note(paused ? "pause" : "resume");

    protected override void OnAppQuit() => Note("quit");

    void Note(string callback)
    {
        // The entry comes before the reaction, so callbacks that the reaction sets off are written
        // after the one that caused them.
        diary.Add($"{Object.Name} {callback}");
        Reaction?.Invoke(callback);
    }
}
