namespace Vorlaxe.Game;

/// <summary>Changes to the profile's balances, which stop at the largest int instead of wrapping round. Nothing is broadcast.</summary>
public static class Wallet
{
    public static void AddMoney(this PlayerInfo profile, long amount) => profile.money = int.CreateSaturating(profile.money + amount);

    public static void AddGold(this PlayerInfo profile, long amount) =>
        profile.ReviveCoins = int.CreateSaturating(profile.ReviveCoins + amount);

    public static void AddFightPower(this PlayerInfo profile, long amount) =>
        profile.FightPower = int.CreateSaturating(profile.FightPower + amount);
}
