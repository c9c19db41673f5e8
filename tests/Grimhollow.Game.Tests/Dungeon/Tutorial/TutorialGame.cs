using System.Numerics;
using Grimhollow.Dungeon.Buffs;
using Grimhollow.Dungeon.Tutorial;
using Grimhollow.Dungeon.Tutorial.Hero;
using Grimhollow.Dungeon.Tutorial.Rooms;
using Grimhollow.Engine;
using Grimhollow.Engine.Interface;

namespace Grimhollow.Game.Tests.Dungeon.Tutorial;

/// <summary>The dungeon tutorial without a window, played through its own controls with the keys and the pointer.</summary>
sealed class TutorialGame : BareVillageGame
{
    public TutorialGame()
        : base(4, () => new TutorialScene(null))
    {
        Director = Game.Find(TutorialScene.ManagerName)!.Require<TutorialRPG>();
        Hero = Game.Find("Scene Holder")!.GetInChildren<ArcherTutorial>()!;
        Hud = (TutorialHud)Find("Tutorial HUD")!;
    }

    public TutorialRPG Director { get; }

    public ArcherTutorial Hero { get; }

    public TutorialHud Hud { get; }

    public bool Paused => Game.Clock.Scale == 0;

    public string HintText => Hud.Hint.IsShown ? Hud.Hint.Text.Text : "";

    /// <summary>Runs frames until <paramref name="done"/> holds; fails naming <paramref name="what"/> if it does not within <paramref name="seconds"/>.</summary>
    public void RunUntil(Func<bool> done, string what, float seconds = 60)
    {
        for (var t = 0f; t < seconds && !done(); t += FrameTime) Game.Frame(FrameTime);
        Assert.True(done(), what + " at " + Hero.Position + " room " + Director.roomIndex + " step " + Director.steps + " tracked " + Director.spawnedEnemies.Count + " queued " + Director.readyEnemies.Count);
    }

    /// <summary>A key pressed and let go a frame later, as a tap on the control it works.</summary>
    public void Tap(Key key)
    {
        Game.Input.KeyDown(key);
        Frames(1);
        Game.Input.KeyUp(key);
        Frames(2);
    }

    /// <summary>Walks the hero by the movement keys along the world's axes through <paramref name="points"/> (x, z).</summary>
    public void WalkThrough(params Vector2[] points)
    {
        foreach (var point in points)
        {
            for (var t = 0f; t < 15; t += FrameTime)
            {
                var to = point - new Vector2(Hero.Position.X, Hero.Position.Z);
                if (to.Length() < 0.8f) break;
                Hold(Key.D, to.X > 0.4f);
                Hold(Key.A, to.X < -0.4f);
                Hold(Key.W, to.Y > 0.4f);
                Hold(Key.S, to.Y < -0.4f);
                Game.Frame(FrameTime);
            }
            foreach (var key in (ReadOnlySpan<Key>)[Key.D, Key.A, Key.W, Key.S]) Hold(key, false);
            Frames(1);
        }
    }

    /// <summary>Holds the attack key until the room is cleared, stepping aside now and then so that no foe stays out of reach.</summary>
    public void FightRoom(float seconds = 150)
    {
        Game.Input.KeyDown(Key.Space);
        RunUntil(() => !Director.roomStarted, "room " + Director.roomIndex + " cleared", seconds);
        Game.Input.KeyUp(Key.Space);
        Frames(2);
    }

    /// <summary>Through the open door to the pick or the chest beyond it, round whatever stands in the hall's middle.</summary>
    public void WalkBeyond() => WalkThrough(new Vector2(5, Hero.Position.Z), new Vector2(5, 14), new Vector2(0, 14), new Vector2(0, TutorialHall.Beyond.Z));

    /// <summary>The first shown widget of that name: every room's pick keeps a panel of its own.</summary>
    public Widget? Find(string name) => BareVillage.Find(Game.Interface.Roots, name, shownOnly: true);

    /// <summary>Takes the first card of the pick that is open.</summary>
    public void PickFirstCard()
    {
        RunUntil(() => Find("Card 1") is not null, "the pick open");
        Press(((BuffCard)Find("Card 1")!).Button);
    }

    void Hold(Key key, bool on)
    {
        var held = Game.Input.IsHeld(key);
        if (on && !held) Game.Input.KeyDown(key);
        else if (!on && held) Game.Input.KeyUp(key);
    }
}
