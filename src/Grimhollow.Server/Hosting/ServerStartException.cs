namespace Grimhollow.Server.Hosting;

/// <summary>Why the back-end could not start, in one sentence for whoever started it.</summary>
public sealed class ServerStartException(string message, Exception? inner = null) : Exception(message, inner);
