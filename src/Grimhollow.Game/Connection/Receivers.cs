using Grimhollow.Protocol;

namespace Grimhollow.Connection;

/// <summary>The world map's streamer, which draws the map objects and marching teams around the view.</summary>
public interface IChunkReceiver
{
    void RenderResponse(ChunkResponse response);
}

/// <summary>The world map's hub, which owns the player's marches and the resource search.</summary>
public interface IWorldReceiver
{
    void ResourceSearchResponse(SearchResponse response);

    void HandleSoldierResponse(SoldiersOnMission march);
}

/// <summary>A dungeon run that has ended and waits for the server's account of what it earned.</summary>
public interface IDungeonReceiver
{
    void SetVictoryPanel(string soldiersEarned, string goldEarned);
}
