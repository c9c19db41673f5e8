namespace Grimhollow.Engine;

/// <summary>A number of particles emitted at once, <paramref name="Time"/> seconds into each cycle.</summary>
public readonly record struct Burst(float Time, int Count);
