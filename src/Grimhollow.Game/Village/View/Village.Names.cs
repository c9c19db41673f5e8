using Grimhollow.Engine;

namespace Grimhollow.Village.View;

// The buildings' names: shown from the first pan frame of a drag, faded out a second after its release.
public sealed partial class Village
{
    /// <summary>The names' opacity while they are shown.</summary>
    public const float NamesOpacity = 0.85f;

    public const float FadeDelay = 1;

    public const float FadeSeconds = 0.3f;

    bool namesOpened;
    Routine? fade;

    // The first pan frame of a drag shows them.
    void OpenNames()
    {
        if (namesOpened) return;
        if (fade is not null)
        {
            StopRoutine(fade);
            fade = null;
        }
        foreach (var building in Buildings) building.NameLabel.Opacity = NamesOpacity;
        namesOpened = true;
    }

    void CloseNamesLater()
    {
        if (namesOpened && fade is null) fade = StartRoutine(CloseNames());
    }

    IEnumerator<Wait> CloseNames()
    {
        namesOpened = false;
        yield return Wait.Seconds(FadeDelay);
        for (var counter = 0f; counter < FadeSeconds;)
        {
            counter += Time.Delta;
            var opacity = NamesOpacity * MathF.Max(0, 1 - (counter / FadeSeconds));
            foreach (var building in Buildings) building.NameLabel.Opacity = opacity;
            yield return Wait.FrameEnd;
        }
        foreach (var building in Buildings) building.NameLabel.Opacity = 0;
        fade = null;
    }
}
