namespace Vorlaxe.Game;

/// <summary>Turns a press on its object that travels into a drag, which is no click.</summary>
/// <remarks>The shade round the stage pop-up closes it on a click, while a swipe over it turns the map's page behind it.</remarks>
public sealed class SwipeThrough : UiComponent, IDraggable
{
}
