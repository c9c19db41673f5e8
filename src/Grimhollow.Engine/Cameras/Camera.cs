using System.Numerics;

namespace Grimhollow.Engine;

/// <summary>
/// A view of the scene from its object's placement, looking along the forward axis. The main
/// camera draws to the window; others may draw into a <see cref="RenderTexture"/>.
/// </summary>
public sealed class Camera : Component
{
    const float Degrees = MathF.PI / 180;

    public bool Orthographic { get; set; }

    /// <summary>Vertical field of view in degrees.</summary>
    public float FieldOfView { get; set; } = 40;

    /// <summary>Half the visible height in world units, for an orthographic camera.</summary>
    public float OrthographicSize { get; set; } = 10;

    public float Near { get; set; } = 0.3f;

    public float Far { get; set; } = 400;

    /// <summary>Cameras draw in ascending order of depth.</summary>
    public int Depth { get; set; }

    /// <summary>Layers this camera draws.</summary>
    public uint CullingMask { get; set; } = uint.MaxValue;

    /// <summary>Where the camera draws; the window when none.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>Colour the view is cleared to; the scene's background when none.</summary>
    public Vector4? Clear { get; set; }

    /// <summary>The camera the player looks through.</summary>
    public bool IsMain { get; set; } = true;

    public static Camera? Main => Game.Instance.Cameras.Main;

    /// <summary>Width over height of what this camera draws into.</summary>
    public float Aspect => Target is { } t ? (float)t.Width / t.Height : Game.Screen.Aspect;

    public Matrix4x4 View
    {
        get
        {
            var eye = Position;
            var rotation = Rotation;
            var forward = Vector3.Transform(Vector3.UnitZ, rotation);
            var up = Vector3.Transform(Vector3.UnitY, rotation);
            return Matrix4x4.CreateLookAtLeftHanded(eye, eye + forward, up);
        }
    }

    public Matrix4x4 Projection => Orthographic
        ? Matrix4x4.CreateOrthographicLeftHanded(OrthographicSize * 2 * Aspect, OrthographicSize * 2, Near, Far)
        : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(FieldOfView * Degrees, Aspect, Near, Far);

    public Matrix4x4 ViewProjection => View * Projection;

    /// <summary>A ray from the camera through a point of interface space (origin lower left, 1080 high).</summary>
    public Ray ScreenPointToRay(Vector2 point)
    {
        var screen = Game.Screen;
        var ndc = new Vector2((point.X / screen.Width * 2) - 1, (point.Y / Screen.Height * 2) - 1);
        Matrix4x4.Invert(ViewProjection, out var inverse);
        var near = Unproject(new Vector3(ndc, 0), inverse);
        var far = Unproject(new Vector3(ndc, 1), inverse);
        return new Ray(near, Vector3.Normalize(far - near));
    }

    /// <summary>A world point in interface space; z is the distance in front of the camera, negative behind it.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var clip = Vector4.Transform(new Vector4(world, 1), ViewProjection);
        var w = Orthographic ? 1 : clip.W;
        var ndc = new Vector2(clip.X / w, clip.Y / w);
        var screen = Game.Screen;
        var depth = Vector3.Dot(world - Position, Object.Forward);
        return new Vector3((ndc.X + 1) / 2 * screen.Width, (ndc.Y + 1) / 2 * Screen.Height, depth);
    }

    static Vector3 Unproject(Vector3 ndc, Matrix4x4 inverse)
    {
        var v = Vector4.Transform(new Vector4(ndc, 1), inverse);
        return new Vector3(v.X, v.Y, v.Z) / v.W;
    }

    protected internal override void OnEnable() => Game.Cameras.Add(this);

    protected internal override void OnDisable() => Game.Cameras.Remove(this);
}
