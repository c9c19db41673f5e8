namespace Grimhollow.Engine.Interface;

/// <summary>Shows a widget tree while its object is active, so that a scene's interface comes and goes with the scene.</summary>
public sealed class WidgetHost(Widget root, int layer = 0) : Component
{
    public Widget Root { get; } = root;

    protected internal override void OnEnable() => Game.Interface.Add(Root, layer);

    protected internal override void OnDisable() => Game.Interface.Remove(Root);
}
