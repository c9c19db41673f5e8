/*
 * Checks how stored preferences reach the sound and vibration services. Each test fills a
 * MemoryPreferences first, builds a game whose scene holds the services, and then reads the
 * channel volumes or what a recording vibrator was asked to do.
 */
using Grimhollow.Engine;
using Grimhollow.Services;

namespace Grimhollow.Game.Tests.Services;

public class SoundTests
{
    [Fact]
    public void Each_effect_channel_takes_its_share_of_the_stored_effects_volume()
    {
        var preferences = new MemoryPreferences();
        preferences.SetFloat(PreferenceKeys.Sfx, 0.5f);
        preferences.SetFloat(PreferenceKeys.Music, 0.8f);
        var test = new ServiceGame(scene =>
        {
            var sounds = scene.Add("Sounds");
            sounds.Add(new SoundDungeon(null));
            sounds.Add(new SoundVillage(null));
        }, preferences: preferences);
        var dungeon = new List<float>();
        foreach (var channel in SoundDungeon.Instance!.EffectChannels) dungeon.Add(channel.Volume);
        // At a stored 0.5 these are shares of 0.6, 0.5, 0.7, 0.7, 0.6 and 0.7, in the order of
        // EffectChannels.
        Assert.Equal([0.3f, 0.25f, 0.35f, 0.35f, 0.3f, 0.35f], dungeon, (a, b) => MathF.Abs(a - b) < 1e-6f);
        Assert.Equal(0.35f, SoundVillage.Instance!.Effects.Volume, 6);
        Assert.Equal(0.8f, test.Game.Audio.Music.Volume, 6);
    }

    [Theory]
    [InlineData(null, 1)]
    [InlineData(1, 1)]
    [InlineData(0, 0)]
    public void A_short_vibration_shakes_only_while_vibration_is_on(int? stored, int shakes)
    {
        var preferences = new MemoryPreferences();
        // Null stores nothing, so that case checks the default, which is on.
        if (stored is { } value) preferences.SetInt(PreferenceKeys.Haptic, value);
        var vibrator = new Shaker();
        _ = new ServiceGame(scene => scene.Add("Haptics").Add(new HapticManager()), preferences: preferences, vibrator: vibrator);
        HapticManager.Instance!.VibrateShort();
        Assert.Equal(shakes, vibrator.Lengths.Count);
        if (shakes > 0) Assert.Equal(80, vibrator.Lengths[0]);
    }

    /// <summary>
    /// Keeps the length of every requested shake, so a test can count them.
    /// </summary>
    sealed class Shaker : IVibrator
    {
        public List<int> Lengths { get; } = [];

        public void Vibrate(int milliseconds) => Lengths.Add(milliseconds);

        public void Cancel() { }
    }
}
