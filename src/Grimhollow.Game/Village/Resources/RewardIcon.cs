using System.Numerics;
using Grimhollow.Engine;
using Grimhollow.Engine.Interface;

namespace Grimhollow.Village.Resources;

/// <summary>One reward icon in flight, an image on the interface that lives and hides with its pooled object.</summary>
public sealed class RewardIcon(Widget container) : Component
{
    public const float Size = 64;

    public Image Image { get; } = new() { Name = "Reward Icon", Anchor = Anchor.BottomLeft, Size = new Vector2(Size), Visible = false };

    /// <summary>Where the icon's middle is, in interface units.</summary>
    public Vector2 Point
    {
        get => Image.Offset + new Vector2(Size / 2);
        set => Image.Offset = value - new Vector2(Size / 2);
    }

    protected override void OnCreate() => container.Add(Image);

    protected override void OnEnable() => Image.Visible = true;

    protected override void OnDisable() => Image.Visible = false;

    protected override void OnDestroy() => container.Remove(Image);
}
