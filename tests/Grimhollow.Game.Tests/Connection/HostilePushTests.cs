/*
 * Feeds one bad text at a time straight to ConnectionManager.HandleMessage, with no socket
 * involved, and then a good one. Each case gets a new village, so no case depends on what another
 * left behind. A case passes if the good push takes effect and the game's error count has not
 * moved.
 */
using Grimhollow.Connection;
using Grimhollow.Game.Tests.World;

namespace Grimhollow.Game.Tests.Connection;

/// <summary>
/// Damaged and hostile texts on the socket, each handed to a village with its map open, its missions and a run
/// waiting for its result: every one is dropped or taken without harm, and the push after it is handled.
/// </summary>
public class HostilePushTests
{
    public static TheoryData<string, string> Cases => new()
    {
        { "truncated", """{"type": "power_response", "pow""" },
        { "truncated map", """{"type": "chunk_data", "data": [{"mapObjectId": 1, "x": 3, "objectType": 3""" },
        { "not text", "\u0000\u0001\uFFFD" },
        { "a lone surrogate", "{\"type\": \"chunk_data\", \"data\": [{\"objectType\": 0, \"name\": \"\uD800\"}]}" },
        { "type of another kind", """{"type": {"power_response": 1}, "power": 5}""" },
        { "type null", """{"type": null}""" },
        { "unknown kind", """{"type": "weather_report", "rain": true}""" },
        { "unknown map kind", """{"type": "chunk_data", "data": [{"mapObjectId": 9, "x": 50, "y": 50, "objectType": 999}]}""" },
        { "unknown hero", """{"type": "attack_response", "teamId": 4, "heroes": [77], "destinationX": 41, "destinationZ": 41}""" },
        { "number as text", """{"type": "attack_finished", "gold": "all of it"}""" },
        { "list as number", """{"type": "new_quests", "newQuests": 5}""" },
        { "object as list", """{"type": "chunk_data", "data": {"x": 1}}""" },
        { "bool as number", """{"type": "dungeon_response", "goldEarned": true}""" },
        { "nulls", """{"type": "chunk_data", "data": null, "teams": null}""" },
        { "null rows", """{"type": "chunk_data", "data": [null], "teams": [null]}""" },
        { "null quest", """{"type": "new_quests", "newQuests": [null]}""" },
        { "empty records", """{"type": "search_response"}""" },
        { "empty march", """{"type": "attack_response"}""" },
        { "empty report", """{"type": "defender_attack_response", "battleReport": {}}""" },
        { "unknown quest", """{"type": "quest_completed", "questId": -1}""" },
        { "past int", """{"type": "power_response", "power": 99999999999999999999}""" },
        { "far off the map", """{"type": "chunk_data", "data": [{"mapObjectId": 2, "x": 2147483647, "y": -2147483648, "objectType": 3, "level": -5}]}""" },
        { "far search", """{"type": "search_response", "x": 2147483647, "y": -2147483648}""" },
        { "march to nowhere", """{"type": "attack_response", "teamId": -1, "destinationX": 2147483647, "destinationZ": -2147483648, "startTime": "0001-01-01T00:00:00Z", "arrivalTime": "9999-12-31T23:59:59Z"}""" },
        { "huge totals", """{"type": "attack_finished", "wood": 2147483647, "gold": 2147483647, "stone": -2147483648, "soldierCount": -1}""" },
        { "huge name", $$"""{"type": "chunk_data", "data": [{"mapObjectId": 3, "x": 42, "y": 42, "objectType": 0, "name": "{{new string('W', 2_000_000)}}"}]}""" },
        { "many objects", $$"""{"type": "chunk_data", "data": [{{string.Join(",", Enumerable.Range(0, 20_000).Select(i => $$"""{"mapObjectId": {{i}}, "x": {{i % 200}}, "y": {{i / 200}}, "objectType": 1}"""))}}]}""" },
        { "deep", """{"type": "power_response", "power": 1, "x": """ + new string('[', 5000) + new string(']', 5000) + "}" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_damaged_or_hostile_push_is_dropped_and_the_next_one_is_handled(string name, string text)
    {
        var village = MapVillage.Start();
        village.OpenMap();
        var connection = village.Game.Scene.Add("ConnectionManager").Add(new ConnectionManager(new ConnectionSettings("127.0.0.1:9", new string('k', 32))));
        // The receivers must be set before the first push, or the texts would have no village to
        // act on.
        connection.SetManagers(village.Hub, village.World, village.Streamer);
        // Taken after the setup, so only errors raised from here on count against the case.
        var errors = village.Game.ErrorCount;

        connection.HandleMessage(text);
        // Half a second of frames lets the village work with whatever the text changed, so trouble
        // that shows up only in a later frame is caught as well.
        village.Run(0.5f);
        connection.HandleMessage("""{"type": "power_response", "power": 1234}""");
        village.Run(0.1f);

        // Assert.True is used for its message, which names the failing case.
        Assert.True(village.Hub.Power == 1234, name);
        Assert.Equal(errors, village.Game.ErrorCount);
    }
}
