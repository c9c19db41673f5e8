using System.Runtime.CompilerServices;
using Grimhollow.Engine;

namespace Grimhollow.Services;

/// <summary>
/// The one live component of a kind in each running game, for the services reached through a
/// static <c>Instance</c>. The first to claim the place keeps it; a later one destroys its own object.
/// </summary>
public static class SingleInstance<T> where T : Component
{
    static readonly ConditionalWeakTable<Game, T> Claimed = new();

    /// <summary>The live one in the game running on this thread, or none.</summary>
    public static T? Current => Game.HasInstance ? In(Game.Instance) : null;

    public static T? In(Game game) => Claimed.TryGetValue(game, out var held) && held.Object.IsAlive ? held : null;

    /// <summary>Takes the place for <paramref name="component"/>; if another holds it, the newcomer is switched off and its object destroyed.</summary>
    public static bool Claim(T component)
    {
        var game = component.Game;
        var held = In(game);
        if (held is not null && held != component)
        {
            component.Enabled = false;
            component.Object.Destroy();
            return false;
        }
        Claimed.AddOrUpdate(game, component);
        return true;
    }

    /// <summary>Gives the place up when its holder is destroyed; a copy that lost the claim leaves it alone.</summary>
    public static void Release(T component)
    {
        var game = component.Game;
        if (Claimed.TryGetValue(game, out var held) && held == component) Claimed.Remove(game);
    }
}
