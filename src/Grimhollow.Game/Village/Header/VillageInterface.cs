using Grimhollow.Art;
using Grimhollow.Art.Sound;
using Grimhollow.Engine;
using Grimhollow.Engine.Interface;
using Grimhollow.Services;

namespace Grimhollow.Village;

/// <summary>
/// The village's shared services and its header: the loading overlay kept across loads, toasts,
/// sound, vibration and the settings panel that the header's button opens.
/// </summary>
public sealed record VillageInterface(VillageHeader Header, Settings Settings)
{
    public static VillageInterface Build(Scene scene, SoundBank? sounds)
    {
        scene.Add("LoadingScreen").Add(new LoadingScreen(LoadingPictures.All));
        var services = scene.Add("Services");
        services.Add(new MessageShower());
        services.Add(new SoundVillage(sounds));
        services.Add(new HapticManager());
        var settings = services.Add(new Settings());
        settings.OpenTutorial = services.Add(new SceneChanger()).LoadTutorialScene;
        var header = new VillageHeader(() =>
        {
            SoundVillage.Instance?.ClickUI();
            settings.Open();
        });
        services.Add(new WidgetHost(header, InterfaceLayers.Hud));
        return new VillageInterface(header, settings);
    }
}
