namespace Vorlaxe.Tools;

// Getting about in the lobby by its own buttons.
public partial class Simulation
{
    public UIMainPanel Lobby => UIMainPanel.Current ?? throw new InvalidOperationException("The lobby is not open.");

    /// <summary>Goes into the lobby, closes an entry ad and waits until the veil has lifted.</summary>
    public void SettleInLobby(bool skipPopUps = true)
    {
        EnterLobby();
        if (skipPopUps)
            Array.Fill(MediumManager.Instance.OpenFirstPanel, true);
        RunFrames(2);
        if (Services.Ads.Showing is not null)
            CloseAd();
        RunUntil(() => !Lobby.LoadToBattlePanel.Object.Active);
    }

    /// <summary>Presses the button that opens a panel, and waits until the panel has settled.</summary>
    public T Open<T>(Component button) where T : UIBase
    {
        PressWhenReady(button);
        RunSeconds(0.5f);
        return (T)TopPanel!;
    }

    /// <summary>Turns the map to a page, counted from 0.</summary>
    public void PickPage(int page)
    {
        while (Lobby.WhitchBg != page)
        {
            PressWhenReady(Lobby.WhitchBg < page ? Lobby.btn_Right : Lobby.btn_Left);
            RunSeconds(0.6f);
        }
    }

    /// <summary>Turns the map to a stage's page and presses its stop.</summary>
    public void PickStage(int stage)
    {
        PickPage((stage - 1) / UIMainPanel.StagesPerPage);
        PressWhenReady(Lobby.ItemList[(stage - 1) % UIMainPanel.StagesPerPage]);
        RunSeconds(0.2f);
    }

    /// <summary>Picks a stage and presses Play. Ends as the loading screen opens.</summary>
    public void PlayStage(int stage)
    {
        PickStage(stage);
        Press(Lobby.btn_Play);
        RunUntil(() => Scenes.CurrentName == SceneNames.Loading);
    }
}
