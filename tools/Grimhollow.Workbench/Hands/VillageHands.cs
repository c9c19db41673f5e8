using System.Numerics;
using Grimhollow.Engine;
using Grimhollow.Engine.Interface;
using Grimhollow.Village;
using Grimhollow.Village.Entrance;
using VillageController = Grimhollow.Village.View.Village;

namespace Grimhollow.Workbench.Hands;

/// <summary>
/// Taps and presses on the village as the window turns the mouse into them, a frame apart, on whichever game runs the
/// frames: <paramref name="frame"/> runs one of <paramref name="frameSeconds"/>.
/// </summary>
sealed class VillageHands(Game game, Action frame, float frameSeconds)
{
    readonly Fingers fingers = new(game, frame);

    // Looked up at each use: a run in the dungeon comes back to a village built anew.
    public VillageController View => game.Scene.Find("Village View")!.Get<VillageController>()!;

    GameManager Hub => game.Scene.Find("GameManager")!.Get<GameManager>()!;

    public void RunFor(float seconds) => fingers.Frames((int)MathF.Round(seconds / frameSeconds));

    public void Tap(Vector2 at) => fingers.Tap(at);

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

    public void RunUntil(Func<bool> done, string what) => fingers.RunUntil(done, () => what, 30);

    /// <summary>At the open entrance: the doors paged to <paramref name="level"/>, its door tapped, then the card's hero and enter.</summary>
    public void EnterDungeon(DungeonEntrance entrance, int level, int hero)
    {
        RunFor(2);
        if (entrance.Doors.All(door => door.level != level))
        {
            while (entrance.Doors.All(door => door.level != level))
            {
                Press(level < entrance.Doors[0].level ? entrance.Panels.DownButton : entrance.Panels.UpButton);
                // The doors slide away and back with the new page's levels; the buttons wait for them.
                RunUntil(() => entrance.Panels.UpButton.Interactable, "the doors of the next page");
            }
            // The view walks along to the new page before its doors can be tapped.
            RunFor(2);
        }
        var door = entrance.Doors.First(d => d.level == level);
        var seen = View.Cam.WorldToScreenPoint(door.Position + Tutorials.Tutorial.DoorMiddle);
        Tap(new Vector2(seen.X, seen.Y));
        RunUntil(() => entrance.Panels.EnterDungeonUI.Visible, $"the card of dungeon {level}");
        RunFor(0.6f);
        Press(entrance.Panels.CardHeroes[hero].Button);
        Press(entrance.Panels.EnterButton);
    }
}
