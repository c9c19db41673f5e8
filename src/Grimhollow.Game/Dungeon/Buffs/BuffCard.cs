using System.Numerics;
using Grimhollow.Art;
using Grimhollow.Engine.Interface;

namespace Grimhollow.Dungeon.Buffs;

/// <summary>One card of a buff pick: the buff's picture, title and description on a button that takes it.</summary>
public sealed class BuffCard : Widget
{
    public BuffCard(Action choose)
    {
        Size = new Vector2(330, 420);
        Button = new Button("", Theme.Card, choose) { Name = "Take", Anchor = Anchor.Stretch, Interactable = false };
        Children.Add(Button);
        Children.Add(new Column(18, Align.Center)
        {
            Anchor = Anchor.Top,
            Offset = new Vector2(0, -36),
            Size = new Vector2(280, 0),
            Children = { Picture, Header, Text },
        });
    }

    public Button Button { get; }

    public Image Picture { get; } = new() { Name = "Picture", Size = new Vector2(120, 120) };

    public Label Header { get; } = new("", Theme.Name) { Name = "Title", PlainText = true, MinScale = 0.6f };

    public Label Text { get; } = new("", Theme.Body) { Name = "Description", PlainText = true, Wrap = true, Size = new Vector2(280, 0) };

    /// <summary>The catalogue row it offers.</summary>
    public int Row { get; set; } = -1;
}
