/*
 * Runs mission mode's skill buttons from press to cool-down. PressSlot either offers the locked
 * third slot for sale, fires the skill or plays a refusal sound. A skill that was really used
 * starts CoolDown, which holds canUse false for its slot until the time is up. Slot numbers index
 * the buttons, the images, canUse and Profile.SkillPool alike, so these must stay in the same
 * order. The purchase dialog freezes time, and buying or declining lets it run again.
 */
namespace Vorlaxe.Game;

// Mission mode's three skill slots, the last of which has to be bought.
public sealed partial class UICharacterPanel
{
    public const int ThirdSlotPrice = 499;

    const int ThirdSlot = 2;

    static readonly PanelTexts languageDatasBuySkill = new("BuySkill");

    readonly bool[] canUse = [true, true, false];

    public UiButton[] btn_Skill = [];
    public UiImage[] image_Skill = [];
    public UiImage[] image_Cd = [];
    public UiImage[] image_CDOk = [];
    public UiText[] text_SkillCd = [];
    public SceneObject skill3Add = null!;
    public SceneObject BuySkillPanel = null!;
    public UiText text_BuySkillTitle = null!;
    public UiText text_BuySkillContent = null!;
    public UiButton btn_BuySkill = null!;
    public UiButton btn_DontBuyl = null!;

    UiText text_BuySkillYes => btn_BuySkill.Label;
    UiText text_BuySkillNo => btn_DontBuyl.Label;

    void SetBuySkillContent()
    {
        text_BuySkillTitle.Text = "+1 " + languageDatasBuySkill[0];
        text_BuySkillContent.Text = languageDatasBuySkill[1];
        text_BuySkillYes.Text = languageDatasBuySkill[2];
        text_BuySkillNo.Text = languageDatasBuySkill[3];
    }

    void SetUpSkillSlots()
    {
        // Set before the loop, which flashes only the slots that are ready.
        canUse[ThirdSlot] = Profile.HaveBuySkill3;
        skill3Add.Active = !Profile.HaveBuySkill3;
        for (var slot = 0; slot < btn_Skill.Length; slot++)
        {
            ShowCoolDown(slot, false);
            // Icons stay transparent until SetSkillImage gives them a sprite and turns them white.
            image_Skill[slot].Color = image_CDOk[slot].Color = mZero;
            if (canUse[slot])
                WaitToShowCdOkImage(slot);
        }
    }

    void BindSkillSlots()
    {
        // Each pass has its own slot variable, so each handler keeps its own number; a plain for
        // counter would be shared by them all.
        foreach (var (slot, button) in btn_Skill.Index())
            button.BindDown(() => PressSlot(slot));
    }

    void SetSkillImage(int slot)
    {
        image_Skill[slot].Sprite = SkillIcon(Profile.SkillPool[slot]);
        image_Skill[slot].Color = Color.White;
    }

    void PressSlot(int slot)
    {
        // Tested first, because an unbought slot also has canUse false and would otherwise just
        // sound as if cooling down.
        if (slot == ThirdSlot && !Profile.HaveBuySkill3)
        {
            Time.Scale = 0;
            BuySkillPanel.Active = true;
        }
        else if (canUse[slot])
        {
            Skill(slot);
        }
        else
        {
            PlaySound(DBMusic.isCD);
        }
    }

    void Skill(int slot)
    {
        // FireSkill comes last because it acts as well as answers. When it returns false, as for a
        // grenade while the hands are busy, no cool-down starts. A 20 second skill with SkillCd at
        // 0.1 waits 18 seconds.
        if (!HaveFail && SkillDataManager.GetSkillInfo(Profile.SkillPool[slot]) is { } skill && FireSkill(skill, slot))
            Run(CoolDown(slot, skill.CDAt(Profile.SkillLevel(skill.ID)) * (1 - Profile.playerProp.SkillCd)));
    }

    IEnumerable<Wait> CoolDown(int slot, float SkillCdtime)
    {
        canUse[slot] = false;
        ShowCoolDown(slot, true);
        // No count can be -1, so the first pass always writes the text; later it is rewritten only
        // when the whole second changes.
        var shownSeconds = -1f;
        for (var elapsed = 0f; elapsed < SkillCdtime; elapsed += Time.Delta)
        {
            image_Cd[slot].FillShare = (SkillCdtime - elapsed) / SkillCdtime;
            // Halves round up here, so 2.5 seconds left reads 3S rather than 2S.
            var wholeSeconds = MathF.Round(SkillCdtime - elapsed, MidpointRounding.AwayFromZero);
            if (wholeSeconds != shownSeconds)
                text_SkillCd[slot].Text = $"{wholeSeconds}S";
            shownSeconds = wholeSeconds;
            yield return Wait.Frame;
        }

        ShowCoolDown(slot, false);
        canUse[slot] = true;
        WaitToShowCdOkImage(slot);
    }

    void ShowCoolDown(int slot, bool isShown)
    {
        text_SkillCd[slot].Text = "";
        text_SkillCd[slot].Object.Active = image_Cd[slot].Object.Active = isShown;
    }

    void WaitToShowCdOkImage(int slot)
    {
        var flash = image_CDOk[slot];
        // The end of an earlier flash would otherwise switch this one off midway.
        Tween.CancelAll(flash);
        flash.Color = mZero;
        flash.Object.Active = true;
        flash.Fade(1, 0.5f).Looped(6, Loop.Yoyo).Then(() => flash.Object.Active = false);
    }

    void Buyskill3()
    {
        PlayClick();
        if (Profile.ReviveCoins < ThirdSlotPrice)
        {
            // With the store closed as well, the dialog simply stays up.
            if (!Purchaser.IsOpen)
                return;
            OpenGoldStore();
        }
        else
        {
            // Null means that no owned skill is left to carry; the player then gets a tip and pays
            // nothing.
            if (GetRandomSkill() is { } id)
                OpenThirdSlot(id);
            else
                SetTips(Tip.NoSkillToCarry);
            Time.Scale = 1;
        }
        BuySkillPanel.Active = false;
    }

    /// <summary>The first skill that the player owns and has not picked; none for a profile without one.</summary>
    static int? GetRandomSkill() => Profile.OwnedSkills().Except(Profile.SkillPool.Take(ThirdSlot)).Cast<int?>().FirstOrDefault();

    /// <summary>
    /// Expects the caller to have checked the price. The pool is filled before SetSkillImage, which
    /// reads the skill from it, and canUse is set so that the slot works at once.
    /// </summary>
    void OpenThirdSlot(int skillId)
    {
        Medium.AddPlayerGold(-ThirdSlotPrice, needFresh: false, needAddPower: false);
        Profile.HaveBuySkill3 = canUse[ThirdSlot] = true;
        Profile.SkillPool[ThirdSlot] = skillId;
        SetSkillImage(ThirdSlot);
        PlaySound(DBMusic.Select);
        skill3Add.Active = false;
        AttributionEventManager.Send(AttributionEventType.PurchaseSkillGrid);
    }

    void GiveupBuySkill3()
    {
        Time.Scale = 1;
        BuySkillPanel.Active = false;
    }
}
