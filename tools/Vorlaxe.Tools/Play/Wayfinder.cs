namespace Vorlaxe.Tools;

/// <summary>Finds the way back to an undisturbed lobby from wherever the game is, as a player would. It throws at a dead end.</summary>
public sealed class Wayfinder(Simulation run, RandomSource random)
{
    const float Patience = 120;

    // The lobby's pop-ups follow one another with pauses; after this long there are no more to come.
    const float CalmSeconds = 2.5f;

    // Most panels without a way out close by themselves, so it waits this long before it tries their other buttons.
    const float HesitationSeconds = 4;

    /// <summary>Whether a box that finds no free slot is opened, for a video or for gold, rather than given up.</summary>
    public bool OpensSpareBoxes { get; init; }

    public bool IsInLevel => UIManager.Instance.GetUI(UIPanelType.UIGamemPanel).IsAlive();

    bool IsInCalmLobby =>
        UIMainPanel.Current is { } lobby && run.TopPanel == lobby && run.Services.Ads.Showing is null && run.CanPress(lobby.btn_Weapon);

    public void ReachLobby()
    {
        var deadline = run.Frames + Patience * Time.FramesPerSecond;
        while (!IsInCalmLobby || run.TryRunUntil(() => !IsInCalmLobby, CalmSeconds))
        {
            if (run.Frames > deadline)
                throw new TimeoutException($"Found no way to the lobby from the scene {Scenes.CurrentName}.");
            TakeAStep();
        }
    }

    void TakeAStep()
    {
        if (run.Services.Ads.Showing is not null && OpensSpareBoxes)
            run.WatchAd();
        else if (run.Services.Ads.Showing is not null)
            run.CloseAd();
        else if (!run.TryRunUntil(() => IsInCalmLobby || WayOut() is not null, HesitationSeconds))
            TryAnything();
        else if (!IsInCalmLobby)
            run.ClickAt(WayOut()!.Value);
        run.RunSeconds(0.3f);
    }

    Vector2? WayOut()
    {
        Component? exit = run.TopPanel switch
        {
            UISettingPanel settings when IsInLevel => settings.btn_Setting,
            UICharacterPanel hud when hud.DiePanel.Active => hud.Therow,
            UICharacterPanel hud when hud.RevivePage.Active => hud.btn_Cancel,
            UIOpenBoxPanel opening => Array.Find(opening.itemPoolList, card => card.CanTurn)?.Bg,
            UIGetNullBoxPanel spareBox when OpensSpareBoxes && spareBox.btn_Video.Object.Active => spareBox.btn_Video,
            UIGetNullBoxPanel spareBox => OpensSpareBoxes && run.Profile.ReviveCoins >= spareBox.money ? spareBox.btn_Yes : spareBox.btn_No,
            UIFreeFiveGiftPanel gift => gift.btn_Single,
            UISuperGiftBox { OwesAFreeDraw: true } lottery => lottery.currentMedium,
            UIPrizePanel { CanChoose: true } wheel => wheel.btn_ChoosePool[0],
            null when Scenes.CurrentName == SceneNames.Balance => run.Result.btn_Single,
            _ => null,
        };
        return exit is not null && run.CanPress(exit) ? exit.Transform.ScreenPoint() : Shortcut.PointFor(Key.Escape);
    }

    void TryAnything()
    {
        if (run.ControlsWithinReach() is { Count: > 0 } controls)
            run.Press(random.Pick(controls));
    }
}
