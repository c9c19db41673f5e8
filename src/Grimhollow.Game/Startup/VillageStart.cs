using Grimhollow.Art.Sound;
using Grimhollow.Connection;
using Grimhollow.Engine;
using Grimhollow.Village;

namespace Grimhollow.Startup;

/// <summary>
/// Scene 0: the village, with the connection manager that the first load keeps for the rest of the game and
/// that later loads find already there.
/// </summary>
sealed class VillageStart(ConnectionSettings connection, SoundBank? sounds) : SceneBuilder
{
    readonly VillageScene village = new(sounds);

    public override string Name => village.Name;

    public override IEnumerable<object?> Build(Scene scene)
    {
        scene.Add("ConnectionManager").Add(new ConnectionManager(connection));
        foreach (var step in village.Build(scene)) yield return step;
    }
}
