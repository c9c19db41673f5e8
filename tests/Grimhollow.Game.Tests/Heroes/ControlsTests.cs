/*
 * Checks what the controls and the camera do around a hero: aiming the dash by dragging, button
 * icons, walking, the follow arrow and obstacles that turn to glass. Most tests use the warrior
 * that a plain Fight supplies, while the icon test builds one fight for each of six heroes. The
 * camera tests hang a CameraRPG on an eye object, put up obstacles with Wall, and step a few
 * frames before reading which material each renderer holds.
 */
using System.Numerics;
using Grimhollow.Engine;
using Grimhollow.Dungeon.Combat;
using Grimhollow.Game.Tests.Dungeon.Combat;
using Grimhollow.Heroes;
using Grimhollow.Heroes.Archer;
using Grimhollow.Heroes.Archer2;
using Grimhollow.Heroes.Controls;
using Grimhollow.Heroes.Warrior;
using Grimhollow.Heroes.Warrior2;
using Grimhollow.Heroes.Wizard;
using Grimhollow.Heroes.Wizard2;

namespace Grimhollow.Game.Tests.Heroes;

public class ControlsTests
{
    [Fact]
    public void Dragging_the_dash_button_aims_the_dash_once_and_its_release_dashes_that_way()
    {
        var fight = new Fight();
        var button = fight.Arena.Controls.dashButton.Bounds.Center;
        fight.Game.Input.PointerDown(button);
        // A frame runs after each pointer event, so that press, drag and release are seen as
        // separate steps rather than all at once.
        fight.Frames(1);
        fight.Game.Input.PointerMove(button + new Vector2(-200, 0));
        fight.Frames(1);
        Assert.True(fight.Warrior.Object.Find("Direction Shower")!.ActiveSelf);
        fight.Game.Input.PointerUp(button + new Vector2(-200, 0));
        fight.Frames(1);
        Assert.True(fight.Warrior.dashing);
        fight.RunUntil(() => !fight.Warrior.dashing, 1);
        Assert.True(fight.Warrior.Position.X < -10);
        // The aim must be cleared once the dash has used it, or the drag to the left would still
        // steer a later dash.
        Assert.Equal(Vector3.Zero, fight.Warrior.dashDirection);
        Assert.False(fight.Warrior.Object.Find("Direction Shower")!.ActiveSelf);
    }

    [Fact]
    public void Each_hero_shows_its_own_ultimate_on_the_button_and_its_recharge()
    {
        Func<FightArena, Player>[] heroes =
        [
            a => WarriorTemplate.Create(a.Root, Vector3.Zero, a.Material, a.Controls),
            a => ArcherTemplate.Create(a.Root, Vector3.Zero, a.Material, a.Controls),
            a => WizardTemplate.Create(a.Root, Vector3.Zero, a.Material, a.Controls),
            a => Warrior2Template.Create(a.Root, Vector3.Zero, a.Material, a.Controls),
            a => Archer2Template.Create(a.Root, Vector3.Zero, a.Material, a.Controls),
            a => Wizard2Template.Create(a.Root, Vector3.Zero, a.Material, a.Controls),
        ];
        // ToList builds the six fights once. Left as a lazy query, each assertion below would
        // enumerate it again and build every fight anew.
        var shown = heroes.Select(hero => new Fight(hero: hero).Arena.Controls).ToList();
        Assert.All(shown, controls => Assert.Same(controls.ultiButton.Icon, controls.ultiCoolDownImage.Icon));
        Assert.Equal(6, shown.Select(controls => controls.ultiButton.Icon).Distinct().Count());
        // A sword, a hammer, a bow's arrow and the two wizards' bolts, cyan and ember: the two bows alike.
        Assert.Equal(5, shown.Select(controls => controls.attackButton.Icon).Distinct().Count());
    }

    [Fact]
    public void Any_push_of_the_keys_walks_the_hero_at_full_speed_facing_its_way()
    {
        var fight = new Fight();
        fight.Press(Key.D);
        fight.Run(1);
        // Precision 0 compares both values rounded to whole units. One second of walking covers as
        // many units as the speed, with a little allowed for the start.
        Assert.Equal(fight.Warrior.moveSpeed, fight.Warrior.Position.X, 0);
        // A dot product above 0.99 between unit vectors means the hero faces within about eight
        // degrees of the X axis.
        Assert.True(Vector3.Dot(fight.Warrior.Object.Forward, Vector3.UnitX) > 0.99f);
    }

    [Fact]
    public void A_follow_arrow_turns_toward_its_target_and_hides_when_the_next_room_starts()
    {
        var fight = new Fight();
        fight.Warrior.SetFollowArrow(new Vector3(20, 0, 0));
        var arrow = fight.Warrior.Object.Find("Follow Arrow")!;
        fight.Run(1);
        Assert.True(Vector3.Dot(arrow.Forward, Vector3.UnitX) > 0.99f);
        fight.Warrior.CloseFollowArrow();
        Assert.False(arrow.ActiveSelf);
    }

    [Fact]
    public void Each_obstacle_between_camera_and_hero_turns_see_through_and_gets_its_own_material_back()
    {
        var fight = new Fight();
        var root = fight.Arena.Root;
        // Stone and moss are separate objects compared with Assert.Same, so a camera that
        // remembered one material for all obstacles would be caught giving back the wrong one.
        var glass = new Material("Glass");
        var stone = new Material("Stone");
        var moss = new Material("Moss");
        var eye = root.AddChild("Eye", new Vector3(0, 2, -20));
        // The mask names layer 13, the same layer that Wall gives its obstacles; the two must be
        // changed together.
        var seeThrough = eye.Add(new CameraRPG { transparentMat = glass, player = fight.Warrior.Object, collisionMask = Physics.Layer(13) });
        var first = Wall(root, new Vector3(0, 2, -12), stone);
        // Both walls share one spot and take turns being active, so the obstacle changes from one
        // to the other without the camera or the hero moving.
        var second = Wall(root, new Vector3(0, 2, -12), moss);
        second.Object.ActiveSelf = false;
        fight.Frames(3);
        Assert.Same(glass, first.Material);
        first.Object.ActiveSelf = false;
        second.Object.ActiveSelf = true;
        fight.Frames(3);
        Assert.Same(glass, second.Material);
        // The first wall is out of the way by now but still counts as changed along with the
        // second. The materials are checked as returned only after nothing is left in between,
        // when the count must fall to 0.
        Assert.Equal(2, seeThrough.ChangedCount);
        second.Object.ActiveSelf = false;
        fight.Frames(3);
        Assert.Same(stone, first.Material);
        Assert.Same(moss, second.Material);
        Assert.Equal(0, seeThrough.ChangedCount);
    }

    /// <summary>
    /// Each row gives a name, the camera's position, the wall's centre and its size. The tall wall
    /// spans X from 5.4 to 7.4 and rises to 7. The line from its camera to a point 1.5 above the
    /// hero is at about 12 - 0.46 * 10.5 = 7.2 where X is 5.4, just over the top, so testing that
    /// line alone would miss the wall.
    /// </summary>
    public static TheoryData<string, Vector3, Vector3, Vector3> Hiding => new()
    {
        // A gate shut a step behind the hero, seen from above.
        { "gate", new Vector3(0, 16, -16), new Vector3(0, 2, -1.5f), new Vector3(6, 4, 1) },
        // Seen from the south-east, as on the swing back from a boss: the top of a tall wall east of the hero leans
        // over its flank while the line to its waist passes over the wall.
        { "tall wall", new Vector3(10, 12, -12), new Vector3(6.4f, 3.5f, 0), new Vector3(2, 7, 20) },
    };

    [Theory]
    [MemberData(nameof(Hiding))]
    public void A_piece_that_hides_the_hero_from_the_camera_turns_see_through(string piece, Vector3 camera, Vector3 at, Vector3 size)
    {
        var fight = new Fight();
        var root = fight.Arena.Root;
        var glass = new Material("Glass");
        var eye = root.AddChild("Eye", camera);
        // The hero stands at the origin, so this turns the eye toward a point 1.5 units above its
        // feet.
        eye.Rotation = Rotations.Look(new Vector3(0, 1.5f, 0) - camera);
        eye.Add(new CameraRPG { transparentMat = glass, player = fight.Warrior.Object, collisionMask = Physics.Layer(13) });
        var hiding = Wall(root, at, new Material(piece), size);
        fight.Frames(3);
        Assert.Same(glass, hiding.Material);
    }

    /// <summary>
    /// Builds an obstacle from a collider for the camera to find and a renderer whose material it
    /// can swap. The mesh is empty because only the material is read, and the renderer is returned
    /// so that tests can check it and reach the wall through its Object.
    /// </summary>
    static MeshRenderer Wall(SceneObject root, Vector3 at, Material material, Vector3? size = null)
    {
        var wall = root.AddChild("Wall", at);
        wall.Layer = 13;
        wall.Add(new BoxCollider { Size = size ?? new Vector3(6, 4, 1) });
        return wall.Add(new MeshRenderer(new Mesh("Wall", [], [], [], []), material));
    }
}
