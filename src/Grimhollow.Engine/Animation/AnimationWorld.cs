using System.Numerics;

namespace Grimhollow.Engine;

/// <summary>
/// Advances every animation controller and fires its clip events. A figure that the main camera cannot see is
/// posed only every few frames, since its pose is read by nothing but the odd bolt leaving its hand; its clock and
/// events still run every frame, so what it does is the same.
/// </summary>
public sealed class AnimationWorld
{
    const int UnseenPoseEvery = 4;
    // Round a figure's feet: the tallest boss and the shadow that a figure just out of view casts into it.
    static readonly Vector3 Reach = new(3.5f, 7, 3.5f);

    readonly Game game;
    // Events may disable puppeteers while the list is being walked.
    readonly StableList<Puppeteer> live = new(static p => p.WorldSlot, static (p, slot) => p.WorldSlot = slot);

    internal AnimationWorld(Game game) => this.game = game;

    internal void Add(Puppeteer puppeteer) => live.Add(puppeteer);

    internal void Remove(Puppeteer puppeteer) => live.Remove(puppeteer);

    internal void Update()
    {
        var delta = game.Clock.Delta;
        var count = live.Count;
        // With no camera nothing is drawn, and whoever looks at the figures wants them posed.
        var view = game.Cameras.Main is { } camera ? new Frustum(camera.ViewProjection) : (Frustum?)null;
        var frame = game.Clock.Frame;
        for (var i = 0; i < count; i++)
        {
            var puppeteer = live[i];
            if (puppeteer is null) continue;
            try
            {
                // Staggered by slot, so that the unseen share the frames evenly.
                var pose = (frame + i) % UnseenPoseEvery == 0 || view is not { } v || v.Intersects(Around(puppeteer.Object.Position));
                puppeteer.Advance(delta, pose);
            }
            catch (Exception error) when (!game.RethrowErrors)
            {
                game.ReportError(puppeteer.ToString(), error);
            }
        }
        live.Compact();
    }

    static Bounds Around(Vector3 feet) => new(feet - Reach with { Y = 1 }, feet + Reach);
}
