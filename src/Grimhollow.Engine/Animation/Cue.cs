namespace Grimhollow.Engine;

/// <summary>
/// A way from one act to another, taken when its conditions on parameters hold (and, if it has one,
/// once its exit time is reached), with a short cross-fade:
/// <c>Cue.From("Idle").To("Run").When("running")</c>, <c>Cue.FromAny().To("Die").When("die")</c>.
/// </summary>
public sealed class Cue
{
    /// <summary>The cross-fade a cue takes unless told otherwise: long enough to hide the seam, short enough to stay snappy.</summary>
    public const float ShortFade = 0.12f;

    readonly List<Condition> conditions = [];

    Cue(string? from) => FromAct = from;

    /// <summary>The act the cue leaves; none for a cue from any act.</summary>
    public string? FromAct { get; }

    public string ToAct { get; private set; } = "";

    /// <summary>Normalised time of the act it leaves before which it is not taken; below 0 for none.</summary>
    public float ExitTime { get; private set; } = -1;

    public float FadeSeconds { get; private set; } = ShortFade;

    internal IReadOnlyList<Condition> Conditions => conditions;

    public static Cue From(string act) => new(act);

    /// <summary>A cue taken from whatever act plays, except from the act it leads to.</summary>
    public static Cue FromAny() => new(null);

    public Cue To(string act)
    {
        ToAct = act;
        return this;
    }

    /// <summary>A bool is on, or a trigger is set (the cue consumes it).</summary>
    public Cue When(string parameter) => With(new(parameter, true));

    public Cue WhenNot(string parameter) => With(new(parameter, false));

    /// <summary>Waits until the act it leaves reaches <paramref name="normalisedTime"/> (on each pass of a loop).</summary>
    public Cue ExitAt(float normalisedTime)
    {
        ExitTime = normalisedTime;
        return this;
    }

    public Cue Fade(float seconds)
    {
        FadeSeconds = Math.Max(0, seconds);
        return this;
    }

    public override string ToString() => $"{FromAct ?? "any"} -> {ToAct}";

    Cue With(Condition condition)
    {
        conditions.Add(condition);
        return this;
    }

    internal readonly record struct Condition(string Parameter, bool On);
}
