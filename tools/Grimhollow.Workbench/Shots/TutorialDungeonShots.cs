using Grimhollow.Dungeon.Buffs;
using Grimhollow.Dungeon.Tutorial;
using Grimhollow.Dungeon.Tutorial.Rooms;
using Grimhollow.Engine;
using Grimhollow.Engine.Interface;

namespace Grimhollow.Workbench;

/// <summary>
/// The dungeon tutorial: each of its hints as it stands typed out, a room in play, the pick and the chest's reward.
/// The tutorial is led there by its own keys and cards; a room is cleared by felling its foes and the hero is set
/// down by the pick, so that a shot needs no fight of its own.
/// </summary>
static class TutorialDungeonShots
{
    const float FrameTime = 1f / 60;

    public static IEnumerable<Shot> All =>
    [
        Shot("welcome", _ => { }, 140),
        Shot("attack", ToAttackHint, 110),
        Shot("room", game =>
        {
            ToAttackHint(game);
            game.Input.KeyDown(Key.Space);
            Frames(game, 200);
        }, 40),
        Shot("pick", game => ToRoom(game, 0, pick: true), 60),
        Shot("dash", game => Held(game, 1), 100),
        Shot("skill", game => Held(game, 2), 100),
        Shot("boss", game =>
        {
            ToRoom(game, 4);
            Until(game, () => Find(game, "Hint") is not null);
        }, 40),
        Shot("chest", game =>
        {
            ToRoom(game, 4);
            // The boss's name has had its moment.
            Frames(game, 300);
            Clear(game);
            SetDownBeyond(game);
            Until(game, () => Find(game, "Continue") is not null);
        }, 60),
        Shot("end", game =>
        {
            ToRoom(game, 4);
            Clear(game);
            SetDownBeyond(game);
            Until(game, () => Find(game, "Continue") is not null);
            Frames(game, 40);
            ((Button)Find(game, "Continue")!).Click();
        }, 420),
    ];

    static Shot Shot(string name, Action<Game> setup, int warm) =>
        new("tutorial-dungeon-" + name, () => new TutorialScene(null)) { Setup = setup, WarmFrames = warm };

    static TutorialRPG Director(Game game) => game.Find(TutorialScene.ManagerName)!.Require<TutorialRPG>();

    // Walks away from the start until the attack hint holds the game.
    static void ToAttackHint(Game game)
    {
        game.Input.KeyDown(Key.W);
        Until(game, () => game.Clock.Scale == 0);
        game.Input.KeyUp(Key.W);
    }

    static void Held(Game game, int room)
    {
        ToRoom(game, room);
        Until(game, () => game.Clock.Scale == 0);
    }

    /// <summary>On through the rooms to room <paramref name="room"/> as it begins; with <paramref name="pick"/> to that room's open pick instead.</summary>
    static void ToRoom(Game game, int room, bool pick = false)
    {
        ToAttackHint(game);
        Tap(game, Key.Space);
        var director = Director(game);
        while (director.roomIndex < room || pick)
        {
            Clear(game);
            SetDownBeyond(game);
            Until(game, () => Find(game, "Card 1") is not null);
            if (pick) return;
            var next = director.roomIndex + 1;
            Frames(game, 10);
            ((BuffCard)Find(game, "Card 1")!).Button.Click();
            Until(game, () => director.roomIndex == next);
            if (next == room) break;
            // Rooms 1 and 2 hold the game for the dash and the skill: their keys are first pressed here.
            if (next is 1 or 2)
            {
                Until(game, () => game.Clock.Scale == 0);
                Tap(game, next == 1 ? Key.LeftShift : Key.E);
            }
        }
    }

    // Fells the room's foes, wave after wave, each with one blow.
    static void Clear(Game game)
    {
        var director = Director(game);
        for (var i = 0; i < 600 && director.roomStarted; i++)
        {
            foreach (var enemy in director.spawnedEnemies.ToArray())
                if (!enemy.dead) enemy.GetDamage(enemy.hp + 1);
            Frames(game, 2);
        }
    }

    // Through the open door, set down at the pick or the chest.
    static void SetDownBeyond(Game game)
    {
        var hero = game.Find("Scene Holder")!.GetInChildren<Grimhollow.Dungeon.Tutorial.Hero.ArcherTutorial>()!;
        Frames(game, 30);
        hero.Position = TutorialHall.Beyond - new System.Numerics.Vector3(0, 0, 2);
        Frames(game, 5);
    }

    static void Tap(Game game, Key key)
    {
        game.Input.KeyDown(key);
        Frames(game, 1);
        game.Input.KeyUp(key);
        Frames(game, 2);
    }

    static void Until(Game game, Func<bool> done)
    {
        for (var i = 0; i < 3600 && !done(); i++) game.Frame(FrameTime);
    }

    static void Frames(Game game, int count)
    {
        for (var i = 0; i < count; i++) game.Frame(FrameTime);
    }

    static Widget? Find(Game game, string name) => Find(game.Interface.Roots, name);

    static Widget? Find(IEnumerable<Widget> widgets, string name)
    {
        foreach (var widget in widgets)
        {
            if (!widget.Visible) continue;
            if (widget.Name == name) return widget;
            if (Find(widget.Children, name) is { } found) return found;
        }
        return null;
    }
}
