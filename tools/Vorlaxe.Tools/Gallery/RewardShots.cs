/*
 * Pictures the reward panels and the store by playing through them in a simulated lobby. InLobby
 * gives each shot a new game with the Seasoned profile and passes it to a method that opens a
 * panel, presses its buttons and saves the states on the way. Panels with a lobby button are
 * mostly opened through it, others are pushed by type. The order of steps matters, since each
 * picture builds on what the earlier presses did to the profile and the panel.
 */
namespace Vorlaxe.Tools;

/// <summary>The reward screens and the store, each in its main states.</summary>
sealed class RewardShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        InLobby("reward-reveal", Reveals),
        InLobby("reward-box", BoxOpenings),
        InLobby("reward-won-box", WonBoxes),
        InLobby("reward-super-weapon", SuperWeapons),
        InLobby("reward-wheel", Wheel),
        InLobby("reward-sign-in", SignIn),
        InLobby("reward-lottery", Lottery),
        InLobby("reward-five-gift", (_, run) => Push<UIFreeFiveGiftPanel>(run, UIPanelType.UIFreeFiveGiftPanel)),
        InLobby("reward-store", Store),
        InLobby("reward-gifts", Gifts),
        InLobby("reward-ranking", (_, run) => run.Open<UIRankListPanel>(run.Lobby.btn_Rank)),
    ];

    static Shot InLobby(string name, Action<Studio, Simulation> play) => new(name, studio =>
    {
        var run = studio.Game(new RunOptions { Profile = Seasoned });
        run.SettleInLobby();
        play(studio, run);
    });

    /// <summary>
    /// Days 0 to 8 count as claimed, so the tenth day is the next in line. The amounts of money and
    /// coins are there to pay for the purchases the shots make.
    /// </summary>
    static void Seasoned(PlayerInfo profile)
    {
        profile.wave = 19;
        profile.money = 24800;
        profile.ReviveCoins = 6200;
        profile.FightPower = 4260;
        profile.LastAddRankPower = 3800;
        profile.LastRank = 96900;
        profile.SignInStatus = [.. profile.SignInStatus.Select((_, day) => day < 9 ? SignInStatus.Claimed : SignInStatus.Locked)];
    }

    /// <summary>
    /// Pushing only asks for the panel; the wait afterwards returns it with its own type, ready for
    /// the caller to press its buttons.
    /// </summary>
    static T Push<T>(Simulation run, UIPanelType panel) where T : UIBase
    {
        UIManager.Instance.PushPanel(panel);
        return run.AwaitPanel<T>();
    }

    static void Reveals(Studio studio, Simulation run)
    {
        (string, Prize)[] prizes =
        [
            ("gold", new(RewardType.Gold, 10)),
            ("money", new(RewardType.Money, 1200)),
            ("skill", new(RewardType.Card1, 7, IsSkill: true)),
            ("gun", new(RewardType.Card2, 10)),
        ];
        foreach (var (name, prize) in prizes)
        {
            // The picture is taken 0.55 seconds in, while the reveal is under way. The two seconds
            // after it let this prize finish before the next one is pushed.
            UIGetPrizePanel.Push().OpenShowPanel(prize);
            run.RunSeconds(0.55f);
            studio.Save(name);
            run.RunSeconds(2);
        }
    }

    static void BoxOpenings(Studio studio, Simulation run)
    {
        BoxOpening.Open(level: 3, count: 2);
        run.RunSeconds(0.5f);
        studio.SaveStrip(9, interval: 0.12f, suffix: "bursting");

        run.RunSeconds(1.5f);
        var cards = ((UIOpenBoxPanel)run.TopPanel!).itemPoolList;
        // Turns the second card and gives it time, then catches the first one 0.35 seconds into
        // its turn, so the picture shows a turned card beside a turning one. TurnCards then deals
        // with the rest.
        run.Press(cards[1].Bg);
        run.RunSeconds(1.5f);
        run.Press(cards[0].Bg);
        run.RunSeconds(0.35f);
        studio.Save("turning");
        run.TurnCards();
        run.RunSeconds(1);
        studio.Save("turned");

        // The first card going inactive shows that this set has been put away; only then does
        // TurnCards act on the next one.
        run.RunUntil(() => !cards[0].Object.Active);
        run.TurnCards();
        run.RunSeconds(1.45f);
        studio.SaveStrip(6, interval: 0.14f, suffix: "flying");
    }

    static void WonBoxes(Studio studio, Simulation run)
    {
        studio.Save("empty");
        // Two slots hold boxes and the 0 leaves the third free, so the first box brought back
        // finds a place and the second meets a full list. The two stored times, one and three
        // hours ago, put the held boxes at different stages.
        run.Profile.BoxList = [1, 3, 0];
        run.Profile.LastGetBoxTime[1] = StoredTime.Write(run.Clock.Now.AddHours(-3));
        run.Profile.LastGetBoxTime[0] = StoredTime.Write(run.Clock.Now.AddHours(-1));
        run.ReturnWithBox(level: 2);
        run.RunSeconds(0.7f);
        studio.Save("shown");
        run.RunSeconds(2);
        studio.Save("slots");

        run.ReturnWithBox(level: 1);
        run.RunSeconds(1);
        studio.Save("slots-full");
    }

    static void SuperWeapons(Studio studio, Simulation run)
    {
        var shop = run.Open<UISuperWeaponPanel>(run.Lobby.btn_SuperWeapon);
        run.Press(shop.btn_Right);
        run.RunSeconds(1);
        studio.Save("offer");
        run.Press(shop.btn_Buy);
        run.RunSeconds(0.7f);
        studio.Save("bought");
        // Buys guns until none is shown, however many the shop has. The loop ends only if each
        // purchase goes through, so the profile's coins must cover them all.
        while (shop.ShownGun is not null)
            run.PressWhenReady(shop.btn_Buy);
        run.RunSeconds(2);
        studio.Save("sold-out");
    }

    static void Wheel(Studio studio, Simulation run)
    {
        var wheel = run.Open<UIPrizePanel>(run.Lobby.btn_Prize);
        studio.Save("ready");
        run.Press(wheel.btn_Buy);
        run.RunSeconds(2.9f);
        studio.Save("won");
        // The boxes that come with the prize have to be opened before the wheel lets the player
        // choose again, so the wait for CanChoose follows.
        run.OpenBoxes();
        run.RunUntil(() => wheel.CanChoose);
        run.RunSeconds(0.6f);
        studio.Save("choosing");
    }

    static void SignIn(Studio studio, Simulation run)
    {
        var board = run.Open<UISignInPanel>(run.Lobby.btn_SignIn);
        studio.Save("due");
        run.Press(board.btn_SignIn);
        // Claiming the day can bring up boxes, which are opened first so that the picture shows
        // the board itself.
        run.OpenBoxes();
        run.RunSeconds(1);
        studio.Save("claimed");
    }

    static void Lottery(Studio studio, Simulation run)
    {
        var board = Push<UISuperGiftBox>(run, UIPanelType.UISuperGiftBox);
        for (var draw = 0; draw < 2; draw++)
        {
            // The current medium is read again on each pass, since a draw may move the board on to
            // another one.
            run.Press(board.currentMedium!);
            run.RunSeconds(4);
        }
        studio.Save("stage");

        run.Press(board.btn_Back);
        // The wave is lowered after the first board is closed, and the newly pushed panel then
        // shows its welcome state to an early player.
        run.Profile.wave = 2;
        Push<UISuperGiftBox>(run, UIPanelType.UISuperGiftBox);
        studio.Save("welcome");
    }

    static void Store(Studio studio, Simulation run)
    {
        run.Open<UIMoneyPanel>(run.Lobby.btn_Money);
        run.RunSeconds(1);
        studio.Save("waiting");
        // Moves the clock a day ahead in one step, with no need to simulate it; the second that
        // follows lets the open panel take up the new time.
        run.Clock.Now += TimeSpan.FromDays(1);
        run.RunSeconds(1);
        studio.Save("ready");
    }

    static void Gifts(Studio studio, Simulation run)
    {
        var gifts = run.Open<UIBuyGiftPanel>(run.Lobby.btn_Gift);
        studio.Save("gifts");
        run.Press(gifts.btn_Back);
        // The view is chosen before the panel is pushed again, so that it opens on gold; the first
        // panel is closed beforehand.
        MediumManager.Instance.ShowWhitchBuyBox = UIBuyGiftPanel.GoldView;
        Push<UIBuyGiftPanel>(run, UIPanelType.UIBuyGiftPanel);
        studio.Save("gold");
    }
}
