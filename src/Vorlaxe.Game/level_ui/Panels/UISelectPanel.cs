/*
 * Lays out the cards in OnStart, offers the owned skills and then waits in a coroutine for the
 * picks. Each click goes through SetSkill, which writes the profile's skill pool and announces the
 * slot. The counter whitchOne is shared: SetSkill raises it, and CloseAfterLastPick watches it to
 * end the choice.
 */
namespace Vorlaxe.Game;

/// <summary>The choice of skills before a mission's first wave. Each pick fills the next slot; the last one starts the fight.</summary>
public sealed class UISelectPanel : UIBase
{
    public const float ContentX = -622.6f;

    const float PopSeconds = 0.04f;

    static readonly PanelTexts Texts = new("Select");

    // The cards fill up from the middle outwards.
    static readonly int[] indexList = [3, 4, 5, 6, 2, 7, 1, 8, 0, 9];
    /// <summary>
    /// These places come first and third in indexList, so the arrows point at the first and third
    /// owned skill, if there are that many.
    /// </summary>
    static readonly int[] RecommendedPlaces = [3, 5];

    public Transform Content = null!;
    public Template Item = null!;
    public Sprite Sprite_HaveSelect = null!;
    public UiText text_Title = null!;
    public UiText text_Hint = null!;

    int whitchOne;
    int picksNeeded;

    /// <summary>The cards from left to right.</summary>
    public List<SkillChoiceCard> ItemPoolList { get; } = [];

    public override void OnEnter()
    {
        Show(PopSeconds);
        PlayClick();
    }

    public override void OnExit() => FoldAndPark(PopSeconds);

    protected override void OnStart()
    {
        Texts.WriteTo(null, text_Title, null, text_Hint);
        ItemPoolList.AddRange(indexList.Select(_ => Item.Copy(Content).Require<SkillChoiceCard>()));
        Content.LocalPosition = Content.LocalPosition.WithX(ContentX);

        var NowHaveSkill = Profile.OwnedSkills();
        foreach (var (k, place) in indexList.Index())
        {
            if (k < NowHaveSkill.Count)
                Offer(place, NowHaveSkill[k]);
            else
                ItemPoolList[place].ShowEmpty(hint: Texts[4]);
        }

        var slots = Profile.OpenSkillSlots();
        // With three open slots and two owned skills only two picks are awaited; otherwise the
        // panel could not close. With no skills the wait ends at once.
        picksNeeded = Math.Min(slots, NowHaveSkill.Count);

        // A slot that cannot be filled must not keep a skill from an earlier level.
        for (var slot = picksNeeded; slot < slots; slot++)
            Profile.SkillPool[slot] = 0;
        Run(CloseAfterLastPick());
    }

    void Offer(int place, int skillId)
    {
        var card = ItemPoolList[place];
        card.Offer(SkillDataManager.GetSkillInfo(skillId)!, Texts[0], () => SetSkill(card, skillId));
        if (Profile.SelectSkillTutorial && RecommendedPlaces.Contains(place))
            card.PointAt();
    }

    void SetSkill(SkillChoiceCard card, int skillId)
    {
        // The cards can still be clicked for a moment after the last pick. Without this check such
        // a click would write past the open slots.
        if (whitchOne >= picksNeeded)
            return;

        PlaySound(DBMusic.Select);
        card.ShowPicked(Texts[2], whitchOne, Sprite_HaveSelect);
        Profile.SkillPool[whitchOne] = skillId;
        // The pool is written first, so listeners find the skill in place. They get the index of
        // the slot just filled, and the counter rises afterwards.
        EventCenter.Broadcast(EventTypeEnum.SetFightSkill, whitchOne++);
    }

    IEnumerable<Wait> CloseAfterLastPick()
    {
        yield return Wait.Until(() => whitchOne == picksNeeded);
        // The tutorial counts as done only when all picks are made, so leaving earlier does not
        // end it.
        Profile.SelectSkillTutorial = false;
        yield return Wait.Seconds(0.04f);
        Medium.HaveSelectSkill = true;
        PlayClick();
        CloseWhenOnTop();
    }
}
