/*
 * Checks the settings panel inside a running game: what it shows for the stored preferences, and
 * whether taps, drags and typed names reach the engine, the preference store and the rename
 * callback. Opened builds the scene and opens the panel; the tests then act through its view with
 * simulated input. A test that needs stored values fills the preferences before Opened builds the
 * game.
 */
using System.Numerics;
using Grimhollow.Art;
using Grimhollow.Engine;
using Grimhollow.Engine.Interface;
using Grimhollow.Services;

namespace Grimhollow.Game.Tests.Services;

public class SettingsTests
{
    /// <summary>A dungeon-like scene: the panel with the dungeon's sound service and no village one.</summary>
    static (ServiceGame Test, Settings Settings) Opened(MemoryPreferences? preferences = null, Action<string>? rename = null)
    {
        // Assigned by the scene delegate, which runs inside the ServiceGame constructor, so it is
        // set by the time Open is called.
        Settings? settings = null;
        var test = new ServiceGame(scene =>
        {
            var services = scene.Add("Services");
            services.Add(new MessageShower());
            services.Add(new HapticManager());
            services.Add(new SoundDungeon(null));
            settings = services.Add(new Settings { PlayerName = () => "Lord Çağrı", Rename = rename });
        }, preferences: preferences);
        settings!.Open();
        // Gives the opened panel 36 frames at the default length before a test touches it.
        test.Run(0.6f);
        return (test, settings);
    }

    /// <summary>
    /// The result goes to Opened, so the value is in the store before any service of the game can
    /// read it.
    /// </summary>
    static MemoryPreferences Stored(string key, int value)
    {
        var preferences = new MemoryPreferences();
        preferences.SetInt(key, value);
        return preferences;
    }

    /// <summary>
    /// Needs a panel opened with a rename callback, since the button is not shown without one.
    /// </summary>
    static void OpenRename(ServiceGame test, Settings settings)
    {
        test.Tap(settings.View.RenameButton);
        test.Run(0.3f);
    }

    /// <summary>
    /// No preferences are passed, so what is checked are the defaults for an empty store.
    /// </summary>
    [Fact]
    public void A_first_run_sets_full_volumes_vibration_on_and_60_frames_a_second()
    {
        var (test, settings) = Opened();
        var view = settings.View;
        Assert.Equal(1, view.MusicSlider.Value);
        Assert.Equal(1, view.SfxSlider.Value);
        Assert.Same(Emblems.SwitchOn, view.HapticImage.Icon);
        Assert.Equal(1, HapticManager.Instance!.CanVibrate);
        Assert.Equal(60, test.Game.TargetFrameRate);
        Assert.Equal("60", view.FpsButton.Text);
    }

    /// <summary>
    /// A stored 45 is applied as it stands, and only the tap replaces it with 60; the stored rate
    /// is not held to the two values the switch offers.
    /// </summary>
    [Theory]
    [InlineData(60, 30)]
    [InlineData(30, 60)]
    [InlineData(45, 60)]
    public void The_frame_rate_switch_goes_from_60_to_30_and_from_anything_else_to_60(int stored, int next)
    {
        var preferences = Stored(PreferenceKeys.Fps, stored);
        var (test, settings) = Opened(preferences);
        Assert.Equal(stored, test.Game.TargetFrameRate);
        test.Tap(settings.View.FpsButton);
        Assert.Equal(next, test.Game.TargetFrameRate);
        Assert.Equal(next.ToString(System.Globalization.CultureInfo.InvariantCulture), settings.View.FpsButton.Text);
        Assert.Equal(next, preferences.GetInt(PreferenceKeys.Fps));
    }

    /// <summary>
    /// Only an exact 1 counts as on for the switch, so a stored 5 turns to 1, not to 0.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(0, 1)]
    [InlineData(5, 1)]
    public void The_vibration_switch_goes_from_1_to_0_and_from_anything_else_to_1(int stored, int next)
    {
        var preferences = Stored(PreferenceKeys.Haptic, stored);
        var (test, settings) = Opened(preferences);
        test.Tap(settings.View.HapticButton);
        Assert.Equal(next, preferences.GetInt(PreferenceKeys.Haptic));
        Assert.Equal(next, HapticManager.Instance!.CanVibrate);
        Assert.Same(next == 1 ? Emblems.SwitchOn : Emblems.SwitchOff, settings.View.HapticImage.Icon);
    }

    [Fact]
    public void Moving_the_music_slider_where_only_the_dungeon_sound_lives_sets_the_music_and_stores_it()
    {
        var preferences = new MemoryPreferences();
        var (test, settings) = Opened(preferences);
        var slider = settings.View.MusicSlider;
        // The slider starts at its default of 1. The press lands in its middle and the move ends
        // on its left edge, which must give exactly 0; press, move and release each get a frame of
        // their own.
        test.Game.Input.PointerDown(slider.Bounds.Center);
        test.Frames(1);
        test.Game.Input.PointerMove(new Vector2(slider.Bounds.X, slider.Bounds.Center.Y));
        test.Frames(1);
        test.Game.Input.PointerUp(new Vector2(slider.Bounds.X, slider.Bounds.Center.Y));
        test.Frames(1);
        Assert.Equal(0, test.Game.Audio.Music.Volume);
        // The fallback of 1 makes the check fail if nothing was stored; a fallback of 0 would hide
        // that.
        Assert.Equal(0, preferences.GetFloat(PreferenceKeys.Music, 1));
    }

    /// <summary>
    /// Control characters vanish without leaving a space, so the tab in "of\tthe" gives "ofthe".
    /// The second name has 30 characters and keeps its first 24.
    /// </summary>
    [Theory]
    [InlineData("Ann\u0007 of\tthe\u001bHollow", "Ann oftheHollow")]
    [InlineData("Sir Bartholomew the Unyielding", "Sir Bartholomew the Unyi")]
    public void The_name_field_keeps_to_24_characters_and_refuses_control_characters(string typed, string kept)
    {
        var sent = new List<string>();
        var (test, settings) = Opened(rename: sent.Add);
        OpenRename(test, settings);
        Assert.True(settings.View.NamePanel.Visible);
        // The current name is only the placeholder, so the typed text does not get appended to it.
        Assert.Equal("Lord Çağrı", settings.View.NameField.Placeholder);
        test.Game.Input.Text(typed);
        test.Frames(1);
        test.Tap(test.Find<Button>(button => button.Name == "Save")!);
        Assert.Equal([kept], sent);
        Assert.False(settings.View.NamePanel.Visible);
    }

    /// <summary>
    /// Save is pressed with nothing typed. The placeholder does not count as input, so the callback
    /// gets no name at all, not the old one.
    /// </summary>
    [Fact]
    public void An_empty_name_is_not_sent_and_the_rename_panel_closes_anyway()
    {
        var sent = new List<string>();
        var (test, settings) = Opened(rename: sent.Add);
        OpenRename(test, settings);
        test.Tap(test.Find<Button>(button => button.Name == "Save")!);
        Assert.Empty(sent);
        Assert.False(settings.View.NamePanel.Visible);
    }

    [Fact]
    public void Without_a_rename_the_panel_offers_none()
    {
        var (_, settings) = Opened();
        Assert.False(settings.View.RenameButton.IsShown);
    }
}
