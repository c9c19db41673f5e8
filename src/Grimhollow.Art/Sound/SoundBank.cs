using Grimhollow.Engine;

namespace Grimhollow.Art.Sound;

/// <summary>
/// The game's sounds as clips. Every clip is handed out at once and filled when it is made, on a
/// background thread that keeps what it renders in a cache, so start-up never waits: an effect
/// asked for too early is skipped, and music starts when its track is ready.
/// </summary>
public sealed class SoundBank
{
    readonly Dictionary<SoundRecipe, AudioClip> clips = [];
    readonly Thread worker;

    SoundBank(string cacheFolder, int version, IReadOnlyList<SoundRecipe> recipes, ILog log)
    {
        foreach (var recipe in recipes) clips.Add(recipe, new AudioClip(recipe.Name));
        worker = new Thread(() => Make(cacheFolder, version, recipes, log))
        {
            IsBackground = true,
            Name = "Sound synthesis",
            Priority = ThreadPriority.BelowNormal,
        };
        worker.Start();
    }

    /// <summary>Starts making every sound of the game, cached under <paramref name="cacheFolder"/>.</summary>
    public static SoundBank Start(string cacheFolder, ILog log) => new(cacheFolder, Sounds.Version, Sounds.All, log);

    internal static SoundBank Start(string cacheFolder, int version, IReadOnlyList<SoundRecipe> recipes, ILog log) =>
        new(cacheFolder, version, recipes, log);

    /// <summary>The clip of <paramref name="recipe"/>, ready or not.</summary>
    public AudioClip this[SoundRecipe recipe] => clips[recipe];

    /// <summary>Blocks until every sound is made; for tools and tests, never the game.</summary>
    public bool WaitUntilReady(TimeSpan timeout) => worker.Join(timeout);

    void Make(string cacheFolder, int version, IReadOnlyList<SoundRecipe> recipes, ILog log)
    {
        SoundCache? cache = null;
        try
        {
            cache = new SoundCache(cacheFolder, version);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log.Warn($"sounds are not cached: {error.Message}");
        }
        var made = 0;
        foreach (var recipe in recipes)
        {
            try
            {
                var takes = new short[recipe.Takes][];
                for (var take = 0; take < takes.Length; take++)
                {
                    takes[take] = cache?.Load(recipe, take) ?? Render(recipe, take);
                }
                clips[recipe].Fill(recipe.Channels, takes);
            }
            catch (Exception error)
            {
                log.Error($"sound {recipe.Name}: {error}");
            }
        }
        if (made > 0) log.Info($"sounds: made {made} takes");

        short[] Render(SoundRecipe recipe, int take)
        {
            var samples = AudioClip.Quantise(recipe.Render(take));
            made++;
            try
            {
                cache?.Save(recipe, take, samples);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                log.Warn($"sound {recipe.Name} not cached: {error.Message}");
            }
            return samples;
        }
    }
}
