/*
 * Checks that knowing an account's id does not let a second device into that account. An owner
 * plays on its bundled back-end while a second home folder reaches the same server through
 * environment settings, first with the owner's id planted in its preferences, then without. The
 * owner's game stays open throughout, because its server and its log serve both devices.
 */
using Grimhollow.Connection;
using Grimhollow.Desktop.Storage;
using Grimhollow.Desktop.Tests.Storage;

namespace Grimhollow.Desktop.Tests.Hosting;

public class AccountIsolationTests
{
    [Fact]
    public void Another_device_cannot_play_an_account_it_names_nor_rename_it_through_its_own()
    {
        using var homeA = new ScratchFolder();
        using var owner = new SoloGame(homeA);
        owner.RunUntilVillageReady();
        var server = owner.Session.Backend.Server!;
        var remote = new Dictionary<string, string>
        {
            ["GRIMHOLLOW_HOST"] = server.Host,
            ["GRIMHOLLOW_BODY_KEY"] = server.BodyKey,
            ["GRIMHOLLOW_TRUST"] = homeA.File("server.crt"),
        };
        var ownerId = owner.Connection.PlayerId.ToString("D");
        var ownerName = owner.Header.PlayerNameText.Text;

        using var homeB = new ScratchFolder();
        // The other device somehow holds the owner's id in its preferences for this host.
        var stolen = PreferenceFile.Open(Path.Combine(homeB.Path, "preferences", server.Host.Replace(':', '_') + ".json"));
        // The file name must be the one the session opens for this host, with the colon turned to
        // an underscore, or the planted id would go unread.
        stolen.SetString(ConnectionManager.PlayerIdKey, ownerId);
        using (var intruder = new SoloGame(homeB, environment: remote))
        {
            intruder.RunUntil(() => intruder.Shows("Connection Lost"), "the refused login");
            Assert.Null(intruder.Hub?.InitialData);
            // A failed login keeps the stored id: nothing is thrown away on a request's failure.
            Assert.Equal(ownerId, intruder.Session.Preferences.GetString(ConnectionManager.PlayerIdKey));
        }
        File.Delete(Path.Combine(homeB.Path, "preferences", server.Host.Replace(':', '_') + ".json"));
        using (var other = new SoloGame(homeB, environment: remote))
        {
            other.RunUntilVillageReady();
            Assert.NotEqual(ownerId, other.Connection.PlayerId.ToString("D"));
            other.Hub!.SetName("Intruder");
            other.RunUntil(() => owner.Log.Count("POST " + ConnectionManager.ChangeNamePath + " 204") == 1, "the rename");
        }
        // Each game's frames make that game current, so the owner's must be made current again
        // before it is called directly.
        owner.Game.MakeCurrent();
        owner.Connection.LoadBootstrapScene();
        // The three starts so far account for three version checks. Waiting for the fourth keeps
        // the state loaded before the restart from ending the wait early.
        owner.RunUntil(() => owner.Log.Count("GET " + ConnectionManager.VersionPath) >= 4 && owner.Hub?.InitialData is not null, "the owner's state again");
        Assert.Equal(ownerName, owner.Header.PlayerNameText.Text);
    }
}
