namespace Vorlaxe.Engine;

/// <summary>The clips that make up an animator's pose: one in front, fading in, and the earlier ones fading out behind it.</summary>
/// <remarks>A clip that has stopped stays in the mix with its last pose, so the next one has something to fade from.</remarks>
sealed class Playback(Transform root)
{
    readonly JointSet joints = new(root);
    readonly List<ClipState> mix = [];
    readonly List<ClipEvent> passed = [];
    float fadeRate;
    bool poseIsStale;

    public ClipState? Front { get; private set; }

    /// <summary>Whether the pose was put there to be looked at, and no clip has been started since.</summary>
    public bool IsHeld { get; private set; }

    public bool IsAnyPlaying => mix.Exists(static state => state.IsPlaying);

    public void FadeTo(ClipState state, float seconds)
    {
        if (!state.IsPlaying)
            state.Rewind();
        if (!mix.Contains(state))
            mix.Add(state);
        Front = state;
        IsHeld = false;
        fadeRate = seconds > 0 ? 1 / seconds : 0;
        if (seconds <= 0 || mix.Count == 1)
            SetFrontWeight(1);
        poseIsStale = true;
    }

    public void Hold(ClipState state)
    {
        Clear();
        mix.Add(state);
        state.Weight = 1;
        IsHeld = true;
        poseIsStale = true;
    }

    public void StopAllBut(ClipState? kept)
    {
        foreach (var state in mix)
            state.IsPlaying &= state == kept;
    }

    /// <summary>Stops everything and goes back to the rest pose.</summary>
    public void Clear()
    {
        Front = null;
        IsHeld = false;
        DropAllButFront();
        joints.Rest();
    }

    public void Advance(float seconds)
    {
        if (Front == null || seconds <= 0)
            return;

        passed.Clear();
        foreach (var state in mix)
        {
            poseIsStale |= state.IsPlaying;
            state.Advance(seconds, passed);
        }
        if (mix.Count > 1)
        {
            SetFrontWeight(Front.Weight + fadeRate * seconds);
            poseIsStale = true;
        }

        // Last, because a handler may start other clips or switch the object off.
        foreach (var clipEvent in passed)
        {
            if (root.Object.ActiveInScene)
                clipEvent.Happen(root.Object);
        }
    }

    public void UpdatePose()
    {
        if (!poseIsStale)
            return;
        poseIsStale = false;
        joints.Apply(mix);
    }

    void SetFrontWeight(float weight)
    {
        var front = Front!;
        if (weight >= 1)
        {
            front.Weight = 1;
            DropAllButFront();
            return;
        }

        var shrink = (1 - weight) / (1 - front.Weight);
        foreach (var state in mix)
            state.Weight *= shrink;
        front.Weight = weight;
    }

    void DropAllButFront()
    {
        for (var i = mix.Count - 1; i >= 0; i--)
        {
            if (mix[i] == Front)
                continue;
            mix[i].Weight = 0;
            mix[i].IsPlaying = false;
            mix.RemoveAt(i);
        }
    }
}
