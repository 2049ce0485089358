/*
 * Lists the gun's states, which gate other actions: HandsAreFree, for one, accepts only idle,
 * reload and zoom.
 */
namespace Vorlaxe.Game;

public sealed partial class CharacterControllerr
{
    /// <summary>What the gun in hand is doing.</summary>
    public enum Status
    {
        idle,
        fire,
        walk,
        run,
        continuousFire,
        reload,
        zoom,
        exchange,
        toZoom,
        fromZoom,
        takein,
        grenade,
        fireComplete,
        Wait,
    }
}
