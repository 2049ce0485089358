namespace Vorlaxe.Game;

/// <summary>The pop-up of a picked stage: where it is fought, against how many, and for what.</summary>
public sealed class StageBriefing : Component
{
    public UiText text_Stage = null!;
    public UiText text_Place = null!;
    public UiText text_Boss = null!;
    public UiText text_WavesTitle = null!;
    public UiText text_Waves = null!;
    public UiText text_EnemiesTitle = null!;
    public UiText text_Enemies = null!;
    public UiText text_RewardTitle = null!;
    public UiText text_Reward = null!;
    public UiImage image_Place = null!;
    public UiImage[] Stars = new UiImage[3];
    public SceneObject BossMark = null!;

    /// <summary>The dimmed lobby round the pop-up.</summary>
    public UiButton Outside = null!;

    /// <summary>The pictures of the battlefields, by wave type less one.</summary>
    public Sprite[] Battlefields = [];

    /// <summary>Shows a stage of the mode that the map is in.</summary>
    public void Show(int stage)
    {
        var row = ZombiesDataMananger.GetWaveData(stage)!;
        var waves = ReadWave.WavesOf(stage, Medium.now_Mode);
        var stars = Profile.Stars(Medium.now_Mode)[stage - 1];

        text_Stage.Text = LobbyTexts.Stage(stage);
        text_Place.Text = LobbyTexts.Battlefield(row.WaveType);
        image_Place.Sprite = Battlefields[row.WaveType - 1];
        text_WavesTitle.Text = LobbyTexts.Waves;
        text_Waves.Text = $"{waves.Count}";
        text_EnemiesTitle.Text = LobbyTexts.Enemies;
        text_Enemies.Text = $"{waves.Sum(wave => wave.Count)}";
        text_RewardTitle.Text = LobbyTexts.Reward;
        text_Reward.Text = $"{row.Bronze}-{row.Gold}";
        text_Boss.Text = LobbyTexts.Boss;
        BossMark.Active = row.bossCount > 0;
        for (var i = 0; i < Stars.Length; i++)
            Stars[i].Sprite = i < stars ? Medium.S : Medium.SNull;
        Object.Active = true;
    }
}
