namespace Grimhollow.Connection;

/// <summary>A dungeon run that has ended and waits for the server's account of what it earned.</summary>
public interface IDungeonReceiver
{
    void SetVictoryPanel(string soldiersEarned, string goldEarned);
}
