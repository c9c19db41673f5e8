using System.Numerics;
using Grimhollow.Engine;

namespace Grimhollow.Art.Models;

/// <summary>One of the hammers the hammer warrior throws: its great hammer in little, glinting, turning about its weight.</summary>
public static class ThrownHammer
{
    static readonly Lazy<Mesh> Shared = new(() => MeshBuilder.Build("Thrown hammer", Draw, 607));

    public static Mesh Mesh => Shared.Value;

    static void Draw(MeshBuilder b)
    {
        b.GroundShade = 0;
        // Laid along z, head first, and centred near the head, so that it tumbles end over end about x.
        using (b.Transform(Matrix4x4.CreateTranslation(0, -1.2f, 0) * Matrix4x4.CreateRotationX(MathF.PI / 2) * Matrix4x4.CreateScale(0.6f)))
            b.GreatHammer(Paint.Hex("6A6C76").Glowing(0.1f), Palette.Gold.Glowing(0.3f));
    }
}
