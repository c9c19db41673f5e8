using Grimhollow.Protocol;
using Grimhollow.Village.Buildings;
using Grimhollow.Village.View;

namespace Grimhollow.Game.Tests.Village.View;

/// <summary>The pressed village with every producer and troop house item at the first step of level 1, and stocks to spend.</summary>
sealed class ViewVillage : PressedVillage
{
    public override string Name => "View";

    public VillageCameraRig Rig => View.CamAnimator;

    public static ViewVillage Start(Action<InitialData>? change = null) => Start(new ViewVillage(), state =>
    {
        state.wood = state.stone = state.iron = 5000;
        state.diamond = 100;
        // Every item at the first step of level 1, as a new village has them.
        foreach (var model in state.buildingModels!)
        {
            if (model is ResourceBuildingModel producer) producer.toolLevel = producer.storageLevel = 1;
            if (model is MilitaryBuildingModel troops) troops.weaponLevel = troops.armorLevel = troops.helmetLevel = 1;
        }
        change?.Invoke(state);
    });

    public T At<T>(int position) where T : Building => (T)Hub.Buildings[position];
}
