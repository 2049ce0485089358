namespace Vorlaxe.Game;

// What a skill does when it is fired, from a mission slot or a hero button, and the displays of those that last.
public sealed partial class UICharacterPanel
{
    const int InfiniteBulletsDisplay = 0;
    const int DoubleMoneyDisplay = 1;
    const int DoubleFireDisplay = 2;

    public UiImage[] Image_SkillShow = [];
    public UiText[] text_SkillShow = [];
    public Emitter[] particleSystems = [];
    public UiText text_doubleMoney = null!;
    public UiImage image_Cash = null!;

    /// <summary>A shotgun that is being fed shell by shell takes both hands.</summary>
    bool CanThrow => character.status is CharacterControllerr.Status.idle or CharacterControllerr.Status.zoom
        || character.status == CharacterControllerr.Status.reload && !GunInHand.IsPumpFed();

    /// <summary>Fires a skill, and tells whether that used it up.</summary>
    /// <param name="skill">The skill's row.</param>
    /// <param name="reference">How the player knows the skill: by its slot in mission mode, by its id in hero mode.</param>
    bool FireSkill(SkillData skill, int reference)
    {
        var level = Profile.SkillLevel(skill.ID);
        switch (skill.SkillType)
        {
            case SkillType.Invincible:
                character.Invincible(reference);
                break;
            case SkillType.Blood:
                HealFort(skill.HurtAt(level));
                break;
            case SkillType.DoubleMoney:
                Run(ShowDuration(DoubleMoneyDisplay, skill.LengthAt(level)));
                character.MoneyDouble(reference);
                break;
            case SkillType.BulletInfinite:
                Run(ShowDuration(InfiniteBulletsDisplay, skill.LengthAt(level)));
                character.BulletInfinite(reference);
                break;
            case SkillType.DoubleFire:
                Run(ShowDuration(DoubleFireDisplay, skill.LengthAt(level)));
                character.FireDouble(reference);
                break;
            case SkillType.Grenade or SkillType.FlashBomb or SkillType.FireBomb or SkillType.SmokeBomb:
                if (!CanThrow)
                    return false;
                character.Grenade(skill.SkillType);
                break;
            case SkillType.AirSupport:
                character.AirRaids(reference, false);
                break;
        }
        return true;
    }

    void HealFort(float share)
    {
        EventCenter.Broadcast(EventTypeEnum.PlayerAddHp, share * character.MaxFortHp);
        AddHp();
    }

    static Sprite? SkillIcon(int id) =>
        SkillDataManager.GetSkillInfo(id) is { } skill ? ResourceMananger.GetSkillSprite(skill.SkillType) : null;

    IEnumerable<Wait> ShowDuration(int display, float seconds)
    {
        var image = Image_SkillShow[display];
        var text = text_SkillShow[display];
        var sparks = particleSystems[display];

        // Fired again while the last display is fading, this one would be hidden along with it.
        Tween.CancelAll(image);
        Tween.CancelAll(text);
        image.Color = text.Color = mZero;
        image.Object.Active = true;
        image.Fade(1, 0.02f);
        text.Fade(1, 0.02f);
        sparks.Play();

        for (var elapsed = Time.Delta; elapsed < seconds; elapsed += Time.Delta)
        {
            text.Text = $"{seconds - elapsed:f2}s";
            yield return Wait.Frame;
        }

        text.Text = "0s";
        sparks.Stop();
        var fade = image.Fade(0, 1).Eased(Ease.InQuad);
        text.Fade(0, 1).Eased(Ease.InQuad).Then(() => image.Object.Active = false);
        if (display == DoubleMoneyDisplay)
            fade.Then(() => Run(ShowDoubleMoneyTotal()));
    }

    IEnumerable<Wait> ShowDoubleMoneyTotal()
    {
        FadeTotal(0, 0.02f);
        yield return Wait.Seconds(0.5f);
        text_doubleMoney.Text = $"{Medium.DoubleMoney}";
        text_doubleMoney.Object.Active = true;
        FadeTotal(1, 0.5f);
        yield return Wait.Seconds(1.5f);
        FadeTotal(0, 0.1f);

        void FadeTotal(float alpha, float seconds)
        {
            image_Cash.Fade(alpha, seconds);
            text_doubleMoney.Fade(alpha, seconds);
        }
    }
}
