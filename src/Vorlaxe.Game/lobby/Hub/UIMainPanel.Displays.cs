/*
 * Writes the player's figures and the captions into the lobby's widgets. Nothing here watches the
 * profile: each method copies the values of the moment, so whoever changes money, gold or power
 * has to call the matching method again. ShowPlayer refreshes currencies, power, level and avatar
 * together, while the rank arrives separately through UpdateCharacterRank or ShowRank.
 * LoadObjToShow adds the burst that goes with a payment.
 */
namespace Vorlaxe.Game;

// What the lobby shows of the player: currencies, level, fight power, avatar and rank.
public sealed partial class UIMainPanel
{
    const int LowestRankTitle = 9;
    const int RanksPerTitle = 10000;
    const float BurstSeconds = 3;

    /// <summary>The fight power.</summary>
    public UiText text_Name = null!;

    public UiText text_NowLevel = null!;
    public UiText text_NowMoney = null!;
    public UiText text_NowGold = null!;
    public UiText text_RankNum = null!;
    public UiText text_RankMao = null!;
    public UiImage image_Avatar = null!;
    public UiImage img_titleRank = null!;
    public UiSlider slider_Exp = null!;
    public Transform titleRankUpOrDown = null!;

    // Where rewards fly to.
    public Transform MoneyIcon = null!;
    public Transform GoldIcon = null!;

    public Emitter MoneyParticle = null!;
    public Emitter CoinsParticle = null!;
    public UiText text_PowerTitle = null!;
    public UiText text_CheckTitle = null!;
    public UiText text_PrizeTitle = null!;
    public UiText text_RankTitle = null!;
    public UiText text_SkillTitle = null!;
    public UiText text_WeaponTitle = null!;
    public UiText text_ShopTitle = null!;
    public UiText text_ChallengeTitle = null!;
    public UiText text_EquipmentTitle = null!;
    public UiText text_GiftTitle = null!;
    public UiText text_SuperWeaponTitle = null!;
    public UiText text_PriseTitle = null!;
    public UiText text_LevelTitle = null!;
    public UiText text_Play = null!;
    public UiText text_Guide = null!;
    public UiText text_ModeHint = null!;

    void SetContent()
    {
        text_PowerTitle.Text = LobbyTexts.Power;
        text_CheckTitle.Text = LobbyTexts.SignIn;
        text_PrizeTitle.Text = LobbyTexts.Wheel;
        text_RankTitle.Text = LobbyTexts.Rank;
        text_RankMao.Text = LobbyTexts.Rank + ":";
        text_SkillTitle.Text = LobbyTexts.Skills;
        text_WeaponTitle.Text = LobbyTexts.Weapons;
        text_ShopTitle.Text = LobbyTexts.Store;
        // The one caption here that depends on the mode, which is why SwitchMode writes it again.
        text_ModeTitle.Text = LobbyTexts.Mode(Medium.now_Mode);
        text_ChallengeTitle.Text = "装备";
        text_EquipmentTitle.Text = LobbyTexts.Equipment;
        text_GiftTitle.Text = LobbyTexts.GiftPack;
        text_SuperWeaponTitle.Text = LobbyTexts.SuperGuns;
        text_PriseTitle.Text = LobbyTexts.Reward;
        text_LevelTitle.Text = LobbyTexts.Level;
        text_Play.Text = LobbyTexts.Play;
        text_Guide.Text = LobbyTexts.StartHere;
        text_ModeHint.Text = LobbyTexts.TryHeroMode;
    }

    void ShowPlayer()
    {
        ShowMoney();
        FreshGold();
        FreshPower();
        text_NowLevel.Text = $"{Profile.Level}";
        // The bar shows experience as a share of what the next level's row asks for: 50 of 200
        // gives 0.25. At the top level there is no next row, so Math.Min falls back on the top
        // level's own. The cast to float keeps the division from dropping the fraction.
        slider_Exp.Value = (float)Profile.Exp / ExpDataManager.GetExpInfo(Math.Min(Profile.Level + 1, PlayerInfo.TopLevel))!.Exp;
        image_Avatar.Sprite = ResourceMananger.GetAvatarSprite(Profile.Avatar);
    }

    void ShowMoney() => text_NowMoney.Text = $"{Profile.money}";

    void FreshGold() => text_NowGold.Text = $"{Profile.ReviveCoins}";

    void FreshPower()
    {
        text_Name.Text = $"{Profile.FightPower}";
        // The ranking's red point depends on fight power, so it is checked whenever the power is
        // shown.
        GetFreshRankRedPoint();
    }

    void UpdateCharacterRank(int rank, bool isUp)
    {
        // One arrow serves both directions: a height of -1 turns it upside down for a fall.
        titleRankUpOrDown.LocalScale = new Vector3(1, isUp ? 1 : -1, 1);
        // A negative rank is shown as 1, while 0 passes through and keeps its meaning of no rank
        // yet.
        ShowRank(rank < 0 ? 1 : rank);
    }

    /// <summary>A rank of 0 is a player who has never looked at the ranking.</summary>
    void ShowRank(int rank)
    {
        text_RankNum.Text = rank == 0 ? "--------" : $"{rank}";
        titleRankUpOrDown.Object.Active = rank != 0;
        // Whole division gives one title per 10000 ranks: rank 9999 gets title 0, rank 25000 title
        // 2, and everything from 90000 on stays at title 9. A player without a rank gets title 9
        // as well.
        img_titleRank.Sprite =
            ResourceMananger.GetMilitarySprite(rank == 0 ? LowestRankTitle : Math.Min(rank / RanksPerTitle, LowestRankTitle));
    }

    /// <summary>A burst of money (1) or of gold at its counter, over whichever panel has paid it.</summary>
    void LoadObjToShow(int which)
    {
        // Any value other than MoneyBurst counts as gold. The field's name serves as the key of
        // the burst.
        var (key, burst) = which == Purchaser.MoneyBurst ? (nameof(MoneyParticle), MoneyParticle) : (nameof(CoinsParticle), CoinsParticle);
        var place = burst.Transform;
        // The burst goes under the panel's parent and not the panel itself, so that it can appear
        // over other panels. It takes the local position and scale of the lobby's own emitter.
        UIManager.Instance.LoadObjToShow(key, burst.Object, BurstSeconds, Transform.Parent, place.LocalPosition, place.LocalScale);
        PlaySound(DBMusic.DropMoney);
    }
}
