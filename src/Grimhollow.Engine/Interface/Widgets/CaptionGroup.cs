namespace Grimhollow.Engine.Interface;

/// <summary>
/// Buttons whose captions share one size: the largest at which every one of them fits its button, so that a row of
/// buttons does not mix sizes where each would shrink its own caption to fit.
/// </summary>
public sealed class CaptionGroup
{
    readonly List<Button> members = [];

    internal void Add(Button button) => members.Add(button);

    /// <summary>The smallest of the scales the members' captions would each shrink to on their own.</summary>
    internal float Scale
    {
        get
        {
            var scale = 1f;
            foreach (var member in members) scale = MathF.Min(scale, member.OwnCaptionScale);
            return scale;
        }
    }
}
