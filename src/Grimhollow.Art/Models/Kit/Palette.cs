/*
 * Holds the shared paints that models draw with, parsed once before the first of them is read.
 * Paint is a readonly struct, so Times, Mix and Glowing hand back changed copies and leave the
 * shared colour alone. Fields are set from top to bottom, so a paint made from another must stand
 * below it.
 */
namespace Grimhollow.Art.Models;

/// <summary>The game's colours, from which every model is painted.</summary>
public static class Palette
{
    /// <summary>
    /// Hex turns each pair of digits into a byte over 255: 5E, 91, 44 give 94, 145, 68, or about
    /// 0.37, 0.57, 0.27, with glow 0.
    /// </summary>
    public static readonly Paint GrassDark = Paint.Hex("5E9144");
    public static readonly Paint GrassLight = Paint.Hex("88B04F");
    public static readonly Paint Path = Paint.Hex("C9A873");
    public static readonly Paint Timber = Paint.Hex("5B3A24");
    public static readonly Paint TimberLight = Paint.Hex("7A5234");
    public static readonly Paint Plaster = Paint.Hex("EBDDBF");
    public static readonly Paint Stone = Paint.Hex("8C8E96");
    public static readonly Paint StoneDark = Paint.Hex("6E7079");
    public static readonly Paint RoofRed = Paint.Hex("B5523B");
    public static readonly Paint RoofBlue = Paint.Hex("3F6FB0");
    public static readonly Paint RoofStraw = Paint.Hex("D7AE55");
    public static readonly Paint RoofPurple = Paint.Hex("7753B0");
    public static readonly Paint Gold = Paint.Hex("F2B632");
    public static readonly Paint DungeonDeep = Paint.Hex("2B2A3A");
    public static readonly Paint DungeonStone = Paint.Hex("55566B");
    public static readonly Paint Fire = Paint.Hex("FF9A3C");
    public static readonly Paint Poison = Paint.Hex("8FE04A");
    public static readonly Paint Spirit = Paint.Hex("6FE3E0");

    public static readonly Paint Pine = Paint.Hex("2F6B3A");
    public static readonly Paint PineLight = Paint.Hex("3E8A47");
    public static readonly Paint Leaf = Paint.Hex("7FB544");
    public static readonly Paint Autumn = Paint.Hex("E58A2E");
    public static readonly Paint AutumnDeep = Paint.Hex("C9612A");
    public static readonly Paint Bark = Paint.Hex("6B4A2F");
    public static readonly Paint Water = Paint.Hex("4F8FBF");
    public static readonly Paint WaterDeep = Paint.Hex("3B6E9E");
    public static readonly Paint Soil = Paint.Hex("7A5A3A");
    public static readonly Paint Wheat = Paint.Hex("D9B64A");
    public static readonly Paint Iron = Paint.Hex("3A3B42");
    public static readonly Paint Cloth = Paint.Hex("C23B32");
    /// <summary>
    /// Ground shading scales only the colour when packing, so the glow stays full near the ground.
    /// </summary>
    public static readonly Paint Window = Paint.Hex("FFD27A").Glowing();
    /// <summary>
    /// Must stay below Fire; above it, it would copy an unset, black paint without any error.
    /// </summary>
    public static readonly Paint Flame = Fire.Glowing();
}
