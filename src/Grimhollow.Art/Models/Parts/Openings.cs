using System.Numerics;

namespace Grimhollow.Art.Models;

/// <summary>Doors and windows, set on a wall's face at the origin and looking along +z.</summary>
public static class Openings
{
    /// <summary>A plank door in a frame, standing on the origin, with an iron ring.</summary>
    public static void Door(this MeshBuilder b, float width = 0.9f, float height = 1.6f)
    {
        var timber = Palette.Timber;
        var planks = 3;
        for (var i = 0; i < planks; i++)
        {
            var w = width / planks;
            var x = (-width / 2) + (w * (i + 0.5f));
            b.Block(new Vector3(x, 0, 0.04f), new Vector3(w - 0.03f, height - 0.1f, 0.08f), Palette.TimberLight.Times(0.95f + (0.05f * i)));
        }
        b.Block(new Vector3(-width / 2 - 0.06f, 0, 0.06f), new Vector3(0.14f, height, 0.14f), timber);
        b.Block(new Vector3(width / 2 + 0.06f, 0, 0.06f), new Vector3(0.14f, height, 0.14f), timber);
        b.Box(new Vector3(0, height, 0.06f), new Vector3(width + 0.3f, 0.16f, 0.16f), timber);
        b.Box(new Vector3(0, height * 0.3f, 0.1f), new Vector3(width - 0.05f, 0.08f, 0.03f), Palette.Iron);
        b.Box(new Vector3(0, height * 0.75f, 0.1f), new Vector3(width - 0.05f, 0.08f, 0.03f), Palette.Iron);
        b.Box(new Vector3(width * 0.3f, height * 0.5f, 0.11f), new Vector3(0.1f, 0.1f, 0.06f), Palette.Gold);
    }

    /// <summary>A lit window centred on the origin: glowing panes behind a cross of mullions, with a sill.</summary>
    public static void Window(this MeshBuilder b, float width = 0.55f, float height = 0.7f, bool lit = true)
    {
        var frame = Palette.Timber;
        var pane = lit ? Palette.Window : Palette.Iron.Times(1.4f);
        b.Box(new Vector3(0, 0, 0.02f), new Vector3(width, height, 0.04f), pane);
        b.Box(new Vector3(0, 0, 0.05f), new Vector3(0.06f, height, 0.05f), frame);
        b.Box(new Vector3(0, 0, 0.05f), new Vector3(width, 0.06f, 0.05f), frame);
        b.Box(new Vector3(0, height / 2, 0.05f), new Vector3(width + 0.14f, 0.1f, 0.1f), frame);
        b.Box(new Vector3(-width / 2, 0, 0.05f), new Vector3(0.09f, height, 0.1f), frame);
        b.Box(new Vector3(width / 2, 0, 0.05f), new Vector3(0.09f, height, 0.1f), frame);
        b.Box(new Vector3(0, (-height / 2) - 0.04f, 0.09f), new Vector3(width + 0.24f, 0.1f, 0.2f), frame.Times(1.15f));
    }
}
