/*
 * Checks the effects that go with a fight: pooled bolts and coins, the hurt flash and the camera
 * shake. Each test builds a new Fight and steps it in frames of a sixtieth of a second, reading
 * the effect shortly before and after the moment it should change. The flash and the shaker are
 * reached through a static Instance, which is read only once the Fight has been built.
 */
using System.Numerics;
using Grimhollow.Dungeon.Combat;
using Grimhollow.Engine;

namespace Grimhollow.Game.Tests.Dungeon.Combat;

public class FeedbackTests
{
    [Fact]
    public void Pools_hand_back_the_oldest_returned_object_and_keep_stun_bolts_apart_from_plain_ones()
    {
        var fight = new Fight();
        var pools = fight.Arena.Pools;
        var a = pools.GetStrikerProjectile();
        var b = pools.GetStrikerProjectile();
        var stun = pools.GetStrikerUltiProjectile();
        pools.ReturnStrikerProjectile(a);
        // The stun bolt goes back through the plain return method, between the two plain ones, and
        // must still come out only when a stun bolt is asked for.
        pools.ReturnStrikerProjectile(stun);
        pools.ReturnStrikerProjectile(b);
        Assert.Same(a, pools.GetStrikerProjectile());
        Assert.Same(b, pools.GetStrikerProjectile());
        Assert.Same(stun, pools.GetStrikerUltiProjectile());
    }

    [Fact]
    public void A_coin_bursts_out_and_once_given_its_hero_flies_to_it_and_goes_back_to_the_pool()
    {
        var fight = new Fight();
        var coin = fight.Arena.Pools.GetCoin();
        coin.Position = new Vector3(0, 1, 10);
        coin.Object.ActiveSelf = true;
        coin.Explode();
        fight.Run(0.5f);
        Assert.NotEqual(new Vector3(0, 1, 10), coin.Position);
        coin.StartMove(fight.Warrior.Object);
        // Press leaves the key down, so the coin has to catch a hero who is walking.
        fight.Press(Key.D);
        Assert.True(fight.RunUntil(() => !coin.Object.ActiveSelf, 2));
        Assert.False(coin.goToPlayer);
        Assert.Same(coin, fight.Arena.Pools.GetCoin());
    }

    [Fact]
    public void A_hurt_flash_holds_half_a_second_then_fades_out_and_a_new_hit_starts_it_again()
    {
        var fight = new Fight();
        var vignette = VignetteEffect.Instance!;
        fight.Warrior.GetDamage(10, false);
        fight.Run(0.45f);
        Assert.Equal(0x80, vignette.Alpha);
        // 40 frames are about 0.67 s, which puts the check some 1.1 s after the hit: past the hold
        // and partway through the fade.
        fight.Frames(40);
        Assert.InRange(vignette.Alpha, 1, 0x7F);
        fight.Warrior.GetDamage(10, false);
        Assert.Equal(0x80, vignette.Alpha);
        fight.Run(0.5f);
        fight.Frames(70);
        Assert.Equal(0, vignette.Alpha);
    }

    /// <summary>
    /// Amount and time fall back separately when zero: 0.6 with no time shakes at 0.6 for the
    /// shaker's own 0.3 s.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, 0.3f), InlineData(0.6f, 0, 0.6f, 0.3f), InlineData(1, 0.5f, 1, 0.5f)]
    public void A_shake_of_nothing_takes_the_shakers_own_amount_and_time(float amount, float time, float gain, float lasts)
    {
        var fight = new Fight();
        CameraShaker.Instance!.ShakeCam(amount, time);
        Assert.Equal(gain, fight.Arena.View.Noise.AmplitudeGain);
        fight.Run(lasts - 0.05f);
        Assert.Equal(gain, fight.Arena.View.Noise.AmplitudeGain);
        fight.Run(0.1f);
        Assert.Equal(0, fight.Arena.View.Noise.AmplitudeGain);
    }
}
