/*
 * Drives the building panels of a running village through taps and button presses, and checks
 * where they stand on screen, what an upgrade costs, when it is refused and how the view moves
 * between buildings. Most tests follow one path: adjust the starting state, put the camera's focus
 * on a building, run a moment, tap it, press a button in its panel, then read the hub, the
 * building and the view. One number serves for a building throughout: it indexes buildingModels in
 * the state and Hub.Buildings in the game.
 */
using Grimhollow.Engine;
using Grimhollow.Engine.Interface;
using Grimhollow.Game.Tests.Village.View;
using Grimhollow.Game.Tests.World;
using Grimhollow.Services;
using Grimhollow.Village;
using Grimhollow.Village.Buildings;
using Grimhollow.Village.Panels;

namespace Grimhollow.Game.Tests.Village.Panels;

public class BuildingPanelTests
{
    // The farm is unbuilt and opens on its requirements.
    static ViewVillage AtUnbuiltFarm(Action<Protocol.InitialData>? change = null)
    {
        var village = ViewVillage.Start(state =>
        {
            state.buildingModels![4].level = 0;
            change?.Invoke(state);
        });
        // The focus moves first and gets a moment to settle, so that the farm is on screen when
        // the tap is aimed at it.
        village.Rig.FreeFocus = village.Hub.Buildings[4].Position;
        village.Run(0.1f);
        village.TapBuilding(4);
        Assert.True(village.View.ResourcePanel.OnRequirements);
        return village;
    }

    // Every building's panel, each in its own view, then the missions and a battle report; a building's panel leaves the
    // building in view.
    [Theory]
    [InlineData(1280, 720), InlineData(1024, 768), InlineData(1920, 1080), InlineData(2560, 1080)]
    public void A_village_panel_stands_between_the_header_and_the_bottom_bar_at_every_shape(int width, int height)
    {
        var village = MapVillage.Start();
        village.Game.Screen.Resize(width, height);
        for (var position = 0; position < village.Hub.Buildings.Count; position++)
        {
            var building = village.Hub.Buildings[position];
            village.View.CamAnimator.FreeFocus = building.Position;
            village.Run(0.5f);
            village.TapBuilding(position);
            // The view has ended its glide.
            village.Run(0.5f);
            var panel = FrontPanel(village);
            // The whole collider box must be visible to the left of the panel, so all its corners
            // are projected: X between the screen's left edge and the panel's left edge, Y within
            // the screen's height.
            foreach (var corner in Corners(building.Object.Require<BoxCollider>().Bounds))
            {
                var seen = village.View.Cam.WorldToScreenPoint(corner);
                Assert.True(seen.X >= 0 && seen.X <= panel.Bounds.X && seen.Y >= 0 && seen.Y <= Screen.Height,
                    $"{building.buildingName} at {seen} is not in view beside its panel from {panel.Bounds.X}");
            }
            // This also closes the panel, so the next building is tapped with nothing in front of
            // it.
            AssertBetweenAndClose(village, panel);
        }
        village.Press(village.Missions.Bar.MissionsButton);
        village.Run(0.5f);
        AssertBetweenAndClose(village, FrontPanel(village));
        // A battle report at its tallest, with a line under the loot.
        village.Mail.Detail.SetBattleUI(new Protocol.BattleReportModel { attackerName = "Mira of the Hollow", defenderName = "Thornhollow of the Long Marches" }, attacker: true);
        village.Run(0.5f);
        Assert.True(village.Mail.Detail.NoLoot.IsShown);
        AssertBetweenAndClose(village, FrontPanel(village));
    }

    /// <summary>
    /// Searches every interface root for shown panels with a close button and takes the one with
    /// the largest area, so smaller panels inside or beside it do not count. With no such panel the
    /// result is null, and the caller fails at its first use of it.
    /// </summary>
    static Panel FrontPanel(MapVillage village) =>
        village.Game.Interface.Roots.SelectMany(MapCameraTests.Flatten).OfType<Panel>().Where(p => p.IsShown && p.CloseButton is not null).MaxBy(p => p.Bounds.Width * p.Bounds.Height)!;

    /// <summary>
    /// Two values on each of three axes give the eight corners of the box.
    /// </summary>
    static IEnumerable<System.Numerics.Vector3> Corners(Bounds box) =>
        from x in new[] { box.Min.X, box.Max.X }
        from y in new[] { box.Min.Y, box.Max.Y }
        from z in new[] { box.Min.Z, box.Max.Z }
        select new System.Numerics.Vector3(x, y, z);

    /// <summary>
    /// Y grows upwards here: the panel's top may reach no higher than the underside of the header,
    /// and its lower edge no lower than the top of the bar's controls. The two X checks keep it
    /// within the screen's width. The panel is closed at the end, so callers cannot use it
    /// afterwards.
    /// </summary>
    static void AssertBetweenAndClose(MapVillage village, Panel panel)
    {
        Assert.InRange(panel.Bounds.Top, 0, Screen.Height - VillageHeader.Depth);
        Assert.InRange(panel.Bounds.Y, village.Missions.Bar.Controls.Bounds.Top, Screen.Height);
        Assert.InRange(panel.Bounds.X, 0, panel.Bounds.Right);
        Assert.InRange(panel.Bounds.Right, panel.Bounds.X, village.Game.Screen.Width);
        village.Press(panel.CloseButton!);
        village.Run(0.5f);
    }

    [Fact]
    public void Building_takes_the_one_builder_and_pays_the_stocks()
    {
        var village = AtUnbuiltFarm();
        var farm = village.Hub.Buildings[4];
        // Taken before the press, which spends the wood.
        var wood = village.Hub.WoodAmount;
        village.Press(village.View.ResourcePanel.Requirements.UpgradeButton);
        Assert.True(farm.upgrading);
        Assert.True(farm.leftPercentage < 0.5f);
        // The needed wood can still be asked for after the press, because the level rises only
        // when the construction ends, so the price is still the one just paid.
        Assert.Equal(wood - farm.GetNeededWood(), village.Hub.WoodAmount);
        Assert.True(village.Hub.UpgradeInProgress);
        Assert.False(village.View.ResourcePanel.IsOpen);
        Assert.Equal("", village.View.lastCamState);
    }

    [Fact]
    public void A_second_construction_while_the_builder_works_is_refused_with_a_toast_and_spends_nothing()
    {
        // Building 1 holds the only builder for another 600 seconds, far longer than the test
        // runs.
        var village = AtUnbuiltFarm(state =>
        {
            state.buildingModels![1].upgrading = true;
            state.buildingModels[1].upgradeEndTime = State.HubScene.DeviceNow.UtcDateTime.AddSeconds(600);
        });
        var wood = village.Hub.WoodAmount;
        village.Press(village.View.ResourcePanel.Requirements.UpgradeButton);
        village.Step();
        Assert.Equal(GameManager.WorkerBusy, MessageShower.Instance!.Shown);
        Assert.Equal(wood, village.Hub.WoodAmount);
        // A refusal must leave no trace: the wood, the level and the upgrading flag are as before,
        // and the panel stays open for another try.
        Assert.Equal(0, village.Hub.Buildings[4].level);
        Assert.False(village.Hub.Buildings[4].upgrading);
        Assert.True(village.View.ResourcePanel.IsOpen);
    }

    [Fact]
    public void A_go_button_of_an_unmet_row_moves_the_view_and_the_panel_to_the_building_that_makes_it()
    {
        // Without wood the wood row is unmet, which also disables the upgrade button and leaves
        // the go button as the way on.
        var village = AtUnbuiltFarm(state => state.wood = 0);
        var wood = village.View.ResourcePanel.Requirements.Wood;
        Assert.False(wood.Met);
        Assert.False(village.View.ResourcePanel.Requirements.UpgradeButton.Interactable);
        village.Press(wood.GoButton);
        village.Run(0.1f);
        Assert.Equal("Wood", village.View.lastCamState);
        // The rig keeps one flag per building, so moving on must set the new one and also clear
        // the one it leaves.
        Assert.True(village.Rig.GetBool("Wood"));
        Assert.False(village.Rig.GetBool("Farm"));
        // The farm and the lumberjack share one ResourcePanel, so the panel stays open and is
        // bound to the other building.
        Assert.Same(village.Hub.Buildings[1], village.View.ResourcePanel.Building);
        Assert.True(village.View.ResourcePanel.IsOpen);
        Assert.False(village.View.ResourcePanel.ConsumptionArea.Visible);
    }

    /// <summary>
    /// Each row gives the method to call, the camera state it must lead to and the position of the
    /// building it must select.
    /// </summary>
    [Theory]
    [InlineData("GoMilitary", "Swordsman", 7), InlineData("GoArbalet", "Arbalet1", 10), InlineData("GoCatapult", "Catapult1", 13), InlineData("GoWall", "Wall", 16), InlineData("GoFood", "Food", 6)]
    public void Navigation_hands_the_view_from_building_to_building(string go, string focus, int position)
    {
        var village = ViewVillage.Start();
        // Starts from the lumberjack, so that every move has an earlier building whose flag must
        // be cleared.
        village.View.GoWood();
        village.Run(0.1f);
        Assert.Equal("Wood", village.View.lastCamState);
        // GoFood is the default arm, so a new data row needs an arm of its own or it would run
        // GoFood.
        Action move = go switch
        {
            "GoMilitary" => village.View.GoMilitary,
            "GoArbalet" => village.View.GoArbalet,
            "GoCatapult" => village.View.GoCatapult,
            "GoWall" => village.View.GoWall,
            _ => village.View.GoFood,
        };
        move();
        village.Run(0.1f);
        Assert.Equal(focus, village.View.lastCamState);
        Assert.True(village.Rig.GetBool(focus));
        Assert.False(village.Rig.GetBool("Wood"));
        Assert.Same(village.Hub.Buildings[position], village.View.lastClickedB);
        Assert.NotNull(TapTests.OpenPanel(village));
    }

    [Fact]
    public void Going_to_the_building_already_in_view_reopens_its_panel_and_keeps_the_view()
    {
        var village = ViewVillage.Start();
        village.View.GoWood();
        // Long enough for the glide to end; otherwise the exact comparison of positions below
        // would catch the camera still moving.
        village.Run(1.2f);
        var at = village.Rig.Object.LocalPosition;
        village.View.GoWood();
        village.Run(0.6f);
        Assert.True(village.Rig.GetBool("Wood"));
        Assert.True(village.View.ResourcePanel.IsOpen);
        Assert.Equal(at, village.Rig.Object.LocalPosition);
    }

    /// <summary>
    /// With 0 the stock equals the price and the step is bought; with 1 it is a single unit too
    /// small and the step is refused.
    /// </summary>
    [Theory]
    [InlineData(0), InlineData(1)]
    public void A_troop_item_step_is_paid_from_its_stock_to_the_last_unit_and_refused_below(int shortBy)
    {
        var village = ViewVillage.Start();
        var barracks = village.At<MilitaryBuilding>(7);
        var price = barracks.GetWeaponUpgradeCost();
        // Spends all but price - shortBy. With a price of 100, for example, 100 units stay for
        // shortBy 0 and 99 for shortBy 1.
        village.Hub.SpentWood(village.Hub.WoodAmount - price + shortBy);
        village.Rig.FreeFocus = barracks.Position;
        village.Run(0.1f);
        village.TapBuilding(7);
        // Kept from before the press, to prove that the step raised or changed the attack and not
        // just the label.
        var attack = barracks.GetAttack();
        village.Press(village.View.MilitaryUI.WeaponRow.UpgradeButton);
        village.Step();
        // The soldier in the preview celebrates a step bought, and only that.
        Assert.Equal(shortBy == 0, village.View.Object.Find("Soldier 0/Upgrade Burst") is not null);
        if (shortBy == 0)
        {
            Assert.Equal(0, village.Hub.WoodAmount);
            Assert.Equal(2, barracks.weaponLevel);
            // The label must show the new attack, written with the invariant culture so that the
            // machine's language does not matter.
            Assert.Equal(barracks.GetAttack().ToString(System.Globalization.CultureInfo.InvariantCulture), village.View.MilitaryUI.AttackText.Text);
            Assert.NotEqual(attack, barracks.GetAttack());
        }
        else
        {
            Assert.Equal(ResourcePanel.NotEnoughResource, MessageShower.Instance!.Shown);
            // A refused step spends nothing, so the stock is still one below the price.
            Assert.Equal(price - 1, village.Hub.WoodAmount);
            Assert.Equal(1, barracks.weaponLevel);
        }
    }

    [Fact]
    public void Completing_both_producer_steps_offers_the_building_upgrade_in_place_of_the_total()
    {
        var village = ViewVillage.Start();
        village.Rig.FreeFocus = village.Hub.Buildings[1].Position;
        village.Run(0.1f);
        village.TapBuilding(1);
        var panel = village.View.ResourcePanel;
        Assert.Equal("%0", panel.ToolRow.Percentage.Text);
        // Each row has two steps. Both rows must be full before the building upgrade is offered,
        // which takes four presses in all.
        for (var i = 0; i < 2; i++)
        {
            village.Press(panel.ToolRow.UpgradeButton);
            village.Press(panel.StorageRow.UpgradeButton);
        }
        Assert.Equal("%100", panel.ToolRow.Percentage.Text);
        Assert.False(panel.ToolRow.UpgradeButton.Interactable);
        Assert.False(panel.Total.TotalSliderParent.Visible);
        Assert.True(panel.Total.UpgradeBuildingButton.Visible);
        village.Press(panel.Total.UpgradeBuildingButton);
        Assert.True(panel.OnRequirements);
        // Closing the requirements of a built producer goes back to its main page, then closes.
        village.Press(panel.Panel.CloseButton!);
        village.Step();
        Assert.True(panel.IsOpen);
        Assert.False(panel.OnRequirements);
        village.Press(panel.Panel.CloseButton!);
        village.Step();
        Assert.False(panel.IsOpen);
        Assert.Equal("", village.View.lastCamState);
    }

    [Fact]
    public void A_tower_upgrade_from_its_panel_takes_the_builder_and_lets_the_view_go()
    {
        // Building 0 is at level 2 while the tower stays at level 1, a state in which the press on
        // the tower's upgrade button is accepted.
        var village = ViewVillage.Start(state => state.buildingModels![0].level = 2);
        village.Rig.FreeFocus = village.Hub.Buildings[10].Position;
        village.Run(0.1f);
        village.TapBuilding(10);
        Assert.True(village.View.DefencePanel.IsOpen);
        village.Press(village.View.DefencePanel.Requirements.UpgradeButton);
        Assert.True(village.Hub.Buildings[10].upgrading);
        Assert.True(village.Hub.UpgradeInProgress);
        Assert.False(village.View.DefencePanel.IsOpen);
        Assert.Equal("", village.View.lastCamState);
        Assert.False(village.Rig.GetBool("Arbalet1"));
    }

    [Fact]
    public void An_unbuilt_troop_building_opens_on_its_requirements_and_one_close_puts_the_panel_away()
    {
        var village = ViewVillage.Start(state => state.buildingModels![8].level = 0);
        village.Rig.FreeFocus = village.Hub.Buildings[8].Position;
        village.Run(0.1f);
        village.TapBuilding(8);
        var troops = village.View.MilitaryUI;
        Assert.True(troops.Requirements.Visible);
        Assert.Equal("Archery", troops.ResourcePanel.Title);
        village.Press(troops.ResourcePanel.CloseButton!);
        village.Step();
        // One close is enough here, unlike a built producer, whose requirements lead back to a
        // main page first.
        Assert.False(troops.IsOpen);
        Assert.Equal("", village.View.lastCamState);
    }
}
