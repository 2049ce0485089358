/*
 * Tests the prize wheel: a spin costs 10 gold or is free twelve hours after the last free one, and
 * its prize is granted at the press but shown only when the wheel stops. The player must then
 * choose one of three offers, which takes the place of the prize just won, before the wheel can
 * turn again. The state passes from CanRotate through IsRotating to CanChoose and back, and the
 * tests wait on these flags between presses.
 */
namespace Vorlaxe.Tests;

public class PrizeWheelTests
{
    [Fact]
    public void The_pointer_stands_on_the_slot_that_pays_for_all_seven()
    {
        // All 40 spins are expected to cost 10 gold, the first one too, so a last time that cannot
        // be read must not make a spin free.
        using var game = TestGame.SettledInLobby(profile => (profile.ReviveCoins, profile.LastRotateTime) = (5000, "not a time"));
        var wheel = game.Open<UIPrizePanel>(game.Lobby.btn_Prize);
        var pointer = wheel.Object.GetInChildren<WheelTrim>()!.Pointer;
        var paying = new HashSet<PrizeView>();

        for (var spin = 0; spin < 40; spin++)
        {
            // The prize is granted with the price, and only shown when the wheel stops.
            var prize = game.GainFrom(() => game.Mash(wheel.btn_Buy)) - new Holdings(Gold: -10);
            // The line above takes the price out of the gain: a change of -6 gold means a prize of
            // 4. From here on the holdings must stay as they are until the wheel has shown the
            // prize.
            var before = game.Holdings;
            // Back is pressed in mid-spin and must not close the wheel, as the rest of the loop
            // goes on using it.
            game.Press(wheel.btn_Back);
            game.RunUntil(() => wheel.WonSector.Alpha == 1, seconds: 2.3f);
            // The winner is found by distance to the pointer, as a player would see it, and not by
            // asking the wheel.
            var slot = wheel.RotatePoolList.MinBy(each => Vector3.Distance(each.Transform.Position, pointer.Position))!;
            paying.Add(slot);

            if (slot.Image.Sprite!.Name.StartsWith("Boxes/", StringComparison.Ordinal))
            {
                var box = ((UIOpenBoxPanel)game.TopPanel!).btn_Box.Sprite;
                var (boxes, copies) = game.OpenPaidBoxes();
                // The cards were granted with the price, so the copies that the box shows must add
                // up to that earlier gain.
                Assert.Equal((slot.Image.Sprite, 1, copies), (box, boxes, prize.GunCards + prize.SkillCards));
            }
            else
            {
                Assert.Equal(Holdings.ShownBy(slot), prize);
            }

            game.RunUntil(() => wheel.CanChoose);
            Assert.Equal(before, game.Holdings);
            var offer = wheel.Offers[spin % 3];
            // While an offer is still to be chosen, the button must neither charge nor spin.
            Assert.Equal(default, game.GainFrom(() => game.Press(wheel.btn_Buy)));
            game.Mash(wheel.btn_ChoosePool[spin % 3]);
            // The chosen offer must now be in the slot that has just won.
            Assert.Equal((offer.Image.Sprite, offer.Num.Text), (slot.Image.Sprite, slot.Num.Text));
            game.RunUntil(() => wheel.CanRotate, seconds: 0.5f);
            game.RunFrames(2);
        }
        Assert.Equal(7, paying.Count);
    }

    /// <summary>
    /// The second row is two seconds short, which leaves time for the panel to open. The third puts
    /// the last spin 13 hours into the future, which must not count as 13 hours waited.
    /// </summary>
    [Theory]
    [InlineData(12 * 3600, true)]
    [InlineData(12 * 3600 - 2, false)]
    [InlineData(-13 * 3600, false)]
    public void A_spin_is_free_twelve_hours_after_the_last_free_one(int secondsAgo, bool isFree)
    {
        using var game = TestGame.SettledInLobby(profile => profile.ReviveCoins = 10);
        game.Profile.LastRotateTime = game.Ago(secondsAgo);
        var wheel = game.Open<UIPrizePanel>(game.Lobby.btn_Prize);
        Assert.Equal(isFree ? "Free" : "10", wheel.text_Price.Text);

        game.Mash(wheel.btn_Buy);
        Assert.Equal((true, isFree ? 10 : 0, "10"), (wheel.IsRotating, game.Profile.ReviveCoins, wheel.text_Price.Text));
        // A free spin stamps the time anew and a paid one leaves it alone. Duration drops the
        // sign, or the time in the future, about -46800 seconds, would pass as less than three.
        Assert.Equal(isFree, StoredTime.Since(ref game.Profile.LastRotateTime).Duration() < TimeSpan.FromSeconds(3));
    }

    [Fact]
    public void Nine_gold_do_not_turn_the_wheel()
    {
        using var game = TestGame.SettledInLobby(profile => profile.ReviveCoins = 9);
        game.Profile.LastRotateTime = StoredTime.Now;
        var wheel = game.Open<UIPrizePanel>(game.Lobby.btn_Prize);
        game.AssertTooDear(wheel.btn_Buy);
        Assert.False(wheel.IsRotating);
    }

    [Fact]
    public void Offers_wait_while_the_panel_is_closed()
    {
        using var game = TestGame.SettledInLobby();
        var wheel = game.Open<UIPrizePanel>(game.Lobby.btn_Prize);
        game.Press(wheel.btn_Buy);
        game.RunSeconds(2.5f);
        // The prize is random and may be a box, whose opening has to end before an offer can be
        // chosen.
        game.OpenBoxes();
        game.RunUntil(() => wheel.CanChoose);
        // ToList fixes the offers as they are now, so the comparison after reopening is with the
        // earlier ones.
        var offered = wheel.Offers.Select(offer => offer.Prize).ToList();

        game.Press(wheel.btn_Back);
        game.Open<UIPrizePanel>(game.Lobby.btn_Prize);
        Assert.Equal(offered, wheel.Offers.Select(offer => offer.Prize));
        // The choice is still pending after reopening, so closing the panel is no way around it to
        // another spin.
        Assert.Equal((true, false, "10"), (wheel.CanChoose, wheel.CanRotate, wheel.text_Price.Text));
    }
}
