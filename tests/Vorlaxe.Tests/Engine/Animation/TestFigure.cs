namespace Vorlaxe.Tests;

/// <summary>A figure of one bone, and clips that slide it along x, so that a pose reads as a single number.</summary>
sealed class TestFigure : IDisposable
{
    public TestFigure()
    {
        World.FaultHandler = fault => throw fault.Exception;
        Root = new SceneObject("Figure");
        Bone = new SceneObject("Bone", Root.Transform).Transform;
    }

    public World World { get; } = new();
    public SceneObject Root { get; }
    public Transform Bone { get; }

    public float PosedX
    {
        get
        {
            Root.Require<Poser>().UpdatePose();
            return Bone.LocalPosition.X;
        }
    }

    public static Clip Slide(string name, float from, float to, Wrap wrap = Wrap.Once, float length = 1) =>
        new(name, length, wrap, () => [new ClipTrack("Bone") { Positions = [new(from, 0, 0), new(to, 0, 0)] }]);

    public void Run(int frames)
    {
        for (var i = 0; i < frames; i++)
            World.RunFrame();
    }

    public void Dispose() => World.Dispose();
}
