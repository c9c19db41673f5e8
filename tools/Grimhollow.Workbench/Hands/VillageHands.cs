using System.Numerics;
using Grimhollow.Engine;
using Grimhollow.Engine.Interface;
using Grimhollow.Village;
using VillageController = Grimhollow.Village.View.Village;

namespace Grimhollow.Workbench.Hands;

/// <summary>
/// Taps and presses on the village as the window turns the mouse into them, a frame apart, on whichever game runs the
/// frames: <paramref name="frame"/> runs one of <paramref name="frameSeconds"/>.
/// </summary>
sealed class VillageHands(Game game, Action frame, float frameSeconds)
{
    // Looked up at each use: a run in the dungeon comes back to a village built anew.
    public VillageController View => game.Scene.Find("Village View")!.Get<VillageController>()!;

    GameManager Hub => game.Scene.Find("GameManager")!.Get<GameManager>()!;

    public void RunFor(float seconds)
    {
        for (var i = (int)MathF.Round(seconds / frameSeconds); i > 0; i--) frame();
    }

    public void Tap(Vector2 at)
    {
        game.Input.PointerDown(at);
        frame();
        game.Input.PointerUp(at);
        frame();
    }

    public void Press(Widget widget)
    {
        if (!widget.IsShown) throw new InvalidOperationException($"{widget.Name} is not shown on {View.lastClickedB?.buildingName}.");
        Tap(widget.Bounds.Center);
        RunFor(0.1f);
    }

    /// <summary>Brings the building to the middle of the free view and taps it; its panel slides in.</summary>
    public void TapBuilding(int position)
    {
        var building = Hub.Buildings[position];
        View.CamAnimator.FreeFocus = building.Position;
        RunFor(1.2f);
        var point = View.Cam.WorldToScreenPoint(building.Position + new Vector3(0, 0.8f, 0));
        Tap(new Vector2(point.X, point.Y));
        RunFor(0.8f);
    }
}
