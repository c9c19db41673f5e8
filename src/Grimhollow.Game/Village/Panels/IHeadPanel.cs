using Grimhollow.Village.View;

namespace Grimhollow.Village.Panels;

/// <summary>The head building's panel as the village view opens, upgrades and closes it.</summary>
public interface IHeadPanel
{
    void SetUI();

    /// <summary>After the hub took the resources: takes the builder, starts the upgrade, hides the panel and turns the view's switch off.</summary>
    void StartHeadUpgrade(VillageCameraRig camAnimator, string lastCamState);

    /// <summary>Hides the panel, or steps back from its requirements; unless <paramref name="go"/>, turns the view's switch off. True when it closed.</summary>
    bool HandleClickedUI(VillageCameraRig camAnimator, string lastCamState, bool go);
}
