namespace Grimhollow.Engine;

/// <summary>The lens part of a shot, blended between views.</summary>
readonly record struct CameraLens(bool Orthographic, float FieldOfView, float OrthographicSize)
{
    public static CameraLens Lerp(CameraLens a, CameraLens b, float k) => new(
        k < 0.5f ? a.Orthographic : b.Orthographic,
        a.FieldOfView + ((b.FieldOfView - a.FieldOfView) * k),
        a.OrthographicSize + ((b.OrthographicSize - a.OrthographicSize) * k));
}
