/*
 * Runs a game whose only scene holds one figure, so tests can pose it, step time and read where
 * its joints and vertices end up. The constructor loads the scene, and the nested builder attaches
 * the model and writes Figure and Renderer back into the stage, so both are set by the time a test
 * gets it. Tests then call Run and read the outcome through Joint and Drawn.
 */
using System.Numerics;
using Grimhollow.Art.Models;
using Grimhollow.Engine;
using Microsoft.Extensions.Time.Testing;

namespace Grimhollow.Art.Tests.Models.Figures;

/// <summary>A game without a window holding one figure, as the game would place it.</summary>
sealed class FigureStage
{
    public FigureStage(FigureModel model, Vector3 at, Puppeteer? puppeteer = null)
    {
        Game = new Game(new GameEnvironment
        {
            Wall = new FakeTimeProvider(new DateTimeOffset(2026, 1, 1, 12, 0, 0, TimeSpan.Zero)),
            Preferences = new MemoryPreferences(),
            Device = new DeviceFacts("0.1.0", "test-device", "Test", "Test", "Desktop", "Test", "en"),
            RethrowErrors = true,
        }, new SceneCatalog().Add(0, () => new OneFigure(this, model, at, puppeteer)));
        Game.LoadScene(0);
        Game.Frame(0);
    }

    public Game Game { get; }

    public SceneObject Figure { get; private set; } = null!;

    public MeshRenderer Renderer { get; private set; } = null!;

    /// <summary>
    /// A name that is not found throws with that name, so a misspelt joint fails at the lookup.
    /// </summary>
    public SceneObject Joint(string name) => Figure.Find(name) ?? throw new KeyNotFoundException(name);

    /// <summary>Where a vertex of the figure's mesh is drawn now: its joint's placement applied to it.</summary>
    public Vector3 Drawn(int vertex) =>
        Vector3.Transform(Renderer.Mesh.Positions[vertex], Renderer.Joints![Renderer.Mesh.Joints![vertex]].WorldMatrix);

    public void Run(float seconds)
    {
        // Rounded up to whole frames, so any time above zero runs at least one.
        for (var t = 0f; t < seconds; t += 1f / 60) Game.Frame(1f / 60);
    }

    sealed class OneFigure(FigureStage stage, FigureModel model, Vector3 at, Puppeteer? puppeteer) : SceneBuilder
    {
        public override string Name => "Figure";

        public override IEnumerable<object?> Build(Scene scene)
        {
            stage.Figure = scene.Add("Hero");
            stage.Figure.LocalPosition = at;
            // Attaching the model comes before adding the puppeteer, so the joints its clips name
            // already exist.
            stage.Renderer = model.Attach(stage.Figure, new Material("Figure"));
            if (puppeteer is not null) stage.Figure.Add(puppeteer);
            yield break;
        }
    }
}
