using System.Numerics;

namespace Grimhollow.Art.Models;

/// <summary>Plastered walls held in a frame of dark beams, with gables for a roof whose ridge runs along x.</summary>
public static class TimberFrame
{
    const float Beam = 0.2f;
    const float Proud = 0.06f;

    /// <summary>
    /// A timber-framed body on a footprint of <paramref name="size"/> (x, z), <paramref name="height"/> tall,
    /// with triangular gables of <paramref name="gable"/> at both ends of x.
    /// </summary>
    public static void TimberBody(this MeshBuilder b, Vector2 size, float height, float gable, Paint plaster, Paint timber)
    {
        var hx = size.X / 2;
        var hz = size.Y / 2;
        b.Block(Vector3.Zero, new Vector3(size.X, height, size.Y), plaster);
        if (gable > 0)
        {
            using (b.At(new Vector3(0, height, 0), 90))
                b.Extrude(Vector3.Zero, [new(-hz, 0), new(hz, 0), new(0, gable)], size.X, plaster);
        }
        using (b.At(new Vector3(0, 0, hz)))
            b.Wall(size.X, height, timber);
        using (b.At(new Vector3(0, 0, -hz), 180))
            b.Wall(size.X, height, timber);
        using (b.At(new Vector3(hx, 0, 0), 90))
            b.Wall(size.Y, height, timber, gable);
        using (b.At(new Vector3(-hx, 0, 0), -90))
            b.Wall(size.Y, height, timber, gable);
    }

    /// <summary>The beams of one wall along x, facing +z: sill, plate, posts and a brace in the end bays.</summary>
    public static void Wall(this MeshBuilder b, float length, float height, Paint timber, float gable = 0)
    {
        var h = length / 2;
        b.Box(new Vector3(0, 0.12f, Proud / 2), new Vector3(length + (2 * Proud), 0.24f, Beam), timber.Times(0.9f));
        b.Box(new Vector3(0, height - (Beam / 2), Proud / 2), new Vector3(length + (2 * Proud), Beam, Beam), timber);
        var bays = Math.Max(1, (int)MathF.Round(length / 1.7f));
        var bay = length / bays;
        for (var i = 0; i <= bays; i++)
        {
            var x = -h + (i * bay);
            var w = i == 0 || i == bays ? Beam * 1.4f : Beam;
            b.Box(new Vector3(Math.Clamp(x, -h + (w / 2), h - (w / 2)), height / 2, Proud / 2), new Vector3(w, height, Beam), timber);
        }
        if (height > 1.6f) b.Box(new Vector3(0, height * 0.52f, Proud / 2), new Vector3(length, Beam * 0.8f, Beam * 0.9f), timber);
        Brace(b, new Vector2(-h + (Beam * 0.7f), 0.24f), new Vector2(-h + bay - (Beam / 2), height * 0.5f), timber);
        Brace(b, new Vector2(h - (Beam * 0.7f), 0.24f), new Vector2(h - bay + (Beam / 2), height * 0.5f), timber);
        if (gable <= 0) return;
        // Rafters along the gable's edges and a king post in its middle.
        Brace(b, new Vector2(-h - 0.1f, height), new Vector2(0, height + gable), timber);
        Brace(b, new Vector2(h + 0.1f, height), new Vector2(0, height + gable), timber);
        b.Box(new Vector3(0, height + (gable / 2), Proud / 2), new Vector3(Beam, gable, Beam), timber);
    }

    static void Brace(MeshBuilder b, Vector2 from, Vector2 to, Paint timber)
    {
        var d = to - from;
        var length = d.Length();
        var angle = MathF.Atan2(d.Y, d.X);
        var mid = (from + to) / 2;
        using (b.Transform(Matrix4x4.CreateRotationZ(angle) * Matrix4x4.CreateTranslation(mid.X, mid.Y, Proud / 2)))
            b.Box(Vector3.Zero, new Vector3(length, Beam * 0.85f, Beam * 0.9f), timber);
    }
}
