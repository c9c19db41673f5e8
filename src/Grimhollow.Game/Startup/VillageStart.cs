using Grimhollow.Art.Sound;
using Grimhollow.Connection;
using Grimhollow.Engine;
using Grimhollow.Village;

namespace Grimhollow.Startup;

/// <summary>
/// Scene 0: the village, with a connection manager that stands down while another lives and otherwise (after a
/// restart) becomes the one kept for the rest of the game.
/// </summary>
sealed class VillageStart(Task<ConnectionSettings> connection, SoundBank? sounds) : SceneBuilder
{
    readonly VillageScene village = new(sounds);

    public override string Name => village.Name;

    public override IEnumerable<object?> Build(Scene scene)
    {
        scene.Add("ConnectionManager").Add(new ConnectionManager(connection));
        // The first frame of a background load shows what is already there, the start screen, and builds nothing.
        yield return null;
        foreach (var step in village.Build(scene)) yield return step;
    }
}
