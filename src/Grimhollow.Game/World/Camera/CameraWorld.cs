using System.Numerics;
using Grimhollow.Engine;
using Grimhollow.Engine.Interface;

namespace Grimhollow.World;

/// <summary>
/// The world map's touch camera: one finger pans with inertia, two pinch to zoom, and a short tap selects a tile,
/// marks it with its coordinates and opens the panel of the city or camp standing there. The view stays over the
/// land, the painted ground fades as the camera draws back, and every pan arms the arrow toward the own city.
/// </summary>
public sealed partial class CameraWorld(ChunkManager chunkManager, CityShower cityShower, SceneObject map, MapPanels panels, FoundMark foundMark, Material transparentGround, Widget names) : Component, IGestureView
{
    /// <summary>The layer of the land that taps are cast against.</summary>
    public const int GroundLayer = 20;

    Camera cam = null!;
    GestureReader gestures = null!;
    Vector3 playerCityPos;
    public Vector3 offSetPos = MapCamera.OffSetPos;
    public float defaultOrtho = MapCamera.DefaultOrtho;

    public Camera Cam => cam;

    Camera IGestureView.Camera => cam;

    /// <summary>The ground point in the middle of the view, in map space.</summary>
    public Vector3 Focus
    {
        get => Object.LocalPosition - offSetPos;
        set => Object.LocalPosition = value + offSetPos;
    }

    float IGestureView.Size
    {
        get => cam.OrthographicSize;
        set => cam.OrthographicSize = value;
    }

    protected override void OnCreate()
    {
        cam = Object.Require<Camera>();
        gestures = new GestureReader(this)
        {
            ZoomSpeed = 0.02f,
            ZoomRate = 3,
            MinZoom = MapCamera.MinZoom,
            MaxZoom = MapCamera.MaxZoom,
            MinBounds = new Vector2(MapCamera.LandMin, MapCamera.LandMin),
            MaxBounds = new Vector2(MapCamera.LandMax, MapCamera.LandMax),
            // A pan that runs on under the bar or the rows of marches goes on: only a touch that lands on the interface is its own.
            ClaimOnPress = true,
            TapLost = PutTapAway,
            Tapped = HandleClick,
            Panned = cityShower.SetCheckArrow,
            Pinched = Fade,
        };
        chunkManager.Recycled += Forget;
    }

    /// <summary>Where the own city stands, for the jump home and for the arrow.</summary>
    public void SetCityPos(Vector3 target)
    {
        playerCityPos = target;
        cityShower.cityPos = target;
    }

    public void SetCamToHome() => LookAt(playerCityPos);

    /// <summary>Looks at the camp a search found and rings it, so that the player knows which of its neighbours it is.</summary>
    public void SetCamToResource(Protocol.SearchResponse sr)
    {
        LookAt(new Vector3(sr.x, 0, sr.y));
        foundMark.Show((sr.x, sr.y));
    }

    void LookAt(Vector3 ground)
    {
        Focus = ground;
        cam.OrthographicSize = defaultOrtho;
        gestures.Halt();
        Fade();
    }

    protected override void Step()
    {
        // A very wide window zooms out less, so that the view never shows land the back-end did not send.
        gestures.MaxZoom = MapCamera.MaxZoomFor(cam.Aspect);
        gestures.Step(Game.Input);
        // Names show only up close, however the camera came to its size.
        names.Visible = cam.OrthographicSize <= MapCamera.NamesUpTo;
    }

    /// <summary>The ground's see-through layer is whole up close and a quarter at a distance.</summary>
    void Fade()
    {
        var s = cam.OrthographicSize;
        var alpha = s < 3 ? 1 : (((MathF.Min(s, 6) - 3) / -3) + 1) * 0.75f + 0.25f;
        transparentGround.Tint = new Vector4(1, 1, 1, alpha);
    }

    // Where a point of the screen meets the ground, in map space.
    Vector3 IGestureView.Ground(Vector2 point)
    {
        var ray = cam.ScreenPointToRay(point);
        var origin = map.InverseTransformPoint(ray.Origin);
        return origin + (ray.Direction * (-origin.Y / ray.Direction.Y));
    }
}
