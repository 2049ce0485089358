using System.Text.Json;

namespace Vorlaxe.Game;

/// <summary>
/// Owns the one profile in memory. It reads the file at start, and writes it at every pause, resume and quit, and at every change
/// of scene, so that a game that is killed loses at most what happened in one scene.
/// </summary>
public sealed partial class SaveManangr : Component
{
    const int MisfitsNamed = 5;

    static readonly RunLocal<SaveManangr?> m_saveManangr = new();

    public PlayerInfo m_playerInfo = PlayerInfo.FirstRun();

    bool unreadFileInTheWay;

    public static SaveManangr Get => m_saveManangr.Value ??= new SceneObject("SaveMananger").Add<SaveManangr>();

    /// <summary>The profile, which everything reads and changes in place.</summary>
    public static PlayerInfo Profile => Get.m_playerInfo;

    public PlayerInfo PlayerInfo
    {
        get => m_playerInfo;
        set => m_playerInfo = value;
    }

    static string FileName => Constant.SavePaht + Constant.DataName;

    static ProfileWriter Writer => World.Current.Get<ProfileWriter>();

    public void InstanceObj() => Log.Info("~~~~~~~~~~~~");

    public void ManualSave() => SetPlayerInfo();

    public void DataRe(PlayerInfo profile) => m_playerInfo = profile;

    /// <summary>Writes the file before it returns. A failure is reported and leaves the last save as it was.</summary>
    public void SetPlayerInfo()
    {
        Writer.Finish();
        if (unreadFileInTheWay)
        {
            Log.Error($"The profile was not saved: {FileName} could not be read and is left as it is.");
            return;
        }

        try
        {
            IOhelper.SetData(Constant.SavePaht, m_playerInfo);
        }
        catch (Exception error) when (IsFileFailure(error))
        {
            Log.Error($"The profile was not saved: {error.Message}");
        }
    }

    /// <summary>
    /// Writes the file in the same way, but leaves the disk to another thread: only the text is made in this frame. A later
    /// <see cref="SetPlayerInfo"/> waits for it.
    /// </summary>
    public void SaveInBackground()
    {
        // The start said once that this game is not saved.
        if (!unreadFileInTheWay)
            Writer.Write(Constant.SavePaht, IOhelper.FileText(m_playerInfo));
    }

    internal static bool IsFileFailure(Exception error) => error is IOException or UnauthorizedAccessException;

    protected override void OnCreate()
    {
        if (IOhelper.GetIsFileExists(FileName))
            GetPlayinfo();
        else
            DataInitialize();
        Object.KeepAcrossScenes();
        World.Current.Scenes.Left += SaveInBackground;
    }

    protected override void OnDestroy() => World.Current.Scenes.Left -= SaveInBackground;

    protected override void OnAppPause(bool paused) => SetPlayerInfo();

    protected override void OnAppQuit() => SetPlayerInfo();

    void DataInitialize()
    {
        m_playerInfo = PlayerInfo.FirstRun();
        SetPlayerInfo();
    }

    void GetPlayinfo()
    {
        try
        {
            m_playerInfo = IOhelper.GteData(Constant.SavePaht, out var misfits);
            if (misfits.Count > 0)
                KeepTheFileAsItWas(misfits);
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException || IsFileFailure(error))
        {
            StartAfresh();
        }
    }

    void StartAfresh()
    {
        try
        {
            Log.Error($"The profile could not be read. It is kept as {IOhelper.MoveAside(FileName)}, and a new one is started.");
            DataInitialize();
        }
        catch (Exception error) when (IsFileFailure(error))
        {
            unreadFileInTheWay = true;
            Log.Error($"The profile could be neither read nor moved aside, so this game will not be saved: {error.Message}");
        }
    }

    // The rest of the profile is played on, and the file that held the values lost is kept for whoever wants them back.
    void KeepTheFileAsItWas(IReadOnlyList<string> misfits)
    {
        var named = string.Join(", ", misfits.Take(MisfitsNamed));
        if (misfits.Count > MisfitsNamed)
            named += $" and {misfits.Count - MisfitsNamed} more";
        try
        {
            var copy = IOhelper.CopyAside(FileName);
            Log.Error($"Part of the profile could not be read and starts afresh ({named}). The file as it was is kept as {copy}.");
            SetPlayerInfo();
        }
        catch (Exception error) when (IsFileFailure(error))
        {
            unreadFileInTheWay = true;
            Log.Error($"Part of the profile could not be read ({named}), nor could the file be copied aside, so this game will not be saved: "
                + error.Message);
        }
    }
}
