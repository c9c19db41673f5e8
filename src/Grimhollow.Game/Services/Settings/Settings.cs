using Grimhollow.Art;
using Grimhollow.Engine;

namespace Grimhollow.Services;

/// <summary>
/// The settings panel: music and effects volume, vibration, the frame rate and, in the village,
/// the player's rename. It keeps the choices in the preference store and hands them to the sound
/// and vibration services at once.
/// </summary>
public sealed class Settings : Component
{
    public const int NameLength = 24;

    readonly SettingsPanel view;
    Action<string>? rename;
    Action? openTutorial;
    int hapticActive;
    int fps;

    public Settings()
    {
        view = new SettingsPanel(this);
        view.RenameRow.Visible = false;
        view.TutorialRow.Visible = false;
    }

    /// <summary>The player's name now, shown greyed in the empty rename field.</summary>
    public Func<string>? PlayerName { get; set; }

    /// <summary>Sends a new name; the rename is offered only where one is set, which is the village.</summary>
    public Action<string>? Rename
    {
        get => rename;
        set
        {
            rename = value;
            view.RenameRow.Visible = value is not null;
        }
    }

    /// <summary>Opens the dungeon tutorial; offered only where one is set, which is the village.</summary>
    public Action? OpenTutorial
    {
        get => openTutorial;
        set
        {
            openTutorial = value;
            view.TutorialRow.Visible = value is not null;
        }
    }

    internal SettingsPanel View => view;

    protected override void OnCreate()
    {
        Game.Interface.Add(view.Root, InterfaceLayers.Panels);
        Game.Interface.Add(view.NameRoot, InterfaceLayers.Panels + 1);
    }

    protected override void OnDestroy()
    {
        Game.Interface.Remove(view.Root);
        Game.Interface.Remove(view.NameRoot);
    }

    protected override void OnStart()
    {
        var preferences = Game.Preferences;
        var music = preferences.GetFloat(PreferenceKeys.Music, 1);
        var sfx = preferences.GetFloat(PreferenceKeys.Sfx, 1);
        hapticActive = preferences.GetInt(PreferenceKeys.Haptic, 1);
        fps = preferences.GetInt(PreferenceKeys.Fps, 60);
        SetFps(fps);
        view.MusicSlider.Value = music;
        view.SfxSlider.Value = sfx;
        ShowHaptic();
    }

    public void Open() => view.Panel.Visible = true;

    public void Close()
    {
        view.Panel.Visible = false;
        view.NamePanel.Visible = false;
    }

    public void SetFps(int rate)
    {
        Game.TargetFrameRate = rate;
        view.FpsButton.Text = rate.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void OnMusicSliderChanged()
    {
        var value = view.MusicSlider.Value;
        Game.Preferences.SetFloat(PreferenceKeys.Music, value);
        // The dungeon's service is looked for like the village's, so a scene without one does not fail.
        SoundDungeon.Instance?.SetMusicVolume(value);
        SoundVillage.Instance?.SetMusicVolume(value);
    }

    public void OnSFXSliderChanged()
    {
        var value = view.SfxSlider.Value;
        Game.Preferences.SetFloat(PreferenceKeys.Sfx, value);
        SoundDungeon.Instance?.SetSFXVolume(value);
        SoundVillage.Instance?.SetSFXVolume(value);
    }

    public void HapticButtonClicked()
    {
        hapticActive = hapticActive == 1 ? 0 : 1;
        Game.Preferences.SetInt(PreferenceKeys.Haptic, hapticActive);
        ShowHaptic();
    }

    public void FPSButtonClicked()
    {
        fps = fps == 60 ? 30 : 60;
        Game.Preferences.SetInt(PreferenceKeys.Fps, fps);
        SetFps(fps);
    }

    public void TutorialButtonClicked()
    {
        Close();
        openTutorial?.Invoke();
    }

    public void OpenNamePanel()
    {
        view.NameField.Text = "";
        view.NameField.Placeholder = PlayerName?.Invoke() ?? "";
        view.NamePanel.Visible = true;
        view.NameField.Focus();
    }

    public void SetName()
    {
        var text = view.NameField.Text;
        if (text.Length > 0) rename?.Invoke(text);
        view.NameField.Blur();
        view.NamePanel.Visible = false;
    }

    void ShowHaptic()
    {
        view.HapticImage.Icon = hapticActive == 1 ? Emblems.SwitchOn : Emblems.SwitchOff;
        if (HapticManager.Instance is { } haptics) haptics.CanVibrate = hapticActive;
    }
}
