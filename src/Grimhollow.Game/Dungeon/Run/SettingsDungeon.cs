using Grimhollow.Engine;
using Grimhollow.Services;

namespace Grimhollow.Dungeon.Run;

/// <summary>The run's pause: its button (or Esc) opens the settings panel and stops the run's time until it closes.</summary>
public sealed class SettingsDungeon(Settings settings) : Component
{
    bool paused;

    public void OpenSettingsPanel()
    {
        if (paused)
        {
            settings.Close();
            Resume();
            return;
        }
        settings.Open();
        paused = true;
        Game.Clock.Scale = 0;
    }

    // The panel's own close control, or Esc on it, ends the pause as well.
    protected override void Step()
    {
        if (paused && !settings.View.Panel.Visible) Resume();
    }

    void Resume()
    {
        paused = false;
        Game.Clock.Scale = 1;
    }
}
