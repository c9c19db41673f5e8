using Grimhollow.Art;
using Grimhollow.Engine;

namespace Grimhollow.Services;

/// <summary>
/// The full-screen overlay with a picture, a progress bar and a percentage that hides every scene
/// switch and the wait for the player's state, and that performs the switches between the village
/// and the dungeon. It outlives scene loads: the first one made is the one, later copies destroy themselves.
/// </summary>
public sealed class LoadingScreen(IReadOnlyList<Painting> sprites) : Component
{
    static readonly string[] Percents = MakePercents();

    readonly LoadingOverlay canvas = new();
    int amount;
    bool count;
    bool close = true;
    float counter;
    float duration = 1.5f;

    public static LoadingScreen? Instance => SingleInstance<LoadingScreen>.Current;

    /// <summary>The scene of the village, to which <see cref="LoadVillage"/> returns.</summary>
    public int VillageScene { get; init; }

    /// <summary>The scene of a dungeon run, which <see cref="LoadDungeon"/> opens.</summary>
    public int DungeonScene { get; init; } = 1;

    /// <summary>The developer's test bed, which <see cref="LoadTestBed"/> opens.</summary>
    public int TestBedScene { get; init; } = 3;

    /// <summary>Sets the run up once the dungeon's scene is in: its object named "DungeonManager", the dungeon level, the hero's roster index and level.</summary>
    public Action<SceneObject?, int, int, int>? SetUpDungeon { get; set; }

    /// <summary>The connection's start-over, begun once the village is in again.</summary>
    public Action? StartOver { get; set; }

    /// <summary>The overlay covers the screen.</summary>
    public bool IsShowing => canvas.Visible;

    protected override void OnCreate()
    {
        if (!SingleInstance<LoadingScreen>.Claim(this)) return;
        Object.KeepAcrossLoads();
        foreach (var sprite in sprites) sprite.Prepare();
        Game.Interface.Add(canvas, InterfaceLayers.Loading);
    }

    protected override void OnDestroy()
    {
        SingleInstance<LoadingScreen>.Release(this);
        Game.Interface.Remove(canvas);
    }

    /// <summary>Shows the overlay with a bar that fills over <paramref name="duration"/> seconds; with <paramref name="close"/> it hides itself when full.</summary>
    public void ShowLoadImage(float duration, bool close)
    {
        this.duration = duration;
        this.close = close;
        // The time counted so far is kept: a second call while counting goes on from there.
        count = true;
        if (sprites.Count > 0) canvas.Picture = sprites[Game.Random.Range(0, sprites.Count)].Image;
        canvas.Visible = true;
    }

    /// <summary>Lets the overlay go: at once if the bar is full, else when it fills.</summary>
    public void CloseLoadImage()
    {
        close = true;
        if (count) return;
        canvas.Visible = false;
    }

    /// <summary>Switches to the dungeon behind the overlay and sets the run up there.</summary>
    public void LoadDungeon(int dungeonLevel, int heroIndex, int heroLevel) =>
        StartRoutine(Load(DungeonScene, () => SetUpDungeon?.Invoke(Game.Find("DungeonManager"), dungeonLevel, heroIndex, heroLevel)));

    /// <summary>Switches back to the village behind the overlay, where the connection starts over.</summary>
    public void LoadVillage()
    {
        // A paused run must not leave the village paused.
        Game.Clock.Scale = 1;
        StartRoutine(Load(VillageScene, () => StartOver?.Invoke(), closes: false));
    }

    /// <summary>
    /// Switches back to the village at once, without building it behind the overlay, for a quick way home; the
    /// connection starts over all the same, since a village is only filled by the state it is sent.
    /// </summary>
    public void LoadVillageAtOnce()
    {
        Game.Clock.Scale = 1;
        // The overlay covers the village until its state is in, as after every other load of it.
        ShowLoadImage(2, false);
        Game.LoadScene(VillageScene);
        StartOver?.Invoke();
    }

    /// <summary>Switches to the developer's test bed behind the overlay.</summary>
    public void LoadTestBed() => StartRoutine(Load(TestBedScene, () => { }));

    protected override void Step()
    {
        if (!count) return;
        counter += Game.Clock.Delta;
        var fill = Math.Clamp(counter / duration, 0, 1);
        canvas.Bar.SetNow(fill);
        var shown = (int)(fill * 100);
        if (shown != amount)
        {
            amount = shown;
            canvas.Amount.Text = Percents[amount];
        }
        if (counter <= duration || !close) return;
        count = false;
        counter = 0;
        CloseLoadImage();
    }

    // A village that arrives is not let go by the load but by its state hub once the back-end's state fills it, since
    // a village without its state has nothing behind its buildings and controls; a slow network must not show it.
    IEnumerator<Wait> Load(int scene, Action arrived, bool closes = true)
    {
        ShowLoadImage(2, false);
        yield return Wait.FrameEnd;
        yield return Wait.FrameEnd;
        var load = Game.LoadSceneInBackground(scene);
        yield return Wait.Until(() => load.IsDone);
        arrived();
        if (!closes) yield break;
        yield return Wait.FrameEnd;
        close = true;
    }

    static string[] MakePercents()
    {
        var texts = new string[101];
        for (var i = 0; i < texts.Length; i++) texts[i] = "%" + i;
        return texts;
    }
}
