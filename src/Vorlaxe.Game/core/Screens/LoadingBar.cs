namespace Vorlaxe.Game;

/// <summary>Loads a scene in the background behind a bar that gains one percent a frame at most, and switches when it is full.</summary>
sealed class LoadingBar(UiSlider bar, UiText percentage)
{
    const int Full = 100;
    const float CreepPerFrame = 0.005f;

    // A held load goes no further than this.
    const float LoadedProgress = 0.9f;

    SceneLoad? load;
    int nowProcess;
    float value;

    public void Begin(string sceneName) => load = Scenes.LoadInBackground(sceneName, held: true);

    public void SetPercentage(float progress) => bar.Value = progress / Full;

    public IEnumerable<Wait> UntilLoaded()
    {
        yield return Wait.Until(() => load is { IsDone: true });
    }

    /// <summary>One frame's progress.</summary>
    public void Advance()
    {
        if (load is null)
        {
            bar.Value += CreepPerFrame;
            value = bar.Value;
            return;
        }

        var target = load.Progress >= LoadedProgress ? Full : (int)(load.Progress * Full);
        if (nowProcess < target)
            nowProcess++;
        bar.Value = value + (1 - value) * nowProcess / Full;
        percentage.Text = $"{bar.Value * Full:0}%";
        load.Held = nowProcess < Full;
    }
}
