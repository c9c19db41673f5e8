using System.Numerics;
using Grimhollow.Protocol;

namespace Grimhollow.Village;

/// <summary>The village's missions list, filled from the state and from pushes.</summary>
public interface IMissionBoard
{
    void SetMissions(IReadOnlyList<Quest> quests, GameManager gameManager);

    void CompleteQuest(long playerQuestId);
}

/// <summary>The battle-report mailbox.</summary>
public interface IReportBox
{
    void SetInitialReports(IReadOnlyList<BattleReportModel> reports);

    void AddNewReport(BattleReportModel report);
}

/// <summary>The world map's hub as the village's state sets it up.</summary>
public interface IWorldSetup
{
    void SetUpWorldManager(int regionId, int cityId, Vector3 cityPosition, IReadOnlyList<SoldiersOnMission> marches);
}
