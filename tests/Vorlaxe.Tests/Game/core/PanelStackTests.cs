/*
 * Checks the stack of UI panels: who takes input, what is paused, parked, reused or dropped. Two
 * Probe panels replace real ones and write their callbacks to calls, so a test can compare the
 * order as well as the state. Tests open panels through Open, which waits until the showing is
 * over, and close them by Close or by pressing Back. Tips, the fight power toast and the spinner
 * are the game's own panels on the same canvas.
 */
namespace Vorlaxe.Tests;

public sealed class PanelStackTests : IDisposable
{
    const UIPanelType A = UIPanelType.UIShopPanel;
    const UIPanelType B = UIPanelType.UIRankListPanel;

    readonly TestGame game = new();
    readonly List<string> calls = [];

    // Two stand-ins take the places of real panels, over an otherwise empty canvas.
    public PanelStackTests()
    {
        // The panels and the replacement scene are registered before LoadScene, so that the scene
        // and the stack find the probes.
        ResourceMananger.AddPanel(A, Probe.Named("A", calls));
        ResourceMananger.AddPanel(B, Probe.Named("B", calls));
        game.World.Scenes.Register(new Scene(SceneNames.Main, () =>
        {
            GameContent.AddResource();
            UiKit.NewCanvas();
        }));
        Stack.LoadScene(SceneNames.Main);
        game.EnterLobby();
    }

    static UIManager Stack => UIManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Only_the_top_panel_takes_input_or_can_be_popped_and_a_closed_one_is_parked_for_reuse()
    {
        var a = Open(A);
        var b = Open(B);
        // A is covered by B, so this call must do nothing; the list of calls below has no "A
        // exit".
        a.Close();
        Assert.Equal((false, true), (game.CanPress(a.Back), game.CanPress(b.Back)));

        game.Press(b.Back);
        game.RunSeconds(0.2f);
        // B is not destroyed but moved to DontShowPos with an alpha of 0, which is why the next
        // push returns the same object.
        Assert.Equal((true, UIBase.DontShowPos, 0f), (game.CanPress(a.Back), b.Transform.LocalPosition, b.canvasGroup.Alpha));

        Assert.Same(b, Open(B));
        Assert.True(game.CanPress(b.Back));
        Assert.Equal(["A enter", "A pause", "B enter", "B exit", "A resume", "A pause", "B enter"], calls);
    }

    [Fact]
    public void A_panel_pushed_again_while_it_folds_stays_open_even_with_time_stopped()
    {
        Time.Scale = 0;
        Open(A).Close();
        // One frame is less than the 0.1 seconds of the fold. The push must cancel the rest of it,
        // or the fold would park a panel that is open again.
        game.RunFrames(1);
        Assert.True(game.CanPress(Open(A).Back));
    }

    [Fact]
    public void A_scene_change_drops_the_panels_and_the_pushes_still_to_come()
    {
        var old = Open(A);
        Stack.PushPanel(B, 0.5f);
        Stack.LoadScene(SceneNames.Main);
        // These pushes come after the request to load but before the scene has changed, so they
        // are dropped along with the earlier delayed one.
        Stack.PushPanel(A);
        Stack.PushPanel(B, 0.5f);
        game.RunSeconds(1);

        Assert.Null(Stack.GetUI(A));
        Assert.Null(game.TopPanel);
        // The panels go with their scene and do not get OnExit.
        Assert.DoesNotContain("A exit", calls);
        Assert.NotSame(old, Open(A));
    }

    [Fact]
    public void A_tip_pauses_the_panel_below_for_one_second_of_game_time()
    {
        var a = Open(A);
        UIBase.SetTips(Tip.GoldShort);
        game.RunSeconds(0.9f);
        Assert.Equal("Not enough gold", Assert.IsType<UITipsPanel>(game.TopPanel).text_Tips.Text);

        Time.Scale = 0;
        // The tip has used 0.9 of its second. The two seconds at scale 0 must not count, and 0.15
        // more then end it.
        game.RunSeconds(2);
        Assert.False(game.CanPress(a.Back));
        Time.Scale = 1;
        game.RunSeconds(0.15f);
        Assert.True(game.CanPress(a.Back));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Tips_that_ran_out_under_another_panel_close_once_they_are_on_top(int tips)
    {
        var a = Open(A);
        for (var i = 0; i < tips; i++)
            UIBase.SetTips(Tip.MoneyShort);
        var b = Open(B);
        // The tips run out here, but only the top panel can be popped, so they have to wait under
        // B and close by themselves when it goes.
        game.RunSeconds(3);

        game.Press(b.Back);
        game.RunSeconds(0.2f);

        Assert.Same(a, game.TopPanel);
        Assert.True(game.CanPress(a.Back));
        Assert.Equal(UIBase.DontShowPos, Stack.GetUI(UIPanelType.UITipsPanel)!.Transform.LocalPosition);
    }

    [Theory]
    [InlineData(0, 0.5f)]
    [InlineData(1480, 1f)]
    public void The_fight_power_toast_counts_up_and_tells_the_lobby_once_before_it_hides(int gain, float toldAfter)
    {
        var told = new List<float>();
        var start = Time.Now;
        EventCenter.AddListener(EventTypeEnum.ShowPower, () => told.Add(Time.Now - start));
        game.Profile.AddFightPower(gain);

        MediumManager.Instance.ShowPowerFight();
        var toast = SceneObject.FindComponent<UIFightPowerPanel>()!;
        Assert.Equal("0", toast.text_FightPower.Text);
        game.RunSeconds(1.5f);

        // Without a gain there is nothing to count, and the lobby is told after 0.5 seconds
        // instead of 1.
        Assert.Equal(toldAfter, Assert.Single(told), 0.02f);
        Assert.Equal(
            (gain.ToString(), gain, false), (toast.text_FightPower.Text, MediumManager.Instance.LastFightPower, toast.Object.Active));

        MediumManager.Instance.ShowPowerFight();
        // The first call takes up the hidden toast again; the second finds it in use and makes
        // another, hence two.
        MediumManager.Instance.ShowPowerFight();
        Assert.Equal((true, 1f), (toast.Object.Active, toast.text_Title.Alpha));
        Assert.Equal(2, Stack.CanvasTransform.Object.GetAllInChildren<UIFightPowerPanel>().Count);
    }

    [Fact]
    public void The_spinner_gives_up_after_six_seconds()
    {
        Stack.OpenJuHua();
        game.RunSeconds(5.9f);
        Assert.NotNull(SceneObject.FindComponent<UIJuHuaPanel>());
        game.RunSeconds(0.2f);
        Assert.Null(SceneObject.FindComponent<UIJuHuaPanel>());
    }

    Probe Open(UIPanelType kind)
    {
        var panel = Stack.Push<Probe>(kind);
        // 0.2 seconds outlast the 0.1 of Show and also a fold that was under way before the push.
        game.RunSeconds(0.2f);
        return panel;
    }

    sealed class Probe(string name, List<string> calls) : UIBase
    {
        public UiButton Back { get; } = UiKit.Button(Tone.Plain);

        public static Template Named(string name, List<string> calls) =>
            new(name, root => UiKit.Panel(root, root.Add(new Probe(name, calls)).Back));

        public override void OnEnter()
        {
            calls.Add($"{name} enter");
            Show(0.1f);
        }

        public override void OnPause()
        {
            calls.Add($"{name} pause");
            base.OnPause();
        }

        public override void OnResume()
        {
            calls.Add($"{name} resume");
            base.OnResume();
        }

        public override void OnExit()
        {
            calls.Add($"{name} exit");
            // It folds for 0.1 seconds and then parks, so a test that looks for the parked
            // position must run longer than that.
            FoldAndPark(0.1f);
        }

        protected override void OnStart() => Back.BindDown(() =>
        {
            ClickBurst();
            Close();
        });
    }
}
