/*
 * Checks registration, login and the first load of a player's state against a running test server.
 * Each test starts its own server and client, so no accounts are shared between them. SignUpAsync
 * gives a player and token in one go, while the refusal tests build the sealed login or data
 * request by hand to spoil a single part. Times inside sealed texts are in seconds and start from
 * client.Now.
 */
using System.Net;
using System.Reflection;
using Grimhollow.Protocol;
using Grimhollow.Server.Tests.Running;

namespace Grimhollow.Server.Tests;

public class AccountTests
{
    [Fact]
    public async Task A_new_account_signs_in_to_a_village_of_seventeen_buildings()
    {
        await using var server = await TestServer.StartAsync();
        using var client = server.Client();
        var (player, token) = await client.SignUpAsync();

        var state = await client.InitialDataAsync(player, token);

        // The order of the buildings is part of what is checked, since the slices below pick them
        // by position: the head first, then six resource buildings, three military ones and seven
        // for defence. Kinds 10 and 11 occur three times each.
        int[] kinds = [0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 10, 10, 11, 11, 11, 12];
        var buildings = state.buildingModels!;
        Assert.Equal(kinds, buildings.Select(b => (int)b.buildingType));
        Assert.Equal([1, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0], buildings.Select(b => b.level));
        // These six are the two kinds that occur three times; the index restarts at 1 for each
        // kind.
        Assert.Equal([1, 2, 3, 1, 2, 3], buildings.Skip(10).Take(6).Select(b => b.buildingIndex));
        Assert.True(buildings[0] is HeadBuildingModel
        {
            knightLevel: 1, archerLevel: 1, wizardLevel: 1, knight2Level: 1, archer2Level: 1, wizard2Level: 1,
        });
        Assert.All(buildings.Skip(1).Take(6), b => Assert.True(b is ResourceBuildingModel { toolLevel: 1, storageLevel: 1 }));
        Assert.All(buildings.Skip(7).Take(3), b => Assert.True(b is MilitaryBuildingModel { weaponLevel: 1, armorLevel: 1, helmetLevel: 1 }));
        Assert.All(buildings.Skip(10), b => Assert.IsType<DefenceBuildingModel>(b));
        Assert.Equal(1, state.dungeonLevel);
        Assert.Matches("^Lord[0-9]{4}$", state.userName);
        // An exact match works because the server takes its time from the test clock, not from the
        // machine's.
        Assert.Equal(server.Time.GetUtcNow().UtcDateTime, state.serverTime);
        Assert.True(state.wood > 0 && state.gold > 0);
        Assert.NotEmpty(state.quests);
        Assert.Equal(0, state.offlineTime);
    }

    [Fact]
    public async Task Each_registration_makes_its_own_account()
    {
        await using var server = await TestServer.StartAsync();
        using var client = server.Client();

        // The device name is the same in both calls on purpose: it does not identify an account,
        // so a second registration gets a new id.
        Assert.NotEqual(await client.RegisterAsync("device-1"), await client.RegisterAsync("device-1"));
    }

    [Fact]
    public async Task The_version_is_the_text_the_game_shows()
    {
        await using var server = await TestServer.StartAsync();
        using var client = server.Client();
        // The build may append a '+' and further text to the informational version, so only the
        // part before it is compared.
        var shown = typeof(AccountTests).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()!.InformationalVersion.Split('+')[0];

        var reply = await client.GetAsync("/api/Versions/latest/android");

        Assert.Equal(shown, WireJson.Read<VersionReply>(await reply.Content.ReadAsStringAsync())!.versionName);
    }

    /// <summary>
    /// These names select the arms of the switch below. "not json" has no arm of its own and lands
    /// in the default, so a new name without an arm would quietly send that same cut-off body.
    /// </summary>
    public static TheoryData<string> BadLogins => ["not base64", "another key", "bad padding", "two fields", "bad id", "bad time", "stale time", "unknown player", "wrong device", "not json"];

    [Theory]
    [MemberData(nameof(BadLogins))]
    public async Task Every_bad_login_gets_the_one_same_refusal(string fault)
    {
        await using var server = await TestServer.StartAsync();
        using var client = server.Client();
        var player = await client.RegisterAsync("device-1");
        var now = client.Now;
        // Each body is meant to fail at one point only. "bad padding" is valid base64, so it gets
        // past decoding. "stale time" is two days old. "wrong device" names device-2 both inside
        // and outside the sealed text, so the two agree and only the registration with device-1
        // contradicts them.
        var body = fault switch
        {
            "not base64" => Client.LoginBody("%%%not-base64%%%", "device-1"),
            "another key" => Client.LoginBody(new EncryptionService("vutsrqponmlkjihgfedcba9876543210").Encrypt(SealedText.Login(player, "device-1", now)), "device-1"),
            "bad padding" => Client.LoginBody(Convert.ToBase64String(new byte[48]), "device-1"),
            "two fields" => Client.LoginBody(client.Seal($"{player:D}||{now}"), "device-1"),
            "bad id" => Client.LoginBody(client.Seal($"not-a-guid||device-1||{now}"), "device-1"),
            "bad time" => Client.LoginBody(client.Seal($"{player:D}||device-1||soon"), "device-1"),
            "stale time" => Client.LoginBody(client.Seal(SealedText.Login(player, "device-1", now - 2 * 86400)), "device-1"),
            "unknown player" => Client.LoginBody(client.Seal(SealedText.Login(Guid.Parse("0b6f7c1e-4c55-4a1b-9a57-0d51a2b3c4d5"), "device-1", now)), "device-1"),
            "wrong device" => Client.LoginBody(client.Seal(SealedText.Login(player, "device-2", now)), "device-2"),
            _ => "{\"ddBody\": ",
        };

        var reply = await client.PostAsync("/api/Login/Login", body);

        // Status and empty body are the same for all the faults, so the reply does not tell which
        // check failed.
        Assert.Equal(HttpStatusCode.Unauthorized, reply.StatusCode);
        Assert.Equal("", await reply.Content.ReadAsStringAsync());
    }

    /// <summary>
    /// The limit lies between 23 and 25 hours and holds both ways, for clocks that run behind as
    /// well as ahead.
    /// </summary>
    [Theory]
    [InlineData(-23, true), InlineData(23, true), InlineData(-25, false), InlineData(25, false)]
    public async Task A_sealed_time_may_stand_a_day_off_the_server_clock(int hours, bool taken)
    {
        await using var server = await TestServer.StartAsync();
        using var client = server.Client();
        var (player, token) = await client.SignUpAsync();

        // The token comes from a good sign-in, so the sealed time, shifted by hours * 3600
        // seconds, is the only thing that can cause a refusal.
        var reply = await client.InitialDataReplyAsync(client.Seal(SealedText.InitialData(player, client.Now + hours * 3600)), token);

        Assert.Equal(taken ? HttpStatusCode.OK : HttpStatusCode.Unauthorized, reply.StatusCode);
    }
}
