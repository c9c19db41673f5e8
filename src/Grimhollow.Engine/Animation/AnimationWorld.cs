namespace Grimhollow.Engine;

/// <summary>Advances every animation controller and fires its clip events.</summary>
public sealed class AnimationWorld
{
    readonly Game game;
    readonly List<Puppeteer?> live = [];
    bool hasHoles;

    internal AnimationWorld(Game game) => this.game = game;

    internal void Add(Puppeteer puppeteer)
    {
        puppeteer.WorldSlot = live.Count;
        live.Add(puppeteer);
    }

    internal void Remove(Puppeteer puppeteer)
    {
        // A hole, not a removal: events may disable puppeteers while the list is being walked.
        live[puppeteer.WorldSlot] = null;
        hasHoles = true;
    }

    internal void Update()
    {
        var delta = game.Clock.Delta;
        var count = live.Count;
        for (var i = 0; i < count; i++)
        {
            var puppeteer = live[i];
            if (puppeteer is null) continue;
            try
            {
                puppeteer.Advance(delta);
            }
            catch (Exception error) when (!game.RethrowErrors)
            {
                game.ReportError(puppeteer.ToString(), error);
            }
        }
        Compact();
    }

    void Compact()
    {
        if (!hasHoles) return;
        var kept = 0;
        for (var i = 0; i < live.Count; i++)
        {
            var puppeteer = live[i];
            if (puppeteer is null) continue;
            puppeteer.WorldSlot = kept;
            live[kept++] = puppeteer;
        }
        live.RemoveRange(kept, live.Count - kept);
        hasHoles = false;
    }
}
