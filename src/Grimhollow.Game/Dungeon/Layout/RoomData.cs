using Grimhollow.Engine;

namespace Grimhollow.Dungeon.Layout;

/// <summary>One room of a built layout: where its waves appear, its budget, its door out, its start and its way in.</summary>
public sealed class RoomData
{
    public List<SceneObject> spawnPoints = [];

    /// <summary>The enemy budget; 0 leaves it to the run's default.</summary>
    public int roomPower;

    /// <summary>The door toward the next room; none in the boss's room.</summary>
    public NextRoomDoor? nextRoomDoor;

    /// <summary>The place the follow arrow points to when the room before is cleared; none in the first room.</summary>
    public SceneObject? StartPoint;

    /// <summary>The way in, whose box turns solid when the room starts; none in the first room.</summary>
    public SceneObject? currentRoomEntrance;
}
