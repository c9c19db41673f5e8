using System.Numerics;
using Grimhollow.Art;
using Grimhollow.Engine;
using Grimhollow.Engine.Interface;
using Grimhollow.Protocol;
using Grimhollow.Services;
using Grimhollow.Village;

namespace Grimhollow.Connection;

/// <summary>
/// The game's one connection with the back-end: the version gate, registration and login, the player's state at
/// each village entry, the socket with its bounded reconnect, and the pushes handed to their owners. The first one
/// made is the one and outlives scene loads until the restart scene ends it; later copies destroy themselves.
/// The back-end may still be starting when the manager is made: the version check waits for it.
/// </summary>
public sealed partial class ConnectionManager(Task<ConnectionSettings> reaching) : Component
{
    public ConnectionManager(ConnectionSettings settings)
        : this(Task.FromResult(settings))
    {
    }

    /// <summary>The preference that keeps the player's id, as lowercase GUID text.</summary>
    public const string PlayerIdKey = "PlayerId";

    /// <summary>The scene that ends this manager and starts the game over.</summary>
    public const int RestartScene = 2;

    readonly StartScreen screen = new(LoadingPictures.VillageAtDusk);
    BackendLink? link;
    Button? grantButton;
    bool claimed;
    Guid uid;
    string accessToken = "";
    GameManager? gameManager;
    IWorldReceiver? worldManager;
    IChunkReceiver? chunkManager;

    public static ConnectionManager? Instance => SingleInstance<ConnectionManager>.Current;

    /// <summary>The player's id, once known.</summary>
    public Guid PlayerId => uid;

    /// <summary>The run that waits for "dungeon_response"; the dungeon sets it when its run has ended.</summary>
    public IDungeonReceiver? DungeonManager { get; set; }

    /// <summary>The server's first tutorial flag, kept across scene loads until the next state replaces it.</summary>
    public bool TutorialFinished { get; set; } = true;

    /// <summary>Whether the game was started in developer mode, as far as is known yet: not before the back-end is reached.</summary>
    public bool Developer => link?.Settings.Developer == true;

    /// <summary>What the player sees of the connection: version, log line, panels and the trouble sign.</summary>
    internal StartScreen Screen => screen;

    protected override void OnCreate()
    {
        if (!SingleInstance<ConnectionManager>.Claim(this)) return;
        claimed = true;
        Object.KeepAcrossLoads();
        screen.VersionText.Text = Game.Environment.Device.AppVersion;
        screen.OpenUpdateUrl += OpenUpdateURL;
        screen.Restart += LoadBootstrapScene;
        Game.Interface.Add(screen, InterfaceLayers.Start);
    }

    // The back-end's address, its body sealer and the requests' client, once it is known where it listens.
    sealed record BackendLink(ConnectionSettings Settings, EncryptionService Sealer, BackendHttp Http);

    BackendLink Link => link ?? throw new InvalidOperationException("The back-end has not been reached yet.");

    void TakeLink(ConnectionSettings reached)
    {
        link = new BackendLink(reached, new EncryptionService(reached.BodyKey), new BackendHttp(reached));
        if (reached.Developer)
            grantButton = Game.Interface.Add(new Button("Grant", Theme.Plain, BanaParaVer)
            {
                Name = "BanaParaVer",
                Anchor = Anchor.BottomLeft,
                Offset = new Vector2(24, 24),
            }, InterfaceLayers.Hud);
    }

    protected override void OnStart() => StartRoutine(VersionControl());

    protected override void Step()
    {
        websocket?.Pump(handleMessage ??= HandleMessage);
        // The grant fills the village's stocks; in a run or the test bed it would only sit on the movement stick.
        if (grantButton is not null) grantButton.Visible = Game.Scene.Index == Startup.GrimhollowGame.VillageScene;
    }

    protected override void OnDestroy()
    {
        if (!claimed)
        {
            link?.Http.Dispose();
            return;
        }
        StopRoutine(reconnect);
        websocket?.CloseWithoutWaiting();
        websocket = null;
        Game.Interface.Remove(screen);
        if (grantButton is not null) Game.Interface.Remove(grantButton);
        if (LoadingScreen.Instance is { } loading && loading.StartOver == StartAgain) loading.StartOver = null;
        link?.Http.Dispose();
        SingleInstance<ConnectionManager>.Release(this);
    }

    /// <summary>Called by the village's state hub on its first frame.</summary>
    public void SetManagers(GameManager gameManager, IWorldReceiver? worldManager, IChunkReceiver? chunkManager)
    {
        this.gameManager = gameManager;
        this.worldManager = worldManager;
        this.chunkManager = chunkManager;
        // The overlay outlives a restart of this manager, so the one alive takes its start-over.
        if (LoadingScreen.Instance is { } loading) loading.StartOver = StartAgain;
    }

    /// <summary>
    /// Called by the village's state hub as its scene goes: held on to from here, a manager kept across loads
    /// would keep the whole village alive under the next scene.
    /// </summary>
    public void ReleaseManagers(GameManager leaving)
    {
        if (gameManager != leaving) return;
        gameManager = null;
        worldManager = null;
        chunkManager = null;
    }

    /// <summary>Starts over after a dungeon: once the new village has registered, log in and read the state again.</summary>
    public void StartAgain() => StartRoutine(StartAgainDelay());

    /// <summary>Sends the new name; its outcome is not awaited.</summary>
    public void ChangeName(string name) => StartRoutine(ChangeNameRequest(name));

    /// <summary>The version panel's control: the store page, when there is one.</summary>
    public void OpenUpdateURL()
    {
        if (link?.Settings.StoreUrl is { Length: > 0 } store) Game.Environment.Links.Open(store);
    }

    /// <summary>The full restart: the restart scene ends this manager and opens the village afresh.</summary>
    public void LoadBootstrapScene() => Game.LoadScene(RestartScene);

    /// <summary>The developer's grant, honoured only by a back-end in developer mode.</summary>
    public void BanaParaVer() => SendJson(new BareMessage(Enums.WSSMessageType.BanaParaVer));

    /// <summary>Closes an open socket at the game's end and waits, briefly, for the server to agree.</summary>
    public Task CloseForQuit() => websocket?.Close(TimeSpan.FromSeconds(2)) ?? Task.CompletedTask;

    static bool Alive(object? receiver) => receiver is Component { Object.IsAlive: true };
}
