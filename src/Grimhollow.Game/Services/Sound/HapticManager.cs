using Grimhollow.Engine;

namespace Grimhollow.Services;

/// <summary>Vibration, through the device's vibrator (a gamepad's rumble on a desktop), while the player has it switched on.</summary>
public sealed class HapticManager : Component
{
    public const int ShortMilliseconds = 80;

    public static HapticManager? Instance => SingleInstance<HapticManager>.Current;

    /// <summary>1 vibrates, anything else does not; the settings panel writes it.</summary>
    public int CanVibrate { get; set; }

    protected override void OnCreate()
    {
        if (!SingleInstance<HapticManager>.Claim(this)) return;
        CanVibrate = Game.Preferences.GetInt(PreferenceKeys.Haptic, 1);
    }

    protected override void OnDestroy() => SingleInstance<HapticManager>.Release(this);

    public void Vibrate(int milliseconds)
    {
        if (CanVibrate == 1) Game.Environment.Vibrator.Vibrate(milliseconds);
    }

    /// <summary>The one vibration the game uses, on heavy blows and ultimates.</summary>
    public void VibrateShort() => Vibrate(ShortMilliseconds);
}
