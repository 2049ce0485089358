/*
 * Ties one list card to one skill and carries out its level-up. UIShopPanel sets id before it
 * activates the card, because OnStart uses it to look up the skill. Upgrade checks the shared
 * lock, the cards and the money; LevelUp then changes the profile, redraws the card and sends the
 * event with which UIShopPanel plays the effect and holds the lock for a second.
 */
namespace Vorlaxe.Game;

/// <summary>A card of the skills list, whose button turns money and cards into the skill's next level.</summary>
public sealed partial class SkillItem : Component
{
    const int CountedVisits = 5;
    const int NewMarkRow = 12;

    /// <summary>
    /// Counts from 1, so the profile's lists are read at id - 1 and 0 can stand for an empty
    /// mission slot.
    /// </summary>
    public int id;
    public UiButton btn_Upgrade = null!;
    public UiImage ItemImage = null!;
    public SceneObject NewImage = null!;
    public UiText text_New = null!;

    /// <summary>
    /// Null until OnStart has run, so neither Choice nor Init may be called before that.
    /// </summary>
    SkillData MySkill = null!;

    /// <summary>The price of the next level.</summary>
    int money;

    int Level => Profile.SkillLevel(id);

    int CardsHeld => Profile.SkillCardNumList[id - 1];

    bool IsMaxed => Level >= Cards.MaxLevel;

    public void RemoveNew()
    {
        Profile.NewNewSkill[id - 1] = 0;
        EventCenter.Broadcast(EventTypeEnum.SingleChangeRedPoint, false, false);
        NewImage.Active = false;
    }

    /// <summary>Puts the skill into a free one of the first two mission slots; once both are filled, it replaces them in turn.</summary>
    public void Choice()
    {
        var slot = Profile.SkillPool.IndexOf(0, 0, 2);
        if (slot < 0)
        {
            // SkillFill names the slot to be replaced next, and 1 - slot flips it. With slots 3
            // and 7 and SkillFill 0, choosing 5 gives 5 and 7; choosing 9 after that gives 5 and
            // 9.
            slot = Medium.SkillFill;
            if (Profile.SkillPool[slot] == id)
                return;
            Medium.SkillFill = 1 - slot;
        }

        Profile.SkillPool[slot] = id;
        Medium.LogChoiceSkill(MySkill.Name);
        LogServerManager.Instance.LogChioceSkill(MySkill.Name);
        PlaySound(DBMusic.Select);
    }

    protected override void OnEnable()
    {
        if (Profile.EnterSkillPanel < CountedVisits)
            Profile.EnterSkillPanel++;
    }

    protected override void OnStart()
    {
        MySkill = SkillDataManager.GetSkillInfo(id)!;
        ItemImage.Sprite = ResourceMananger.GetSkillSprite(MySkill.SkillType);
        Medium.SkillDic[id] = Object;
        btn_Upgrade.BindClick(Upgrade);
        NewImage.Active = Profile.NewNewSkill[id - 1] != 0;
        text_New.Text = UIShopPanel.Texts[NewMarkRow];
        Init(needFresh: false);
    }

    void Upgrade()
    {
        if (!Medium.CanUpdateSkill)
            return;
        // The maximum is tested first, so that no card requirement is asked for beyond it. If both
        // cards and money are short, only the cards are mentioned.
        if (IsMaxed)
            PlaySound(DBMusic.ClickFail);
        else if (CardsHeld < Cards.NeededAt(Level))
            UIBase.SetTips(Tip.CardsShort);
        else if (Profile.money < money)
            UIBase.SetTips(Tip.MoneyShort);
        else
            LevelUp();
    }

    void LevelUp()
    {
        Medium.AddPlayerMoney(-money, needFresh: true, needAddFight: true);
        // Must come before the level goes up, as Level is read afresh and would give the next
        // level's need. Cards beyond the need are kept: 6 held with 4 needed leaves 2.
        Profile.SkillCardNumList[id - 1] -= Cards.NeededAt(Level);
        Profile.SkillLevelList[id - 1]++;
        // Tested against the new level, so the step that reaches the maximum does not enter this
        // block.
        if (!IsMaxed)
        {
            PlaySound(DBMusic.LevelUp);
            if (NewImage.Active)
                RemoveNew();
        }
        Init(needFresh: true);
        LevelUpEffect();
    }

    void LevelUpEffect() => EventCenter.Broadcast(EventTypeEnum.ShowSkillLevelUp, Transform.Position, Object);
}
