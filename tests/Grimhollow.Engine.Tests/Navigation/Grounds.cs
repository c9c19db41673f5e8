using System.Numerics;

namespace Grimhollow.Engine.Tests.Navigation;

/// <summary>Small layouts: a 20 × 20 hall with a 2 × 2 pillar at its centre, and a raised side room that no way reaches.</summary>
static class Grounds
{
    public const float AgentRadius = 0.5f;

    public static GroundPlan HallAndSideRoom() => new GroundPlan(AgentRadius)
        .Walk(Outline.Box(Vector3.Zero, 20, 20))
        .Walk(Outline.Box(new Vector3(25, 0, 0), 10, 10), height: 1.5f)
        .Block(Outline.Box(Vector3.Zero, 2, 2));

    /// <summary>Three rooms in a row of corridors, with crates set askew in the second and round pillars in the third.</summary>
    public static GroundPlan Dungeon()
    {
        var plan = new GroundPlan(AgentRadius)
            .Walk(Outline.Box(Vector3.Zero, 16, 16))
            .Walk(Outline.Box(new Vector3(14, 0, 0), 14, 3))
            .Walk(Outline.Box(new Vector3(28, 0, 0), 14, 20))
            .Walk(Outline.Box(new Vector3(28, 0, 16), 3, 14))
            .Walk(Outline.Box(new Vector3(28, 0, 28), 18, 12));
        for (var i = 0; i < 4; i++) plan.Block(Outline.Box(new Vector3(25 + (i % 2 * 6), 0, -5 + (i / 2 * 9)), 2, 1.4f, 30 * i));
        for (var i = 0; i < 3; i++) plan.Block(Outline.Circle(new Vector3(22 + (i * 6), 0, 28), 1.2f));
        return plan;
    }

    /// <summary>A test game on <paramref name="surface"/> with one agent per start point.</summary>
    public static (TestGame Test, NavAgent[] Agents) WithAgents(NavSurface surface, params Vector3[] starts)
    {
        var agents = new NavAgent[starts.Length];
        var test = new TestGame(scene =>
        {
            scene.Game.Navigation.Surface = surface;
            for (var i = 0; i < starts.Length; i++)
                agents[i] = scene.Add(new SceneObject($"agent{i}") { LocalPosition = starts[i] }).Add(new NavAgent());
        });
        return (test, agents);
    }

    /// <summary>Inside the hall's pillar grown by the agent radius, which no agent's centre may enter.</summary>
    public static bool InPillar(Vector3 p) => MathF.Abs(p.X) < 1.49f && MathF.Abs(p.Z) < 1.49f;

    public static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, found {actual}");

    public static float FlatDistance(Vector3 a, Vector3 b) => Vector2.Distance(new(a.X, a.Z), new(b.X, b.Z));
}
