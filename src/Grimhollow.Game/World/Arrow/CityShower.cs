using System.Globalization;
using System.Numerics;
using Grimhollow.Art;
using Grimhollow.Engine;
using Grimhollow.Engine.Interface;

namespace Grimhollow.World;

/// <summary>
/// The arrow at the edge of the screen that points toward the own city with its distance, armed by every pan; it
/// hides, and stays hidden until the next pan, once the city is in view and near the middle.
/// </summary>
public sealed class CityShower(SceneObject map, Camera mainCam, MarchList marches) : Component
{
    /// <summary>How far the arrow's middle stays from the screen's sides.</summary>
    public const float Padding = 100;

    // Half the arrow and some air: how far its middle keeps from what it must not cover.
    const float Clear = 60;

    /// <summary>How far the arrow's middle stays from the top and the bottom of the screen: under the header and its
    /// counters, which reach across the top at narrow shapes, and over the bar of buttons at the foot.</summary>
    public const float Top = Village.VillageHeader.Depth + Clear, Bottom = WorldMap.BarDepth + Clear;

    /// <summary>A city nearer than this to the middle of the view, and on the screen, needs no arrow.</summary>
    public const float NearEnough = 25;

    // How far the distance stands from the arrow toward the middle, and how far at a time both draw in from a march.
    const float Inward = 80, InStep = 10;

    public Vector3 cityPos;
    bool checkarrow;

    public TurnedImage ArrowUI { get; } = new(Emblems.Arrow) { Name = "City Arrow", Size = new Vector2(90, 90), Anchor = Anchor.BottomLeft, Visible = false };

    public Label CityKm { get; } = new("", Theme.World) { Name = "City Distance", PlainText = true, Anchor = Anchor.BottomLeft, Visible = false };

    public void SetCheckArrow() => checkarrow = true;

    protected override void Step()
    {
        if (!checkarrow) return;
        var screen = Game.Screen;
        var center = new Vector2(screen.Width / 2, Screen.Height / 2);
        var city = map.TransformPoint(cityPos);
        var s = mainCam.WorldToScreenPoint(city);
        var distance = Vector3.Distance(Middle(center), cityPos);
        CityKm.Text = ((int)distance).ToString(CultureInfo.InvariantCulture);
        var dir = new Vector2(s.X, s.Y) - center;
        dir = dir.Length() < 1e-5f ? Vector2.Zero : Vector2.Normalize(dir);
        var edge = GetPointOnScreenEdge(center, dir, screen.Size);
        var shown = s.Z < 0 || s.X < 0 || s.X > screen.Width || s.Y < 0 || s.Y > Screen.Height || distance > NearEnough;
        ArrowUI.Visible = shown;
        CityKm.Visible = shown;
        if (!shown)
        {
            checkarrow = false;
            return;
        }
        var distanceSize = CityKm.Measure(new Vector2(200, 60));
        // The rows of the own marches stand at the left under the header: an arrow that would cover one draws in along
        // its line toward the middle, where it still points at the city, until neither it nor its distance covers any.
        while (Vector2.Dot(edge - center, dir) > Inward + InStep && (CoversMarch(Rect.FromCenter(edge, ArrowUI.Size)) || CoversMarch(Rect.FromCenter(edge - (dir * Inward), distanceSize))))
            edge -= dir * InStep;
        ArrowUI.Offset = edge - (ArrowUI.Size / 2);
        ArrowUI.Degrees = (MathF.Atan2(dir.Y, dir.X) * 180 / MathF.PI) - 90;
        // The distance sits on the side of the arrow toward the middle, clear of the edge.
        CityKm.Offset = edge - (dir * Inward) - (distanceSize / 2);
    }

    bool CoversMarch(Rect rect)
    {
        foreach (var march in marches.Rows)
            if (march.Row.IsShown && rect.SharedArea(march.Row.Bounds) > 0) return true;
        return false;
    }

    // The ground under the middle of the view, in map space.
    Vector3 Middle(Vector2 center)
    {
        var ray = mainCam.ScreenPointToRay(center);
        var origin = map.InverseTransformPoint(ray.Origin);
        return MathF.Abs(ray.Direction.Y) < 1e-6f ? origin : origin + (ray.Direction * (-origin.Y / ray.Direction.Y));
    }

    /// <summary>Where a line from the centre along <paramref name="dir"/> leaves the screen, <see cref="Padding"/> inside
    /// its sides and <see cref="Top"/> and <see cref="Bottom"/> inside its top and bottom; on that line the arrow still
    /// points from the centre to the city.</summary>
    public static Vector2 GetPointOnScreenEdge(Vector2 center, Vector2 dir, Vector2 screen)
    {
        var (top, bottom) = (screen.Y - Top, Bottom);
        // Straight up or down has no slope: it meets the top or bottom edge above the centre.
        if (MathF.Abs(dir.X) < 1e-6f) return new Vector2(center.X, dir.Y > 0 ? top : bottom);
        var x = dir.X > 0 ? screen.X - Padding : Padding;
        var slope = dir.Y / dir.X;
        var y = center.Y + (slope * (x - center.X));
        if (y >= bottom && y <= top) return new Vector2(x, y);
        y = dir.Y > 0 ? top : bottom;
        return new Vector2(center.X + ((y - center.Y) / slope), y);
    }
}

/// <summary>An icon turned about its centre, such as an arrow drawn pointing up and turned to point elsewhere.</summary>
public sealed class TurnedImage(Icon icon) : Widget
{
    float degrees;

    /// <summary>Counter-clockwise on the screen, as angles go with y up.</summary>
    public float Degrees
    {
        get => degrees;
        set => Set(ref degrees, value);
    }

    protected override Vector2 MeasureContent(Vector2 room) => Size;

    protected override void Paint(WidgetCanvas canvas)
    {
        var center = Bounds.Center;
        canvas.Canvas.Save();
        // The canvas runs y down, so a turn that is counter-clockwise with y up is clockwise on it.
        canvas.Canvas.RotateDegrees(-degrees, center.X, Screen.Height - center.Y);
        canvas.Icon(icon, Bounds);
        canvas.Canvas.Restore();
    }
}
