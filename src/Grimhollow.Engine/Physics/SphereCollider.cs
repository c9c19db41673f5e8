namespace Grimhollow.Engine;

/// <summary>A ball; the object's largest scale factor grows its radius.</summary>
public sealed class SphereCollider : Collider
{
    float radius = 0.5f;

    public float Radius
    {
        get => radius;
        set { radius = value; ShapeChanged(); }
    }

    private protected override Shape Build(SceneObject obj) =>
        Shape.Sphere(obj.TransformPoint(Center), radius * MaxScale(obj.LossyScale));
}
