/*
 * Checks the preference store against real files in a scratch folder: values written through one
 * store are read by another opened on the same path, damaged content is set aside, and writes
 * leave only the preference file. No save call is made, so each Set must reach the disk by itself.
 */
using Grimhollow.Desktop.Storage;

namespace Grimhollow.Desktop.Tests.Storage;

public class PreferenceFileTests
{
    [Fact]
    public void Values_survive_a_new_start()
    {
        using var folder = new ScratchFolder();
        var first = PreferenceFile.Open(folder.File("preferences.json"));
        first.SetString("PlayerId", "6f1c0b9e-1d2a-4c55-9a40-2b8d1f6f0e11");
        first.SetFloat("Music", 0.25f);
        first.SetInt("FPS", 30);

        var again = PreferenceFile.Open(folder.File("preferences.json"));
        Assert.Equal("6f1c0b9e-1d2a-4c55-9a40-2b8d1f6f0e11", again.GetString("PlayerId"));
        Assert.Equal(0.25f, again.GetFloat("Music"));
        Assert.Equal(30, again.GetInt("FPS"));
        Assert.Null(again.Damage);
    }

    [Theory]
    [InlineData("{\"Music\": \"0.5\", ")]
    [InlineData("[1, 2]")]
    [InlineData("\u0000\u0000\u0000")]
    public void A_damaged_file_is_kept_aside_and_not_overwritten(string damaged)
    {
        using var folder = new ScratchFolder();
        var path = folder.File("preferences.json");
        File.WriteAllText(path, damaged);

        // Opening damaged content does not throw; the store starts usable and reports the trouble
        // through Damage.
        var store = PreferenceFile.Open(path);
        store.SetInt("FPS", 60);

        Assert.Contains("damaged", store.Damage);
        // The set-aside copy must equal the input exactly, even after SetInt has written a new
        // file at the first path.
        Assert.Equal(damaged, File.ReadAllText(path + ".damaged"));
        Assert.Equal(60, PreferenceFile.Open(path).GetInt("FPS"));
    }

    [Fact]
    public void A_write_leaves_no_temporary_file_behind_nor_one_that_a_write_cut_short_left()
    {
        using var folder = new ScratchFolder();
        // Stands for a write that was cut short: half a JSON object under the temporary name.
        File.WriteAllText(folder.File(".preferences.json.tmp"), "{\"SF");
        var store = PreferenceFile.Open(folder.File("preferences.json"));
        store.SetString("SFX", "1");
        Assert.Equal(["preferences.json"], Directory.GetFiles(folder.Path).Select(Path.GetFileName));
    }
}
