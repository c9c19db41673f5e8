namespace Grimhollow.Desktop.Rendering;

/// <summary>
/// What the renderer has put on the graphics card for the game's meshes and textures. The game drops those with
/// their scene, and a finaliser would run off the context's thread, where no GL call may be made; so the renderer
/// looks every frame for uploads whose owner has been collected and frees them itself.
/// </summary>
sealed class Uploads
{
    readonly List<(WeakReference Owner, IDisposable Upload)> live = [];

    public int Count => live.Count;

    public void Track(object owner, IDisposable upload) => live.Add((new WeakReference(owner), upload));

    /// <summary>
    /// Frees what the last collection left ownerless. A few hundred looks cost nothing in a frame, and a scene left
    /// behind gives its copies back in the frame its collection ran, before the next scene's are made beside them.
    /// </summary>
    public void Sweep()
    {
        for (var i = live.Count - 1; i >= 0; i--)
        {
            if (live[i].Owner.IsAlive) continue;
            live[i].Upload.Dispose();
            live[i] = live[^1];
            live.RemoveAt(live.Count - 1);
        }
    }
}
