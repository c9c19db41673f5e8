/*
 * Covers quests, battle reports and finished missions read from sparse JSON, where the result for
 * an absent key matters as much as the values given. WireJson.Read fills each record and the tests
 * check both.
 */
namespace Grimhollow.Protocol.Tests;

public class QuestAndReportTests
{
    /// <summary>
    /// The playerQuestId is 2^53 + 1, which a double would round to 9007199254740992, so the value
    /// must pass through as a 64-bit integer.
    /// </summary>
    [Fact]
    public void A_quest_reads_ids_beyond_32_bits_and_defaults_to_no_rewards()
    {
        var quest = WireJson.Read<Quest>(
            """{"chapterId": 5000000000, "playerQuestId": 9007199254740993, "questState": "COMPLETED", "questType": 11}""")!;

        Assert.Equal(5_000_000_000L, quest.chapterId);
        Assert.Equal(9_007_199_254_740_993L, quest.playerQuestId);
        Assert.Equal(QuestState.COMPLETED, quest.questState);
        Assert.Equal(QuestType.GoldMine, quest.questType);
        Assert.Empty(quest.rewards);
    }

    [Fact]
    public void A_battle_report_missing_its_flags_is_unread_and_lost_by_the_attacker()
    {
        var report = WireJson.Read<BattleReportModel>("""{"teamId": 4, "attackerPlayerId": "AABBCCDD-EEFF-4011-8022-334455667788"}""")!;

        Assert.False(report.isRead);
        Assert.False(report.victory);
        Assert.Equal(Guid.Parse("aabbccdd-eeff-4011-8022-334455667788"), report.attackerPlayerId);
    }

    /// <summary>
    /// Null tells a battle without a report apart from one whose report has only default values.
    /// </summary>
    [Fact]
    public void A_battle_without_a_report_carries_none()
    {
        var finished = WireJson.Read<MissionFinished>("""{"teamId": 2, "gold": 900}""")!;

        Assert.Equal(900, finished.gold);
        Assert.Null(finished.battleReport);
    }
}
