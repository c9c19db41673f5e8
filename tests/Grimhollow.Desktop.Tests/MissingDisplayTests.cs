using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Grimhollow.Desktop.Tests;

[Collection(WindowCollection.Name)]
public sealed partial class MissingDisplayTests
{
    static readonly string[] DisplayVariables = ["DISPLAY", "WAYLAND_DISPLAY"];

    [Fact]
    public void Without_a_display_the_window_says_so_in_one_sentence()
    {
        var saved = new string?[DisplayVariables.Length];
        for (var i = 0; i < saved.Length; i++)
        {
            saved[i] = Environment.GetEnvironmentVariable(DisplayVariables[i]);
            Unset(DisplayVariables[i]);
        }
        try
        {
            var error = Assert.Throws<GraphicsUnavailableException>(() => GameWindow.Open().Dispose());
            Assert.Equal("Grimhollow needs a graphical display, and none was found.", error.Message);
        }
        finally
        {
            for (var i = 0; i < saved.Length; i++)
                if (saved[i] is { } value) Set(DisplayVariables[i], value);
        }
    }

    // The video system reads its own copy of the environment, and the display library the process's.
    static unsafe void Unset(string name)
    {
        _ = unsetenv(name);
        SDL_UnsetEnvironmentVariable(SDL_GetEnvironment(), name);
    }

    static unsafe void Set(string name, string value)
    {
        _ = setenv(name, value, 1);
        SDL_SetEnvironmentVariable(SDL_GetEnvironment(), name, value, true);
    }

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int unsetenv(string name);

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int setenv(string name, string value, int overwrite);
}
