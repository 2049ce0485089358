/*
 * Starts the parts of the game in the order in which they need each other, runs the host until it
 * is told to close, and returns 0, or 1 for an expected failure and 2 for any other.
 */
using Vorlaxe.Desktop;

try
{
    Memory.Tune();
    GameContent.ReadAhead();
    using var signals = new QuitSignals();
    // Claimed before the window opens, so a second copy stops without showing one.
    using var folder = new DataFolder(DataFolder.UsualPath);
    using var window = GlWindow.Open();
    // Looked for while the window opened.
    if (!Fonts.AnyUsable)
        throw new CannotStartException("Vorlaxe needs a font for its text, and found none.");
    var device = new DesktopDevice(window, folder);
    using var world = new World(device, seed: Environment.TickCount);
    using var speakers = Speakers.Open(world.Get<Mixer>());
    device.Speakers = speakers;

    try
    {
        LocalServices.Provide(world);
        GameContent.Start(world);
        new GameHost(world, window, device).Run(signals);
    }
    finally
    {
        // Runs after an exception too, and before the using declarations close the speakers,
        // world, window and folder.
        world.Quit();
    }
    return 0;
}
catch (Exception exception) when (exception is CannotStartException or DesignDataException)
{
    Console.Error.WriteLine(exception.Message);
    return 1;
}
catch (Exception exception)
{
    Console.Error.WriteLine($"Vorlaxe has to stop: {exception}");
    return 2;
}
