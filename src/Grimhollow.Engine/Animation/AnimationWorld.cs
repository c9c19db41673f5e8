namespace Grimhollow.Engine;

/// <summary>Advances every animation controller and fires its clip events.</summary>
public sealed class AnimationWorld
{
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
        live.Compact();
    }
}
