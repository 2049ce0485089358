namespace Vorlaxe.Tests;

/// <summary>The real game in a windowless run, with the short cuts that tests take.</summary>
public sealed partial class TestGame(RunOptions? options = null) : Simulation(options);
