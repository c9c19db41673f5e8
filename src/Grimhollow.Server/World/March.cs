using Grimhollow.Protocol;

namespace Grimhollow.Server.World;

/// <summary>
/// One march as it sets out: who sends whom against what, from which tile to which, and its three moments, the
/// arrival at the target and the return home taking the same time.
/// </summary>
sealed record March(int Id, Guid Player, string PlayerName, int CityId, int Target, int Region, int FromX, int FromY, int ToX, int ToY,
    List<Enums.HeroType> Heroes, int Melee, int Archer, int Wizard, DateTime Start, DateTime Arrive, DateTime Home)
{
    /// <summary>As the player's own march list shows it: on its way there, or on its way home over the whole trip.</summary>
    public SoldiersOnMission Mission(bool returning) => new()
    {
        teamId = Id,
        heroes = [.. Heroes],
        destinationX = ToX,
        destinationZ = ToY,
        startTime = Start,
        arrivalTime = returning ? Home : Arrive,
        meleeCount = Melee,
        archerCount = Archer,
        wizardCount = Wizard,
        returning = returning,
    };

    /// <summary>As anyone viewing the ground it crosses sees it, its player named by the number of its city.</summary>
    public ChunkSoldier Team(bool returning) => new()
    {
        id = Id,
        playerId = CityId,
        playerName = PlayerName,
        startX = FromX,
        startY = FromY,
        endX = ToX,
        endY = ToY,
        startTime = Start,
        endTime = returning ? Home : Arrive,
        returning = returning,
    };

    /// <summary>Whether its way crosses the tiles from (x0, y0) to (x1, y1).</summary>
    public bool Crosses(int region, int x0, int y0, int x1, int y1) =>
        region == Region && Math.Min(FromX, ToX) <= x1 && Math.Max(FromX, ToX) >= x0 && Math.Min(FromY, ToY) <= y1 && Math.Max(FromY, ToY) >= y0;
}
