using System.Numerics;

namespace Grimhollow.Engine;

/// <summary>A box turned with its object and stretched by its scale.</summary>
public sealed class BoxCollider : Collider
{
    Vector3 size = Vector3.One;

    /// <summary>Full edge lengths in the object's own space.</summary>
    public Vector3 Size
    {
        get => size;
        set { size = value; ShapeChanged(); }
    }

    private protected override Shape Build(SceneObject obj) =>
        Shape.Box(obj.TransformPoint(Center), obj.Rotation, size * 0.5f * Vector3.Abs(obj.LossyScale));
}
