namespace Grimhollow.Rules.Dungeon.Layouts;

/// <summary>The breakable things a layout can hold.</summary>
public enum PropKind : byte
{
    Barrel,
    GoldCrate,
}

/// <summary>A breakable prop and where it stands.</summary>
public readonly record struct LayoutProp(PropKind Kind, LayoutPlace Place);
