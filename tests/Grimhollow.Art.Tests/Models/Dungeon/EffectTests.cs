/*
 * Checks when an effect reports its end, and that a danger marker's mesh is as wide as the radius
 * asked for. The effect tests build through KitStage, count calls to Stopped and step time with
 * Run, so the counts depend on simulated seconds only.
 */
using System.Numerics;
using Grimhollow.Art.Models;
using Grimhollow.Engine;

namespace Grimhollow.Art.Tests.Models.Dungeon;

public class EffectTests
{
    [Fact]
    public void An_effect_tells_it_has_stopped_once_its_last_part_ends_each_time_it_is_shown()
    {
        Effect effect = null!;
        var stage = new KitStage((_, room) => effect = MoveEffects.Shockwave(room, 5, Palette.Gold));
        var stops = 0;
        effect.Stopped = () => stops++;
        stage.Run(0.3f);
        Assert.Equal(0, stops);
        stage.Run(1.5f);
        Assert.Equal(1, stops);
        // Hiding and showing the object starts the effect again with no call to Play, so the count
        // must go from 1 to 2.
        effect.Object.ActiveSelf = false;
        effect.Object.ActiveSelf = true;
        stage.Run(2);
        Assert.Equal(2, stops);
    }

    [Fact]
    public void An_effect_that_waits_for_play_runs_until_stopped()
    {
        Effect effect = null!;
        var stage = new KitStage((_, room) => effect = MoveEffects.DashDust(room));
        var stops = 0;
        effect.Stopped = () => stops++;
        effect.Play();
        stage.Run(2);
        Assert.True(effect.IsPlaying);
        effect.Stop();
        stage.Run(1);
        // The count is read a second after Stop and must be exactly 1.
        Assert.Equal(1, stops);
        Assert.False(effect.IsPlaying);
    }

    [Fact]
    public void A_danger_marker_is_drawn_in_the_true_size_of_the_hit()
    {
        var marker = AttackRing.Create(new SceneObject(), 9.5f).Mesh;
        var reach = 0f;
        foreach (var p in marker.Positions) reach = MathF.Max(reach, new Vector2(p.X, p.Z).Length());
        Assert.Equal(9.5f, reach, 0.01f);
    }
}
