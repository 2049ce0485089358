/*
 * Deals random offers and swaps the picked one into the slot that was won. SetUpOffers binds the
 * buttons with choosing closed; FreshChoose deals new offers and opens it. Choose writes the
 * picked prize into the slot at index ran, closes choosing and, once the flight is over, allows
 * the next spin. CanChoose guards the press, and AllowChoice changes it together with the look of
 * the buttons and the vacancies.
 */
namespace Vorlaxe.Game;

// After each reward the player picks one of three offers, which takes the place of the prize that was won.
public sealed partial class UIPrizePanel
{
    const float FlySeconds = 0.5f;
    const float FlyHeight = 50;
    const float SparkleSeconds = 1.5f;
    const float SparkleScale = 12;

    static readonly Vector3 vector1dot1 = new(1.1f);

    public UiButton[] btn_ChoosePool = [];
    public PrizeView[] Offers = [];
    public UiText text_Refill = null!;

    /// <summary>What stands in the offers' places while there are none.</summary>
    public UiText[] Vacancies = [];

    public bool CanChoose { get; private set; }

    /// <summary>
    /// The bounds add up, so an arm's chance is its bound less the one before: 15, 2, 23, 23, 5 and
    /// 32 percent for rows 8 to 13 if the draw is even. A draw of 0.5 gives row 11.
    /// </summary>
    static int Get3Choose() => Rng.Value switch
    {
        < 0.15f => 8,
        < 0.17f => 9,
        < 0.40f => 10,
        < 0.63f => 11,
        < 0.68f => 12,
        _ => 13,
    };

    static Prize DrawOffer()
    {
        var row = PrizeDataManager.GetPrizeInfo(Get3Choose())!;
        // Gold and money draw their own amounts; the others keep the row's. Offers are drawn
        // independently, so two can be alike.
        return row.RewardType switch
        {
            RewardType.Gold => new(RewardType.Gold, Rng.Int(5, 16)),
            RewardType.Money => new(RewardType.Money, Rng.Int(100, 1201)),
            RewardType.Card1 => new(RewardType.Card1, row.Num, IsSkill: Rng.Value > 0.5f),
            _ => new(row.RewardType, row.Num),
        };
    }

    void SetUpOffers()
    {
        foreach (var (index, button) in btn_ChoosePool.Index())
        {
            button.Label.Text = Texts[1];
            button.BindDown(() => Choose(Offers[index]));
        }
        AllowChoice(false);
    }

    void FreshChoose()
    {
        PlaySound(DBMusic.Fresh);
        foreach (var offer in Offers)
        {
            offer.Show(DrawOffer());
            // The last choice faded the offers out and moved the picked one, so both are undone
            // before the pop.
            offer.Require<UiGroup>().Alpha = 1;
            offer.Transform.LocalPosition = Vector3.Zero;
            offer.Transform.PopIn();
            if (ResourceMananger.GetParticle(GameEnum.ParticleType.ChooseChangeParticle) is { } sparkle)
            {
                var place = Transform.ToLocal(offer.Transform.Position);
                UIManager.Instance.LoadObjToShow("Fresh", sparkle, SparkleSeconds, Transform, place, new Vector3(SparkleScale));
            }
        }
        AllowChoice(true);
    }

    void Choose(PrizeView picked)
    {
        if (!CanChoose)
            return;

        PlaySound(DBMusic.Select);
        FreshRotateItem(picked);
        AllowChoice(false);
        waitChooseFly();
    }

    /// <summary>
    /// Waits as long as the fades and the jump last, so this allows a spin only when the slot has
    /// settled.
    /// </summary>
    void waitChooseFly() => After(FlySeconds, () => AllowSpin(true));

    void FreshRotateItem(PrizeView picked)
    {
        var slot = RotatePoolList[ran];
        slot.Show(picked.Prize);
        slot.Require<UiGroup>().Fade(1, FlySeconds);
        WonSector.Fade(0, FlySeconds);
        picked.Transform.Jump(slot.Transform.Position, FlyHeight, 1, FlySeconds);
        foreach (var offer in Offers)
            offer.Require<UiGroup>().Fade(0, FlySeconds).Eased(Ease.Linear);
    }

    void AllowChoice(bool allowed)
    {
        CanChoose = allowed;
        foreach (var button in btn_ChoosePool)
            button.Image.Sprite = allowed ? btn_Sprite_Green : btn_Sprite_red;
        foreach (var vacancy in Vacancies)
            vacancy.Object.Active = !allowed;
        text_Refill.Alpha = allowed ? 1 : 0.5f;
        PulseOffers(allowed);
    }

    void PulseOffers(bool pulsing)
    {
        foreach (var button in btn_ChoosePool)
        {
            // Ends the endless pulse and resets the scale first; otherwise pulses would pile up,
            // or a button would stay at, say, 1.06.
            Tween.CancelAll(button.Transform);
            button.Transform.LocalScale = Vector3.One;
            if (pulsing)
                button.Transform.ScaleTo(vector1dot1, 1).Eased(Ease.Linear).Looped(Tween.Forever, Loop.Yoyo);
        }
    }
}
