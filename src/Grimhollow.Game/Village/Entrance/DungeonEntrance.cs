using System.Globalization;
using Grimhollow.Engine;
using Grimhollow.Heroes;
using Grimhollow.Rules;
using Grimhollow.Rules.Heroes;
using Grimhollow.Services;
using Grimhollow.Village.View;

namespace Grimhollow.Village.Entrance;

/// <summary>
/// The village's lobby for dungeon runs, before the way down: five level doors a page, the chosen hero standing
/// before them, the hero panel and the enter card. The hero walks with the stick or the keys into an open door, or
/// the player taps one, to see its card; entering loads the dungeon with that level and hero.
/// </summary>
public sealed partial class DungeonEntrance(GameManager gameManager, EntranceLobby lobby, VillageCameraRig camera) : Component
{
    public const int DoorCount = 5;
    public const int TopLevel = 30;

    public int lastSelectedHero;
    public int level = 1;
    public int firstDoorLevel = 1;
    public int selectedDungeonLevel = 1;
    readonly IReadOnlyList<HerosData> heroDataList = Tables.Shipped.Heroes;
    EntrancePanels panels = null!;

    public EntrancePanels Panels => panels;

    public IReadOnlyList<EntranceDoor> Doors => lobby.Doors;

    /// <summary>The preview heroes, by roster index.</summary>
    public IReadOnlyList<Player> Heroes => lobby.Heroes;

    public bool IsOpen => panels.Root.Visible;

    protected override void OnCreate()
    {
        var names = new string[heroDataList.Count];
        for (var i = 0; i < names.Length; i++) names[i] = heroDataList[i].HeroName;
        panels = new EntrancePanels(this, names);
        Game.Interface.Add(lobby.Pins, InterfaceLayers.Hud);
        Game.Interface.Add(panels.Root, InterfaceLayers.Panels);
        gameManager.HeadBuilding.HeroesOpened += SetLockHeroes;
    }

    protected override void OnDestroy()
    {
        Game.Interface.Remove(lobby.Pins);
        Game.Interface.Remove(panels.Root);
        gameManager.HeadBuilding.HeroesOpened -= SetLockHeroes;
    }

    /// <summary>The village view's way to the lobby: built the first time, then set up afresh at each opening.</summary>
    public static void Open(View.Village view, GameManager hub)
    {
        var scene = view.Object.Scene!;
        if (scene.Find("Dungeon Lobby")?.Get<DungeonEntrance>() is not { } entrance)
        {
            entrance = EntranceLobby.Build(scene, hub, view.CamAnimator, new Material("Lobby"));
            view.EntranceBack.Clicked += entrance.CloseEntrance;
        }
        entrance.SetEntrance();
    }

    /// <summary>Every opening of the lobby: the page of the player's level, the hero chosen last, the locks.</summary>
    public void SetEntrance()
    {
        level = Math.Clamp(gameManager.DungeonLevel, 1, TopLevel);
        lastSelectedHero = Math.Clamp(gameManager.HeadBuilding.GetlastSelectedHero(), 0, Heroes.Count - 1);
        ChangeHero(lastSelectedHero);
        firstDoorLevel = (level - 1) / DoorCount * DoorCount + 1;
        SetDoors();
        SetLockHeroes();
        lobby.Root.ActiveSelf = true;
        lobby.Pins.Visible = panels.Root.Visible = true;
    }

    /// <summary>Back to the village: the lobby and its panels go.</summary>
    public void CloseEntrance()
    {
        lobby.Pins.Visible = panels.Root.Visible = false;
        panels.EnterDungeonUI.Visible = false;
        panels.ChooseHeroPanel.Visible = false;
        lobby.Root.ActiveSelf = false;
    }

    public void ChangeHero(int index)
    {
        var standing = Heroes[lastSelectedHero].Object;
        var (at, facing) = (standing.Position, standing.Rotation);
        foreach (var hero in Heroes) hero.Object.ActiveSelf = false;
        var chosen = Heroes[index];
        (chosen.Position, chosen.Rotation) = (at, facing);
        var heroLevel = gameManager.HeadBuilding.GetHeroLevel(index);
        var d = heroDataList[index];
        chosen.SetPlayer(null, lobby.Root, (int)d.HeroType, d.Hp[heroLevel], d.Attack[heroLevel], d.Hp[heroLevel],
            d.UltiDamage[heroLevel], d.UltiCoolDown[heroLevel], d.DefSkillCooldown[heroLevel]);
        // The lobby walks the hero itself; the hero's own controls stay still.
        chosen.SetDontMove(true);
        // Nothing hurts a hero in the lobby, and a bar over its head would lie across the level of the door it walks to.
        chosen.healthBar?.Shown = false;
        chosen.Object.ActiveSelf = true;
        gameManager.HeadBuilding.SetlastSelectedHero(index);
        lastSelectedHero = index;
        // The lobby's view keeps the doors where they first stood over the hero, and walks along with it.
        camera.Follow(VillageCamera.Entrance, chosen.Object, VillageCamera.EntranceFocus - EntranceLobby.HeroStart);
    }

    /// <summary>
    /// Offers only the heroes the head building's level has reached; a lock mark once taken off stays off.
    /// </summary>
    public void SetLockHeroes()
    {
        var head = gameManager.GetHeadBuildingLevel();
        for (var i = 0; i < HeroRules.RosterSize; i++)
        {
            var open = HeroRules.IsOpen(i, head);
            foreach (var card in (ReadOnlySpan<Head.HeroCard>)[panels.PanelHeroes[i], panels.CardHeroes[i]])
            {
                card.Button.Interactable = open;
                card.LockButton.Visible &= !open;
            }
            var heroLevel = gameManager.HeadBuilding.GetHeroLevel(i);
            panels.PanelHeroes[i].LevelText.Text = panels.CardHeroes[i].LevelText.Text = "Lv. " + heroLevel.ToString(CultureInfo.InvariantCulture);
        }
    }

    public void OpenChooseHeroPanel()
    {
        panels.ChooseHeroPanel.Visible = true;
        Frame(panels.PanelHeroes);
    }

    public void CloseChooseHeroPanel() => panels.ChooseHeroPanel.Visible = false;

    public void CloseEnterCard() => panels.EnterDungeonUI.Visible = false;

    /// <summary>A hero chosen on the hero panel.</summary>
    public void ChooseFromPanel(int index)
    {
        ChangeHero(index);
        Frame(panels.PanelHeroes);
    }

    /// <summary>A hero chosen on the enter card.</summary>
    public void ChooseOnCard(int index)
    {
        ChangeHero(index);
        Frame(panels.CardHeroes);
    }

    public void DoorChosen(int level)
    {
        var text = level.ToString(CultureInfo.InvariantCulture);
        panels.HeaderText = "DUNGEON LV." + text;
        panels.RecommendedLevelText.Text = "Recommended Hero Level : " + text;
        panels.SoldierRewardText.Text = "Soldier Reward : " + (level * 100).ToString(CultureInfo.InvariantCulture);
        panels.EnterDungeonUI.Visible = true;
        Frame(panels.CardHeroes);
        selectedDungeonLevel = level;
        SoundVillage.Instance?.DungeonPanelOpen();
    }

    public void EnterDungeon() =>
        LoadingScreen.Instance?.LoadDungeon(selectedDungeonLevel, lastSelectedHero, gameManager.HeadBuilding.GetHeroLevel(lastSelectedHero));

    void Frame(List<Head.HeroCard> cards)
    {
        for (var i = 0; i < cards.Count; i++) cards[i].SelectedFrame.Visible = i == lastSelectedHero;
    }

    void SetDoors()
    {
        for (var i = 0; i < Doors.Count; i++) Doors[i].SetDoor(firstDoorLevel + i, level);
    }
}
