namespace Grimhollow.Rules.Dungeon.Layouts;

/// <summary>What one square of a layout's map holds.</summary>
public enum LayoutTile : byte
{
    /// <summary>Nothing: outside the dungeon.</summary>
    Void,
    Floor,
    Wall,
    /// <summary>A tall column standing on the floor.</summary>
    Pillar,
    /// <summary>A low block of cover, waist high, standing on the floor.</summary>
    Cover,
    /// <summary>Floor under a door that opens when its room is cleared.</summary>
    Door,
    /// <summary>Floor under a room's way in, which shuts when the room starts.</summary>
    Entrance,
}
