/*
 * Checks the event centre with one event and two listeners, A and B, which write their letter and
 * the argument to heard. The first listener fixes the argument list of the event, and it stays
 * fixed until the last one is removed. Listeners are added and removed like parts of a delegate.
 */
namespace Vorlaxe.Tests;

public sealed class EventCenterTests : IDisposable
{
    const EventTypeEnum Event = EventTypeEnum.ShowNowBullet;

    readonly Simulation run = Simulation.Of(() => { });
    readonly List<string> heard = [];

    public void Dispose() => run.Dispose();

    [Fact]
    public void Listeners_run_in_order_as_often_as_they_were_added_and_the_last_one_is_removed_first()
    {
        EventCenter.AddListener<int>(Event, A);
        EventCenter.AddListener<int>(Event, B);
        EventCenter.AddListener<int>(Event, A);
        EventCenter.Broadcast(Event, 1);
        // Removing A takes away its last entry, which leaves A and B in that order. Removing a
        // listener that was never added does nothing as long as the argument list matches.
        EventCenter.RemoveListener<int>(Event, A);
        EventCenter.RemoveListener<int>(Event, _ => { });
        EventCenter.Broadcast(Event, 2);
        Assert.Equal(["A1", "B1", "A1", "A2", "B2"], heard);
    }

    [Fact]
    public void Another_argument_list_is_refused_and_changes_nothing()
    {
        EventCenter.AddListener<int>(Event, A);
        Assert.StartsWith("尝试为事件ShowNowBullet添加", Failure(() => EventCenter.AddListener<float>(Event, _ => { })));
        Assert.StartsWith("移除监听错误：尝试为事件ShowNowBullet", Failure(() => EventCenter.RemoveListener(Event, () => { })));
        Assert.Equal("广播事件错误：事件ShowNowBullet对应委托具有不同的类型", Failure(() => EventCenter.Broadcast(Event, 1f)));

        EventCenter.Broadcast(Event, 1);
        EventCenter.RemoveListener<int>(Event, A);
        // With no listener left the event has no argument list, so a string is accepted here,
        // although a float was refused above.
        EventCenter.Broadcast(Event, "nobody listens");
        Assert.Equal("移除监听错误：没有事件码ShowNowBullet", Failure(() => EventCenter.RemoveListener<int>(Event, A)));
        Assert.Equal(["A1"], heard);
    }

    [Fact]
    public void A_broadcast_keeps_the_listeners_it_started_with()
    {
        EventCenter.AddListener<int>(Event, _ =>
        {
            EventCenter.RemoveListener<int>(Event, A);
            EventCenter.AddListener<int>(Event, B);
        });
        EventCenter.AddListener<int>(Event, A);
        EventCenter.Broadcast(Event, 1);
        // The first listener removes A and adds B in mid-broadcast, yet A is still called and B is
        // not: changes count from the next broadcast.
        Assert.Equal(["A1"], heard);
    }

    [Fact]
    public void An_owned_listener_hears_while_its_owner_is_hidden_and_ends_with_it()
    {
        var owner = new SceneObject("Owner").Add<UiRect>();
        owner.Listen<int>(Event, A);
        owner.Object.Active = false;
        EventCenter.Broadcast(Event, 1);
        owner.Object.Destroy();
        run.RunFrames(1);
        EventCenter.Broadcast(Event, 2);
        Assert.Equal(["A1"], heard);
    }

    /// <summary>
    /// Assert.Throws accepts the exact type only, so an exception derived from Exception would fail
    /// the test.
    /// </summary>
    static string Failure(Action action) => Assert.Throws<Exception>(action).Message;

    void A(int value) => heard.Add($"A{value}");

    void B(int value) => heard.Add($"B{value}");
}
