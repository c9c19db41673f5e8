/*
 * Turns trigger calls into lines of a list owned by the test; when both sides of a pair share one
 * list, it also shows which side was called first.
 */
namespace Grimhollow.Engine.Tests.Physics;

/// <summary>Writes each trigger call it receives as "object enter other".</summary>
sealed class TriggerLog(List<string> log) : Component
{
    protected internal override void OnTriggerEnter(Collider other) => log.Add($"{Object.Name} enter {other.Object.Name}");

    protected internal override void OnTriggerStay(Collider other) => log.Add($"{Object.Name} stay {other.Object.Name}");

    protected internal override void OnTriggerExit(Collider other) => log.Add($"{Object.Name} exit {other.Object.Name}");
}
