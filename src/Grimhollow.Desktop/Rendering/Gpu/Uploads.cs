namespace Grimhollow.Desktop.Rendering;

/// <summary>
/// What the renderer has put on the graphics card for the game's meshes and textures. The game drops those with
/// their scene, and a finaliser would run off the context's thread, where no GL call may be made; so the renderer
/// looks now and then for uploads whose owner has been collected and frees them itself.
/// </summary>
sealed class Uploads
{
    // Often enough that a scene left behind is freed within seconds, rarely enough to cost nothing in a frame.
    const int SweepFrames = 120;

    readonly List<(WeakReference Owner, IDisposable Upload)> live = [];
    int frames;

    public int Count => live.Count;

    public void Track(object owner, IDisposable upload) => live.Add((new WeakReference(owner), upload));

    public void Sweep()
    {
        if (++frames < SweepFrames) return;
        frames = 0;
        for (var i = live.Count - 1; i >= 0; i--)
        {
            if (live[i].Owner.IsAlive) continue;
            live[i].Upload.Dispose();
            live[i] = live[^1];
            live.RemoveAt(live.Count - 1);
        }
    }
}
