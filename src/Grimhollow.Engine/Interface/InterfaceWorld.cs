namespace Grimhollow.Engine;

/// <summary>The interface layers: input to widgets, layout, and what the renderer draws over the scene.</summary>
public sealed class InterfaceWorld
{
    readonly Game game;

    internal InterfaceWorld(Game game) => this.game = game;

    internal void HandleInput() => _ = game;

    internal void Update() => _ = game;

    /// <summary>Bumped whenever anything the interface shows has changed, so that the renderer may keep its last picture.</summary>
    public int Version { get; private set; }

    /// <summary>Draws every interface layer over the scene; the canvas is in window pixels, origin top left.</summary>
    public void Draw(SkiaSharp.SKCanvas canvas, ITextureImages? textures) => _ = (game, canvas, textures);
}
