/*
 * Checks how agents move on a built surface: walking, stopping, being pushed, carried or warped,
 * and coping with a changed surface. Each test places agents in the small hall, sets a destination
 * or disturbs them, runs frames and looks at the object's position. The surface is already drawn
 * in by the agent radius of 0.5, so centres may reach 9.5 in the hall and come no nearer than 1.5
 * to the pillar's middle along an axis.
 */
using System.Numerics;

namespace Grimhollow.Engine.Tests.Navigation;

public class NavAgentTests
{
    readonly NavSurface hall = Grounds.HallAndSideRoom().Build();

    [Fact]
    public void An_agent_walks_round_the_pillar_to_its_destination()
    {
        var (test, agents) = Grounds.WithAgents(hall, new Vector3(-6, 0, 0.2f));
        var agent = agents[0];
        // The straight line between these points crosses the pillar, so arriving proves a detour,
        // and the check on each frame proves it was a clean one.
        agent.Destination = new Vector3(6, 0, -0.2f);

        for (var frame = 0; frame < 300; frame++)
        {
            test.Frames(1);
            var p = agent.Object.Position;
            Assert.False(Grounds.InPillar(p), $"{p} is inside the pillar");
        }

        Assert.True(agent.HasArrived);
        Assert.True(Grounds.FlatDistance(agent.Object.Position, new Vector3(6, 0, -0.2f)) < 0.05f);
        Assert.True(agent.Velocity.Length() < 0.01f);
    }

    [Fact]
    public void An_agent_sent_to_an_unreachable_point_stops_at_the_nearest_reachable_one()
    {
        var (test, agents) = Grounds.WithAgents(hall, new Vector3(-6, 0, 0));
        var agent = agents[0];
        agent.Destination = new Vector3(25, 0, 0);
        test.Run(6);

        // Destination reads back as the point the agent can reach, not the one it was given: the
        // hall's edge at 10 less the radius of 0.5.
        Grounds.Near(new Vector3(9.5f, 0, 0), agent.Destination);
        Assert.True(Vector3.Distance(agent.Destination, agent.NextPosition) < 0.05f);
    }

    [Fact]
    public void Two_agents_sent_to_one_point_stop_apart()
    {
        var (test, agents) = Grounds.WithAgents(hall, new Vector3(-6, 0, -5), new Vector3(-6, 0, 5));
        var goal = new Vector3(6, 0, 4);
        foreach (var agent in agents) agent.Destination = goal;
        test.Run(8);
        var settled = (agents[0].Object.Position, agents[1].Object.Position);
        test.Run(2);

        var (a, b) = (agents[0].Object.Position, agents[1].Object.Position);
        // Two touching agents have centres one unit apart, twice the radius; the 0.02 allows for a
        // slight overlap while they push each other aside.
        Assert.True(Vector3.Distance(a, b) >= (2 * Grounds.AgentRadius) - 0.02f, $"{a} and {b} overlap");
        Assert.True(Vector3.Distance(a, goal) < 1.5f && Vector3.Distance(b, goal) < 1.5f);
        Assert.True(Vector3.Distance(a, settled.Item1) < 0.01f && Vector3.Distance(b, settled.Item2) < 0.01f, "they keep jostling");
    }

    [Theory]
    [InlineData(1, 0)]     // into the wall
    [InlineData(0, 1)]     // into the wall across the other axis
    [InlineData(-1, 0.2f)] // back across the hall into the pillar
    public void An_agent_pushed_never_leaves_the_ground(float dx, float dz)
    {
        var (test, agents) = Grounds.WithAgents(hall, new Vector3(8, 0, 8));
        var agent = agents[0];
        for (var frame = 0; frame < 120; frame++)
        {
            // Knocked back the way enemies are: the agent is off while its object is shoved.
            var knocked = frame % 3 == 0;
            agent.Enabled = !knocked;
            agent.Object.Position += new Vector3(dx, 0, dz) * 0.4f;
            test.Frames(1);
            // While the agent is off nothing brings the object back, so the ground is checked on
            // the frames when it is on.
            if (knocked) continue;
            var p = agent.Object.Position;
            Assert.True(hall.TryNearest(p, 1e-3f, out _), $"{p} is off the ground");
            Assert.False(Grounds.InPillar(p), $"{p} is inside the pillar");
        }
    }

    [Fact]
    public void An_agent_carried_off_by_what_it_stands_under_takes_up_the_new_place()
    {
        // The agent rides on a child object, so moving the parent changes its world position
        // without the agent's doing. The local (-6, 0, 4) under a cart at (10, 0, -2) gives (4, 0,
        // 2).
        NavAgent agent = null!;
        var test = new TestGame(scene =>
        {
            scene.Game.Navigation.Surface = hall;
            agent = scene.Add("cart").AddChild("rider", new Vector3(-6, 0, 4)).Add(new NavAgent());
        });
        test.Frames(2);
        test.Scene.Find("cart")!.Position = new Vector3(10, 0, -2);
        test.Frames(2);

        Grounds.Near(new Vector3(4, 0, 2), agent.Object.Position);
        Grounds.Near(new Vector3(4, 0, 2), agent.NextPosition);
    }

    [Fact]
    public void A_stopped_agent_brakes_and_stays_until_it_is_resumed()
    {
        var (test, agents) = Grounds.WithAgents(hall, new Vector3(-8, 0, -8));
        var agent = agents[0];
        agent.Destination = new Vector3(8, 0, -8);
        test.Run(1);
        // Stopping keeps the destination: once resumed below, the agent finishes the walk without
        // being given it again.
        agent.IsStopped = true;
        test.Run(1);
        var held = agent.Object.Position;
        test.Run(1);

        Assert.Equal(held, agent.Object.Position);
        Assert.Equal(Vector3.Zero, agent.Velocity);

        agent.IsStopped = false;
        test.Run(6);
        Assert.True(Grounds.FlatDistance(agent.Object.Position, new Vector3(8, 0, -8)) < 0.05f);
    }

    [Fact]
    public void A_written_velocity_carries_the_agent_on_until_it_brakes()
    {
        var (test, agents) = Grounds.WithAgents(hall, new Vector3(-8, 0, -8));
        var agent = agents[0];
        // With the agent stopped, nothing but the written velocity moves it, and braking wears
        // that down.
        agent.IsStopped = true;
        agent.Velocity = new Vector3(3, 0, 0);
        test.Frames(1);
        Assert.InRange(agent.Velocity.X, 2.5f, 3);
        test.Run(1);

        Assert.Equal(Vector3.Zero, agent.Velocity);
        // Braking from 3 at 12 per second per second covers 3² / (2 × 12).
        Assert.InRange(agent.Object.Position.X, -8 + 0.3f, -8 + 0.45f);
    }

    /// <summary>
    /// Heading is in degrees from +Z towards +X, so walking along +X reads 90, and an object left
    /// unturned still reads 0.
    /// </summary>
    [Theory]
    [InlineData(true, 90)]
    [InlineData(false, 0)]
    public void An_agent_turns_to_its_movement_unless_told_not_to(bool turn, float heading)
    {
        var (test, agents) = Grounds.WithAgents(hall, new Vector3(-8, 0, -8));
        var agent = agents[0];
        agent.TurnToMovement = turn;
        agent.Destination = new Vector3(8, 0, -8);
        test.Run(1);

        Assert.Equal(heading, Rotations.Heading(agent.Object.Forward), 1);
    }

    [Fact]
    public void A_warp_lands_on_the_nearest_walkable_point_at_the_ground_height_plus_the_base_offset()
    {
        var (test, agents) = Grounds.WithAgents(hall, new Vector3(-6, 0, 0));
        var agent = agents[0];
        agent.BaseOffset = 0.25f;

        // The point lies inside the pillar, whose nearest side for a centre is x = 1.5. The ground
        // there is at 0, so the object stands at the offset of 0.25.
        Assert.True(agent.Warp(new Vector3(0.5f, 0, 0.2f)));
        Grounds.Near(new Vector3(1.5f, 0.25f, 0.2f), agent.Object.Position);

        Assert.True(agent.Warp(new Vector3(26, 0, 1)));
        test.Frames(1);
        // The raised room's floor is at 1.5 and the offset adds 0.25. NextPosition stays on the
        // ground itself, without the offset. A warp can also enter a room that no path leads to.
        Grounds.Near(new Vector3(26, 1.75f, 1), agent.Object.Position);
        Grounds.Near(new Vector3(26, 1.5f, 1), agent.NextPosition);
    }

    [Fact]
    public void An_agent_walks_on_through_a_door_opened_on_its_way()
    {
        var plan = Grounds.HallAndSideRoom();
        var (test, agents) = Grounds.WithAgents(plan.Build(), new Vector3(-6, 0, 0));
        var agent = agents[0];
        var room = new Vector3(27, 0, -2);
        agent.Destination = room;
        test.Run(2);
        Assert.NotEqual(room.X, agent.Destination.X);

        // The new strip spans x from 9 to 21 and so overlaps both the hall and the side room. The
        // destination is not set again: the agent must remember the point first asked for and plan
        // anew when the surface changes.
        test.Game.Navigation.Surface = plan.Walk(Outline.Box(new Vector3(15, 0, 0), 12, 3)).Build();
        test.Run(8);

        Grounds.Near(room with { Y = 1.5f }, agent.Object.Position);
    }
}
