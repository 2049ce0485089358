using System.Runtime.ExceptionServices;

namespace Vorlaxe.Game;

/// <summary>
/// Puts profile texts on disk off the frame's thread, one after another, so that a change of scene does not wait for the disk.
/// A run finishes its writes before it ends.
/// </summary>
public sealed class ProfileWriter : IDisposable
{
    Task last = Task.CompletedTask;

    /// <summary>Writes the text into the folder after every text handed over before it. A failure is reported in a later frame.</summary>
    public void Write(string folder, string text)
    {
        var world = World.Current;
        last = last.ContinueWith(
            _ => Store(world, folder, text), CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);
    }

    /// <summary>Returns once every text handed over is on disk, or has failed.</summary>
    public void Finish() => last.Wait();

    public void Dispose() => Finish();

    static void Store(World world, string folder, string text)
    {
        try
        {
            IOhelper.SetText(folder, text);
        }
        catch (Exception error) when (SaveManangr.IsFileFailure(error))
        {
            world.Post(() => Log.Error($"The profile was not saved: {error.Message}"));
        }
        catch (Exception error)
        {
            var fault = ExceptionDispatchInfo.Capture(error);
            world.Post(fault.Throw);
        }
    }
}
