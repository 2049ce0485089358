/*
 * Runs one scenario for each entry of Purchases, all through the same test. Prepare brings the
 * game to the point of sale, Pay starts the show, and the save file is copied while the show runs.
 * The rest of the show is then played out, and the live profile must still equal its state at the
 * copy. Finally a second game loads the copy and must hold the same profile.
 */
namespace Vorlaxe.Tests;

/// <summary>The profile may be written in any frame: while a reward that was paid for is shown, a save holds its price and it.</summary>
public sealed class PaidRewardTests : IDisposable
{
    /// <summary>
    /// The test runner creates a new instance for each case, so no two purchases share a save. The
    /// game writes into folder, and snapshot receives the copy made during the show.
    /// </summary>
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("vorlaxe-paid-");
    readonly DirectoryInfo snapshot = Directory.CreateTempSubdirectory("vorlaxe-paid-");

    /// <param name="Pay">Pays, and leaves the show of the goods running.</param>
    /// <param name="IsShowing">Whether the goods are still being shown.</param>
    /// <param name="Currency">The gold and money that the purchase takes or gives, beside what the show shows.</param>
    /// <param name="Prepare">Gets there, before the holdings are counted.</param>
    /// <param name="Shown">What the show showed, once it has ended; by default the copies on the cards of the boxes.</param>
    public sealed record Purchase(
        Action<PlayerInfo> Profile,
        Action<TestGame> Pay,
        Func<TestGame, bool> IsShowing,
        Holdings Currency,
        int Boxes = 0,
        Action<TestGame>? Prepare = null,
        Func<TestGame, Holdings>? Shown = null);

    /// <summary>
    /// The theory passes only the keys, as delegates make poor test data. The delegates run later,
    /// inside a game, so nothing here may need a running game while the table is built.
    /// </summary>
    static readonly Dictionary<string, Purchase> Purchases = new()
    {
        ["gift offer 6, five boxes"] = Gift(3, new(9000, 1_000_000), boxes: 5),
        ["gift offer 8, two boxes"] = Gift(5, new(2800, 280_000), boxes: 2),
        ["gift offer 9, thirteen boxes"] = Gift(6, new(50_000, 4_500_000), boxes: 13),
        ["a sign-in box doubled by a video"] = new(
            profile => profile.SignInStatus[0] = profile.SignInStatus[1] = SignInStatus.Claimed,
            game =>
            {
                game.Press(game.Open<UISignInPanel>(game.Lobby.btn_SignIn).btn_Double);
                game.WatchAd();
            },
            IsOpeningBoxes, default, Boxes: 2),
        ["the box for 180 gold"] = new(
            profile => profile.ReviveCoins = 200,
            game => game.Press(game.Open<UIMoneyPanel>(game.Lobby.btn_Money).btn_BuyBox),
            IsOpeningBoxes, new(Gold: -180), Boxes: 1),
        ["a box bought for gold while every slot is full"] = new(
            profile => (profile.BoxList, profile.ReviveCoins) = ([1, 2, 3], 30),
            game => game.Press(game.AwaitPanel<UIGetNullBoxPanel>().btn_Yes),
            IsOpeningBoxes, new(Gold: -30), Boxes: 1,
            Prepare: game => game.ReturnWithBox(level: 2)),
        ["a box in a slot opened early for gold"] = new(
            profile => (profile.BoxList[0], profile.LastGetBoxTime[0], profile.ReviveCoins) = (3, "", 79),
            game =>
            {
                // The price button works only after the box itself has been pressed. The 79 gold
                // cover the price of a level 3 box whose countdown has just begun.
                var slot = MediumManager.Instance.BoxPoolItem!.BoxPoolList[0];
                game.Press(slot.Box);
                game.Press(slot.ClickButton);
            },
            IsOpeningBoxes, new(Gold: -79), Boxes: 1),
        ["the wheel's box"] = Spin(new Prize(RewardType.Box1, 1), boxes: 1),
        ["the wheel's prize"] = Spin(new Prize(RewardType.Card2, 6), boxes: 0),
        ["a lottery draw paid by a video"] = new(
            profile => profile.wave = 19,
            game =>
            {
                // At stage 19 the third draw is the first that costs a video, so this relies on
                // the two free draws made in Prepare.
                game.Press(Lottery.currentMedium!);
                game.WatchAd();
            },
            _ => !Lottery.hasRandomPrize, default,
            Prepare: game =>
            {
                UIManager.Instance.PushPanel(UIPanelType.UISuperGiftBox);
                // These draws come before the holdings are counted, so their prizes stay out of
                // the gain.
                for (var draw = 0; draw < 2; draw++)
                {
                    game.Press(game.AwaitPanel<UISuperGiftBox>().currentMedium!);
                    game.RunUntil(() => game.TopPanel is UIGetPrizePanel);
                }
                // Waits until the prize panel has gone, or the press in Pay would not reach the
                // board.
                game.AwaitPanel<UISuperGiftBox>();
            },
            Shown: _ =>
            {
                var board = Lottery;
                // The highlight stays on the slot that won, so its position leads to the prize
                // that was shown.
                var lit = board.selectImage.Transform.LocalPosition;
                return Holdings.ShownBy(board.Slots.Single(slot => slot.Transform.LocalPosition == lit).View);
            }),
        ["an upgrade of the profile"] = new(
            profile => profile.money = 2010,
            game => game.Press(game.Open<UIAvatarPanel>(game.Lobby.image_Avatar).btn_Upgrade),
            game => game.TopPanel is UIAvatarPanel { CanUpdate: false }, new(Money: -2010),
            Shown: _ => default),
    };

    public static TheoryData<string> Names => [.. Purchases.Keys];

    public void Dispose()
    {
        // Dispose runs after the test method, whose using statements have by then closed the games
        // that work in these folders.
        folder.Delete(recursive: true);
        snapshot.Delete(recursive: true);
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void A_save_in_the_middle_of_the_show_holds_the_price_and_the_goods_and_the_show_grants_nothing(string name)
    {
        var purchase = Purchases[name];
        string saved;
        Holdings gain;
        using (var game = TestGame.SettledInLobby(new RunOptions { DataFolder = folder.FullName, Profile = purchase.Profile }))
        {
            purchase.Prepare?.Invoke(game);
            // Counted after Prepare and before Pay, so the gain holds this purchase only.
            var before = game.Holdings;
            purchase.Pay(game);
            game.RunSeconds(0.3f);
            // Guards the whole test: if the show were already over, the copy below would prove
            // nothing about a save in its middle.
            Assert.True(purchase.IsShowing(game));

            // The game loses the focus, and the file is taken as it is then.
            game.World.Pause(this);
            File.Copy(Path.Combine(folder.FullName, "Data"), Path.Combine(snapshot.FullName, "Data"));
            game.World.Resume(this);
            // Price and goods must both be in the profile by now. This text and the gain are fixed
            // here, and what follows may not change the profile any more.
            saved = ProfileJson.Write(game.Profile);
            gain = game.Holdings - before;

            var (boxes, copies) = (0, 0);
            // The wheel spins before its box appears, so this waits for the box panel or, when
            // there is no box, for the end of the show.
            game.RunUntil(() => game.TopPanel is UIOpenBoxPanel || !purchase.IsShowing(game));
            if (purchase.Boxes > 0)
                (boxes, copies) = game.OpenPaidBoxes();
            game.RunUntil(() => !purchase.IsShowing(game));
            // Without a Shown of its own, a purchase is judged by the copies on its cards. They
            // arrive as one total and are all booked as gun cards.
            var shown = purchase.Shown?.Invoke(game) ?? new Holdings(GunCards: copies);
            game.RunSeconds(2);

            // The cards are zeroed here and compared as a sum on the next line, because the total
            // from the boxes does not split guns from skills. For 20 gun and 10 skill copies the
            // show counts 30 gun cards, which would differ kind by kind though the sum is right.
            Assert.Equal((purchase.Boxes, purchase.Currency), (boxes, (gain - shown) with { GunCards = 0, SkillCards = 0 }));
            Assert.Equal(shown.GunCards + shown.SkillCards, gain.GunCards + gain.SkillCards);
            Assert.Equal(saved, ProfileJson.Write(game.Profile));
        }

        // The first game is closed by now, and this one knows only the copied file. Equal text
        // means that a player who lost the game in mid-show would lose neither goods nor gold.
        using var reloaded = new TestGame(new RunOptions { DataFolder = snapshot.FullName });
        Assert.Equal(saved, ProfileJson.Write(reloaded.Profile));
    }

    /// <summary>
    /// The index card counts from 0 in BoxTransPool and lies three below the offer number in the
    /// key: offer 6 is card 3.
    /// </summary>
    static Purchase Gift(int card, Holdings currency, int boxes) =>
        new(_ => { }, game => game.Press(game.Open<UIBuyGiftPanel>(game.Lobby.btn_Gift).BoxTransPool[card].ChoiceButton),
            IsOpeningBoxes, currency, boxes);

    // Every slot of the wheel holds the same prize, so that any spin wins it.
    static Purchase Spin(Prize prize, int boxes) =>
        new(profile => profile.ReviveCoins = 10,
            game => game.Press(Wheel.btn_Buy),
            _ => Wheel.IsRotating, new(Gold: -10), boxes,
            Prepare: game =>
            {
                // A spin is free twelve hours after the last free one, so this stamp makes sure
                // that the spin costs its 10 gold.
                game.Profile.LastRotateTime = StoredTime.Now;
                foreach (var slot in game.Open<UIPrizePanel>(game.Lobby.btn_Prize).RotatePoolList)
                    slot.Show(prize);
            },
            Shown: boxes > 0 ? null : _ => Holdings.ShownBy(Wheel.RotatePoolList[0]));

    static bool IsOpeningBoxes(TestGame game) => game.TopPanel is UIOpenBoxPanel;

    /// <summary>
    /// Looked up at each use, since every case runs in a new game with panels of its own.
    /// </summary>
    static UIPrizePanel Wheel => (UIPrizePanel)UIManager.Instance.GetUI(UIPanelType.UIPrizePanel)!;

    static UISuperGiftBox Lottery => (UISuperGiftBox)UIManager.Instance.GetUI(UIPanelType.UISuperGiftBox)!;
}
