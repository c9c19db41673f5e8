/*
 * Keeps cameras in depth order and, once a frame, places the views and then drives the rigs.
 * Game.Frame calls Update before the interface update and the renderer, so drawing follows this
 * frame's placement. Both lists share one guarded runner.
 */
namespace Grimhollow.Engine;

/// <summary>The cameras of the game and the rigs that drive them, placed after the late steps.</summary>
public sealed class CameraWorld
{
    readonly Game game;
    readonly List<Camera> cameras = [];
    readonly List<CameraView> views = [];
    readonly List<CameraRig> rigs = [];

    internal CameraWorld(Game game) => this.game = game;

    /// <summary>Active cameras in drawing order.</summary>
    public IReadOnlyList<Camera> All => cameras;

    /// <summary>The most recently enabled main camera that draws to the window.</summary>
    public Camera? Main
    {
        get
        {
            // Walks back from the greatest Depth, so with main cameras at depths 0 and 5 the one
            // at 5 wins.
            for (var i = cameras.Count - 1; i >= 0; i--) if (cameras[i].IsMain && cameras[i].Target is null) return cameras[i];
            return null;
        }
    }

    internal void Add(Camera camera)
    {
        cameras.Add(camera);
        // Sorting happens only here, and List.Sort may reorder cameras of equal depth.
        cameras.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));
    }

    internal void Remove(Camera camera) => cameras.Remove(camera);

    internal void Add(CameraView view) => views.Add(view);

    internal void Remove(CameraView view) => views.Remove(view);

    internal void Add(CameraRig rig) => rigs.Add(rig);

    internal void Remove(CameraRig rig) => rigs.Remove(rig);

    internal void Update()
    {
        var delta = game.Clock.Delta;
        // Count is read again each turn, so a view added meanwhile is placed in this same pass.
        for (var i = 0; i < views.Count; i++) Run(views[i], delta, static (v, d) => v.Place(d));
        for (var i = 0; i < rigs.Count; i++) Run(rigs[i], delta, static (r, d) => r.Drive(d));
    }

    void Run<T>(T component, float delta, Action<T, float> step) where T : Component
    {
        try
        {
            step(component, delta);
        }
        catch (Exception error) when (!game.RethrowErrors)
        {
            // Reporting here lets the remaining views and rigs still run; under RethrowErrors the
            // exception leaves Update.
            game.ReportError(component.ToString(), error);
        }
    }
}
