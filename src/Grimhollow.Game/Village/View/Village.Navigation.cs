using Grimhollow.Engine;
using Grimhollow.Protocol;
using Grimhollow.Services;
using Grimhollow.Village.Buildings;

namespace Grimhollow.Village.View;

// Moves to a building from anywhere in the village's interface: the open panel closes at the end of this frame, the
// target's opens at the end of the next, and its view is switched on a frame before the old one is let go, so the
// camera glides from building to building without passing the free view.
public sealed partial class Village
{
    public void GoHeadButton() => Go(0, "Head");

    public void GoWood() => Go(1, "Wood");

    public void GoStone() => Go(2, "Stone");

    public void GoIron() => Go(3, "Iron");

    public void GoFarm() => Go(4, "Farm");

    public void GoHunter() => Go(5, "Hunter");

    public void GoFood() => Go(6, "Food");

    public void GoMilitary() => Go(7, "Swordsman");

    public void GoArcher() => Go(8, "Archer");

    public void GoWizard() => Go(9, "Wizard");

    // The first tower of each kind, whichever tower the last tap focused.
    public void GoArbalet() => Go(10, "Arbalet1");

    public void GoCatapult() => Go(13, "Catapult1");

    public void GoWall() => Go(16, "Wall");

    /// <summary>The move to the first building of <paramref name="kind"/>, for the head building's requirement row.</summary>
    public void GoTo(Enums.BuildingType kind)
    {
        Action go = kind switch
        {
            Enums.BuildingType.Head => GoHeadButton,
            Enums.BuildingType.Wood => GoWood,
            Enums.BuildingType.Stone => GoStone,
            Enums.BuildingType.Iron => GoIron,
            Enums.BuildingType.Farm => GoFarm,
            Enums.BuildingType.Hunter => GoHunter,
            Enums.BuildingType.Food => GoFood,
            Enums.BuildingType.Swordsman => GoMilitary,
            Enums.BuildingType.Archer => GoArcher,
            Enums.BuildingType.Wizard => GoWizard,
            Enums.BuildingType.Arbalet => GoArbalet,
            Enums.BuildingType.Catapult => GoCatapult,
            _ => GoWall,
        };
        go();
    }

    void Go(int position, string focusName)
    {
        StartRoutine(HandleClickUIDelay(true));
        StartRoutine(GoDelay(Buildings[position], focusName));
    }

    IEnumerator<Wait> GoDelay(Building target, string focusName)
    {
        yield return Wait.FrameEnd;
        yield return Wait.FrameEnd;
        lastClickedB = target;
        SoundVillage.Instance?.ClickBuilding();
        var old = lastCamState;
        lastCamState = focusName;
        if (target.upgrading) UpgradingBuildingUI(target);
        else OpenPanel(target, tapped: false);
        if (focusName == old) yield break;
        camAnimator.SetBool(focusName, true);
        yield return Wait.FrameEnd;
        if (old.Length > 0) camAnimator.SetBool(old, false);
    }
}
