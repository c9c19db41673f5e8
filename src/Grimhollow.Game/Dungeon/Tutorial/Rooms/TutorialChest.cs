using System.Numerics;
using Grimhollow.Art.Models;
using Grimhollow.Engine;
using Grimhollow.Heroes;
using Grimhollow.Services;

namespace Grimhollow.Dungeon.Tutorial.Rooms;

/// <summary>
/// The boss's chest at the end of the tutorial: the hero walking up to it stops, its lid swings open on a glow of
/// gold, and a moment later the reward panel shows.
/// </summary>
public sealed class TutorialChest(SceneObject lid, Action<Player> opened) : Component
{
    bool open;

    protected override void OnTriggerEnter(Collider other)
    {
        if (open || other.Object.Get<Player>() is not { } player) return;
        open = true;
        player.SetDontMove(true);
        SoundDungeon.Instance?.OpenDoor();
        StartRoutine(Open(player));
    }

    IEnumerator<Wait> Open(Player player)
    {
        for (var t = 0f; t < 0.6f; t += Game.Clock.Delta)
        {
            lid.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI * 0.6f * Ease.OutBack.Apply(t / 0.6f));
            yield return Wait.NextFrame;
        }
        yield return Wait.Seconds(0.3f);
        opened(player);
    }

    /// <summary>A chest of dark timber bound in iron and gold under <paramref name="parent"/>, its lid hinged at the back, facing the hall.</summary>
    public static TutorialChest Create(SceneObject parent, Vector3 at, Material material, Action<Player> opened)
    {
        var chest = parent.AddChild("Chest", at);
        chest.Add(new MeshRenderer(MeshBuilder.Build("Chest", Body, 41), material));
        var hinge = chest.AddChild("Lid", new Vector3(0, 1.3f, 0.8f));
        hinge.Add(new MeshRenderer(MeshBuilder.Build("Chest lid", Lid, 42), material));
        var glow = chest.AddChild("Glow", new Vector3(0, 1.6f, 0));
        glow.Add(new PointLight { Color = new Vector3(1, 0.78f, 0.35f), Intensity = 2.5f, Range = 9 });
        // Deep toward the hall, so that the hero stops short of the chest and the camera sees it open over the hero.
        chest.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(8, 4, 10), Center = new Vector3(0, 2, 0) });
        return chest.Add(new TutorialChest(hinge, opened));
    }

    static void Body(MeshBuilder b)
    {
        b.Block(Vector3.Zero, new Vector3(2.8f, 1.3f, 1.7f), Palette.Timber, 0.06f);
        b.Block(new Vector3(0, 1.05f, 0), new Vector3(2.5f, 0.2f, 1.45f), Palette.Gold.Glowing(0.8f));
        foreach (var x in (ReadOnlySpan<float>)[-1.05f, 1.05f]) b.Block(new Vector3(x, 0, 0), new Vector3(0.22f, 1.34f, 1.76f), Palette.Iron, 0.03f);
        b.Block(new Vector3(0, 0.55f, -0.88f), new Vector3(0.4f, 0.5f, 0.08f), Palette.Gold, 0.03f);
    }

    // Drawn from its hinge at the back: it reaches forward over the body.
    static void Lid(MeshBuilder b)
    {
        b.Block(new Vector3(0, 0, -0.85f), new Vector3(2.8f, 0.5f, 1.7f), Palette.TimberLight, 0.08f);
        foreach (var x in (ReadOnlySpan<float>)[-1.05f, 1.05f]) b.Block(new Vector3(x, 0, -0.85f), new Vector3(0.22f, 0.54f, 1.76f), Palette.Iron, 0.03f);
    }
}
