using System.Collections.Concurrent;
using System.Reflection;

namespace Grimhollow.Engine;

/// <summary>
/// The per-frame hooks a kind of component overrides. The frame walks only the components that
/// have something to do in a hook, so a crowd of colliders, walkers and renderers costs it nothing.
/// </summary>
[Flags]
enum StepHooks
{
    None = 0,
    PhysicsStep = 1,
    Step = 2,
    LateStep = 4,
}

static class StepHookTypes
{
    // Games on several threads share what is known of each kind.
    static readonly ConcurrentDictionary<Type, StepHooks> Known = new();

    public static StepHooks Of(Type type) => Known.GetOrAdd(type, static type =>
        (Overrides(type, nameof(Component.PhysicsStep)) ? StepHooks.PhysicsStep : StepHooks.None)
        | (Overrides(type, nameof(Component.Step)) ? StepHooks.Step : StepHooks.None)
        | (Overrides(type, nameof(Component.LateStep)) ? StepHooks.LateStep : StepHooks.None));

    // Anything but the component's own empty hook counts, even a method that merely hides it.
    static bool Overrides(Type type, string hook) =>
        type.GetMethod(hook, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType
            != typeof(Component);
}
