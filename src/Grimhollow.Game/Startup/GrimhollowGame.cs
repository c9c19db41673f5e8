using Grimhollow.Art;
using Grimhollow.Art.Sound;
using Grimhollow.Engine;
using Grimhollow.Village;

namespace Grimhollow.Startup;

/// <summary>Puts the game together from what the platform hands in: its scenes, theme and sounds.</summary>
public static class GrimhollowGame
{
    /// <summary>The village, with the world map as a layer of the same scene.</summary>
    public const int VillageScene = 0;

    /// <summary>A game with its first scene loading; the platform then runs its frames.</summary>
    public static Game Create(GameEnvironment environment, SoundBank? sounds)
    {
        var catalog = new SceneCatalog()
            .Add(VillageScene, () => new VillageScene(sounds));
        var game = new Game(environment, catalog);
        Theme.Apply(game);
        game.LoadScene(VillageScene);
        return game;
    }
}
