using System.Runtime.CompilerServices;

namespace Grimhollow.Engine;

/// <summary>
/// One running game: its scenes, clock, randomness, input, systems and stores. The platform calls
/// <see cref="Frame"/> once per displayed frame; everything else happens inside it, on one thread.
/// </summary>
public sealed class Game
{
    [ThreadStatic] static Game? current;

    readonly SceneCatalog catalog;
    readonly MainThreadQueue mainThread = new();
    SceneLoad? loading;
    int pendingLoad = -1;
    float physicsDebt;

    public Game(GameEnvironment environment, SceneCatalog catalog)
    {
        Environment = environment;
        this.catalog = catalog;
        Wall = environment.Wall;
        Random = new Rng(environment.Seed);
        Preferences = environment.Preferences;
        Lifecycle = new Lifecycle(this);
        Routines = new RoutineRunner(this);
        Persistent = new Scene(this, -1, "Persistent") { IsLoaded = true };
        Scene = new Scene(this, -1, "Empty") { IsLoaded = true };
        Physics = new PhysicsWorld(this);
        Navigation = new NavigationWorld(this);
        Animation = new AnimationWorld(this);
        Tweens = new TweenWorld(this);
        Particles = new ParticleWorld(this);
        Cameras = new CameraWorld(this);
        Interface = new InterfaceWorld(this);
        Audio = new AudioMixer();
        MakeCurrent();
    }

    /// <summary>The game running on this thread.</summary>
    public static Game Instance => current ?? throw new InvalidOperationException("No game runs on this thread.");

    public static bool HasInstance => current is not null;

    public GameEnvironment Environment { get; }

    public FrameClock Clock { get; } = new();

    public TimeProvider Wall { get; }

    public Rng Random { get; }

    public IPreferenceStore Preferences { get; }

    public Input Input { get; } = new();

    public Screen Screen { get; } = new();

    public Lifecycle Lifecycle { get; }

    public RoutineRunner Routines { get; }

    public PhysicsWorld Physics { get; }

    public NavigationWorld Navigation { get; }

    public AnimationWorld Animation { get; }

    public TweenWorld Tweens { get; }

    public ParticleWorld Particles { get; }

    public CameraWorld Cameras { get; }

    public InterfaceWorld Interface { get; }

    public AudioMixer Audio { get; }

    /// <summary>Active renderers and lights.</summary>
    public RenderableSet Renderables { get; } = new();

    /// <summary>Draws the frame; none when the game runs without a window.</summary>
    public IRenderer? Renderer { get; set; }

    /// <summary>The loaded scene.</summary>
    public Scene Scene { get; private set; }

    /// <summary>Objects kept across scene loads.</summary>
    public Scene Persistent { get; }

    /// <summary>Frames per second the platform should aim for; 0 means as fast as the display allows.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>Errors reported by components since the game began.</summary>
    public int ErrorCount { get; private set; }

    public bool Quit { get; private set; }

    internal bool RethrowErrors => Environment.RethrowErrors;

    public void MakeCurrent()
    {
        current = this;
        SynchronizationContext.SetSynchronizationContext(mainThread);
    }

    /// <summary>Asks the platform to close the game after this frame.</summary>
    public void RequestQuit() => Quit = true;

    /// <summary>Finds an object by name in the loaded scene, then among the kept ones.</summary>
    public SceneObject? Find(string nameOrPath) => Scene.Find(nameOrPath) ?? Persistent.Find(nameOrPath);

    /// <summary>Replaces the loaded scene at the end of this frame.</summary>
    public void LoadScene(int index) => pendingLoad = index;

    /// <summary>Builds a scene over the coming frames and then replaces the loaded one.</summary>
    public SceneLoad LoadSceneInBackground(int index)
    {
        var builder = catalog.Create(index);
        var scene = new Scene(this, index, builder.Name);
        loading = new SceneLoad(index, builder.Build(scene).GetEnumerator(), scene);
        return loading;
    }

    /// <summary>Runs one frame of <paramref name="realSeconds"/>, in the engine's fixed order.</summary>
    public void Frame(float realSeconds)
    {
        MakeCurrent();
        Clock.Advance(realSeconds);
        Input.BeginFrame(Clock.Frame);
        Interface.HandleInput();
        mainThread.Pump(this);
        StepBackgroundLoad();
        Lifecycle.RunStarts();
        RunPhysics();
        Lifecycle.RunSteps();
        Routines.RunTimed();
        Tweens.Update();
        Animation.Update();
        Navigation.Update();
        Particles.Update();
        Lifecycle.RunLateSteps();
        Cameras.Update();
        Interface.Update();
        Renderer?.Render(this);
        Routines.RunFrameEnd();
        Lifecycle.RunDestruction();
        if (pendingLoad >= 0) SwapSceneNow();
    }

    void RunPhysics()
    {
        physicsDebt += Clock.Delta;
        while (physicsDebt >= FrameClock.PhysicsStep)
        {
            physicsDebt -= FrameClock.PhysicsStep;
            Lifecycle.RunPhysicsSteps();
            Physics.Simulate(FrameClock.PhysicsStep);
        }
    }

    void StepBackgroundLoad()
    {
        if (loading is null) return;
        // One chunk of building a frame, so that the overlay keeps counting.
        var load = loading;
        bool more;
        try
        {
            more = load.Steps.MoveNext();
        }
        catch (Exception error) when (!RethrowErrors)
        {
            ReportError($"scene {load.Scene.Name}", error);
            more = false;
        }
        if (more) return;
        loading = null;
        Activate(load.Scene);
        load.IsDone = true;
    }

    void SwapSceneNow()
    {
        var index = pendingLoad;
        pendingLoad = -1;
        var builder = catalog.Create(index);
        var scene = new Scene(this, index, builder.Name);
        try
        {
            foreach (var _ in builder.Build(scene)) { }
        }
        catch (Exception error) when (!RethrowErrors)
        {
            ReportError($"scene {scene.Name}", error);
        }
        // The last request wins: a load started in the background before this one is dropped, and
        // counts as done so that nothing waits on it for ever.
        if (loading is { } dropped)
        {
            dropped.Steps.Dispose();
            dropped.IsDone = true;
            loading = null;
        }
        Activate(scene);
    }

    void Activate(Scene scene)
    {
        Leave(Scene);
        Scene = scene;
        // The old scene's meshes and pictures are garbage now, behind the loading picture: collected at once, their
        // memory and their copies on the graphics card go back before the next scene grows beside them.
        if (Environment.CollectOnSceneChange) GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        scene.IsLoaded = true;
        // Over a copy: a root that keeps itself across loads as it comes alive leaves this list.
        var roots = new SceneObject[scene.Roots.Count];
        for (var i = 0; i < roots.Length; i++) roots[i] = scene.Roots[i];
        foreach (var root in roots) Lifecycle.Entered(root);
    }

    // Apart from the collection that follows, so that no slot of the caller's frame still holds the scene left, and
    // with the lists that the last frame filled emptied, so that none of them holds it either.
    [MethodImpl(MethodImplOptions.NoInlining)]
    void Leave(Scene old)
    {
        for (var i = old.Roots.Count - 1; i >= 0; i--) Lifecycle.DestroyAtOnce(old.Roots[i]);
        Physics.DropLeftovers();
        Routines.DropEnded();
    }

    internal void MoveToPersistent(SceneObject root) => root.MoveRootTo(Persistent);

    /// <summary>Logs a failure of one component and lets the frame go on.</summary>
    public void ReportError(string where, Exception error)
    {
        ErrorCount++;
        Environment.Log.Error($"{where}: {error}");
    }
}
