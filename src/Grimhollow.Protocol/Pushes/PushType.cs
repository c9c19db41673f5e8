/*
 * Push.Read looks these texts up ordinally to choose the record class to deserialize; a type
 * without an entry in its Readers table yields null.
 */
namespace Grimhollow.Protocol;

/// <summary>The "type" texts of the server's pushes, compared exactly.</summary>
public static class PushType
{
    public const string ChunkData = "chunk_data";
    public const string SearchResponse = "search_response";
    public const string AttackResponse = "attack_response";
    public const string AttackFinished = "attack_finished";
    /// <summary>
    /// Carries the same MissionFinished record as AttackFinished, unlike AttackResponse.
    /// </summary>
    public const string DefenderAttackResponse = "defender_attack_response";
    public const string PowerResponse = "power_response";
    public const string NewQuests = "new_quests";
    public const string QuestCompleted = "quest_completed";
    public const string DungeonResponse = "dungeon_response";
}
