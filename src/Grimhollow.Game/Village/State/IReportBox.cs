/*
 * Lets GameManager hand over battle reports without knowing the mailbox's class.
 */
using Grimhollow.Protocol;

namespace Grimhollow.Village;

/// <summary>The battle-report mailbox.</summary>
public interface IReportBox
{
    /// <summary>
    /// Called on each state applied, before missions and buildings take theirs.
    /// </summary>
    void SetInitialReports(IReadOnlyList<BattleReportModel> reports);

    void AddNewReport(BattleReportModel report);
}
