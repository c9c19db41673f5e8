using System.Numerics;

namespace Grimhollow.World;

/// <summary>The world map camera's fixed values: how it looks down on the land, how far it zooms and where it may go.</summary>
public static class MapCamera
{
    /// <summary>The camera looks down at 45 degrees, the badges are turned by as much to face it.</summary>
    public const float Tilt = MathF.PI / 4;

    const float Distance = 60;

    /// <summary>Ground units the view's depth grows by for each unit of the camera's size, seen at this tilt.</summary>
    public static readonly float Depth = 1 / MathF.Sin(Tilt);

    /// <summary>Where the camera stands from the ground point it looks at.</summary>
    public static readonly Vector3 OffSetPos = new(0, Distance * 0.70710677f, -Distance * 0.70710677f);

    /// <summary>Half the visible height after a jump to a place.</summary>
    public const float DefaultOrtho = 5;

    public const float MinZoom = 3;

    public const float MaxZoom = 7;

    /// <summary>The widest side of an area the back-end answers, in tiles.</summary>
    public const float AreaSide = 40;

    /// <summary>
    /// The widest view whose area, with the margin the streamer asks for around it, the back-end answers whole at this
    /// width over height: a very wide window zooms out less rather than show land it was not sent.
    /// </summary>
    public static float MaxZoomFor(float aspect)
    {
        var margin = ChunkManager.MoveStep + (ChunkManager.ZoomStep * aspect);
        return MathF.Min(MaxZoom, ((AreaSide - 1 - (2 * margin)) / (2 * aspect)) - 0.1f);
    }

    /// <summary>At sizes above this the cities' names are left out, as too small to read.</summary>
    public const float NamesUpTo = 5.5f;

    /// <summary>The land the view stays over, in tiles, for the largest region the map draws.</summary>
    public const float LandMin = -6;

    public const float LandMax = 262;
}
