namespace Vorlaxe.Game;

// What things cost, and paying for them.
public sealed partial class MediumManager
{
    const int SkillTotalPrice = 440000;
    const int StrengthenSteps = 50;
    const float LadderDivisor = 5.6f;
    const float LadderStep = 0.4f;

    /// <summary>The money in each of the store's four cash offers.</summary>
    public readonly int[] MoneyPool = [20000, 90000, 600000, 2000000];

    /// <summary>The money price of a skill's next level, by its current level.</summary>
    public List<int> SkillNeed = [];

    /// <summary>By gun, the money price of its next level, by its current level.</summary>
    public List<List<int>> weaponNeed = [];

    /// <summary>The gold price of a gun's next strengthening, by its current strengthen level.</summary>
    public List<int> AddPowerPostList = [];

    /// <summary>Fills a ladder from its top: each price is the share <paramref name="ss"/> below the one above it.</summary>
    public static void GetNeed(int total, List<int> vs, float chu, float ss)
    {
        var price = (int)(total / chu);
        for (var i = vs.Count - 1; i >= 0; i--)
        {
            price = (int)(price - price * ss);
            vs[i] = price;
        }
    }

    /// <summary>Adds money, or spends it: the caller has checked the balance. Every 100 spent can count as 1 fight power.</summary>
    public void AddPlayerMoney(int money, bool needFresh, bool needAddFight)
    {
        save.PlayerInfo.AddMoney(money);
        if (needFresh)
            EventCenter.Broadcast(EventTypeEnum.ShowMoney);
        if (money < 0 && needAddFight)
            save.PlayerInfo.AddFightPower((int)(money / -100f));
    }

    /// <summary>Adds gold, or spends it: the caller has checked the balance. Every 10 spent can count as 1 fight power.</summary>
    public void AddPlayerGold(int gold, bool needFresh, bool needAddPower)
    {
        save.PlayerInfo.AddGold(gold);
        if (needFresh)
            EventCenter.Broadcast(EventTypeEnum.ShowGold);
        if (gold < 0 && needAddPower)
            save.PlayerInfo.AddFightPower(gold / -10);
    }

    public string RemoveNotNumber(string key) => string.Concat(key.Where(char.IsDigit));

    void BuildPriceLadders()
    {
        for (var id = 1; id <= PlayerInfo.GunCount; id++)
            weaponNeed.Add(LevelLadder(GunDataManager.GetGunInfo(id)!.TotalPrice));
        SkillNeed = LevelLadder(SkillTotalPrice);
        AddPowerPost();
    }

    static List<int> LevelLadder(int total)
    {
        List<int> ladder = [.. new int[Cards.MaxLevel]];
        GetNeed(total, ladder, LadderDivisor, LadderStep);
        return ladder;
    }

    void AddPowerPost()
    {
        AddPowerPostList = [.. new int[StrengthenSteps]];
        GetNeed(19999, AddPowerPostList, chu: 1, ss: 0.14f);
    }
}
