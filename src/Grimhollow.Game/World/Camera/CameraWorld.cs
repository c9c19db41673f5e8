using System.Numerics;
using Grimhollow.Engine;
using Grimhollow.Engine.Interface;

namespace Grimhollow.World;

/// <summary>
/// The world map's touch camera: one finger pans with inertia, two pinch to zoom, and a short tap selects a tile,
/// marks it with its coordinates and opens the panel of the city or camp standing there. The view stays over the
/// land, the painted ground fades as the camera draws back, and every pan arms the arrow toward the own city.
/// </summary>
public sealed partial class CameraWorld(ChunkManager chunkManager, CityShower cityShower, SceneObject map, MapPanels panels, Material transparentGround, Widget names) : Component
{
    /// <summary>How far a touch may move, in interface units, and still be a tap.</summary>
    public const float TapTravel = 30;

    /// <summary>Seconds a touch may last and still be a tap.</summary>
    public const float TapSeconds = 1;

    /// <summary>The layer of the land that taps are cast against.</summary>
    public const int GroundLayer = 20;

    Camera cam = null!;
    Vector3 playerCityPos;
    public Vector3 offSetPos = MapCamera.OffSetPos;
    public float defaultOrtho = MapCamera.DefaultOrtho;
    public float moveSpeed = 1;
    public float zoomSpeed = 0.02f;
    public float maxZoom = MapCamera.MaxZoom;
    public float minZoom = MapCamera.MinZoom;
    Vector2 firstTouchPos;
    Vector2 lastTouchPos;
    Vector2 previousTouchPosition0;
    Vector2 previousTouchPosition1;
    Vector3 lastVelocity;
    int activeTouch;
    int lastActiveTouch;
    float firstClickTime;
    float firstClickOrto;
    bool checkClick = true;
    // The touch began over the interface: it is the interface's until it lifts.
    bool uiTouch;
    public Vector2 minCameraBounds = new(MapCamera.LandMin, MapCamera.LandMin);
    public Vector2 maxCameraBounds = new(MapCamera.LandMax, MapCamera.LandMax);

    public Camera Cam => cam;

    /// <summary>The ground point in the middle of the view, in map space.</summary>
    public Vector3 Focus => Object.LocalPosition - offSetPos;

    protected override void OnCreate() => cam = Object.Require<Camera>();

    /// <summary>Where the own city stands, for the jump home and for the arrow.</summary>
    public void SetCityPos(Vector3 target)
    {
        playerCityPos = target;
        cityShower.cityPos = target;
    }

    public void SetCamToHome() => LookAt(playerCityPos);

    public void SetCamToResource(Protocol.SearchResponse sr) => LookAt(new Vector3(sr.x, 0, sr.y));

    void LookAt(Vector3 ground)
    {
        Object.LocalPosition = ground + offSetPos;
        cam.OrthographicSize = defaultOrtho;
        lastVelocity = Vector3.Zero;
        Fade();
    }

    protected override void Step()
    {
        var input = Game.Input;
        if (input.PointerHeld)
        {
            activeTouch = input.TouchCount;
            if (input.PointerPressedThisFrame) uiTouch = Game.Interface.IsPointerOver();
            if (uiTouch) return;
            if (checkClick) CheckCanClick(input);
            else if (activeTouch > 1) HandleZoom(input);
            else HandlePan(input);
            lastActiveTouch = activeTouch;
        }
        else Glide();
        HandleClamp();
        if (!input.PointerReleasedThisFrame) return;
        lastActiveTouch = 0;
        previousTouchPosition0 = Vector2.Zero;
        if (!uiTouch && !Game.Interface.IsPointerOver()) HandleClick(input.PointerPosition);
        // Every release starts the next touch as a tap, one that ended over the interface too.
        checkClick = true;
        uiTouch = false;
    }

    void CheckCanClick(Input input)
    {
        if (input.PointerPressedThisFrame)
        {
            firstTouchPos = input.PointerPosition;
            firstClickTime = Time.Now;
            firstClickOrto = cam.OrthographicSize;
        }
        lastTouchPos = input.PointerPosition;
        if (activeTouch > 1
            || Time.Now > firstClickTime + TapSeconds
            || Vector2.Distance(firstTouchPos, lastTouchPos) > TapTravel
            || MathF.Abs(cam.OrthographicSize - firstClickOrto) > 0.1f)
        {
            checkClick = false;
            HidePanels();
        }
    }

    void HandlePan(Input input)
    {
        var p = input.PointerPosition;
        var q = lastTouchPos;
        lastTouchPos = p;
        // The frame after a pinch only takes the finger's place, so that lifting one finger does not jump the camera.
        if (lastActiveTouch > 1) return;
        // The ground under the finger follows it.
        var moved = Ground(q) - Ground(p);
        lastVelocity = new Vector3(moved.X, 0, moved.Z) * moveSpeed;
        Object.LocalPosition += lastVelocity;
        cityShower.SetCheckArrow();
    }

    void HandleZoom(Input input)
    {
        var touches = input.Touches;
        if (touches.Count < 2) return;
        var a = touches[0].Position;
        var b = touches[1].Position;
        if (lastActiveTouch > 1 && previousTouchPosition0.LengthSquared() >= 1e-10f && previousTouchPosition1.LengthSquared() >= 1e-10f)
        {
            var before = Vector2.Distance(previousTouchPosition0, previousTouchPosition1);
            var now = Vector2.Distance(a, b);
            var size = cam.OrthographicSize;
            var goal = size + ((before - now) * zoomSpeed);
            size += (goal - size) * Math.Clamp(Time.Delta * 3, 0, 1);
            cam.OrthographicSize = Math.Clamp(size, minZoom, MathF.Min(maxZoom, MapCamera.MaxZoomFor(cam.Aspect)));
        }
        previousTouchPosition0 = a;
        previousTouchPosition1 = b;
        Fade();
    }

    void Glide()
    {
        if (lastVelocity.Length() <= 0.01f) return;
        Object.LocalPosition += lastVelocity;
        lastVelocity -= lastVelocity * Math.Clamp(Time.Delta * 5, 0, 1);
    }

    // The view's half-width and half-height stay over the land; a view wider than the land sits at its lower edge.
    void HandleClamp()
    {
        var h = cam.OrthographicSize;
        var w = h * cam.Aspect;
        var focus = Focus;
        var x = Math.Max(minCameraBounds.X + w, Math.Min(focus.X, maxCameraBounds.X - w));
        var z = Math.Max(minCameraBounds.Y + h, Math.Min(focus.Z, maxCameraBounds.Y - h));
        if (x != focus.X || z != focus.Z) Object.LocalPosition = new Vector3(x, 0, z) + offSetPos;
    }

    /// <summary>The ground's see-through layer is whole up close and a quarter at a distance; names show only up close.</summary>
    void Fade()
    {
        var s = cam.OrthographicSize;
        var alpha = s < 3 ? 1 : (((MathF.Min(s, 6) - 3) / -3) + 1) * 0.75f + 0.25f;
        transparentGround.Tint = new Vector4(1, 1, 1, alpha);
        names.Visible = s <= MapCamera.NamesUpTo;
    }

    // Where a point of the screen meets the ground, in map space.
    Vector3 Ground(Vector2 point)
    {
        var ray = cam.ScreenPointToRay(point);
        var origin = map.InverseTransformPoint(ray.Origin);
        return origin + (ray.Direction * (-origin.Y / ray.Direction.Y));
    }
}
