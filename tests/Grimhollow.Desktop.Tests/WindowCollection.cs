namespace Grimhollow.Desktop.Tests;

/// <summary>The video system is one per process, so window tests take turns.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class WindowCollection
{
    public const string Name = "Window";
}
