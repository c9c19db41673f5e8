namespace Grimhollow.Desktop.Storage;

/// <summary>A reason the game cannot start, told to the player in one sentence instead of a stack trace.</summary>
sealed class StartupException(string message) : Exception(message);
