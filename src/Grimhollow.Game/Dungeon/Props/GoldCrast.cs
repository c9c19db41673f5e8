/*
 * Takes one blow through GetHit, which sets finished and lets PlayAction break the crate and throw
 * the coins, then leaves CollectCoins to send them off and destroy the object.
 */
using System.Numerics;
using Grimhollow.Dungeon.Combat;
using Grimhollow.Engine;
using Grimhollow.Heroes;
using Grimhollow.Services;

namespace Grimhollow.Dungeon.Props;

/// <summary>A crate of gold that breaks at the first blow and bursts into coins, which fly to the hero 3 s later.</summary>
public sealed class GoldCrast(SceneObject mesh) : Interactives
{
    public int goldBaseValue = 20;
    public Player? player;
    public readonly List<Coin> coinList = [];

    public int GetGoldValue() => level * goldBaseValue;

    public override void GetHit(Player player)
    {
        if (finished) return;
        finished = true;
        this.player = player;
        PlayAction();
    }

    public override void PlayAction()
    {
        animator?.SetBool("Play", true);
        // Hides only the mesh, because this object still has to run the CollectCoins routine.
        mesh.ActiveSelf = false;
        Break(Object.Get<BoxCollider>());
        var gold = GetGoldValue();
        if (ProjectilePoolManager.Instance is { } pool)
            for (var i = Math.Clamp(gold / 10, 2, 6); i > 0; i--)
            {
                var coin = pool.GetCoin();
                coin.Position = Position + new Vector3(0, 2, 0);
                coin.Object.ActiveSelf = true;
                coin.Explode();
                coinList.Add(coin);
            }
        SoundDungeon.Instance?.BreakBox();
        StartRoutine(CollectCoins());
    }

    IEnumerator<Wait> CollectCoins()
    {
        yield return Wait.Seconds(3);
        // A coin or the hero may be gone after the wait, and such a coin gets no move.
        foreach (var coin in coinList)
            if (coin.Object.IsAlive && player is { Object.IsAlive: true }) coin.StartMove(player.Object);
        coinList.Clear();
        Object.Destroy();
    }
}
