using System.Numerics;
using Grimhollow.Engine;
using Grimhollow.Engine.Interface;
using Grimhollow.Heroes;
using Grimhollow.Village.View;

namespace Grimhollow.Village.Entrance;

/// <summary>
/// The lobby's ground before the way down: five stone doors in a row, the six heroes (one shown at a time) on the
/// flagstones before them, and the labels over the doors. It is built once, hidden, the first time it opens.
/// </summary>
public sealed class EntranceLobby
{
    /// <summary>Where the chosen hero first stands, on the ground before the doors.</summary>
    public static readonly Vector3 HeroStart = new(VillageLayout.DungeonEntrance.X, 0, VillageLayout.DungeonEntrance.Y - 6.5f);

    const float DoorLine = 3.2f;
    const float DoorSpacing = 2.7f;
    static readonly Vector2 WalkHalfSize = new(6, 2.2f);

    // The middle of the flagstones the hero may walk on.
    static readonly Vector3 Middle = HeroStart + new Vector3(0, 0, (DoorLine / 2) - 0.6f);

    readonly List<EntranceDoor> doors = [];
    readonly List<Player> heroes = [];

    public EntranceLobby(SceneObject root) => Root = root;

    public SceneObject Root { get; }

    public IReadOnlyList<EntranceDoor> Doors => doors;

    public IReadOnlyList<Player> Heroes => heroes;

    /// <summary>The doors' labels, shown with the lobby.</summary>
    public Widget Pins { get; } = new("Door labels") { Anchor = Anchor.Stretch, Visible = false };

    /// <summary>Builds the lobby in <paramref name="scene"/> and its entrance on it.</summary>
    public static DungeonEntrance Build(Scene scene, GameManager hub, VillageCameraRig camera, Material material)
    {
        var lobby = new EntranceLobby(scene.Add("Dungeon Lobby"));
        var entrance = lobby.Root.Add(new DungeonEntrance(hub, lobby, camera));
        lobby.Fill(entrance, material);
        lobby.Root.ActiveSelf = false;
        return entrance;
    }

    void Fill(DungeonEntrance entrance, Material material)
    {
        var looks = new DoorLooks(
            new Material("Door, current") { Tint = new Vector4(1.25f, 1.1f, 0.7f, 1) },
            new Material("Door, past") { Tint = new Vector4(0.9f, 0.95f, 1, 1) },
            new Material("Door, next") { Tint = new Vector4(0.45f, 0.45f, 0.55f, 1) });
        var line = HeroStart + new Vector3(0, 0, DoorLine);
        for (var i = 0; i < DungeonEntrance.DoorCount; i++)
        {
            var at = line + new Vector3((i - 2) * DoorSpacing, 0, 0);
            var door = Root.AddChild("Door " + (i + 1), at);
            door.LocalRotation = Rotations.Yaw(180);
            var frame = door.Add(new MeshRenderer(LobbyModels.Frame(), looks.Current));
            var open = door.AddChild("Open");
            open.Add(new MeshRenderer(LobbyModels.OpenWay(), material));
            var shut = door.AddChild("Closed");
            shut.Add(new MeshRenderer(LobbyModels.ShutWay(), material));
            door.Add(new BoxCollider { Size = new Vector3(1.8f, 3, 1.2f), Center = new Vector3(0, 1.5f, 0.8f), IsTrigger = true });
            var component = door.Add(new EntranceDoor(entrance, frame, open, shut, looks));
            Pins.Add(new WorldPin(door, 3.3f) { Children = { component.LevelText } });
            doors.Add(component);
        }
        // The heroes are the run's own, each made from its template.
        foreach (var template in Dungeon.Run.Roster.Build(material, null).Heroes)
        {
            var hero = template(Root);
            (hero.Position, hero.Rotation) = (HeroStart, Quaternion.Identity);
            hero.Object.ActiveSelf = false;
            heroes.Add(hero);
        }
    }

    /// <summary>A point held to the flagstones before the doors.</summary>
    public Vector3 Keep(Vector3 point) => new(
        Math.Clamp(point.X, Middle.X - WalkHalfSize.X, Middle.X + WalkHalfSize.X),
        0,
        Math.Clamp(point.Z, Middle.Z - WalkHalfSize.Y, Middle.Z + WalkHalfSize.Y));
}
