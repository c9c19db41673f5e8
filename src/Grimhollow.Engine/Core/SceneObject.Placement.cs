using System.Numerics;

namespace Grimhollow.Engine;

// Where the object stands: local and world placement, kept in one matrix cleaned when read, and the colliders told of a move.
public sealed partial class SceneObject
{
    public Vector3 LocalPosition
    {
        get => localPosition;
        set { localPosition = value; MarkDirty(); }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set { localRotation = value; MarkDirty(); }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set { localScale = value; MarkDirty(); }
    }

    public Matrix4x4 WorldMatrix
    {
        get
        {
            if (worldDirty)
            {
                var local = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation)
                    * Matrix4x4.CreateTranslation(localPosition);
                world = Parent is null ? local : local * Parent.WorldMatrix;
                worldDirty = false;
                if (Parent is not null) Parent.cleanChildren++;
            }
            return world;
        }
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set
        {
            if (Parent is null) LocalPosition = value;
            else
            {
                Matrix4x4.Invert(Parent.WorldMatrix, out var inverse);
                LocalPosition = Vector3.Transform(value, inverse);
            }
        }
    }

    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Quaternion.Normalize(Parent.Rotation * localRotation);
        set => LocalRotation = Parent is null ? value : Quaternion.Normalize(Quaternion.Inverse(Parent.Rotation) * value);
    }

    public Vector3 Forward => Vector3.Normalize(Vector3.Transform(Vector3.UnitZ, Rotation));

    public Vector3 Right => Vector3.Normalize(Vector3.Transform(Vector3.UnitX, Rotation));

    public Vector3 Up => Vector3.Normalize(Vector3.Transform(Vector3.UnitY, Rotation));

    public Vector3 LossyScale => Parent is null ? localScale : localScale * Parent.LossyScale;

    /// <summary>Turns the object so that its forward axis points at <paramref name="point"/>.</summary>
    public void LookAt(Vector3 point) => Rotation = Rotations.Look(point - Position);

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    public Vector3 InverseTransformPoint(Vector3 worldPoint)
    {
        Matrix4x4.Invert(WorldMatrix, out var inverse);
        return Vector3.Transform(worldPoint, inverse);
    }

    void MarkDirty()
    {
        // A dirty node's descendants are dirty too, since matrices are rebuilt from the root down; so
        // the colliders of a node already dirty have been told, and so have those below it. Only the
        // clean children are looked at, and a figure whose joints nobody has read since they were posed costs nothing.
        PlacementVersion++;
        if (worldDirty) return;
        worldDirty = true;
        if (Parent is not null) Parent.cleanChildren--;
        TellColliders();
        for (var i = 0; i < children.Count && cleanChildren > 0; i++) children[i].MarkDirty();
    }

    /// <summary>Sets the local placement at once, as a pose does to each of its joints every frame.</summary>
    internal void SetLocalPlacement(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        (localPosition, localRotation, localScale) = (position, rotation, scale);
        MarkDirty();
    }

    void TellColliders()
    {
        collider?.ObjectChanged();
        if (moreColliders is not null) foreach (var other in moreColliders) other.ObjectChanged();
    }

    internal void Follow(Collider follower)
    {
        if (collider is null) collider = follower;
        else (moreColliders ??= []).Add(follower);
    }

    internal void Unfollow(Collider follower)
    {
        if (collider != follower)
        {
            moreColliders?.Remove(follower);
            return;
        }
        collider = null;
        if (moreColliders is not { Count: > 0 }) return;
        collider = moreColliders[0];
        moreColliders.RemoveAt(0);
    }
}
