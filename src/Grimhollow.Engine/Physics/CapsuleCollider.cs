using System.Numerics;

namespace Grimhollow.Engine;

/// <summary>
/// A capsule standing along its object's up axis: <see cref="Height"/> from end to end, with the
/// vertical scale stretching its height and the larger flat one its radius.
/// </summary>
public class CapsuleCollider : Collider
{
    float radius = 0.5f;
    float height = 2;

    public float Radius
    {
        get => radius;
        set { radius = value; ShapeChanged(); }
    }

    public float Height
    {
        get => height;
        set { height = value; ShapeChanged(); }
    }

    private protected override Shape Build(SceneObject obj)
    {
        var scale = Vector3.Abs(obj.LossyScale);
        var r = radius * MathF.Max(scale.X, scale.Z);
        var reach = MathF.Max((height * scale.Y * 0.5f) - r, 0);
        var middle = obj.TransformPoint(Center);
        var up = obj.Up * reach;
        return Shape.Capsule(middle - up, middle + up, r);
    }
}
