namespace Vorlaxe.Desktop;

// JOIN(core): lay the card out with the kit.
public sealed partial class AdCard
{
    static readonly Template Layout = new(nameof(AdCard), root =>
    {
        root.Add(new Canvas { Order = 1000 });
        var card = root.Add(new AdCard { text_Title = Bare.Of<UiText>(root), text_Tip = Bare.Of<UiText>(root), text_Status = Bare.Of<UiText>(root), countdown = Bare.Bar(root) });
        UiButton Button() => Bare.Of<UiText>(root).Object.Add<UiButton>();
        (card.btn_Tip, card.btn_Close, card.btn_Collect) = (Button(), Button(), Button());
    });
}
