using Grimhollow.Protocol;
using Grimhollow.Rules.World;
using Grimhollow.Services;
using Grimhollow.Village;

namespace Grimhollow.World;

// Who leads the expedition, one hero for each class, and the expedition itself once the checks pass.
public sealed partial class WorldManager
{
    public const string NoSoldier = "You must send at least 1 soldier";
    public const string TwoBattles = "You already have 2 active battles!";
    public const string NoFood = "Your food amount is not enough!";

    /// <summary>Each hero's usable level by roster index; 0 when the hero or its troop building is not open.</summary>
    readonly List<int> heroLevels = [];

    /// <summary>The chosen hero of each class as roster index, −1 for none.</summary>
    readonly int[] selected = [-1, -1, -1];

    public int Selected(int index) => selected[index];

    // A hero of class c is roster index c or c + 3; one leading a march is busy.
    bool Usable(int hero)
    {
        if (hero >= heroLevels.Count || heroLevels[hero] < 1) return false;
        foreach (var mission in soldiersOnMissions)
            if (mission.heroes.Contains((Enums.HeroType)(hero + 1))) return false;
        return true;
    }

    void ChooseDefault(int c)
    {
        var first = c;
        var second = c + 3;
        if (Usable(first)) SelectHero(Usable(second) && heroLevels[second] > heroLevels[first] ? second : first);
        else if (Usable(second)) SelectHero(second);
        else ClearCard(c);
    }

    /// <summary>The class card's button: none → first → second → none, skipping those who cannot lead.</summary>
    public void ChangeHeroSelection(int index)
    {
        if (!gameManager.GetSoldierHouseOpen(index))
        {
            if (index == 1) MessageShower.Instance?.ShowMessage("First, Build Archery!");
            if (index == 2) MessageShower.Instance?.ShowMessage("First, Build Wizard House!");
        }
        var first = index;
        var second = index + 3;
        var current = selected[index];
        if (current < 0)
        {
            if (Usable(first)) SelectHero(first);
            else if (Usable(second)) SelectHero(second);
            else return;
        }
        else if (current == first && Usable(second)) SelectHero(second);
        else
        {
            DeSelectHero(index);
            return;
        }
        SetTroopSliders();
    }

    /// <summary>Chooses the hero of roster index <paramref name="index"/> for its class and fills its card.</summary>
    public void SelectHero(int index)
    {
        var c = index % 3;
        selected[c] = index;
        panel.Cards[c].Fill(index, GameManager.GetHeroName(index), heroLevels[index], GameManager.GetHeroCapacity(index, heroLevels[index]));
    }

    /// <summary>The roster's button: a hero who can lead takes the card of its class, and the soldiers are shared out again.</summary>
    public void ChooseHero(int index)
    {
        if (!Usable(index)) return;
        SelectHero(index);
        SetTroopSliders();
    }

    public void DeSelectHero(int index)
    {
        ClearCard(index);
        maxima[index] = 0;
        panel.SetSlider(index, counts[index], 0);
        OnTroopSliderChanged(index);
    }

    void ClearCard(int c)
    {
        selected[c] = -1;
        panel.Cards[c].Empty();
    }

    public bool CheckFood()
    {
        neededFood = Expeditions.FoodPerSoldier * (counts[0] + counts[1] + counts[2]);
        return gameManager.FoodAmount >= neededFood;
    }

    /// <summary>Sends the expedition once it has soldiers, a free march and food; the march comes with the server's answer.</summary>
    public void AttackTarget()
    {
        if (counts[0] + counts[1] + counts[2] == 0)
        {
            MessageShower.Instance?.ShowMessage(NoSoldier);
            return;
        }
        if (soldiersOnMissions.Count >= Expeditions.MaxMarches)
        {
            MessageShower.Instance?.ShowMessage(TwoBattles);
            return;
        }
        if (!CheckFood())
        {
            MessageShower.Instance?.ShowMessage(NoFood);
            return;
        }
        gameManager.SpentFood(neededFood);
        var request = new AttackRequest { mapObjectId = targetId, meleeCount = counts[0], archerCount = counts[1], wizardCount = counts[2] };
        foreach (var hero in selected)
            if (hero >= 0) request.heroes.Add((Enums.HeroType)(hero + 1));
        gameManager.RefreshSoldierCount(gameManager.SoldierAmount - counts[0] - counts[1] - counts[2]);
        SoundVillage.Instance?.WorldAttack();
        Send(Enums.WSSMessageType.AttackCity, request);
        panel.Hide();
    }
}
