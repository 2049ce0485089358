using static Vorlaxe.Content.UiKit;

namespace Vorlaxe.Content;

/// <summary>The lobby: the stage map in the middle, the header above it, the dock below and the offers at its sides.</summary>
static partial class MainPanel
{
    const float Margin = 32;

    public static Template Template { get; } = new(nameof(UIMainPanel), root =>
    {
        var panel = root.Add<UIMainPanel>();
        Panel(root,
            Map(panel),
            ModeSwitch(panel),
            PlayerCard(panel),
            DailyButtons(panel),
            OfferButtons(panel),
            Dock(panel),
            Header(panel),
            StagePopUp(panel),
            panel.ParisePanel = RateUs(),
            panel.MoneyParticle = UiEffects.Banknotes().At(Spot.TopRight, MoneyIconX, -TopBarHeight / 2).Hidden(),
            panel.CoinsParticle = UiEffects.Coins().At(Spot.TopRight, GoldIconX, -TopBarHeight / 2).Hidden(),
            panel.LoadToBattlePanel = Flat(Color.Black).Named("Veil").Fill().Blocking());
    });

    static Sprite HubPicture(string name) => Pictures.Get("Hub/" + name);

    /// <summary>A hint in a bubble that is as wide as its words.</summary>
    static UiStack Bubble(UiText words) => Row(0, words).Padded(28, 14).On(LobbySkin.Bubble);
}
