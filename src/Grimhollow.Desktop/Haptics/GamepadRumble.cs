using Grimhollow.Engine;
using SDL;
using static SDL.SDL3;

namespace Grimhollow.Desktop.Haptics;

/// <summary>
/// Vibration on a desktop: the rumble of the first connected gamepad that has one. With no such
/// gamepad a vibration does nothing.
/// </summary>
sealed unsafe class GamepadRumble : IVibrator, IDisposable
{
    readonly bool ready = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
    SDL_Gamepad* pad;

    public void Vibrate(int milliseconds)
    {
        if (!FindPad()) return;
        if (!SDL_RumbleGamepad(pad, 0xC000, 0xC000, (uint)Math.Max(0, milliseconds)))
        {
            // Unplugged or without a motor: look again on the next vibration.
            SDL_CloseGamepad(pad);
            pad = null;
        }
    }

    public void Cancel()
    {
        if (pad is not null) SDL_RumbleGamepad(pad, 0, 0, 0);
    }

    bool FindPad()
    {
        if (!ready) return false;
        if (pad is not null && SDL_GamepadConnected(pad)) return true;
        int count;
        var ids = SDL_GetGamepads(&count);
        if (ids is null) return false;
        pad = count > 0 ? SDL_OpenGamepad(ids[0]) : null;
        SDL_free(ids);
        return pad is not null;
    }

    public void Dispose()
    {
        if (pad is not null) SDL_CloseGamepad(pad);
        pad = null;
    }
}
