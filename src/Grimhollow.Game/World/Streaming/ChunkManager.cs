using System.Numerics;
using Grimhollow.Connection;
using Grimhollow.Engine;
using Grimhollow.Protocol;

namespace Grimhollow.World;

/// <summary>
/// Streams the world map around its camera: once the view has moved more than 3 units or zoomed by more than 2 it
/// asks the server for the ground the camera sees, and it draws each reply from pools, keeping what is already
/// shown, taking new objects for new tiles and returning what the reply no longer lists.
/// </summary>
public sealed partial class ChunkManager(WorldManager worldManager, SceneObject map, MapKit kit) : Component, IChunkReceiver
{
    /// <summary>How far the camera moves, in units, before the view is asked for again.</summary>
    public const float MoveStep = 3;

    /// <summary>How much the camera zooms before the view is asked for again.</summary>
    public const float ZoomStep = 2;

    Camera cam = null!;
    public int regionId;
    public int mapObjectId;
    Vector3 lastTransform;
    float lastOrtoSize;
    Vector3 topLeftHit;
    Vector3 bottomLeftHit;
    Vector3 bottomRightHit;
    Vector3 topRightHit;
    readonly Dictionary<(int X, int Y), Component> activeTiles = [];
    readonly Dictionary<int, WorldSoldier> activeSoldiers = [];
    readonly HashSet<(int X, int Y)> tilesToRemove = [];
    readonly HashSet<int> soldiersToRemove = [];

    /// <summary>Every map object shown, by its tile.</summary>
    public IReadOnlyDictionary<(int X, int Y), Component> ActiveTiles => activeTiles;

    /// <summary>Every team shown because a reply listed it, by its id.</summary>
    public IReadOnlyDictionary<int, WorldSoldier> ActiveSoldiers => activeSoldiers;

    /// <summary>A shown object has gone back to its pool, its tile no longer in view.</summary>
    public event Action<Component>? Recycled;

    /// <summary>Requests sent since the scene began.</summary>
    public int Requests { get; private set; }

    /// <summary>Replies applied since the scene began; one for each request the server answered.</summary>
    public int Replies { get; private set; }

    protected override void OnCreate() => CreatePools();

    protected override void OnStart() => cam = Object.Require<Camera>();

    protected override void Step()
    {
        var p = Object.LocalPosition;
        if (Vector3.Distance(lastTransform, p) <= MoveStep && MathF.Abs(lastOrtoSize - cam.OrthographicSize) <= ZoomStep) return;
        var screen = Game.Screen;
        Corner(new Vector2(0, Screen.Height), ref topLeftHit);
        Corner(Vector2.Zero, ref bottomLeftHit);
        Corner(new Vector2(screen.Width, 0), ref bottomRightHit);
        Corner(new Vector2(screen.Width, Screen.Height), ref topRightHit);
        // The area asked for reaches as far past the view as the camera may move or zoom out before it asks again,
        // so that the land at the edges is there before it shows.
        var across = MoveStep + (ZoomStep * cam.Aspect);
        var deep = MoveStep + (ZoomStep * MapCamera.Depth);
        var request = new ChunkRequest
        {
            regionId = regionId,
            leftTopX = Whole(topLeftHit.X - across),
            leftTopY = Whole(topLeftHit.Z + deep),
            rightBottomX = Whole(bottomRightHit.X + across),
            rightBottomY = Whole(bottomRightHit.Z - deep),
            leftBottomX = Whole(bottomLeftHit.X - across),
            leftBottomY = Whole(bottomLeftHit.Z - deep),
            rightTopX = Whole(topRightHit.X + across),
            rightTopY = Whole(topRightHit.Z + deep),
        };
        lastTransform = p;
        lastOrtoSize = cam.OrthographicSize;
        Requests++;
        if (ConnectionManager.Instance is { } connection)
            connection.SendJson(new PlayerMessageEnvelope<ChunkRequest>(Enums.WSSMessageType.GetChunk, connection.PlayerId, request));
    }

    /// <summary>Halves go to the even neighbour: 2.5 is 2, 3.5 is 4.</summary>
    public static int Whole(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);

    // Where a corner's ray meets the map's ground, in map space; a ray along or away from the ground keeps the last.
    void Corner(Vector2 point, ref Vector3 hit)
    {
        var ray = cam.ScreenPointToRay(point);
        var origin = map.InverseTransformPoint(ray.Origin);
        var direction = ray.Direction;
        if (MathF.Abs(direction.Y) < 1e-6f) return;
        var distance = -origin.Y / direction.Y;
        if (distance <= 0) return;
        hit = origin + (direction * distance);
    }

    /// <summary>The object shown on a tile, if any.</summary>
    public bool GetActiveTileInfo((int X, int Y) pos, out Component? shown) => activeTiles.TryGetValue(pos, out shown);

    /// <summary>Applies one reply as the whole content of the view.</summary>
    public void RenderResponse(ChunkResponse response)
    {
        // A reply without its list of objects says nothing of the view; nor does one that this streamer never asked
        // for, such as the answer to the map of a village since loaded again, which may come before this map was ever open.
        if (response.data is not { } data || Requests == 0) return;
        Replies++;
        tilesToRemove.Clear();
        tilesToRemove.UnionWith(activeTiles.Keys);
        foreach (var record in data)
        {
            var tile = (record.x, record.y);
            if (activeTiles.ContainsKey(tile))
            {
                tilesToRemove.Remove(tile);
                continue;
            }
            if (Take(record) is not { } shown) continue;
            shown.Object.LocalPosition = new Vector3(record.x, 0, record.y);
            shown.Object.ActiveSelf = true;
            activeTiles[tile] = shown;
        }
        foreach (var tile in tilesToRemove)
        {
            var shown = activeTiles[tile];
            Return(shown);
            activeTiles.Remove(tile);
            Recycled?.Invoke(shown);
        }
        worldManager.LearnTargets();
        // A reply with no list of teams at all leaves the teams shown as they are.
        if (response.teams is not { } teams) return;
        soldiersToRemove.Clear();
        soldiersToRemove.UnionWith(activeSoldiers.Keys);
        foreach (var team in teams)
        {
            if (activeSoldiers.ContainsKey(team.id))
            {
                soldiersToRemove.Remove(team.id);
                continue;
            }
            var soldier = worldManager.GetSoldierQueue();
            soldier.SetTarget(worldManager, new Vector3(team.startX, 0, team.startY), new Vector3(team.endX, 0, team.endY), team.startTime, team.endTime, team.returning, team.id);
            soldier.Object.ActiveSelf = true;
            activeSoldiers[team.id] = soldier;
        }
        foreach (var id in soldiersToRemove)
        {
            var soldier = activeSoldiers[id];
            activeSoldiers.Remove(id);
            worldManager.ReturnSoldierQueue(soldier);
        }
    }

    /// <summary>Forgets the team shown under a soldier's id once it is home.</summary>
    public void RemoveActiveSoldier(WorldSoldier soldier)
    {
        activeSoldiers.Remove(soldier.MissionId);
    }
}
