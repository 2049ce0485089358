namespace Vorlaxe.Game;

/// <summary>One prize of the lottery board, which is ticked off once it has been won.</summary>
public sealed class LotterySlot : Component
{
    public PrizeView View = null!;
    public SceneObject WonMark = null!;

    /// <summary>Whether it is still to be won.</summary>
    public bool IsOn
    {
        get => !WonMark.Active;
        set => WonMark.Active = !value;
    }
}
