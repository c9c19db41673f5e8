namespace Grimhollow.Desktop;

/// <summary>The window could not be opened; the message is the one sentence the player is shown.</summary>
public sealed class GraphicsUnavailableException(string message) : Exception(message)
{
    public static GraphicsUnavailableException NoDisplay() =>
        new("Grimhollow needs a graphical display, and none was found.");

    public static GraphicsUnavailableException NoOpenGl() =>
        new("Grimhollow needs OpenGL 3.3, which this system's graphics driver does not offer.");
}
