namespace Grimhollow.Engine;

public enum ParameterKind
{
    Bool,

    /// <summary>A bool that stays set until a cue that tests it is taken.</summary>
    Trigger,

    Float,
}

/// <summary>
/// A named value that the game sets and a puppeteer's cues test. The factories read well with
/// <c>using static Grimhollow.Engine.PuppetParameter;</c>: <c>Bool("running"), Float("AttackSpeed", 1)</c>.
/// </summary>
public readonly record struct PuppetParameter(string Name, ParameterKind Kind, float Initial = 0)
{
    public static PuppetParameter Bool(string name, bool initial = false) => new(name, ParameterKind.Bool, initial ? 1 : 0);

    public static PuppetParameter Trigger(string name) => new(name, ParameterKind.Trigger);

    public static PuppetParameter Float(string name, float initial = 0) => new(name, ParameterKind.Float, initial);
}
