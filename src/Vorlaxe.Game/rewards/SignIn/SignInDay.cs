namespace Vorlaxe.Game;

/// <summary>One day of the sign-in board.</summary>
public sealed class SignInDay : Component
{
    public UiText Name = null!;
    public PrizeView View = null!;

    /// <summary>The mark of a claimed day.</summary>
    public SceneObject Right = null!;

    /// <summary>The highlight of the claimable day, which is also its claim button.</summary>
    public UiButton NowSelect = null!;

    public void FreshItem(int status)
    {
        Right.Active = status == SignInStatus.Claimed;
        View.Num.Object.Active = status != SignInStatus.Claimed;
        NowSelect.Object.Active = status == SignInStatus.Claimable;
    }
}
