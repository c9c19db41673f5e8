using System.Numerics;

namespace Grimhollow.Art.Models;

/// <summary>Doors and windows, set on a wall's face at the origin and looking along +z.</summary>
public static class Openings
{
    /// <summary>A plank door in a frame, standing on the origin, with an iron ring.</summary>
    public static void Door(this MeshBuilder b, float width = 0.9f, float height = 1.6f)
    {
        var timber = Palette.Timber;
        b.Block(new Vector3(0, 0, 0.04f), new Vector3(width, height - 0.1f, 0.08f), Palette.TimberLight);
        // The planks are told apart by their faces alone: each is a shade apart on the door's front.
        const int Planks = 3;
        for (var i = 0; i < Planks; i++)
        {
            var x0 = (-width / 2) + (width * i / Planks) + 0.015f;
            var x1 = (-width / 2) + (width * (i + 1) / Planks) - 0.015f;
            b.Face(new Vector3(x0, 0, 0.085f), new Vector3(x1, 0, 0.085f), new Vector3(x1, height - 0.1f, 0.085f), new Vector3(x0, height - 0.1f, 0.085f),
                Palette.TimberLight.Times(0.95f + (0.05f * i)), Vector3.UnitZ);
        }
        b.Block(new Vector3(-width / 2 - 0.06f, 0, 0.06f), new Vector3(0.14f, height, 0.14f), timber);
        b.Block(new Vector3(width / 2 + 0.06f, 0, 0.06f), new Vector3(0.14f, height, 0.14f), timber);
        b.Box(new Vector3(0, height, 0.06f), new Vector3(width + 0.3f, 0.16f, 0.16f), timber);
        foreach (var y in (ReadOnlySpan<float>)[height * 0.3f, height * 0.75f])
            b.Face(new Vector3(-width / 2, y - 0.04f, 0.09f), new Vector3(width / 2, y - 0.04f, 0.09f), new Vector3(width / 2, y + 0.04f, 0.09f), new Vector3(-width / 2, y + 0.04f, 0.09f), Palette.Iron, Vector3.UnitZ);
        b.Box(new Vector3(width * 0.3f, height * 0.5f, 0.11f), new Vector3(0.1f, 0.1f, 0.06f), Palette.Gold);
    }

    /// <summary>A lit window centred on the origin: glowing panes behind a cross of mullions, with a sill.</summary>
    public static void Window(this MeshBuilder b, float width = 0.55f, float height = 0.7f, bool lit = true)
    {
        var frame = Palette.Timber;
        var pane = lit ? Palette.Window : Palette.Iron.Times(1.4f);
        // A frame behind the pane shows round it; the pane and the cross are flat faces on its front.
        b.Box(new Vector3(0, 0, 0.03f), new Vector3(width + 0.16f, height + 0.14f, 0.06f), frame);
        var w = width / 2;
        var h = height / 2;
        b.Face(new Vector3(-w, -h, 0.065f), new Vector3(w, -h, 0.065f), new Vector3(w, h, 0.065f), new Vector3(-w, h, 0.065f), pane, Vector3.UnitZ);
        b.Box(new Vector3(0, 0, 0.08f), new Vector3(0.06f, height, 0.04f), frame);
        b.Box(new Vector3(0, 0, 0.08f), new Vector3(width, 0.06f, 0.04f), frame);
        b.Box(new Vector3(0, -h - 0.06f, 0.09f), new Vector3(width + 0.24f, 0.1f, 0.2f), frame.Times(1.15f));
    }
}
