namespace Grimhollow.Engine;

/// <summary>Draws a frame of the game: its cameras' views, then the interface over them.</summary>
public interface IRenderer
{
    void Render(Game game);
}
