namespace Vorlaxe.Game;

/// <summary>What nearly all of the rules reach for. Every file of this project has these in scope.</summary>
static class Shorthands
{
    /// <inheritdoc cref="SaveManangr.Profile"/>
    public static PlayerInfo Profile => SaveManangr.Profile;

    /// <inheritdoc cref="MediumManager"/>
    public static MediumManager Medium => MediumManager.Instance;

    public static bool IsInLobby => Scenes.CurrentName == SceneNames.Main;

    /// <summary>Plays an effect once: flat, or from a place in the scene.</summary>
    public static void PlaySound(DBMusic sound, Transform? at = null, float pitch = 1) =>
        AudioMananger.Instance.SoundPlay(sound, volume: 1, at, pitch);

    public static void PlayClick() => PlaySound(DBMusic.Click);
}
