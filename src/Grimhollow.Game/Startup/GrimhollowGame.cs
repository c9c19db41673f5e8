using Grimhollow.Art;
using Grimhollow.Art.Sound;
using Grimhollow.Connection;
using Grimhollow.Engine;

namespace Grimhollow.Startup;

/// <summary>Puts the game together from what the platform hands in: its scenes, theme, sounds and back-end.</summary>
public static class GrimhollowGame
{
    /// <summary>The village, with the world map as a layer of the same scene.</summary>
    public const int VillageScene = 0;

    /// <summary>The full restart: it ends the connection and opens the village afresh.</summary>
    public const int RestartScene = ConnectionManager.RestartScene;

    /// <summary>A game with its first scene loading; the platform then runs its frames.</summary>
    public static Game Create(GameEnvironment environment, SoundBank? sounds, ConnectionSettings connection)
    {
        var catalog = new SceneCatalog()
            .Add(VillageScene, () => new VillageStart(connection, sounds))
            .Add(RestartScene, () => new RestartScene());
        var game = new Game(environment, catalog);
        Theme.Apply(game);
        game.LoadScene(VillageScene);
        return game;
    }
}
