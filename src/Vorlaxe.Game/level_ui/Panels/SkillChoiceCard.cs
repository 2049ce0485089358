/*
 * Changes the look of one card, while UISelectPanel decides what it holds. A card starts with
 * either ShowEmpty or Offer. An offered one may also get the bobbing arrow, and ShowPicked ends
 * the offer by removing button and arrow.
 */
using System.Globalization;

namespace Vorlaxe.Game;

/// <summary>One card of the skill choice: empty, on offer, or picked.</summary>
public sealed class SkillChoiceCard : Component
{
    const float ArrowBob = 50;
    const float EmptyAlpha = 0.55f;

    public UiImage Background = null!;
    public Sprite EmptyBackground = null!;
    public UiText Name = null!;
    public UiText Description = null!;
    public UiText Level = null!;
    public UiImage Image = null!;
    public UiButton SelectButton = null!;
    public UiText NowSkill = null!;
    public SceneObject Arrow = null!;

    public void ShowEmpty(string hint)
    {
        (Description.Text, Description.Alpha) = (hint, EmptyAlpha);
        Name.Object.Active = Level.Object.Active = Image.Object.Active = SelectButton.Object.Active = false;
        Background.Sprite = EmptyBackground;
    }

    public void Offer(SkillData skill, string label, Action pick)
    {
        Name.Text = skill.LocalName;
        Description.Text = skill.LocalDescription;
        Level.Text = $"LV.{Profile.SkillLevel(skill.ID)}";
        Image.Sprite = ResourceMananger.GetSkillSprite(skill.SkillType);
        SelectButton.Label.Text = label;
        SelectButton.BindClick(pick);
    }

    public void PointAt()
    {
        Arrow.Active = true;
        // This tween has no end of its own; ShowPicked has to cancel it.
        Arrow.Transform.SlideY(Arrow.Transform.LocalPosition.Y + ArrowBob, 0.5f).Looped(Tween.Forever, Loop.Yoyo);
    }

    public void ShowPicked(string label, int slot, Sprite background)
    {
        Tween.CancelAll(Arrow.Transform);
        Arrow.Active = SelectButton.Object.Active = false;
        // Slots count from 0 but are shown from 1. The invariant culture keeps the capitals the
        // same whatever the device's language.
        NowSkill.Text = $"{label.ToUpper(CultureInfo.InvariantCulture)} {slot + 1}";
        Background.Sprite = background;
    }
}
