using System.Numerics;

namespace Grimhollow.Art.Models;

/// <summary>
/// The joints of a rig: names, parents and rest positions. Joints keep the figure's own axes at
/// rest, so a pose's turn reads the same on every joint: x tips forward and back, z out to the side.
/// </summary>
public sealed class Skeleton
{
    readonly List<string> names = [];
    readonly List<int> parents = [];
    readonly List<Vector3> offsets = [];
    readonly List<Vector3> rests = [];
    readonly Dictionary<string, int> ids = [];

    public int Count => names.Count;

    /// <summary>
    /// Adds a joint <paramref name="offset"/> from its parent (none for a root joint); returns its index.
    /// </summary>
    public int Add(string name, string? parent, Vector3 offset)
    {
        if (Count == byte.MaxValue + 1) throw new InvalidOperationException($"A skeleton holds at most 256 joints; {name} is one too many.");
        var parentId = parent is null ? -1 : IndexOf(parent);
        if (!ids.TryAdd(name, Count)) throw new ArgumentException($"Joint {name} is added twice.", nameof(name));
        names.Add(name);
        parents.Add(parentId);
        offsets.Add(offset);
        rests.Add(parentId < 0 ? offset : rests[parentId] + offset);
        return Count - 1;
    }

    public int IndexOf(string name) =>
        ids.TryGetValue(name, out var id) ? id : throw new KeyNotFoundException($"The skeleton has no joint {name}.");

    public string Name(int joint) => names[joint];

    /// <summary>The parent's index; -1 for a root joint.</summary>
    public int Parent(int joint) => parents[joint];

    /// <summary>Where the joint stands from its parent at rest.</summary>
    public Vector3 Offset(int joint) => offsets[joint];

    /// <summary>Where the joint stands in the figure at rest.</summary>
    public Vector3 Rest(int joint) => rests[joint];
}
