/*
 * Builds the three door meshes from blocks placed by the middle of their base. The open way and
 * the slab start at 0.25, the top of the frame's sill, and share its Width and Height, so either
 * fills the opening.
 */
using System.Numerics;
using Grimhollow.Art.Models;
using Grimhollow.Engine;

namespace Grimhollow.Village.Entrance;

/// <summary>The lobby's stone doors: a frame, the dark way through an open one, and the slab that fills a shut one.</summary>
static class LobbyModels
{
    const float Width = 1.5f;
    const float Height = 2.3f;

    public static Mesh Frame() => MeshBuilder.Build("Lobby.DoorFrame", b =>
    {
        var stone = Palette.Stone;
        b.Block(new Vector3(0, 0, 0), new Vector3(Width + 1.1f, 0.25f, 1.3f), Palette.StoneDark, 0.05f);
        // A post's middle is at 1.5 / 2 + 0.25 = 1 and it is 0.5 wide, so its inner face meets the
        // opening's edge at 0.75.
        for (var side = -1; side <= 1; side += 2)
            b.Block(new Vector3(side * (Width / 2 + 0.25f), 0.25f, 0), new Vector3(0.5f, Height, 0.8f), stone, 0.08f);
        b.Block(new Vector3(0, Height + 0.25f, 0), new Vector3(Width + 1.2f, 0.5f, 0.95f), stone, 0.08f);
        b.Block(new Vector3(0, Height + 0.75f, 0), new Vector3(0.5f, 0.35f, 0.5f), Palette.Gold, 0.05f);
    }, seed: 7);

    public static Mesh OpenWay() => MeshBuilder.Build("Lobby.OpenWay", b =>
    {
        b.Block(new Vector3(0, 0.25f, 0.05f), new Vector3(Width, Height, 0.1f), Palette.DungeonDeep.Times(0.35f));
        b.Block(new Vector3(0, 0.25f, -0.02f), new Vector3(Width * 0.6f, Height * 0.6f, 0.06f), Palette.Spirit.Times(0.5f).Glowing(0.55f));
    });

    public static Mesh ShutWay() => MeshBuilder.Build("Lobby.ShutWay", b =>
    {
        b.Block(new Vector3(0, 0.25f, 0), new Vector3(Width, Height, 0.5f), Palette.DungeonStone, 0.05f);
        // The slab's face is at -0.25 and this plate spans -0.24 to -0.32, so it stands 0.07 proud
        // with no gap.
        b.Block(new Vector3(0, 1.3f, -0.28f), new Vector3(0.5f, 0.6f, 0.08f), Palette.StoneDark);
    });
}
