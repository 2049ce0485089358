namespace Vorlaxe.Game;

/// <summary>The values of <see cref="PlayerInfo.SignInStatus"/>.</summary>
public static class SignInStatus
{
    public const int Locked = -1;
    public const int Claimable = 0;
    public const int Claimed = 1;
}
