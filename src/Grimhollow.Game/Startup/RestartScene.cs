using Grimhollow.Connection;
using Grimhollow.Engine;

namespace Grimhollow.Startup;

/// <summary>Scene 2, which only restarts: its <see cref="Bootstrap"/> ends the connection and opens the village.</summary>
sealed class RestartScene : SceneBuilder
{
    public override string Name => "Restart";

    public override IEnumerable<object?> Build(Scene scene)
    {
        scene.Add("Bootstrap").Add(new Bootstrap());
        yield break;
    }
}
