using System.Numerics;
using Grimhollow.Protocol;

namespace Grimhollow.Village;

/// <summary>The world map's hub as the village's state sets it up.</summary>
public interface IWorldSetup
{
    void SetUpWorldManager(int regionId, int cityId, Vector3 cityPosition, IReadOnlyList<SoldiersOnMission> marches);
}
