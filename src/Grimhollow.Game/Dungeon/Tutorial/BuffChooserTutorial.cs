using Grimhollow.Dungeon.Buffs;
using Grimhollow.Engine;
using Grimhollow.Heroes;
using Grimhollow.Rules.Dungeon;

namespace Grimhollow.Dungeon.Tutorial;

/// <summary>
/// The tutorial's buff pick, on the shrine beyond a room's door: the dungeon's pick, opened by the hero walking in.
/// It reads the hero's rows afresh at each opening and offers only the first ten, whose effects the tutorial's hero
/// can feel; its cards stand at once, its life steal is a fifth as strong, and after the pick it leads the hero into
/// the next room and goes out.
/// </summary>
public sealed class BuffChooserTutorial(BuffData buffData) : BuffChooser(buffData)
{
    /// <summary>The director, whose next room follows the pick.</summary>
    public TutorialRPG? director;

    /// <summary>The rows the tutorial offers: the rest need a run, a trap or a second dash to show.</summary>
    public const int Rows = 10;

    protected override bool SlidesIn => false;

    /// <summary>The life-steal row, whose card tells the tutorial's weaker share.</summary>
    public const int LifeStealRow = 5;

    public const string LifeStealText = "Drink back a fiftieth of the harm you deal.";

    protected override float LifeStealShare => 0.02f;

    public override void OpenSkills(Player player)
    {
        SetBuffChooser(player.heroType);
        buffIdList.RemoveAll(row => row >= Rows);
        base.OpenSkills(player);
        foreach (var card in View.Cards)
            if (card.Row == LifeStealRow) card.Text.Text = LifeStealText;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!IsOpen && other.Object.Get<Player>() is { } hero) OpenSkills(hero);
    }

    protected override IEnumerator<Wait> StartNextRoom()
    {
        yield return Wait.Seconds(0.3f);
        Hold(false);
        director?.NextRoom();
        yield return Wait.FrameEnd;
        Object.ActiveSelf = false;
    }
}
