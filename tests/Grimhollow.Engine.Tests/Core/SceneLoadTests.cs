namespace Grimhollow.Engine.Tests.Core;

public class SceneLoadTests
{
    sealed class Alive : Component
    {
        public int Steps { get; private set; }

        protected internal override void Step() => Steps++;
    }

    /// <summary>Two scenes; the second takes three frames to build.</summary>
    sealed class Rooms : SceneBuilder
    {
        public Rooms(string name) => Name = name;

        public override string Name { get; }

        public override IEnumerable<object?> Build(Scene scene)
        {
            for (var i = 0; i < 3; i++)
            {
                scene.Add($"{Name} {i}").Add(new Alive());
                yield return null;
            }
        }
    }

    static Game NewGame() => new(TestGame.Environment(), new SceneCatalog().Add(0, () => new Rooms("Village")).Add(1, () => new Rooms("Dungeon")));

    [Fact]
    public void A_background_load_builds_over_frames_and_its_objects_come_alive_only_when_swapped_in()
    {
        var game = NewGame();
        game.LoadScene(0);
        game.Frame(0.016f);
        var keeper = game.Scene.Add("Keeper");
        var kept = keeper.Add(new Alive());
        keeper.KeepAcrossLoads();
        var village = game.Find("Village 0")!;

        var load = game.LoadSceneInBackground(1);
        game.Frame(0.016f);
        Assert.False(load.IsDone);
        Assert.Same(village, game.Find("Village 0"));
        Assert.Null(game.Find("Dungeon 0"));

        for (var i = 0; i < 5 && !load.IsDone; i++) game.Frame(0.016f);
        Assert.True(load.IsDone);
        Assert.False(village.IsAlive);
        Assert.Equal(1, game.Scene.Index);

        game.Frame(0.016f);
        Assert.True(game.Find("Dungeon 2")!.Get<Alive>()!.Steps > 0);
        Assert.Same(keeper, game.Find("Keeper"));
        Assert.True(kept.IsActive);
    }

    [Fact]
    public void A_load_at_once_replaces_a_background_load_and_ends_the_wait_on_it()
    {
        var game = NewGame();
        game.LoadScene(0);
        game.Frame(0.016f);
        var load = game.LoadSceneInBackground(1);
        game.Frame(0.016f);

        game.LoadScene(0);
        game.Frame(0.016f);
        Assert.True(load.IsDone);
        for (var i = 0; i < 5; i++) game.Frame(0.016f);
        Assert.Equal(0, game.Scene.Index);
        Assert.Null(game.Find("Dungeon 0"));
    }

    [Fact]
    public void Finding_takes_a_name_anywhere_or_a_path_from_a_root()
    {
        var game = NewGame();
        game.LoadScene(0);
        game.Frame(0.016f);
        var room = game.Find("Village 1")!;
        var door = room.AddChild("Doors").AddChild("Door");

        Assert.Same(door, game.Find("Door"));
        Assert.Same(door, game.Find("Village 1/Doors/Door"));
        Assert.Null(game.Find("Village 0/Doors/Door"));
        door.Destroy();
        game.Frame(0.016f);
        Assert.Null(game.Find("Door"));
    }
}
