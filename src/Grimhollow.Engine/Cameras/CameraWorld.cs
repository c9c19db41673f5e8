namespace Grimhollow.Engine;

/// <summary>The cameras of the game, and their rigs, placed after the late steps.</summary>
public sealed class CameraWorld
{
    readonly Game game;
    readonly List<Camera> cameras = [];

    internal CameraWorld(Game game) => this.game = game;

    /// <summary>Active cameras in drawing order.</summary>
    public IReadOnlyList<Camera> All => cameras;

    /// <summary>The most recently enabled main camera that draws to the window.</summary>
    public Camera? Main
    {
        get
        {
            for (var i = cameras.Count - 1; i >= 0; i--) if (cameras[i].IsMain && cameras[i].Target is null) return cameras[i];
            return null;
        }
    }

    internal void Add(Camera camera)
    {
        cameras.Add(camera);
        cameras.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));
    }

    internal void Remove(Camera camera) => cameras.Remove(camera);

    internal void Update() => _ = game;
}
