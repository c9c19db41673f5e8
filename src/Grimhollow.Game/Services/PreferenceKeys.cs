namespace Grimhollow.Services;

/// <summary>The keys under which the player's settings are kept in the preference store.</summary>
public static class PreferenceKeys
{
    /// <summary>Music volume, 0 to 1; 1 when unset.</summary>
    public const string Music = "Music";

    /// <summary>Effects volume, 0 to 1; 1 when unset.</summary>
    public const string Sfx = "SFX";

    /// <summary>Vibration: 1 on, anything else off; 1 when unset.</summary>
    public const string Haptic = "Haptic";

    /// <summary>The target frame rate, 60 or 30; 60 when unset.</summary>
    public const string Fps = "FPS";

    /// <summary>1 once the dungeon tutorial has been played to its end; unset before.</summary>
    public const string RpgTutorial = "RpgTutorial";
}
