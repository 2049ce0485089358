/*
 * Carries one reusable card through the opening of a box. PutAway resets it, DealTo brings it out
 * face down, Turn flips it to show its gun or skill, and FlyHome sends it off to the lobby. Drawn
 * holds the state that ties these together: it is null until Turn sets it, and stays set through
 * the flight until the next PutAway. PutAway must therefore come before a card is dealt again.
 */
namespace Vorlaxe.Game;

/// <summary>One card of the box opening, which is dealt face down and turned by the player.</summary>
public sealed class BoxCard : Component
{
    const float DealSeconds = 0.5f;
    const float DealHop = 20;
    const float FlipSeconds = 0.2f;
    const float BladeSeconds = 0.9f;
    const float FlySeconds = 0.46f;
    const float SkillHop = -10;
    const float GunHop = -180;

    static readonly Vector3 skillPos = new(-1.4f, 11.9f, 0);
    static readonly Vector3 weaPos = new(-1.4f, 33.1f, 0);
    static readonly Vector2 skillScale = new(184.7f, 184.7f);
    static readonly Vector2 weaponScale = new(332.5f, 171.5f);

    /// <summary>What flips: the face with everything on it.</summary>
    public Transform Leaf = null!;

    public UiButton Bg = null!;
    public UiImage BladeLight = null!;
    public SceneObject Show = null!;
    public UiImage Icon = null!;
    public UiText Name = null!;
    public UiText Num = null!;
    public Transform StarPool = null!;
    public UiImage Halo = null!;
    public Emitter AfterOpenCardPar = null!;
    public Sprite sprite_Orginal = null!;

    /// <summary>
    /// The running pulse of the edge light. It loops forever, so it is kept here for Beckon to
    /// cancel.
    /// </summary>
    Tween? doblade;

    /// <summary>What it turned out to be; none while it lies face down.</summary>
    public DrawnCard? Drawn { get; private set; }

    /// <summary>
    /// False from the very press that turns the card, because Turn sets Drawn before the flip
    /// starts; a second press during the animation finds nothing to turn.
    /// </summary>
    public bool CanTurn => Object.ActiveInScene && Drawn is null;

    public void PutAway()
    {
        Tween.CancelAll(Transform);
        Beckon(false);
        Drawn = null;
        Object.Active = false;
        Show.Active = false;
        Halo.Alpha = 0;
        Bg.Image.Sprite = sprite_Orginal;
    }

    public void DealTo(Vector3 home)
    {
        Object.Active = true;
        Transform.LocalPosition = Vector3.Zero;
        Transform.PopIn(DealSeconds).Eased(Ease.OutQuad);
        Transform.Hop(home, DealHop, jumps: 2, DealSeconds);
    }

    /// <summary>Lets its edge light pulse, to invite the next press.</summary>
    public void Beckon(bool on)
    {
        // The old pulse ends before the light is set to 0, so a repeated call leaves one pulse and
        // not two working on the same alpha.
        doblade?.Cancel();
        BladeLight.Alpha = 0;
        if (on)
            doblade = BladeLight.Fade(1, BladeSeconds).Eased(Ease.Linear).Looped(Tween.Forever, Loop.Yoyo);
    }

    public void Turn(DrawnCard card, int copies, CardLook look)
    {
        Drawn = card;
        Beckon(false);
        // The face is swapped while the leaf has no width, so the change is not seen. Closing and
        // opening take 0.2 seconds each, 0.4 for the whole flip.
        Leaf.ScaleXTo(0, FlipSeconds).Eased(Ease.InQuad).Then(() =>
        {
            ShowFace(card, copies, look);
            Leaf.ScaleXTo(1, FlipSeconds).Eased(Ease.OutBack);
        });
    }

    /// <summary>Flies to the lobby's skills or weapons.</summary>
    public Tween FlyHome()
    {
        var isSkill = Drawn?.Skill is not null;
        AfterOpenCardPar.Stop();
        Transform.ScaleTo(0, FlySeconds).Eased(Ease.OutQuart);
        // The flight lasts as long as the shrinking, so a step chained to the returned tween runs
        // as the card reaches scale 0.
        return Transform.Jump(isSkill ? FlyTargets.SkillPos : FlyTargets.WeaponPos, isSkill ? SkillHop : GunHop, 1, FlySeconds);
    }

    void ShowFace(DrawnCard card, int copies, CardLook look)
    {
        Show.Active = true;
        Bg.Image.Sprite = look.Face;
        Num.Text = $"X{copies}";
        // Relies on a card holding either a gun or a skill: without a gun, the skill must be
        // there.
        Name.Text = card.Gun?.LocalName ?? card.Skill!.LocalName;
        // Gun IDs count from 1 and the sprites from 0, so the gun with ID 1 takes sprite 0.
        Icon.Sprite = card.Gun is { } gun
            ? ResourceMananger.GetWeaponSprite(gun.ID - 1)
            : ResourceMananger.GetSkillSprite(card.Skill!.SkillType);
        (Icon.Transform.LocalPosition, Icon.Rect.Size) = card.Gun is null ? (skillPos, skillScale) : (weaPos, weaponScale);

        StarPool.Object.Active = card.Gun is not null;
        // A gun with Star 3 lights children 0, 1 and 2. For a skill the comparison with null is
        // false, so no star is lit.
        for (var i = 0; i < StarPool.Children.Count; i++)
            StarPool.Children[i].Object.Active = i < card.Gun?.Star;

        Halo.Color = look.Light.WithAlpha(0);
        Halo.Fade(look.Light.A, FlipSeconds);
        AfterOpenCardPar.StartColor = look.Light.WithAlpha(1);
        AfterOpenCardPar.Play();
    }
}
