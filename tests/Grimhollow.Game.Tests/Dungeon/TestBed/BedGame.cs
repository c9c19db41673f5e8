using System.Numerics;
using Grimhollow.Art;
using Grimhollow.Dungeon.TestBed;
using Grimhollow.Engine;

namespace Grimhollow.Game.Tests.Dungeon.TestBed;

/// <summary>The test bed without a window, worked through its own controls with the pointer and the keys.</summary>
sealed class BedGame : BareVillageGame
{
    public BedGame()
        : base(3, () => new TestBedScene(null))
    {
        Bed = Game.Find(TestBedScene.ManagerName)!.Require<DungeonManagerDevelopment>();
        Panel = (TestBedPanel)BareVillage.Find(Game.Interface.Roots, "Test bed")!;
    }

    public DungeonManagerDevelopment Bed { get; }

    public TestBedPanel Panel { get; }

    public void Pick(string kind) => Press(Panel.KindButtons.First(button => button.Name == kind));

    public void Choose(int hero) => Press(Panel.HeroButtons[hero]);

    /// <summary>Drags the budget's knob to where it reads <paramref name="budget"/>.</summary>
    public void SetBudget(int budget)
    {
        var slider = Panel.Slider;
        var knob = Theme.Looks.Slider.KnobSize;
        var at = new Vector2(slider.Bounds.X + (knob / 2) + ((slider.Bounds.Width - knob) * budget / DungeonManagerDevelopment.MaxRoomPower), slider.Bounds.Center.Y);
        Game.Input.PointerDown(slider.Bounds.Center);
        Frames(1);
        Game.Input.PointerMove(at);
        Frames(1);
        Game.Input.PointerUp(at);
        Frames(1);
    }

    /// <summary>The hero leaves its idle state: the player holds a movement key for a few frames.</summary>
    public void Stir()
    {
        Game.Input.KeyDown(Key.S);
        Frames(3);
        Game.Input.KeyUp(Key.S);
        Frames(1);
    }

    /// <summary>Puts down <paramref name="count"/> of the enemies standing, and lets the test bed see it.</summary>
    public void Kill(int count)
    {
        foreach (var enemy in Bed.spawnedEnemies.Take(count)) enemy.hp = 0;
        Frames(2);
    }
}
