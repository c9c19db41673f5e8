using Grimhollow.Art;
using Grimhollow.Dungeon.Run;
using Grimhollow.Engine;
using Grimhollow.Heroes;
using Grimhollow.Protocol;
using Grimhollow.Rules.Dungeon;
using Grimhollow.Services;

namespace Grimhollow.Dungeon.Buffs;

/// <summary>
/// The buff pick between rooms: the hero stops, a row of cards offers different buffs still open to it this run,
/// and the one tapped lasts for the rest of the run. Buffs that can be had once leave the offer when taken.
/// </summary>
public partial class BuffChooser(BuffData buffData, int cards = 3) : Component
{
    /// <summary>The rows that leave the offer once taken.</summary>
    public static readonly int[] OnceOnly = [4, 7, 10, 12, 17];

    public DungeonManager? dungeonManager;
    public Player? player;
    public List<int> buffIdList = [];
    readonly List<int> offer = [];
    BuffPanel view = null!;

    public BuffPanel View => view;

    public bool IsOpen => view.Panel.Visible;

    protected override void OnCreate()
    {
        view = new BuffPanel(cards, card => ChooseSkill(view.Cards[card].Row));
        Game.Interface.Add(view.Root, InterfaceLayers.Panels);
    }

    protected override void OnDestroy() => Game.Interface.Remove(view.Root);

    public void SetBuffChooser(int heroType) => buffIdList = buffData.GetSkillIndexList((Enums.HeroType)heroType);

    public virtual void OpenSkills(Player player)
    {
        this.player = player;
        ShowSkills();
    }

    void ShowSkills()
    {
        offer.Clear();
        offer.AddRange(buffIdList);
        foreach (var card in view.Cards)
        {
            card.Button.Interactable = false;
            // A catalogue thinner than the row of cards shows fewer cards rather than repeat one.
            card.Visible = offer.Count > 0;
            if (offer.Count == 0) continue;
            var j = Game.Random.Range(0, offer.Count);
            var row = offer[j];
            card.Row = row;
            card.Picture.Icon = Icons.Get(buffData.SkillIcons[row]);
            card.Header.Text = buffData.SkillTitles[row];
            card.Text.Text = buffData.SkillInfo[row];
            offer.RemoveAt(j);
        }
        if (SlidesIn) StartRoutine(MoveAnim());
        else
        {
            foreach (var card in view.Cards) card.Button.Interactable = true;
        }
        Hold(true);
        view.Panel.Visible = true;
    }

    /// <summary>Whether the cards slide in one after another, each taking taps once it stands.</summary>
    protected virtual bool SlidesIn => true;

    /// <summary>The share of the damage dealt that the life-steal row gives back.</summary>
    protected virtual float LifeStealShare => 0.1f;

    IEnumerator<Wait> MoveAnim()
    {
        foreach (var card in view.Cards) card.Offset = new System.Numerics.Vector2(1500, 0);
        foreach (var card in view.Cards)
        {
            var from = card.Offset;
            for (var t = 0f; t < 0.2f; t += Time.Delta)
            {
                card.Offset = System.Numerics.Vector2.Lerp(from, default, t / 0.2f);
                yield return Wait.NextFrame;
            }
            card.Offset = default;
            yield return Wait.Seconds(0.1f);
            card.Button.Interactable = IsOpen;
        }
    }

    /// <summary>A card's tap: the row's buff, then the panel closes and one frame later the hero walks on.</summary>
    public void ChooseSkill(int row)
    {
        // A second card tapped in the same frame must not give a second buff.
        if (!IsOpen) return;
        Apply(row);
        if (Array.IndexOf(OnceOnly, row) >= 0) buffIdList.Remove(row);
        view.Panel.Visible = false;
        StartRoutine(StartNextRoom());
    }

    /// <summary>What follows a pick, once the panel is closed.</summary>
    protected virtual IEnumerator<Wait> StartNextRoom()
    {
        SoundDungeon.Instance?.BuffChosen();
        yield return Wait.FrameEnd;
        Hold(false);
        dungeonManager?.BuffChosen();
    }

    protected void Hold(bool hold)
    {
        if (dungeonManager is not null) dungeonManager.HoldHero(hold);
        else player?.SetDontMove(hold);
    }
}
