namespace Grimhollow.Services;

/// <summary>Where the game's interface roots stand, from back to front.</summary>
public static class InterfaceLayers
{
    /// <summary>The header and the bars that stay on screen.</summary>
    public const int Hud = 0;

    /// <summary>Building panels, settings, mailbox.</summary>
    public const int Panels = 100;

    /// <summary>The full-screen catch that swallows taps while a panel slides in.</summary>
    public const int Blocker = 200;

    public const int Toast = 300;

    public const int Loading = 400;

    /// <summary>The start screen, and the version and network-error panels above the loading overlay.</summary>
    public const int Start = 500;
}
