using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Grimhollow.Engine;

/// <summary>
/// Moves a jointed figure through its acts, a small graph of states driven by named parameters.
/// Written as a list of parameters, acts and cues; the first act plays first:
/// <code>
/// new Puppeteer
/// {
///     Bool("running"), Float("AttackSpeed", 1),
///     new Act("Idle", HeroClips.Idle) { Tag = "Idle" },
///     new Act("Run", run),
///     Cue.From("Idle").To("Run").When("running"),
///     Cue.From("Run").To("Idle").WhenNot("running"),
/// }
/// </code>
/// The joints are the descendants of its object that the clips name; the object itself stays where
/// the game puts it. Names are looked up once; <see cref="ParameterId"/> gives the index that the
/// per-frame setters take.
/// </summary>
[SuppressMessage("Design", "CA1010", Justification = "Enumerable only so that it can be written as a list.")]
[SuppressMessage("Naming", "CA1710", Justification = "Not a collection; a list initialiser describes it.")]
public sealed partial class Puppeteer : Component, IEnumerable
{
    readonly List<PuppetParameter> parameters = [];
    readonly Dictionary<string, int> parameterIds = [];
    readonly List<float> values = [];
    readonly List<Act> acts = [];
    readonly Dictionary<string, int> actIds = [];
    readonly List<Cue> cues = [];

    internal int WorldSlot { get; set; }

    public void Add(PuppetParameter parameter)
    {
        if (!parameterIds.TryAdd(parameter.Name, parameters.Count))
            throw new ArgumentException($"{this}: parameter {parameter.Name} is declared twice.", nameof(parameter));
        parameters.Add(parameter);
        values.Add(parameter.Initial);
    }

    public void Add(Act act)
    {
        ThrowIfBuilt();
        if (!actIds.TryAdd(act.Name, acts.Count)) throw new ArgumentException($"{this}: act {act.Name} is declared twice.", nameof(act));
        acts.Add(act);
    }

    public void Add(Cue cue)
    {
        ThrowIfBuilt();
        cues.Add(cue);
    }

    // ---- parameters ----

    public int ParameterId(string name) =>
        parameterIds.TryGetValue(name, out var id) ? id : throw new KeyNotFoundException($"{this} has no parameter {name}.");

    /// <summary>Sets a bool, or sets or clears a trigger.</summary>
    public void SetBool(string name, bool value) => SetBool(ParameterId(name), value);

    public void SetBool(int id, bool value)
    {
        Expect(id, ParameterKind.Bool, ParameterKind.Trigger);
        values[id] = value ? 1 : 0;
    }

    /// <summary>A bool's value, or whether a trigger is still waiting to be consumed.</summary>
    public bool GetBool(string name) => GetBool(ParameterId(name));

    public bool GetBool(int id)
    {
        Expect(id, ParameterKind.Bool, ParameterKind.Trigger);
        return values[id] != 0;
    }

    public void SetTrigger(string name) => SetTrigger(ParameterId(name));

    public void SetTrigger(int id)
    {
        Expect(id, ParameterKind.Trigger, ParameterKind.Trigger);
        values[id] = 1;
    }

    public void SetFloat(string name, float value) => SetFloat(ParameterId(name), value);

    public void SetFloat(int id, float value)
    {
        Expect(id, ParameterKind.Float, ParameterKind.Float);
        values[id] = value;
    }

    public float GetFloat(string name) => GetFloat(ParameterId(name));

    public float GetFloat(int id)
    {
        Expect(id, ParameterKind.Float, ParameterKind.Float);
        return values[id];
    }

    void Expect(int id, ParameterKind kind, ParameterKind orKind)
    {
        var actual = parameters[id].Kind;
        if (actual != kind && actual != orKind)
            throw new InvalidOperationException($"{this}: parameter {parameters[id].Name} is a {actual}, not a {kind}.");
    }

    // ---- life ----

    protected internal override void OnCreate()
    {
        Build();
        Pose();
    }

    protected internal override void OnEnable() => Game.Animation.Add(this);

    protected internal override void OnDisable() => Game.Animation.Remove(this);

    IEnumerator IEnumerable.GetEnumerator() => acts.GetEnumerator();
}
