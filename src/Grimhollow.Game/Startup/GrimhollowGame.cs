using Grimhollow.Art;
using Grimhollow.Art.Sound;
using Grimhollow.Connection;
using Grimhollow.Engine;
using Grimhollow.Services;

namespace Grimhollow.Startup;

/// <summary>Puts the game together from what the platform hands in: its scenes, theme, sounds and back-end.</summary>
public static class GrimhollowGame
{
    /// <summary>The village, with the world map as a layer of the same scene.</summary>
    public const int VillageScene = 0;

    /// <summary>A dungeon run, set up by the loading screen once it is in.</summary>
    public const int DungeonScene = 1;

    /// <summary>The full restart: it ends the connection and opens the village afresh.</summary>
    public const int RestartScene = ConnectionManager.RestartScene;

    /// <summary>The developer's test bed, opened from the village in developer mode.</summary>
    public const int TestBedScene = 3;

    /// <summary>The dungeon tutorial, opened from the village's settings panel.</summary>
    public const int TutorialScene = SceneChanger.TutorialScene;

    /// <summary>A game with its first scene loading; the platform then runs its frames.</summary>
    public static Game Create(GameEnvironment environment, SoundBank? sounds, ConnectionSettings connection) =>
        Create(environment, sounds, Task.FromResult(connection));

    /// <summary>A game that shows its start screen while the back-end it plays against is still starting.</summary>
    public static Game Create(GameEnvironment environment, SoundBank? sounds, Task<ConnectionSettings> connection)
    {
        var catalog = new SceneCatalog()
            .Add(VillageScene, () => new VillageStart(connection, sounds))
            .Add(DungeonScene, () => new Dungeon.Run.DungeonScene(sounds))
            .Add(RestartScene, () => new RestartScene())
            .Add(TestBedScene, () => new Dungeon.TestBed.TestBedScene(sounds))
            .Add(TutorialScene, () => new Dungeon.Tutorial.TutorialScene(sounds));
        var game = new Game(environment, catalog);
        Theme.Apply(game);
        // The first manager and overlay are kept from the start, so that the start screen, the version check and
        // the sign-in begin with the first frame while the village is built behind them; the village's own copies
        // then stand down.
        game.Persistent.Add("LoadingScreen").Add(new LoadingScreen(LoadingPictures.All) { SetUpDungeon = Dungeon.Run.DungeonScene.SetUp, TestBedScene = TestBedScene });
        game.Persistent.Add("ConnectionManager").Add(new ConnectionManager(connection));
        game.LoadSceneInBackground(VillageScene);
        return game;
    }
}
