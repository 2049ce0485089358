/*
 * Offers one randomly drawn skill, a heal for the fort or an air strike, on a button that slides
 * in and withdraws when its time is up. BuyHelpSkill only takes the price and broadcasts HPSkill;
 * NewMethod releases the skill, sends the button away and logs the use. Both rely on OpenHpSkill,
 * which draws skillindex and binds the click.
 */
namespace Vorlaxe.Game;

// The emergency skill that is on sale for a short while, once a level, when the fort is in trouble.
public sealed partial class UICharacterPanel
{
    public const int HelpSkillPrice = 10;

    const float HelpOfferSeconds = 20;
    const float HelpButtonInset = 77;
    const int HelpHealIndex = 0;
    const int HelpHealRow = 7;

    public UiButton Image_HpSkill = null!;
    public UiImage SkilIcon = null!;
    public UiGroup SuperHelpImage = null!;
    public UiText text_SuperHelp = null!;

    /// <summary>The first is the heal; any other is the air strike.</summary>
    public Sprite[] Skillsprites = [];

    int skillindex;

    /// <summary>
    /// In a parent 800 wide this is -400: the button rests at -323, and one that is 100 wide
    /// withdraws to -450.
    /// </summary>
    float HelpEdge => -Image_HpSkill.Transform.Parent!.Object.Require<UiRect>().Width / 2;

    void OpenHpSkill()
    {
        SuperHelpImage.Object.Active = false;
        skillindex = Rng.Int(0, Skillsprites.Length);
        SkilIcon.Sprite = Skillsprites[skillindex];
        Image_HpSkill.Object.Active = true;
        Image_HpSkill.Transform.SlideX(HelpEdge + HelpButtonInset, BannerSlideSeconds);
        Image_HpSkill.BindClick(BuyHelpSkill);
        After(HelpOfferSeconds, WithdrawHelpSkill);
    }

    void WithdrawHelpSkill() =>
        Image_HpSkill.Transform.SlideX(HelpEdge - Image_HpSkill.Rect.Width / 2, BannerSlideSeconds)
            .Then(() => Image_HpSkill.Object.Active = false);

    void BuyHelpSkill()
    {
        if (HaveFail)
            return;

        if (Profile.ReviveCoins >= HelpSkillPrice)
        {
            Medium.AddPlayerGold(-HelpSkillPrice, needFresh: false, needAddPower: false);
            EventCenter.Broadcast(EventTypeEnum.HPSkill);
        }
        else if (Purchaser.IsOpen)
        {
            Time.Scale = 0;
            OpenGoldStore();
        }
    }

    void NewMethod()
    {
        // The button stays active until its slide out has ended, so it is disabled first to keep
        // another press from buying again.
        Image_HpSkill.IsUsable = false;
        if (skillindex == HelpHealIndex)
            ReleaseSkill(SkillType.Blood, HelpHealRow);
        else
            ReleaseSkill(SkillType.AirSupport, (int)SkillType.AirSupport);

        WithdrawHelpSkill();
        AttributionEventManager.Send(AttributionEventType.HelpSkill);
        Medium.LogHelpSkill();
        LogServerManager.Instance.LogHelpSkill();
    }

    /// <summary>
    /// The heal takes its amount from the skill's highest level, whatever level the player has
    /// reached.
    /// </summary>
    void ReleaseSkill(SkillType skillType, int skillid)
    {
        if (skillType == SkillType.AirSupport)
            character.AirRaids(skillid, true);
        else
            HealFort(SkillDataManager.GetSkillInfo(skillid)!.HurtAt(SkillData.MaxLevel));

        text_SuperHelp.Text = GameText.HelpArrives.Read();
        SuperHelpImage.Object.Active = true;
        SuperHelpImage.Fade(0, 0.5f).Delayed(2);
    }
}
