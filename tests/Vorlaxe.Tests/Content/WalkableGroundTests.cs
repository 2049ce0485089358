/*
 * Sends one walker from each spawn point to each attack slot of a battlefield and checks that they
 * all arrive. The walkers move together in one running battle, and those still on the list at the
 * end are reported.
 */
namespace Vorlaxe.Tests;

public sealed class WalkableGroundTests
{
    [Theory]
    [MemberData(nameof(BattlefieldTests.WaveTypes), MemberType = typeof(BattlefieldTests))]
    public void Agents_find_their_way_from_every_spawn_point_to_every_slot(int waveType)
    {
        using var battle = Battle.OnTheField([], waveType);
        // The smallest dir among the heroes is the strictest distance that counts as arriving.
        var reach = MyGame.m_heroesDatas.Min(row => row.dir);
        var slots = Battle.Slots.AttackPointDic.Concat(Battle.Slots.longAttackPoint).Select(slot => slot.Transform.Position);
        // The list is built once, as running the query again would create a second set of walkers.
        var walks = Battle.Spawner.hatchTran
            .SelectMany(_ => slots, (spawn, slot) => (From: spawn.Position, To: slot, Agent: Walker(spawn.Position, slot)))
            .ToList();

        battle.Game.TryRunUntil(() =>
        {
            walks.RemoveAll(walk => Vector3.Distance(walk.Agent.Transform.Position, walk.To) < reach);
            return walks.Count == 0;
        }, 20);
        Assert.Empty(walks.Select(walk => $"{walk.From:F0} to {walk.To:F0} ends at {walk.Agent.Transform.Position:F0}"));
    }

    /// <summary>Takes no room, so that all can walk at once without meeting.</summary>
    static NavAgent Walker(Vector3 from, Vector3 to)
    {
        var agent = new SceneObject("Walker") { Transform = { Position = from } }.Add(new NavAgent { Speed = 80, Radius = 0 });
        agent.WalkTo(to);
        return agent;
    }
}
