namespace Grimhollow.Workbench;

/// <summary>The scripted player found no way on: what it waited for, or what it could not raise.</summary>
sealed class JourneyStuck(string what) : Exception(what);
