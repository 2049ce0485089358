namespace Vorlaxe.Game;

/// <summary>A store offer on show: what it holds, and the button that takes it. It needs only the amounts that its offer has.</summary>
public sealed class OfferCard : Component
{
    // Long enough for a double click, or an impatient run of them, to count as one choice.
    const float RestSeconds = 0.6f;

    public StoreOffer Offer;
    public UiText Name = null!;
    public UiButton ChoiceButton = null!;
    public UiText? Gold;
    public UiText? Money;
    public UiText? Boxes;
    public Emitter? Burst;

    float lastPressed = float.NegativeInfinity;

    public void Describe(string name, string action)
    {
        var contents = Purchaser.ContentsOf(Offer);
        Name.Text = name;
        ChoiceButton.Label.Text = action;
        Gold?.Text = $"{contents.Gold}";
        Money?.Text = $"{contents.Money}";
        Boxes?.Text = $"× {contents.Boxes}";
    }

    protected override void OnCreate() => ChoiceButton.BindDown(Choose);

    void Choose()
    {
        var isRepeat = Time.RealNow - lastPressed < RestSeconds;
        lastPressed = Time.RealNow;
        if (isRepeat)
            return;

        Burst?.Play();
        Purchaser.GrantOffer(Offer);
    }
}
