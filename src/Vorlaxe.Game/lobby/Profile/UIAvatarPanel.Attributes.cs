/*
 * Sells attribute upgrades and plays the running light that reveals which attribute was raised.
 * Upgrade checks the money, locks the panel through CanUpdate and starts LightMove, which draws
 * the winner, writes it to the profile and only then animates towards it. switchGetProp ends the
 * run by refreshing the texts and releasing the lock. NeedSpendMoney holds the price on display,
 * and ShowPrice must renew it before ShowPowerAndButton compares it with the player's money.
 */
namespace Vorlaxe.Game;

// Buying an upgrade: a light runs round the six attributes and raises the one on which it stops.
public sealed partial class UIAvatarPanel
{
    const float StepSeconds = 0.08f;
    const float LitSeconds = 0.04f;
    const int SlowingSteps = 3;
    const int Blinks = 3;
    const float RestSeconds = 0.6f;
    const float EffectSeconds = 2;

    public UiButton btn_Upgrade = null!;
    public UiText text_Upgrade = null!;
    public UiText text_ShowMoney = null!;
    public UiText text_Attributes = null!;
    public UiText text_Rule = null!;
    public Sprite Red_Sprite = null!;
    public Sprite Green_Sprite = null!;

    // Each in the order of the attributes.
    public UiText[] text_Captions = new UiText[AttributeUpgrades.Attributes];
    public UiText[] text_Values = new UiText[AttributeUpgrades.Attributes];
    public SceneObject[] PropSelectList = new SceneObject[AttributeUpgrades.Attributes];

    /// <summary>
    /// The price last shown, and the one charged. It changes only in GetSpednMoney, so a purchase
    /// costs what the player saw even though LightMove raises LevelUpBuyTime, from which the next
    /// price is worked out.
    /// </summary>
    int NeedSpendMoney;

    /// <summary>False while the light is running.</summary>
    public bool CanUpdate { get; private set; } = true;

    static bool IsSoldOut => Profile.LevelUpBuyTime >= AttributeUpgrades.MostBought;

    void Upgrade()
    {
        if (!CanUpdate || IsSoldOut)
            return;
        if (Profile.money < NeedSpendMoney)
        {
            SetTips(Tip.MoneyShort);
            PlaySound(DBMusic.ClickFail);
            return;
        }

        // Blocks further purchases and ClosePanel. Only switchGetProp lifts it, at the very end of
        // LightMove, so that routine must run to its end.
        CanUpdate = false;
        Run(LightMove());
        Medium.AddPlayerMoney(-NeedSpendMoney, needFresh: true, needAddFight: true);
        AttributionEventManager.Send(AttributionEventType.PlayerUp);
    }

    // The upgrade is paid for in the frame that the light sets off, so it is in the profile before the light stops.
    IEnumerable<Wait> LightMove()
    {
        // Adding six gives the light one full lap before it stops. A draw of 2 makes ran 8: steps
        // 0 to 7 light frames 0 to 5, then 0 and 1, and the light comes to rest on frame 8 % 6 =
        // 2.
        var ran = AttributeUpgrades.GetRan(Profile) + AttributeUpgrades.Attributes;
        Profile.LevelUpBuyTime++;
        // Attribute returns a reference, so this adds the step directly to the field in the
        // profile.
        Profile.Attribute(ran % AttributeUpgrades.Attributes) += AttributeUpgrades.Step;
        var stepSeconds = StepSeconds;
        for (var step = 0; step < ran; step++)
        {
            // The last three steps take 0.16, 0.24 and 0.32 seconds instead of 0.08. The frame is
            // lit for 0.04 seconds in each, so only the dark gap grows.
            if (step >= ran - SlowingSteps)
                stepSeconds += StepSeconds;
            FrameAt(step).Active = true;
            PlaySound(DBMusic.RotateDown);
            yield return Wait.Seconds(LitSeconds);
            FrameAt(step).Active = false;
            yield return Wait.Seconds(stepSeconds - LitSeconds);
        }
        // One more pause at the slowest pace, with no frame lit, before the winner is revealed.
        yield return Wait.Seconds(stepSeconds);

        var winner = FrameAt(ran);
        Celebrate(winner.Transform);
        for (var blink = 0; blink < Blinks; blink++)
        {
            winner.Active = false;
            yield return Wait.Seconds(StepSeconds);
            // The last blink leaves the winner lit through the rest that follows; switchGetProp
            // puts it out.
            winner.Active = true;
            yield return Wait.Seconds(StepSeconds);
        }
        yield return Wait.Seconds(RestSeconds);

        Medium.ShowPowerFight();
        switchGetProp(ran % AttributeUpgrades.Attributes);
    }

    SceneObject FrameAt(int step) => PropSelectList[step % PropSelectList.Length];

    void Celebrate(Transform frame)
    {
        PlaySound(DBMusic.RotateDown);
        PlaySound(DBMusic.LevelUp);
        var effect = ResourceMananger.GetParticle(GameEnum.ParticleType.LevelUpParticle)!;
        UIManager.Instance.LoadObjToShow(
            "AvatarLevelUpPar", effect, EffectSeconds, Transform, Transform.ToLocal(frame.Position), Vector3.One);
    }

    void switchGetProp(int num)
    {
        ShowAttribute(num);
        // LevelUpBuyTime has gone up since the last call, so this fetches the next price, or shows
        // the limit if that was the hundredth purchase.
        ShowPrice(whenSoldOut: "Max");
        ShowPowerAndButton();
        PropSelectList[num].Active = false;
        CanUpdate = true;
    }

    /// <summary>
    /// The bonus is kept as a fraction: three steps of 0.05 read as +15%. Rounding to whole percent
    /// also hides the float error that repeated adding leaves.
    /// </summary>
    void ShowAttribute(int index) => text_Values[index].Text = $"+{Profile.Attribute(index) * 100:f0}%";

    void ShowPrice(string whenSoldOut)
    {
        if (IsSoldOut)
            text_ShowMoney.Text = whenSoldOut;
        else
            GetSpednMoney();
    }

    void GetSpednMoney()
    {
        // With nothing bought yet the formula gives 2010.5, which is cut to 2010; after nine
        // purchases it gives 3050.
        NeedSpendMoney = Profile.NextAttributePrice();
        text_ShowMoney.Text = $"{NeedSpendMoney}";
    }

    void ShowPowerAndButton()
    {
        text_FIghtPower.Text = $"{Profile.FightPower}";
        // Red is only a look and does not disable the button: Upgrade still takes the press, and
        // answers with a tip if money is short or with nothing if all upgrades are sold.
        btn_Upgrade.Image.Sprite = IsSoldOut || Profile.money < NeedSpendMoney ? Red_Sprite : Green_Sprite;
    }
}
