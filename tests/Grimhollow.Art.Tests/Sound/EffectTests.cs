/*
 * Renders the takes of the game's effects and checks their edges, peaks, loudness and
 * repeatability. Effects gathers the names for the theories, and Named turns a name back into its
 * recipe, so a new Effect in Sounds.All is tested without a change here.
 */
using Grimhollow.Art.Sound;

namespace Grimhollow.Art.Tests.Sound;

public class EffectTests
{
    public static TheoryData<string> Effects()
    {
        var names = new TheoryData<string>();
        foreach (var recipe in Sounds.All)
        {
            // Sounds.All may hold recipes of other kinds; they must stay out, since Named casts to
            // Effect and would throw on them.
            if (recipe is Effect) names.Add(recipe.Name);
        }
        return names;
    }

    static Effect Named(string name)
    {
        foreach (var recipe in Sounds.All)
        {
            if (recipe.Name == name) return (Effect)recipe;
        }
        throw new ArgumentException(name);
    }

    [Theory]
    [MemberData(nameof(Effects))]
    public void An_effect_starts_and_ends_in_silence_and_stays_inside_full_scale(string name)
    {
        var effect = Named(name);
        for (var take = 0; take < effect.Takes; take++)
        {
            var samples = effect.Render(take);
            Assert.Equal(0, samples[0]);
            // A large step from the silent first sample would be heard as a click.
            Assert.InRange(Math.Abs(samples[1]), 0, 0.05f);
            Assert.InRange(Math.Abs(samples[^1]), 0, 1e-3f);
            Assert.All(samples, s => Assert.InRange(s, -0.99f, 0.99f));
        }
    }

    [Theory]
    [MemberData(nameof(Effects))]
    public void Every_take_of_an_effect_is_as_loud_as_the_others_within_two_decibels(string name)
    {
        var effect = Named(name);
        for (var take = 0; take < effect.Takes; take++)
        {
            // Each take is measured against the shared target and not against its neighbours.
            Assert.InRange(Loudness.Of(effect.Render(take), 1), Effect.Loudness - 2, Effect.Loudness + 2);
        }
    }

    [Fact]
    public void Takes_of_one_effect_differ_and_each_take_renders_the_same_every_time()
    {
        var first = Sounds.CoinPickup.Render(0);
        Assert.Equal(first, Sounds.CoinPickup.Render(0));
        Assert.NotEqual(first, Sounds.CoinPickup.Render(1));
    }
}
