/*
 * Covers the messages pushed to a client, in which a type string sits in the same JSON object as
 * the fields of a record. Push.Write merges the two, and Push.Read uses the type to choose the
 * record class. Text that cannot be read as a known push gives null, so callers test for null and
 * need no exception handling for the cases listed here.
 */
namespace Grimhollow.Protocol.Tests;

public class PushTests
{
    /// <summary>
    /// The type comes first and the record's keys follow at the same level, with no nested object
    /// around them.
    /// </summary>
    [Fact]
    public void A_push_puts_its_type_beside_the_record_s_keys()
    {
        Assert.Equal("""
            {
              "type": "dungeon_response",
              "soldiersEarned": 12,
              "goldEarned": 3400
            }
            """, Push.Write(PushType.DungeonResponse, new DungeonResponse { soldiersEarned = 12, goldEarned = 3400 }));
    }

    /// <summary>
    /// DefenderAttackResponse has to lead back to MissionFinished, since the text names only the
    /// type and not the class.
    /// </summary>
    [Fact]
    public void A_written_push_reads_back_as_its_type_and_record()
    {
        var sent = new MissionFinished
        {
            gold = 5,
            battleReport = new BattleReportModel { teamId = 9, attackerName = "Ada", victory = true },
        };

        var push = Push.Read(Push.Write(PushType.DefenderAttackResponse, sent))!;

        Assert.Equal(PushType.DefenderAttackResponse, push.Type);
        var read = Assert.IsType<MissionFinished>(push.Record);
        Assert.Equal((5, 9, "Ada", true), (read.gold, read.battleReport!.teamId, read.battleReport.attackerName, read.battleReport.victory));
    }

    /// <summary>
    /// Two choices happen in one read: chunk_data selects ChunkResponse, then objectType 3 selects
    /// GoldData for the element.
    /// </summary>
    [Fact]
    public void A_map_push_reads_its_objects_by_kind()
    {
        var push = Push.Read("""{"type": "chunk_data", "data": [{"objectType": 3, "goldAmount": 60}], "teams": [{"id": 4}]}""")!;

        var chunk = Assert.IsType<ChunkResponse>(push.Record);
        Assert.Equal(60, Assert.IsType<GoldData>(Assert.Single(chunk.data!)).goldAmount);
        Assert.Equal(4, Assert.Single(chunk.teams!).id);
    }

    /// <summary>
    /// The key may be written Type, and a record may lack its fields, as new_quests does. The
    /// questId of 6000000000 needs 64 bits.
    /// </summary>
    [Theory]
    [InlineData("""{"type": "power_response", "power": 1234}""", PushType.PowerResponse)]
    [InlineData("""{"Type": "quest_completed", "questId": 6000000000}""", PushType.QuestCompleted)]
    [InlineData("""{"type": "new_quests"}""", PushType.NewQuests)]
    [InlineData("""{"type": "search_response", "x": 1, "y": 2}""", PushType.SearchResponse)]
    [InlineData("""{"type": "attack_response", "teamId": 3}""", PushType.AttackResponse)]
    [InlineData("""{"type": "attack_finished"}""", PushType.AttackFinished)]
    public void Each_known_type_is_read(string text, string type) =>
        Assert.Equal(type, Push.Read(text)!.Type);

    /// <summary>
    /// The type's value is case-sensitive, unlike its key, so Power_response is unknown. A known
    /// type is still refused if a field has the wrong kind of value or a list holds null, even one
    /// nested in a quest's rewards.
    /// </summary>
    [Theory]
    [InlineData("""{"type": "Power_response", "power": 5}""")]
    [InlineData("""{"power": 5}""")]
    [InlineData("""{"type": "weather_report"}""")]
    [InlineData("""{"type": 7}""")]
    [InlineData("""{"type": "power_response", "power": "lots"}""")]
    [InlineData("""{"type": "new_quests", "newQuests": [null]}""")]
    [InlineData("""{"type": "new_quests", "newQuests": [{"questId": 1, "rewards": [null]}]}""")]
    [InlineData("""["type", "power_response"]""")]
    [InlineData("power_response")]
    [InlineData("")]
    public void A_text_that_is_no_known_push_gives_nothing(string text) =>
        Assert.Null(Push.Read(text));
}
