namespace Grimhollow.Protocol;

/// <summary>The viewed ground's four corners, as seen from the camera, in whole tiles.</summary>
public class ChunkRequest
{
    public int regionId { get; set; }
    public int leftBottomX { get; set; }
    public int leftBottomY { get; set; }
    public int rightBottomX { get; set; }
    public int rightBottomY { get; set; }
    public int leftTopX { get; set; }
    public int leftTopY { get; set; }
    public int rightTopX { get; set; }
    public int rightTopY { get; set; }
}
