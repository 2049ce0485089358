/*
 * Plays a reward in two halves: Open brings it up in the middle, and FlyHome sends it off. Open
 * remembers the kind, and whether a card is a skill, because FlyHome is given no reward and picks
 * its object and target from these. Gold and money go through Present and FlyPile, while cards
 * pass through PresentCard first to get their face and picture. The profile is not touched here;
 * the events at the end of a flight only tell listeners that the reward has arrived.
 */
namespace Vorlaxe.Game;

/// <summary>Shows one reward that has been granted in a burst of light, and flies it to its place in the lobby.</summary>
public sealed class RewardReveal : Component
{
    public const float FlySeconds = 0.5f;

    const float JumpHeight = 100;
    const float CardShrinkSeconds = 0.4f;
    const float ShadeSeconds = 0.35f;
    const float LightFadeSeconds = 0.1f;
    const float LightDegreesPerSecond = 20;
    const float SkillIconScale = 0.8f;
    /// <summary>
    /// Guns with this ID or a higher one have their picture reduced by LongGunShrink.
    /// </summary>
    const int FirstLongGun = 22;
    const float LongGunShrink = 1.5f;

    public SceneObject Card = null!;
    public UiImage CardFace = null!;
    public UiImage CardItem = null!;
    public UiText CardName = null!;
    public UiText CardNum = null!;
    public SceneObject Money = null!;
    public SceneObject Gold = null!;
    public UiImage Light = null!;
    public UiGroup Shade = null!;
    public UiText text_Num = null!;
    public Emitter Burst = null!;
    public Emitter GoldShower = null!;
    public Emitter MoneyShower = null!;

    /// <summary>Card faces: the skill card's, then those of guns by their stars.</summary>
    public Sprite[] BgSprites = [];

    /// <summary>The colour of the light behind each card face.</summary>
    public Color[] CardLights = [];

    public Color GoldLight;
    public Color MoneyLight;

    RevealKind kind;
    bool isSkill;
    /// <summary>
    /// Turns without end, so it has to be cancelled by hand.
    /// </summary>
    Tween? rotateTween;

    /// <summary>Shows the reward, which is in the profile already. The lobby's counters follow only when it has flown.</summary>
    public void Open(GrantedReward reward)
    {
        var num = reward.Amount;
        (kind, isSkill) = (reward.Kind, reward.Skill is not null);
        Object.Active = true;
        Shade.Alpha = 0;
        Shade.Fade(1, ShadeSeconds);
        text_Num.Text = $"{num}";
        // A card carries its amount on its own face, in CardNum, so the loose number is for gold
        // and money only.
        text_Num.Object.Active = kind != RevealKind.Card;
        text_Num.Transform.PopIn();

        switch (kind)
        {
            case RevealKind.Gold:
                Present(Gold, GoldLight);
                GoldShower.Play();
                break;
            case RevealKind.Money:
                Present(Money, MoneyLight);
                MoneyShower.Play();
                break;
            // The skill is tested before the gun, and a card reward with neither presents nothing.
            case RevealKind.Card when reward.Skill is { } skill:
                PresentCard(face: 0, ResourceMananger.GetSkillSprite(skill.SkillType), SkillIconScale, skill.LocalName, num);
                break;
            case RevealKind.Card when reward.Gun is { } gun:
                ShowGun(gun, num, reward.Face);
                break;
        }
    }

    /// <summary>Sends the reward on its way, which takes <see cref="FlySeconds"/>.</summary>
    public void FlyHome()
    {
        rotateTween?.Cancel();
        Light.Fade(0, LightFadeSeconds);
        Shade.Fade(0, ShadeSeconds);
        text_Num.Object.Active = false;

        switch (kind)
        {
            case RevealKind.Gold:
                FlyPile(Gold, FlyTargets.GoldPos, EventTypeEnum.ShowGold);
                break;
            case RevealKind.Money:
                FlyPile(Money, FlyTargets.MoneyPos, EventTypeEnum.ShowMoney);
                break;
            case RevealKind.Card:
                // The card is gone after 0.4 seconds of a flight of 0.5; the event hangs on the
                // jump, so it comes at the end of the flight and not when the card vanishes.
                Card.Transform.ScaleTo(0, CardShrinkSeconds).Eased(Ease.Linear).Then(() => Card.Active = false);
                Card.Transform.Jump(isSkill ? FlyTargets.SkillPos : FlyTargets.WeaponPos, JumpHeight, 1, FlySeconds)
                    .Then(() => EventCenter.Broadcast(EventTypeEnum.NewSkillRedPoint));
                break;
        }
    }

    public void Hide() => Object.Active = false;

    void ShowGun(GunData gun, int num, int face)
    {
        PresentCard(face, ResourceMananger.GetWeaponSprite(gun.ID - 1), iconScale: 1, gun.LocalName, num);
        // Must follow PresentCard, whose UseNativeSize resets the size. A picture 300 wide becomes
        // 200, and a reused card does not shrink further each time.
        if (gun.ID >= FirstLongGun)
            CardItem.Rect.Size /= LongGunShrink;
    }

    void PresentCard(int face, Sprite? icon, float iconScale, string name, int num)
    {
        // The face indexes BgSprites and CardLights alike, so both need an entry for 0 and for
        // each number of stars in use.
        CardFace.Sprite = BgSprites[face];
        CardItem.Sprite = icon;
        CardItem.Transform.LocalScale = new Vector3(iconScale);
        // Comes after the new sprite is set, since the native size is that of the current sprite.
        CardItem.UseNativeSize();
        CardName.Text = name;
        CardNum.Text = $"{num}";
        Present(Card, CardLights[face]);
    }

    void Present(SceneObject reward, Color light)
    {
        reward.Active = true;
        // An earlier flight has left the object at its target and shrunk to nothing; this resets
        // the place, and PopIn the scale.
        reward.Transform.LocalPosition = Vector3.Zero;
        reward.Transform.PopIn();

        Light.Color = light.WithAlpha(0);
        Light.Fade(1, LightFadeSeconds);
        Light.Transform.PopIn().Eased(Ease.OutQuart);
        // Open may be called again without FlyHome in between, and two endless turns would then
        // act on the same light.
        rotateTween?.Cancel();
        rotateTween = Light.Transform.Whirl(LightDegreesPerSecond);
        Burst.Play();
    }

    static void FlyPile(SceneObject pile, Vector3 counter, EventTypeEnum arrival)
    {
        // The negative height bends the path the opposite way to that of a card.
        pile.Transform.Jump(counter, -JumpHeight, 1, FlySeconds);
        // Shrinking lasts as long as the jump, so the pile is hidden and its arrival announced
        // when it reaches the counter.
        pile.Transform.ScaleTo(0, FlySeconds).Eased(Ease.InQuad).Then(() =>
        {
            pile.Active = false;
            EventCenter.Broadcast(arrival);
        });
    }
}
