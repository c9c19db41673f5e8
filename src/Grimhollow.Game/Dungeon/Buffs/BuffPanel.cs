using System.Numerics;
using Grimhollow.Art;
using Grimhollow.Engine.Interface;
using Grimhollow.Services;

namespace Grimhollow.Dungeon.Buffs;

/// <summary>The buff pick over a dimmed run: a title and a row of cards that slide in one after another.</summary>
public sealed class BuffPanel
{
    public BuffPanel(int cards, Action<int> choose)
    {
        var row = new Row(36) { Anchor = Anchor.Center, Offset = new Vector2(0, -30) };
        for (var i = 0; i < cards; i++)
        {
            var index = i;
            var card = new BuffCard(() => choose(index)) { Name = "Card " + (i + 1) };
            Cards.Add(card);
            row.Add(card);
        }
        Panel = new Widget("Buff pick")
        {
            Anchor = Anchor.Stretch,
            Visible = false,
            Children =
            {
                new Label("Choose a blessing", Theme.Title) { Anchor = Anchor.Top, Offset = new Vector2(0, -150), PlainText = true },
                row,
            },
        };
        Root = new Widget { Anchor = Anchor.Stretch, Children = { new Scrim(Panel), Panel } };
    }

    public Widget Root { get; }

    /// <summary>Shown while the pick is offered.</summary>
    public Widget Panel { get; }

    public List<BuffCard> Cards { get; } = [];
}
