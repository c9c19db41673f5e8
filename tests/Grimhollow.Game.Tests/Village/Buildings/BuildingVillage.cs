using Grimhollow.Engine;
using Grimhollow.Game.Tests.Village.State;
using Grimhollow.Protocol;
using Grimhollow.Village;
using Grimhollow.Village.Buildings;

namespace Grimhollow.Game.Tests.Village.Buildings;

/// <summary>The hub's scene with its seventeen buildings restored from a state, run on the fake clock.</summary>
sealed class BuildingVillage
{
    BuildingVillage(HubScene scene) => Scene = scene;

    public HubScene Scene { get; }

    public GameManager Hub => Scene.Hub;

    public static BuildingVillage Restore(Action<InitialData>? change = null)
    {
        var scene = HubScene.Start();
        Assert.True(scene.Hub.SetInitialValues(HubScene.State(change)));
        return new BuildingVillage(scene);
    }

    public T At<T>(int position) where T : Building => (T)Hub.Buildings[position];

    /// <summary>Frames of <paramref name="step"/> seconds, the device's clock moving with the game's.</summary>
    public void Run(double seconds, float step = 0.1f)
    {
        for (var done = 0.0; done < seconds - 1e-6; done += step)
        {
            Scene.Wall.Advance(TimeSpan.FromSeconds(step));
            Scene.Game.Frame(step);
        }
    }

    /// <summary>Runs until <paramref name="until"/> holds, at most <paramref name="seconds"/>; the device time it took.</summary>
    public TimeSpan RunUntil(Func<bool> until, double seconds, float step = 0.1f)
    {
        var start = Scene.Wall.GetUtcNow();
        for (var done = 0.0; done < seconds && !until(); done += step) Run(step, step);
        return Scene.Wall.GetUtcNow() - start;
    }

    /// <summary>The mesh the site shows: the unbuilt plot or ruin, or the tier's body.</summary>
    public string Shown(int position) => Hub.Buildings[position].Object.GetInChildren<MeshRenderer>()!.Mesh.Name;

    public static DateTime Device => HubScene.DeviceNow.UtcDateTime;
}
