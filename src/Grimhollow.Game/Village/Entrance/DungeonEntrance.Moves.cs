/*
 * Runs the open lobby each frame and turns its pages. Step walks the chosen hero, then takes a
 * press and release close together on an open door as a choice, ending in DoorChosen just as
 * walking into the door's trigger does. The page buttons shift firstDoorLevel by a whole page and
 * start the door slide, and sliding refuses another page until it ends.
 */
using System.Numerics;
using Grimhollow.Engine;

namespace Grimhollow.Village.Entrance;

// The hero's walk before the doors, a tap on a door, and the doors sliding away and back when the page changes.
public sealed partial class DungeonEntrance
{
    public const float WalkSpeed = 7;

    /// <summary>How far a touch may move, in interface units, and still be a tap on a door.</summary>
    const float TapTravel = 30;

    readonly Vector3[] remembered = new Vector3[DoorCount];
    Vector2 pressedAt;
    bool sliding;

    public void IncreaseDoorLevels()
    {
        // The last page starts at 30 - 5 + 1 = 26, so from 21 one step reaches doors 26 to 30 and
        // the next is refused.
        if (firstDoorLevel >= TopLevel - DoorCount + 1 || sliding) return;
        firstDoorLevel += DoorCount;
        Page();
    }

    public void DecreaseDoorLevels()
    {
        if (firstDoorLevel <= 1 || sliding) return;
        firstDoorLevel -= DoorCount;
        Page();
    }

    void Page()
    {
        SetDoors();
        StartRoutine(PlayDoorAnimation());
    }

    IEnumerator<Wait> PlayDoorAnimation()
    {
        sliding = true;
        panels.DownButton.Interactable = panels.UpButton.Interactable = false;
        // Resting places are read before anything moves; a second slide begun midway would
        // remember displaced doors, which sliding prevents.
        for (var i = 0; i < Doors.Count; i++) remembered[i] = Doors[i].Position;
        for (var frame = 0; frame < 30; frame++)
        {
            foreach (var door in Doors) door.Position -= door.Object.Up * 30 * Time.Delta;
            yield return Wait.NextFrame;
        }
        for (var i = 0; i < Doors.Count; i++) Doors[i].Position = remembered[i] + new Vector3(0, 20, 0);
        yield return Wait.NextFrame;
        // The doors start 20 above their places and fall at one speed, so the first stands for
        // all; the snap after the loop closes the last 0.2.
        while (Vector3.Distance(Doors[0].Position, remembered[0]) > 0.2f)
        {
            for (var i = 0; i < Doors.Count; i++)
                Doors[i].Position = Doors[i].Position.MoveTowards(remembered[i], 40 * Time.Delta);
            yield return Wait.NextFrame;
        }
        for (var i = 0; i < Doors.Count; i++) Doors[i].Position = remembered[i];
        panels.DownButton.Interactable = panels.UpButton.Interactable = true;
        sliding = false;
    }

    protected override void Step()
    {
        if (!IsOpen) return;
        Walk();
        var input = Game.Input;
        if (input.PointerPressedThisFrame) pressedAt = input.PointerPosition;
        if (!input.PointerReleasedThisFrame || Game.Interface.IsPointerOver(input.PointerPosition)) return;
        if (Vector2.Distance(input.PointerPosition, pressedAt) > TapTravel || Camera.Main is not { } camera) return;
        if (Physics.CastRay(camera.ScreenPointToRay(input.PointerPosition), out var hit)
            && hit.Collider?.Object.Get<EntranceDoor>() is { IsOpen: true } door)
            DoorChosen(door.level);
    }

    void Walk()
    {
        var hero = Heroes[lastSelectedHero];
        var stick = panels.Stick.Value;
        // The squared threshold means a stick length of 0.01, and it keeps a zero vector from
        // Normalize below, which would give NaN.
        var moving = stick.LengthSquared() > 1e-4f && !panels.EnterDungeonUI.Visible;
        hero.Object.Get<Puppeteer>()?.SetBool("running", moving);
        if (!moving) return;
        // The entrance is seen from the south: up the screen is north.
        var way = Vector3.Normalize(new Vector3(stick.X, 0, stick.Y));
        hero.Position = lobby.Keep(hero.Position + way * WalkSpeed * Time.Delta);
        hero.Rotation = Rotations.Look(way);
    }
}
