using Grimhollow.Protocol;

namespace Grimhollow.Connection;

/// <summary>The world map's hub, which owns the player's marches and the resource search.</summary>
public interface IWorldReceiver
{
    void ResourceSearchResponse(SearchResponse response);

    void HandleSoldierResponse(SoldiersOnMission march);
}
