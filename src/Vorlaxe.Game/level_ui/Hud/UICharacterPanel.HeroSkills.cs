/*
 * Runs the hero mode buttons, where button i stands for entry i of Profile.heroSkills.
 * ComputeGameMode reads the mode, hides the ordinary slots and draws icons and charges;
 * BindHeroSkills attaches the clicks. HerSkill asks for a charge first, then for the reuse wait,
 * and spends the charge only if FireSkill reports success.
 */
namespace Vorlaxe.Game;

// Hero mode's skill buttons, which spend charges instead of cooling down.
public sealed partial class UICharacterPanel
{
    const float HeroReuseGap = 2;

    public SceneObject HeroKuang = null!;
    public UiText text_HeroKuang = null!;
    public SceneObject HeroSkillPoll = null!;
    public UiButton[] btn_HeroSkill = [];
    public UiImage[] hero_Image_Skill = [];
    public UiText[] hero_Text_Num = [];

    // Invincibility and double fire cannot be stacked: each waits until its effect is over.
    float WaitHeroWuDiTime;
    float WaitHeroDoubleFireTime;

    /// <summary>
    /// The shorter list decides: four buttons and two skills give 2, so loops up to this count stay
    /// inside both.
    /// </summary>
    int HeroButtonCount => Math.Min(btn_HeroSkill.Length, Profile.heroSkills.Count);

    void ComputeGameMode()
    {
        Mode = Medium.now_Mode;
        HeroKuang.Active = HeroSkillPoll.Active = IsHeroMode;
        if (!IsHeroMode)
            return;

        foreach (var slot in btn_Skill)
            slot.Object.Active = false;
        for (var i = 0; i < HeroButtonCount; i++)
        {
            SetHeroSkillImage(i);
            FreshSkillNum(i);
        }
        NoBulletPos = NoBulletBg.Transform.LocalPosition;
    }

    void BindHeroSkills()
    {
        foreach (var (i, button) in btn_HeroSkill.Take(HeroButtonCount).Index())
            button.BindClick(() => HerSkill(i));
    }

    void SetHeroSkillImage(int i) => hero_Image_Skill[i].Sprite = SkillIcon(Profile.heroSkills[i].ID);

    /// <summary>A skill without charges has no button.</summary>
    void FreshSkillNum(int i)
    {
        var charges = Profile.heroSkills[i].Num;
        hero_Text_Num[i].Text = $"X{charges}";
        btn_HeroSkill[i].Object.Active = charges > 0;
    }

    void HerSkill(int i)
    {
        var stock = Profile.heroSkills[i];
        if (stock.Num <= 0 || HaveFail || SkillDataManager.GetSkillInfo(stock.ID) is not { } skill)
            return;

        if (!StartReuseWait(skill))
        {
            PlaySound(DBMusic.isCD);
        }
        else if (FireSkill(skill, stock.ID))
        {
            stock.Num--;
            FreshSkillNum(i);
        }
    }

    /// <summary>False if the skill has such a wait and it is still running.</summary>
    bool StartReuseWait(SkillData skill)
    {
        if (skill.SkillType is not (SkillType.Invincible or SkillType.DoubleFire))
            return true;

        // The ref makes the check and the new value below act on the field of the skill in hand,
        // so the two waits run independently.
        ref var wait = ref skill.SkillType == SkillType.Invincible ? ref WaitHeroWuDiTime : ref WaitHeroDoubleFireTime;
        if (wait > 0)
            return false;

        // An effect of 8 seconds gives a wait of 10, so the skill is ready again 2 seconds after
        // it ends.
        wait = skill.LengthAt(Profile.SkillLevel(skill.ID)) + HeroReuseGap;
        return true;
    }

    void CountHeroWaitsDown()
    {
        // The waits may sink below zero, since StartReuseWait only asks whether they are above it.
        WaitHeroWuDiTime -= Time.Delta;
        WaitHeroDoubleFireTime -= Time.Delta;
    }

    void AddSkill(int id, int num)
    {
        // A skill that the player lacks, or that has no button, gains nothing. For the others
        // FreshSkillNum also brings back a button hidden at zero charges.
        var i = Profile.heroSkills.FindIndex(stock => stock.ID == id);
        if (i < 0 || i >= HeroButtonCount)
            return;

        Profile.heroSkills[i].Num += num;
        FreshSkillNum(i);
    }
}
