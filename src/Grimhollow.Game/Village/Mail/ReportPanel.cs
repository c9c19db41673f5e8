/*
 * Builds one battle-report window and refills it for each report it is asked to show. The
 * constructor lays out the widget tree once from the labels and images held in the properties, and
 * SetBattleUI later only writes new values into those same widgets, so it can be called again and
 * again. The report model is laid out by attacker and defender while the window is laid out by
 * player and enemy, and the attacker flag does the swap between the two. Loot is the exception: it
 * is read from the attacker's fields whichever side the player was on. Closing hides the panel and
 * then tells the owner through the callback given at construction.
 */
using System.Globalization;
using System.Numerics;
using Grimhollow.Art;
using Grimhollow.Engine.Interface;
using Grimhollow.Protocol;
using Grimhollow.Services;

namespace Grimhollow.Village.Mail;

/// <summary>
/// One battle in detail: the player's side beside the enemy's, with names, tiles, soldiers and losses, attack,
/// defence and hit points, and under them the attacker's loot, with the reason when the player's raid brought none.
/// Who won is said by the row's header alone.
/// </summary>
public sealed class ReportPanel
{
    /// <summary>
    /// Used only when a report is filled, where it goes to LootReason.For; the layout does not
    /// depend on it.
    /// </summary>
    readonly GameManager stores;

    /// <param name="stores">The village, whose storehouses tell why a won battle brought nothing.</param>
    /// <param name="closed">Called as the panel closes, by its close control or by Esc.</param>
    public ReportPanel(GameManager stores, Action closed)
    {
        this.stores = stores;
        Panel = new Panel("Battle Report", () =>
        {
            // Hidden before the callback runs, so the callback already finds IsOpen false. The
            // lambda is written while Panel is still being assigned, hence the null-forgiving
            // mark; it needs the property only when it runs.
            Panel!.Visible = false;
            closed();
        })
        {
            Name = "Battle Report",
            Size = new Vector2(1040, 0),
            // As the missions' panel, a little below the middle and close set, to stand between the header's counters
            // and the bar at the foot with a line under the loot too.
            Offset = new Vector2(0, -35),
            Visible = false,
            Children =
            {
                new Column(10)
                {
                    new Row(24)
                    {
                        // These widgets exist already, because property initializers run before
                        // the constructor body. SetBattleUI writes to the same instances, so
                        // nothing has to be rebuilt for a new report.
                        Children = { Side(PlayerImage, PlayerName, PlayerCoordinate, PlayerSoldiers, PlayerLostSoldiers, PlayerAttack, PlayerDefence, PlayerHP),
                            Side(EnemyImage, EnemyName, EnemyCoordinate, EnemySoldiers, EnemyLostSoldiers, EnemyAttack, EnemyDefence, EnemyHP) },
                    },
                    new Label("Loot", Theme.Body) { PlainText = true },
                    new Row(14)
                    {
                        Justify = Justify.Center,
                        Children =
                        {
                            Loot(Icons.Gold, GoldLoot), Loot(Icons.Wood, WoodLoot), Loot(Icons.Stone, StoneLoot),
                            Loot(Icons.Iron, IronLoot), Loot(Icons.Wheat, WheatLoot), Loot(Icons.Meat, MeatLoot),
                        },
                    },
                    new Row(0) { Justify = Justify.Center, Children = { NoLoot } },
                },
            },
        };
        // Wraps the finished panel, so it must come after Panel is assigned.
        Root = new UIOpeningAnimation(Panel);
    }

    /// <summary>
    /// The outer widget around Panel. Opening and closing switch Panel.Visible, not this one's.
    /// </summary>
    public Widget Root { get; }

    public Panel Panel { get; }

    /// <summary>
    /// This picture and the enemy's start as if the player had attacked; SetBattleUI sets both on
    /// every call.
    /// </summary>
    public Image PlayerImage { get; } = new(Emblems.Attacker) { Size = new Vector2(96, 96) };

    public Image EnemyImage { get; } = new(Emblems.Defender) { Size = new Vector2(96, 96) };

    public Label PlayerName { get; } = Text("Player Name", Theme.Name);

    public Label EnemyName { get; } = Text("Enemy Name", Theme.Name);

    public Label PlayerCoordinate { get; } = Text("Player Tile");

    public Label EnemyCoordinate { get; } = Text("Enemy Tile");

    public Label PlayerSoldiers { get; } = Text("Player Soldiers");

    public Label PlayerLostSoldiers { get; } = Text("Player Losses");

    public Label EnemySoldiers { get; } = Text("Enemy Soldiers");

    public Label EnemyLostSoldiers { get; } = Text("Enemy Losses");

    public Label PlayerAttack { get; } = Text("Player Attack");

    public Label PlayerDefence { get; } = Text("Player Defence");

    public Label PlayerHP { get; } = Text("Player HP");

    public Label EnemyAttack { get; } = Text("Enemy Attack");

    public Label EnemyDefence { get; } = Text("Enemy Defence");

    public Label EnemyHP { get; } = Text("Enemy HP");

    public Label GoldLoot { get; } = Text("Gold Loot");

    public Label WoodLoot { get; } = Text("Wood Loot");

    public Label StoneLoot { get; } = Text("Stone Loot");

    public Label IronLoot { get; } = Text("Iron Loot");

    public Label WheatLoot { get; } = Text("Wheat Loot");

    public Label MeatLoot { get; } = Text("Meat Loot");

    /// <summary>
    /// Made without the Text helper because it takes the body style and starts hidden.
    /// </summary>
    public Label NoLoot { get; } = new("", Theme.Body) { Name = "No Loot", PlainText = true, Visible = false, MinScale = 0.6f };

    /// <summary>
    /// Read straight from the panel, so there is no second flag to keep in step.
    /// </summary>
    public bool IsOpen => Panel.Visible;

    /// <summary>Fills both sides as the player saw the battle, attacker or defender, and opens.</summary>
    public void SetBattleUI(BattleReportModel model, bool attacker)
    {
        // Melee, archers and wizards are added into one figure, and only for the attacker; the
        // losses below are summed the same way.
        var soldiers = Plain(model.attackerMeleeCount + model.attackerArcherCount + model.attackerWizardCount);
        var lost = Plain(model.attackerMeleeLoss + model.attackerArcherLoss + model.attackerWizardLoss);
        var attackerTile = Tile(model.attackerX, model.attackerY);
        var defenderTile = Tile(model.defenderX, model.defenderY);
        // A missing name becomes an empty text.
        PlayerName.Text = (attacker ? model.attackerName : model.defenderName) ?? "";
        EnemyName.Text = (attacker ? model.defenderName : model.attackerName) ?? "";
        // The picture follows the role in the battle, so a player who defended gets the defender's
        // emblem.
        PlayerImage.Icon = attacker ? Emblems.Attacker : Emblems.Defender;
        EnemyImage.Icon = attacker ? Emblems.Defender : Emblems.Attacker;
        PlayerCoordinate.Text = attacker ? attackerTile : defenderTile;
        EnemyCoordinate.Text = attacker ? defenderTile : attackerTile;
        // The side that defended gets a dash, not a zero. If the player defended against 10 melee,
        // 5 archers and 2 wizards, the player's side reads "-" and the enemy's 17.
        PlayerSoldiers.Text = attacker ? soldiers : "-";
        PlayerLostSoldiers.Text = attacker ? lost : "-";
        EnemySoldiers.Text = attacker ? "-" : soldiers;
        EnemyLostSoldiers.Text = attacker ? "-" : lost;
        (var mine, var theirs) = attacker
            ? ((model.attackerAttackPoint, model.attackerDefencePoint, model.attackerHpPoint), (model.defenderAttackPoint, model.defenderDefencePoint, model.defenderHpPoint))
            : ((model.defenderAttackPoint, model.defenderDefencePoint, model.defenderHpPoint), (model.attackerAttackPoint, model.attackerDefencePoint, model.attackerHpPoint));
        (PlayerAttack.Text, PlayerDefence.Text, PlayerHP.Text) = (Plain(mine.Item1), Plain(mine.Item2), Plain(mine.Item3));
        (EnemyAttack.Text, EnemyDefence.Text, EnemyHP.Text) = (Plain(theirs.Item1), Plain(theirs.Item2), Plain(theirs.Item3));
        // Not swapped by role: for a player who defended, these six are what the enemy won.
        GoldLoot.Text = GameManager.AmountToTextConverter(model.attackerGoldReward);
        WoodLoot.Text = GameManager.AmountToTextConverter(model.attackerWoodReward);
        StoneLoot.Text = GameManager.AmountToTextConverter(model.attackerStoneReward);
        IronLoot.Text = GameManager.AmountToTextConverter(model.attackerIronReward);
        WheatLoot.Text = GameManager.AmountToTextConverter(model.attackerWheatReward);
        MeatLoot.Text = GameManager.AmountToTextConverter(model.attackerMeatReward);
        // A null reason hides the line; text and visibility are both set each time, so a reason
        // from an earlier report cannot linger.
        var reason = LootReason.For(model, attacker, stores);
        NoLoot.Text = reason ?? "";
        NoLoot.Visible = reason is not null;
        Panel.Visible = true;
    }

    /// <summary>
    /// Whole figures in the invariant culture, so signs look the same on every system; loot goes
    /// through AmountToTextConverter instead.
    /// </summary>
    static string Plain(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Tile(-3, 12) gives "X:-3 Y:12".
    /// </summary>
    static string Tile(int x, int y) => "X:" + Plain(x) + " Y:" + Plain(y);

    /// <summary>
    /// The name labels the widget, while its text starts empty. The style is nullable because a
    /// default argument must be a compile-time constant, which Theme.Figure cannot stand in for
    /// here.
    /// </summary>
    static Label Text(string name, TextStyle? style = null) => new("", style ?? Theme.Figure) { Name = name, PlainText = true, MinScale = 0.6f };

    /// <summary>
    /// Seven labels in a row share one type, so the compiler will not notice two swapped arguments;
    /// a figure would then stand beside the wrong caption.
    /// </summary>
    static Widget Side(Image picture, Label name, Label tile, Label soldiers, Label lost, Label attack, Label defence, Label hp) => new Column(8, Align.Fill)
    {
        Grow = 1,
        Children =
        {
            new Row(14, Align.Center) { Children = { picture, new Column(2, Align.Start) { Children = { name, tile } } } },
            Pieces.Line(new Image(Emblems.Soldier) { Size = new Vector2(40, 40) }, new Label("Soldiers", Theme.Small) { PlainText = true, Grow = 1 }, soldiers),
            Pieces.Line(new Image(Icons.Get("cross")) { Size = new Vector2(40, 40) }, new Label("Lost", Theme.Small) { PlainText = true, Grow = 1 }, lost),
            Pieces.Line(new Image(Icons.Get("blade")) { Size = new Vector2(40, 40) }, new Label("Attack", Theme.Small) { PlainText = true, Grow = 1 }, attack),
            Pieces.Line(new Image(Icons.Get("ward")) { Size = new Vector2(40, 40) }, new Label("Defence", Theme.Small) { PlainText = true, Grow = 1 }, defence),
            Pieces.Line(new Image(Icons.Get("heart")) { Size = new Vector2(40, 40) }, new Label("Hit Points", Theme.Small) { PlainText = true, Grow = 1 }, hp),
        },
    };

    /// <summary>
    /// The icon stands above its amount. SetBattleUI never hides a cell, so a resource with zero
    /// loot is still drawn.
    /// </summary>
    static Widget Loot(Icon icon, Label amount) => new Column(4, Align.Center) { Children = { new Image(icon) { Size = new Vector2(52, 52) }, amount } };
}
