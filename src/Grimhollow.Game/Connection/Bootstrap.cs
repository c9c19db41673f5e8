using Grimhollow.Engine;
using Grimhollow.Startup;

namespace Grimhollow.Connection;

/// <summary>
/// The restart scene's one component: it ends the connection manager that outlived every load, and then opens
/// the village, whose new manager starts from the version gate.
/// </summary>
public sealed class Bootstrap : Component
{
    protected override void OnCreate() => ConnectionManager.Instance?.Object.Destroy();

    protected override void OnStart() => Game.LoadScene(GrimhollowGame.VillageScene);
}
