/*
 * Fixes the JSON text of the messages exchanged with the back end. Envelopes are built with a type
 * and data, written by WireJson.Write and compared with literal text, so key order, indentation
 * and enum numbers all count; other tests read the text back with WireJson.Read. Each envelope
 * draws its own random requestId, so the expected texts take it from the message under test.
 */
namespace Grimhollow.Protocol.Tests;

public class EnvelopeTests
{
    static readonly Guid Player = Guid.Parse("aabbccdd-eeff-4011-8022-334455667788");

    [Fact]
    public void A_message_is_indented_JSON_with_its_keys_in_order()
    {
        var message = new MessageEnvelope<BuildingRequest>(
            Enums.WSSMessageType.UpgradeTool, new BuildingRequest { buildingType = Enums.BuildingType.Arbalet, buildingIndex = 2 });

        // The two dollar signs let single braces stand as JSON while double ones insert a value,
        // and the indentation of the closing quotes is cut from each line. Enums are written as
        // numbers: UpgradeTool as 11, Arbalet as 10.
        Assert.Equal($$"""
            {
              "type": 11,
              "requestId": "{{message.requestId}}",
              "data": {
                "buildingType": 10,
                "buildingIndex": 2
              }
            }
            """, WireJson.Write(message));
    }

    [Fact]
    public void A_player_message_carries_the_player_before_its_data()
    {
        // The data need not be an object: a plain int is written as a bare number under the data
        // key.
        var message = new PlayerMessageEnvelope<int>(Enums.WSSMessageType.ReadBattleReport, Player, 77);

        Assert.Equal($$"""
            {
              "type": 31,
              "requestId": "{{message.requestId}}",
              "playerId": "aabbccdd-eeff-4011-8022-334455667788",
              "data": 77
            }
            """, WireJson.Write(message));
    }

    [Fact]
    public void A_finished_run_lists_the_entry_keys_then_its_own()
    {
        // goldBuffAmount is left at zero, and a zero buff is not written, so isFinished is the
        // last key in the expected text.
        var message = new MessageEnvelope<DungeonFinishedRequest>(Enums.WSSMessageType.DungeonFinished, new DungeonFinishedRequest
        {
            playerUid = Player,
            roamId = Guid.Parse("00000000-0000-4000-8000-00000000000a"),
            dungeonLevel = 3,
            heroId = 5,
            isFinished = true,
        });

        Assert.Equal($$"""
            {
              "type": 51,
              "requestId": "{{message.requestId}}",
              "data": {
                "playerUid": "aabbccdd-eeff-4011-8022-334455667788",
                "roamId": "00000000-0000-4000-8000-00000000000a",
                "dungeonLevel": 3,
                "heroId": 5,
                "isFinished": true
              }
            }
            """, WireJson.Write(message));
    }

    [Fact]
    public void A_finished_run_s_gold_buff_is_its_last_key_and_reads_back()
    {
        var sent = new MessageEnvelope<DungeonFinishedRequest>(Enums.WSSMessageType.DungeonFinished, new DungeonFinishedRequest
        {
            playerUid = Player,
            dungeonLevel = 3,
            isFinished = true,
            goldBuffAmount = 0.4f,
        });
        var text = WireJson.Write(sent);

        // Only the end is compared, which is enough to show that the buff comes last. The float
        // must be written as 0.4, without the extra digits that widening it to a double would
        // bring.
        Assert.EndsWith("""
                "isFinished": true,
                "goldBuffAmount": 0.4
              }
            }
            """, text);
        Assert.Equal(0.4f, WireJson.Read<MessageEnvelope<DungeonFinishedRequest>>(text)!.data!.goldBuffAmount);
    }

    /// <summary>
    /// A missing buff and a negative one both read as 0, and a buff of 0 is left out on writing, so
    /// -0.2 does not survive a round trip.
    /// </summary>
    [Theory]
    [InlineData("""{"isFinished": true}""")]
    [InlineData("""{"isFinished": true, "goldBuffAmount": -0.2}""")]
    public void A_run_without_a_gold_buff_reads_and_writes_none(string data)
    {
        var read = WireJson.Read<DungeonFinishedRequest>(data)!;

        Assert.Equal(0f, read.goldBuffAmount);
        Assert.DoesNotContain("goldBuffAmount", WireJson.Write(read), StringComparison.Ordinal);
    }

    [Fact]
    public void Every_message_gets_a_fresh_random_request_id()
    {
        var first = new BareMessage(Enums.WSSMessageType.BanaParaVer);
        var second = new BareMessage(Enums.WSSMessageType.BanaParaVer);

        Assert.NotEqual(first.requestId, second.requestId);
        Assert.Equal(4, first.requestId.Version);
        // The third group starts with the version digit 4 and the fourth with 8, 9, a or b, the
        // variant of a random UUID; letters are lower case.
        Assert.Matches("^[0-9a-f]{8}-[0-9a-f]{4}-4[0-9a-f]{3}-[89ab][0-9a-f]{3}-[0-9a-f]{12}$", first.requestId.ToString());
        // A bare message has no data key at all, not one that holds null.
        Assert.Equal($$"""
            {
              "type": 101,
              "requestId": "{{first.requestId}}"
            }
            """, WireJson.Write(first));
    }

    [Fact]
    public void The_back_end_reads_a_message_by_its_type_then_whole()
    {
        var sent = new PlayerMessageEnvelope<AttackRequest>(Enums.WSSMessageType.AttackCity, Player, new AttackRequest
        {
            mapObjectId = 12,
            heroes = [Enums.HeroType.Knight, Enums.HeroType.Wizard2],
            archerCount = 40,
        });
        var text = WireJson.Write(sent);

        // The first read takes only type and requestId and passes over the keys BareMessage does
        // not have. The type then tells which full envelope to read from the same text.
        var bare = WireJson.Read<BareMessage>(text)!;
        var read = WireJson.Read<PlayerMessageEnvelope<AttackRequest>>(text)!;

        Assert.Equal((Enums.WSSMessageType.AttackCity, sent.requestId), (bare.type, bare.requestId));
        Assert.Equal((Player, 12, 40), (read.playerId, read.data!.mapObjectId, read.data.archerCount));
        // Compared element by element, so the heroes must come back in the order they were sent.
        Assert.Equal([Enums.HeroType.Knight, Enums.HeroType.Wizard2], read.data.heroes);
    }
}
