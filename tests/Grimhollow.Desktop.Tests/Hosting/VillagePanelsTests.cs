using Grimhollow.Desktop.Tests.Storage;
using Grimhollow.Engine.Interface;
using Grimhollow.Protocol;
using Grimhollow.Services;
using Grimhollow.Village.Buildings;
using Grimhollow.Workbench.Hands;
using VillageController = Grimhollow.Village.View.Village;

namespace Grimhollow.Desktop.Tests.Hosting;

/// <summary>
/// Every kind of building panel worked by presses on the solo game, then a second start of the same account: what
/// the back-end hands the new login is what the player did.
/// </summary>
public class VillagePanelsTests
{
    const int Lumberjack = 1, Barracks = 7, Arbalet = 10, Head = 0;

    [Fact]
    public void What_the_panels_did_is_what_the_next_login_finds()
    {
        using var home = new ScratchFolder();
        int diamonds, gold;
        using (var game = new SoloGame(home))
        {
            game.RunUntilVillageReady();
            var loading = SingleInstance<LoadingScreen>.In(game.Game)!;
            game.RunUntil(() => game.Connection.IsConnected && !loading.IsShowing, "the village in play");
            // A new player's tutorial first; the village it hands back is the one played.
            new TutorialHands(game.Game, game.Frame).PlayThrough();
            var play = new Player(game);
            var hub = game.Hub!;
            var diamondsAtStart = hub.DiamondAmount;

            // A producer: built from its requirements by the new player's tutorial, then both steps bought.
            game.RunUntil(() => !hub.Buildings[Lumberjack].upgrading, "the lumberjack built");
            play.TapBuilding(Lumberjack);
            play.Press(play.View.ResourcePanel.ToolRow.UpgradeButton);
            play.Press(play.View.ResourcePanel.StorageRow.UpgradeButton);
            play.Press(play.View.ResourcePanel.Panel.CloseButton!);

            // The head building: its requirement page, then the hero it brings in is welcomed.
            play.TapBuilding(Head);
            var head = hub.HeadBuilding!.Panel;
            play.Press(head.UpgradeBuildingButton);
            play.Press(head.Requirements.UpgradeButton);
            play.FinishFromTimerPanel(Head);
            game.RunUntil(() => head.Announcement.Shown, "the new hero's welcome");
            play.RunFor(0.8f);
            play.Press(head.Announcement.WelcomeButton);

            // A troop building and a tower, each built from its requirements; then a troop item step.
            play.TapBuilding(Barracks);
            play.Press(play.View.MilitaryUI.Requirements.UpgradeButton);
            play.FinishFromTimerPanel(Barracks);
            play.TapBuilding(Barracks);
            play.Press(play.View.MilitaryUI.WeaponRow.UpgradeButton);
            play.Press(play.View.MilitaryUI.ResourcePanel.CloseButton!);
            play.TapBuilding(Arbalet);
            play.Press(play.View.DefencePanel.Requirements.UpgradeButton);
            play.FinishFromTimerPanel(Arbalet);

            // The first hero one level up.
            play.TapBuilding(Head);
            play.Press(head.Heroes.HeroUpgradeButton);
            play.Press(head.Panel.CloseButton!);

            Assert.Equal(new[] { 2, 1, 1, 1 }, Levels(hub.Buildings));
            var lumberjack = (ResourceBuilding)hub.Buildings[Lumberjack];
            Assert.Equal((2, 2), (lumberjack.toolLevel, lumberjack.storageLevel));
            Assert.Equal(2, ((MilitaryBuilding)hub.Buildings[Barracks]).weaponLevel);
            Assert.Equal(2, hub.HeadBuilding!.GetHeroLevel(0));
            (diamonds, gold) = (hub.DiamondAmount, hub.GoldAmount);
            Assert.True(diamonds < diamondsAtStart, "the finishes cost diamonds");
            // Time for the last requests to reach the back-end before the game goes.
            play.RunFor(0.5f);
        }

        using var again = new SoloGame(home);
        again.RunUntilVillageReady();
        var state = again.Hub!.InitialData!;
        var models = state.buildingModels!;
        Assert.Equal(new[] { 2, 1, 1, 1 }, new[] { models[Head].level, models[Lumberjack].level, models[Barracks].level, models[Arbalet].level });
        var producer = (ResourceBuildingModel)models[Lumberjack];
        Assert.Equal((2, 2), (producer.toolLevel, producer.storageLevel));
        Assert.Equal(2, ((MilitaryBuildingModel)models[Barracks]).weaponLevel);
        Assert.Equal(2, ((HeadBuildingModel)models[Head]).knightLevel);
        Assert.True(models.TrueForAll(model => !model.upgrading));
        Assert.Equal((diamonds, gold), (state.diamond, state.gold));
    }

    static int[] Levels(IReadOnlyList<Building> buildings) =>
        [buildings[Head].level, buildings[Lumberjack].level, buildings[Barracks].level, buildings[Arbalet].level];

    /// <summary>The village's hands on the solo game, and the finish from the timer panel that this test repeats.</summary>
    sealed class Player(SoloGame game)
    {
        readonly VillageHands hands = new(game.Game, game.Frame, SoloGame.FrameSeconds);

        public VillageController View => hands.View;

        public void RunFor(float seconds) => hands.RunFor(seconds);

        public void Press(Widget widget) => hands.Press(widget);

        public void TapBuilding(int position) => hands.TapBuilding(position);

        /// <summary>Taps the building under construction and finishes it now from its timer panel.</summary>
        public void FinishFromTimerPanel(int position)
        {
            var building = game.Hub!.Buildings[position];
            Assert.True(building.upgrading, $"{building.buildingName} is upgrading");
            // The view of the upgrade just started lets go before the next tap counts.
            RunFor(0.8f);
            TapBuilding(position);
            Press(View.UpgradingUI.FinishButton);
            Assert.False(building.upgrading);
        }
    }
}
