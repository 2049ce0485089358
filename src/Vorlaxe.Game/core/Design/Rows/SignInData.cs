namespace Vorlaxe.Game;

/// <summary>The reward of one sign-in day.</summary>
[Serializable]
public sealed class SignInData : DesignRow
{
    public int ID;
    public RewardType RewardType;
    public int Num;
}
