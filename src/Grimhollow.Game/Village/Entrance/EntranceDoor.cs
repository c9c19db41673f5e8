using System.Globalization;
using Grimhollow.Engine;
using Grimhollow.Engine.Interface;

namespace Grimhollow.Village.Entrance;

/// <summary>
/// One level door of the entrance: its level over it, open (and in the colour of the player's own level or of one
/// already beaten) or shut for a level still to come. Walking into an open door, or tapping it, chooses its level.
/// </summary>
public sealed class EntranceDoor(DungeonEntrance dungeonEntrance, MeshRenderer mesh, SceneObject openDoor, SceneObject closedDoor, DoorLooks looks) : Component
{
    public int level;

    public BoxCollider BoxCollider => Object.Require<BoxCollider>();

    /// <summary>The level over the door.</summary>
    public Label LevelText { get; } = new("", Art.Theme.World) { PlainText = true };

    public bool IsOpen => BoxCollider.Enabled;

    public void SetDoor(int level, int playerLevel)
    {
        this.level = level;
        LevelText.Text = "Level " + level.ToString(CultureInfo.InvariantCulture);
        var open = level <= playerLevel;
        BoxCollider.Enabled = open;
        closedDoor.ActiveSelf = !open;
        openDoor.ActiveSelf = open;
        mesh.Material = !open ? looks.Next : level < playerLevel ? looks.Past : looks.Current;
    }

    protected override void OnTriggerEnter(Collider other) => dungeonEntrance.DoorChosen(level);
}

/// <summary>The stone of a door for the player's own level, for levels beaten and for levels to come.</summary>
public sealed record DoorLooks(Material Current, Material Past, Material Next);
