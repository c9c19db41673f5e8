using Grimhollow.Dungeon.Layout;
using Grimhollow.Enemies;
using Grimhollow.Engine;

namespace Grimhollow.Dungeon.Tutorial.Rooms;

/// <summary>
/// One built hall of the tutorial, on its root: where its waves come in, the door that opens on its pick (or, in the
/// last, on the chest) once it is cleared, and the foes it holds of its own.
/// </summary>
public sealed class TutorialRoom : Component
{
    public readonly List<SceneObject> spawnPoints = [];

    /// <summary>The foes that stand in the hall from the start, before any wave.</summary>
    public readonly List<Enemy> ownEnemies = [];

    public NextRoomDoor door = null!;

    /// <summary>The pick beyond the door; none in the last hall, which holds the chest.</summary>
    public SceneObject? pick;

    public SceneObject? chest;
}
