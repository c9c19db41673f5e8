using Grimhollow.Connection;
using Grimhollow.Engine;
using Grimhollow.Protocol;
using Grimhollow.Rules;
using Grimhollow.Rules.Buildings;
using Grimhollow.Rules.Heroes;
using Grimhollow.Services;
using Grimhollow.Village.Head;

namespace Grimhollow.Village.Buildings;

/// <summary>
/// The head building, whose level caps every other building's and whose own upgrade needs one other building first.
/// It keeps the roster of six heroes: their levels, which of them its level has opened, the one chosen last (the one
/// taken into a dungeon), and the hero upgrade paid in gold. Its panel shows its stats, the roster and its requirements.
/// </summary>
public sealed class HeadBuilding(BuildingSite site, Material material) : Building(site, material)
{
    public readonly HeadBuildingData headBuildingData = Tables.Shipped.Head;
    readonly int[] heroesLevels = new int[HeroRules.RosterSize];
    readonly List<int> openedHeroIndexes = [0];
    int lastSelectedHero = -1;

    /// <summary>The building's panel: its stats and the roster, then its requirements.</summary>
    public HeadPanel Panel { get; private set; } = null!;

    /// <summary>Told after every completed head upgrade, once the open heroes are recomputed: the dungeon entrance keeps locks of its own.</summary>
    public event Action? HeroesOpened;

    /// <summary>Where a hero upgrade request goes; the connection's socket unless a test listens.</summary>
    internal Action<MessageEnvelope<UpgradeHeroRequest>> SendRequest { get; set; } =
        request => ConnectionManager.Instance?.SendJson(request);

    internal GameManager State => Hub;

    protected override void OnCreate()
    {
        base.OnCreate();
        Panel = new HeadPanel(this);
        Game.Interface.Add(Panel.Root, InterfaceLayers.Panels);
        Game.Interface.Add(Panel.Announcement.Root, InterfaceLayers.Panels + 10);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Game.Interface.Remove(Panel.Root);
        Game.Interface.Remove(Panel.Announcement.Root);
    }

    protected override void Step()
    {
        base.Step();
        Panel.Step(Time.Delta, Game.Screen.Width);
    }

    public override void SetInitialValues(BuildingModel building, GameManager hub)
    {
        gameManager = hub;
        level = building.level;
        SetMesh();
        if (building is HeadBuildingModel heroes)
        {
            heroesLevels[0] = heroes.knightLevel;
            heroesLevels[1] = heroes.archerLevel;
            heroesLevels[2] = heroes.wizardLevel;
            heroesLevels[3] = heroes.knight2Level;
            heroesLevels[4] = heroes.archer2Level;
            heroesLevels[5] = heroes.wizard2Level;
        }
        SetLockHeroes();
        lastSelectedHero = HighestHero();
        RestoreUpgrade(building);
    }

    // The first hero of the highest level; hero 0 when none has a level yet.
    int HighestHero()
    {
        var best = 0;
        for (var i = 1; i < heroesLevels.Length; i++) if (heroesLevels[i] > heroesLevels[best]) best = i;
        return best;
    }

    public override int GetNeededWood() => headBuildingData.GetUpgradeNeededWood(level);

    public override int GetNeededStone() => headBuildingData.GetUpgradeNeededStone(level);

    public override int GetNeededIron() => headBuildingData.GetUpgradeNeededIron(level);

    public override int GetNeededTime() => headBuildingData.GetUpgradeNeededTime(level);

    /// <summary>The upgrade completes, and the heroes its new level opens are opened and the first new one announced.</summary>
    public override void FinishUpgrade()
    {
        base.FinishUpgrade();
        SetLockHeroes();
        HeroesOpened?.Invoke();
        CheckNewHeroUnlocked();
    }

    /// <summary>Opens the heroes the building's level reaches, always from hero 0 on.</summary>
    public void SetLockHeroes()
    {
        openedHeroIndexes.Clear();
        for (var index = 0; index < HeroRules.RosterSize && HeroRules.IsOpen(index, level); index++) openedHeroIndexes.Add(index);
        Panel.SetLocks(openedHeroIndexes.Count);
    }

    void CheckNewHeroUnlocked()
    {
        for (var index = 1; index < HeroRules.RosterSize; index++)
            if (HeroRules.HeadLevelToOpen(index) == level) Panel.Announcement.Show(index);
    }

    /// <summary>The next building requirement of the head upgrade, and whether the village meets it; null when none.</summary>
    public (Enums.BuildingType Building, int Level, bool Met)? GetRequirement() =>
        headBuildingData.GetRequirement(level) is var (building, needed)
            ? (building, needed, Hub.GetBuildingLevel(HeadBuildingData.PositionOf(building)) >= needed)
            : null;

    /// <summary>Starts the head upgrade once it is paid and asked for; false, with nothing changed, while the builder is busy.</summary>
    public bool StartHeadUpgrade()
    {
        if (!Hub.CanUpgrade()) return false;
        Hub.SetUpgradeInProgress();
        StartUpgrade();
        Panel.Hide();
        return true;
    }

    /// <summary>Chooses a hero; the panel shows it.</summary>
    public void SelectHero(int index)
    {
        lastSelectedHero = index;
        Panel.ShowHero(index);
    }

    /// <summary>The next open hero, from the last back to the first.</summary>
    public void SelectNextHero() => SelectHero(lastSelectedHero >= openedHeroIndexes[^1] ? 0 : lastSelectedHero + 1);

    public void SelectPreviousHero() => SelectHero(lastSelectedHero <= 0 ? openedHeroIndexes[^1] : lastSelectedHero - 1);

    /// <summary>Gold that raises the chosen hero to its next level.</summary>
    public int GetNeededGold() => HeroRules.GetNeededGold(heroesLevels[lastSelectedHero]);

    /// <summary>Raises the chosen hero one level for its gold and tells the server; nothing happens when gold is short.</summary>
    public void UpgradeHero()
    {
        var hero = lastSelectedHero;
        var need = GetNeededGold();
        if (Hub.GoldAmount < need || heroesLevels[hero] >= Levels.Top || !GetHeroOpen(hero)) return;
        heroesLevels[hero]++;
        Hub.SpentGold(need);
        SelectHero(hero);
        Panel.CelebrateUpgrade();
        SoundVillage.Instance?.UpgradeHero();
        SendRequest(new MessageEnvelope<UpgradeHeroRequest>(Enums.WSSMessageType.UpgradeHero,
            new UpgradeHeroRequest { heroType = (Enums.HeroType)(hero + 1) }));
    }

    /// <summary>The roster index chosen last.</summary>
    public int GetlastSelectedHero() => lastSelectedHero;

    public int SetlastSelectedHero(int index) => lastSelectedHero = index;

    public int GetHeroLevel(int index) => heroesLevels[index];

    public bool GetHeroOpen(int index) => openedHeroIndexes.Contains(index);
}
