using System.Collections;

namespace Grimhollow.Engine.Interface;

/// <summary>
/// A widget's children. Adding to it adds to the widget, so that an initialiser may set properties
/// and children together: <c>new Stack { Size = size, Children = { plate, label } }</c>.
/// </summary>
public sealed class WidgetChildren : IReadOnlyList<Widget>
{
    readonly Widget owner;
    readonly List<Widget> list;

    internal WidgetChildren(Widget owner, List<Widget> list)
    {
        this.owner = owner;
        this.list = list;
    }

    public int Count => list.Count;

    public Widget this[int index] => list[index];

    public void Add(Widget child) => owner.Add(child);

    public List<Widget>.Enumerator GetEnumerator() => list.GetEnumerator();

    IEnumerator<Widget> IEnumerable<Widget>.GetEnumerator() => list.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => list.GetEnumerator();
}
