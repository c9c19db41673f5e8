/*
 * Pins the JSON rules that the protocol's records share: enumerations, key matching, times, GUIDs
 * and text encoding. Small records such as BuildingRequest and ChunkSoldier serve as carriers,
 * each giving one field of the wanted type to WireJson. The reading tests check the field or the
 * exception, and the writing tests compare the text itself.
 */
using System.Text.Json;

namespace Grimhollow.Protocol.Tests;

public class JsonRulesTests
{
    /// <summary>
    /// A number with no member, such as 13, is kept as a cast value and not refused, so code that
    /// switches on the type must handle undeclared values.
    /// </summary>
    [Theory]
    [InlineData("8", Enums.BuildingType.Archer)]
    [InlineData("\"Archer\"", Enums.BuildingType.Archer)]
    [InlineData("\"archer\"", Enums.BuildingType.Archer)]
    [InlineData("13", (Enums.BuildingType)13)]
    public void Enumerations_are_read_by_number_or_name(string json, Enums.BuildingType expected) =>
        Assert.Equal(expected, WireJson.Read<BuildingRequest>($"{{\"buildingType\": {json}}}")!.buildingType);

    /// <summary>
    /// A comma-separated list of names is refused here, though Enum.Parse would combine it into one
    /// value. Null fails too, as the field cannot hold it.
    /// </summary>
    [Theory]
    [InlineData("\"Wood, Stone\"")]
    [InlineData("\"Castle\"")]
    [InlineData("1.5")]
    [InlineData("null")]
    public void Something_that_is_no_member_cannot_be_read(string json) =>
        Assert.Throws<JsonException>(() => WireJson.Read<BuildingRequest>($"{{\"buildingType\": {json}}}"));

    [Fact]
    public void Keys_match_without_regard_to_case_and_unknown_keys_are_ignored()
    {
        var request = WireJson.Read<BuildingRequest>("""{"BUILDINGINDEX": 3, "somethingNew": [1, {"a": 2}]}""")!;

        Assert.Equal(3, request.buildingIndex);
        Assert.Equal(Enums.BuildingType.Head, request.buildingType);
    }

    /// <summary>
    /// Text without an offset counts as UTC, not local time, and 12:20:30+02:00 is moved back two
    /// hours to 10:20:30.
    /// </summary>
    [Theory]
    [InlineData("2026-03-01T10:20:30Z")]
    [InlineData("2026-03-01T10:20:30")]
    [InlineData("2026-03-01T12:20:30+02:00")]
    [InlineData("2026-03-01T10:20:30.000+00:00")]
    public void Date_times_are_read_as_UTC_points_in_time(string text)
    {
        var time = WireJson.Read<ChunkSoldier>($"{{\"startTime\": \"{text}\"}}")!.startTime;

        // Kind needs its own check because DateTime equality compares ticks and ignores it.
        Assert.Equal(DateTimeKind.Utc, time.Kind);
        Assert.Equal(new DateTime(2026, 3, 1, 10, 20, 30, DateTimeKind.Utc), time);
    }

    /// <summary>
    /// A time of unspecified kind gets its Z with the hour unchanged, so the output does not shift
    /// with the time zone of the machine.
    /// </summary>
    [Fact]
    public void Date_times_and_GUIDs_are_written_as_UTC_and_lowercase_text()
    {
        var report = new BattleReportModel
        {
            date = new DateTime(2026, 3, 1, 10, 20, 30, DateTimeKind.Unspecified),
            attackerPlayerId = Guid.Parse("AABBCCDD-EEFF-4011-8022-334455667788"),
        };

        var json = WireJson.Write(report);

        Assert.Contains("\"date\": \"2026-03-01T10:20:30Z\"", json, StringComparison.Ordinal);
        Assert.Contains("\"attackerPlayerId\": \"aabbccdd-eeff-4011-8022-334455667788\"", json, StringComparison.Ordinal);
    }

    [Fact]
    public void A_login_body_is_written_with_its_device_in_UTF_8()
    {
        var body = new LoginBody
        {
            ddBody = "c2VhbGVk+/==",
            deviceInfo = new DeviceInfo
            {
                Platform = "Linux",
                DeviceModel = "Box",
                DeviceName = "Gülşen's Телефон",
                DeviceType = "Desktop",
                Language = "English",
                DeviceId = "dev-1",
            },
        };

        Assert.Equal("""
            {
              "ddBody": "c2VhbGVk+/==",
              "deviceInfo": {
                "Platform": "Linux",
                "DeviceModel": "Box",
                "DeviceName": "Gülşen's Телефон",
                "DeviceType": "Desktop",
                "Language": "English",
                "DeviceId": "dev-1"
              }
            }
            """, WireJson.Write(body));
    }
}
