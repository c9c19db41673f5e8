/*
 * Covers the plain texts that are encrypted for registering, logging in, fetching initial data and
 * changing a name. SealedText builds each by joining fields with two bars, ending in a time in
 * seconds, and a matching TryRead method takes it apart. Device ids and names may contain bars
 * themselves, so reading works from the fixed fields at the ends and not by a plain split.
 */
namespace Grimhollow.Protocol.Tests;

public class SealedTextTests
{
    /// <summary>
    /// Parsed from upper case, so the lowercase id in the expected texts shows the format the code
    /// writes.
    /// </summary>
    static readonly Guid Player = Guid.Parse("AABBCCDD-EEFF-4011-8022-334455667788");

    [Fact]
    public void The_four_texts_join_their_fields_with_two_bars()
    {
        Assert.Equal("dev-1||1767000000", SealedText.Register("dev-1", 1_767_000_000));
        Assert.Equal("aabbccdd-eeff-4011-8022-334455667788||dev-1||1767000000", SealedText.Login(Player, "dev-1", 1_767_000_000));
        Assert.Equal("aabbccdd-eeff-4011-8022-334455667788||1767000000", SealedText.InitialData(Player, 1_767_000_000));
        Assert.Equal("aabbccdd-eeff-4011-8022-334455667788||Ada||1767000000", SealedText.ChangeName(Player, "Ada", 1_767_000_000));
    }

    /// <summary>
    /// The id is taken from the front and the seconds from the back, and what lies between is the
    /// name, bars included.
    /// </summary>
    [Fact]
    public void A_name_holding_bars_survives_seal_open_and_split()
    {
        var service = new EncryptionService("0123456789abcdefghijklmnopqrstuv");
        var text = SealedText.ChangeName(Player, "||Ada||the||Bold||", 1_767_000_000);

        // Confirms that the name really is a hard case: a plain split of this text gives seven
        // pieces instead of three.
        Assert.True(text.Split("||").Length > 3);
        Assert.True(service.TryDecrypt(service.Encrypt(text), out var opened));
        Assert.True(SealedText.TryReadChangeName(opened, out var player, out var name, out var seconds));
        Assert.Equal((Player, "||Ada||the||Bold||", 1_767_000_000L), (player, name, seconds));
    }

    [Fact]
    public void Each_text_reads_back_into_its_fields()
    {
        Assert.True(SealedText.TryReadRegister(SealedText.Register("a||b", 5), out var device, out var seconds));
        Assert.Equal(("a||b", 5L), (device, seconds));
        Assert.True(SealedText.TryReadLogin(SealedText.Login(Player, "dev", 6), out var player, out device, out seconds));
        Assert.Equal((Player, "dev", 6L), (player, device, seconds));
        Assert.True(SealedText.TryReadInitialData(SealedText.InitialData(Player, 7), out player, out seconds));
        Assert.Equal((Player, 7L), (player, seconds));
    }

    /// <summary>
    /// The rows lack the seconds, give them a sign or a leading space, hold a malformed id, or have
    /// no bars after the id. Sign and space need a strict number format, as long.Parse accepts both
    /// by default.
    /// </summary>
    [Theory]
    [InlineData("aabbccdd-eeff-4011-8022-334455667788||Ada")]
    [InlineData("aabbccdd-eeff-4011-8022-334455667788||Ada||-5")]
    [InlineData("aabbccdd-eeff-4011-8022-334455667788||Ada|| 5")]
    [InlineData("not-an-id||Ada||5")]
    [InlineData("aabbccdd-eeff-4011-8022-334455667788Ada||5")]
    public void A_text_without_an_id_first_or_seconds_last_is_refused(string text) =>
        Assert.False(SealedText.TryReadChangeName(text, out _, out _, out _));
}
