using Grimhollow.Engine.Interface;
using Grimhollow.Game.Tests.Village.Buildings;
using Grimhollow.Protocol;
using Grimhollow.Services;
using Grimhollow.Village.Buildings;
using Grimhollow.Village.Head;

namespace Grimhollow.Game.Tests.Village.Head;

/// <summary>The restored village with its head building's panel, worked by taps, its hero requests caught.</summary>
sealed class HeadVillage
{
    HeadVillage(BuildingVillage village)
    {
        Village = village;
        Head.SendRequest = Sent.Add;
        Panel.GoTo = Went.Add;
        Panel.ViewFreed += () => Freed++;
    }

    public BuildingVillage Village { get; }

    public HeadBuilding Head => Village.At<HeadBuilding>(0);

    public HeadPanel Panel => Head.Panel;

    public List<MessageEnvelope<UpgradeHeroRequest>> Sent { get; } = [];

    public List<Enums.BuildingType> Went { get; } = [];

    public int Freed { get; private set; }

    public string Toast => MessageShower.Instance!.Shown;

    /// <summary>A village whose head building has <paramref name="level"/> and these six hero levels.</summary>
    public static HeadVillage Restore(int level = 10, int[]? heroes = null, Action<InitialData>? change = null)
    {
        heroes ??= [1, 1, 1, 1, 1, 1];
        return new HeadVillage(BuildingVillage.Restore(state =>
        {
            var head = (HeadBuildingModel)state.buildingModels![0];
            head.level = level;
            (head.knightLevel, head.archerLevel, head.wizardLevel) = (heroes[0], heroes[1], heroes[2]);
            (head.knight2Level, head.archer2Level, head.wizard2Level) = (heroes[3], heroes[4], heroes[5]);
            change?.Invoke(state);
        }));
    }

    /// <summary>Opens the panel as a tap on the building does, and lets it slide in.</summary>
    public HeadVillage Open()
    {
        Panel.SetUI();
        Village.Run(1);
        return this;
    }

    /// <summary>A press and release on the middle of <paramref name="widget"/>, as a finger gives it.</summary>
    public void Tap(Widget widget)
    {
        Assert.True(widget.IsShown, $"{widget} is not on screen");
        var input = Village.Scene.Game.Input;
        input.PointerDown(widget.Bounds.Center);
        input.PointerUp(widget.Bounds.Center);
        Village.Run(0.2);
    }
}
