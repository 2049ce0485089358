namespace Vorlaxe.Game;

/// <summary>The device's vibrator.</summary>
public interface IVibrator
{
    /// <param name="pattern">Milliseconds of rest and of vibration, by turns.</param>
    /// <param name="repeatFrom">Where in the pattern to start again, or -1 to play it once.</param>
    void Vibrate(ReadOnlySpan<long> pattern, int repeatFrom);
}
