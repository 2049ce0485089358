/*
 * Draws a skill card from the profile and the skill's data. Init writes everything and sets the
 * price, at the start and after each level-up, while FreshInfo redraws only what may have changed
 * between visits. Both reach ShowCards and FillBar for the bar, and the button's colour depends on
 * that bar, so the bar has to be filled before FreshClickButton runs.
 */
namespace Vorlaxe.Game;

// What the card shows: its texts, its bar of cards and the light that sweeps a full bar.
public sealed partial class SkillItem
{
    const string Max = "MAX";

    public UiText text_Name = null!;
    public UiText text_Description = null!;
    public UiText text_Money = null!;
    public UiText text_LevelTitle = null!;
    public UiText text_Level = null!;
    public UiText text_CDTitle = null!;
    public UiText text_CD = null!;
    public UiText text_PropTitle = null!;
    public UiText text_Prop1 = null!;

    public UiSlider slider_Card = null!;
    public UiText text_NowCardNum = null!;
    public UiText text_Fuhao = null!;
    public UiText text_TotalCardNum = null!;
    public SceneObject MoveLight = null!;

    public Sprite slider_Sprite_Green = null!;
    public Sprite slider_Sprite_Blue = null!;
    public Sprite btn_slider_Green = null!;
    public Sprite btn_slider_Red = null!;

    bool IsBarFull => slider_Card.Value >= 1;

    /// <summary>Catches up with the cards and the money that have come in while the list was closed.</summary>
    public void FreshInfo()
    {
        // Compares with the text on display, so that an unchanged bar is left alone and its light
        // does not start over. A maxed card shows an empty count and must be kept out, or it would
        // be redrawn as unfinished.
        if (!IsMaxed && text_NowCardNum.Text != $"{CardsHeld}")
            ShowCards();
        // Runs even when the cards are unchanged, since the player's money may not be.
        FreshClickButton();
    }

    public void FreshClickButton() =>
        btn_Upgrade.Image.Sprite = !IsMaxed && IsBarFull && Profile.money >= money ? btn_slider_Green : btn_slider_Red;

    void Init(bool needFresh)
    {
        text_Name.Text = MySkill.LocalName;
        text_Description.Text = MySkill.LocalDescription;
        (text_LevelTitle.Text, text_Level.Text) = ("Lv.", $"{Level}");
        text_CDTitle.Text = "CD:";
        text_CD.Text = $"{MySkill.CDAt(Level):f1}";
        // A skill with neither hurt nor length gives null, and its title and value stay as they
        // are.
        if (MainValue() is { } main)
            (text_PropTitle.Text, text_Prop1.Text) = main;

        if (IsMaxed)
        {
            text_Money.Text = Max;
            text_NowCardNum.Text = "";
            text_Fuhao.Text = Max;
            text_TotalCardNum.Text = "";
            FillBar(1);
        }
        else
        {
            // The price is looked up by the current level. A maxed skill has no next level, so
            // money is not renewed for it and must not be relied on.
            money = Medium.SkillNeed[Level];
            text_Money.Text = $"{money}";
            ShowCards();
        }

        // After a level-up less money is left, which can turn other cards red. The event makes
        // UIShopPanel recolour every card, this one included; at the start only this card needs
        // it.
        if (needFresh)
            EventCenter.Broadcast(EventTypeEnum.FreshSkillButton);
        else
            FreshClickButton();
    }

    (string Title, string Value)? MainValue() => MySkill switch
    {
        { Length: 0, Hurt: 0 } => null,
        { Length: 0, SkillType: SkillType.Blood } => ("HURT:", $"{MySkill.HurtAt(Level) * 100:G7}%"),
        { Length: not 0 } and ({ Hurt: 0 } or { SkillType: SkillType.FireBomb }) => ("LENGTH:", $"{MySkill.LengthAt(Level):f1}"),
        _ => ("HURT:", $"{MySkill.HurtAt(Level):f1}"),
    };

    void ShowCards()
    {
        var needed = Cards.NeededAt(Level);
        text_NowCardNum.Text = $"{CardsHeld}";
        text_TotalCardNum.Text = $"{needed}";
        // Surplus cards still count as a full bar: 6 held of 4 needed gives 1.5 and turns green,
        // while 3 of 4 gives 0.75 and stays blue.
        FillBar(CardsHeld / (float)needed);
    }

    void FillBar(float share)
    {
        // Set first, because IsBarFull reads the slider for both the colour and the light.
        slider_Card.Value = share;
        slider_Card.FillImage.Sprite = IsBarFull ? slider_Sprite_Green : slider_Sprite_Blue;

        // Switching the light off first makes its sweep start afresh.
        MoveLight.Active = false;
        MoveLight.Active = IsBarFull;
    }
}
