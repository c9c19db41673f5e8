using System.Numerics;

namespace Grimhollow.Engine;

/// <summary>
/// A shape that casts, overlaps, triggers, bodies and character controllers find. It follows its
/// object's placement and scale and sits on the object's <see cref="SceneObject.Layer"/>.
/// </summary>
public abstract class Collider : Component
{
    Vector3 center;
    Bounds bounds;
    bool shapeChanged = true;
    int placementVersion;

    bool isTrigger;

    /// <summary>A trigger reports entry, stay and exit instead of blocking.</summary>
    public bool IsTrigger
    {
        get => isTrigger;
        set
        {
            if (isTrigger == value) return;
            isTrigger = value;
            World?.TriggerChanged(this);
        }
    }

    /// <summary>Offset of the shape's centre from the object, in the object's own space.</summary>
    public Vector3 Center
    {
        get => center;
        set { center = value; ShapeChanged(); }
    }

    public int Layer => Object.Layer;

    /// <summary>The body this collider moves with, if its object has one.</summary>
    internal RigidBody? Body { get; set; }

    /// <summary>The world-space box around the shape where it stands now.</summary>
    public Bounds Bounds
    {
        get
        {
            BringUpToDate();
            return bounds;
        }
    }

    // Bookkeeping of the world this collider is registered with.
    internal PhysicsWorld? World { get; private set; }

    internal int Slot { get; set; } = -1;

    /// <summary>Registration order; queries list their results by it.</summary>
    internal int Order { get; set; }

    internal Shape Shape { get; private set; }

    /// <summary>The shape at the last physics step, from which moving triggers are swept.</summary>
    internal Shape Previous { get; private set; }

    /// <summary>How far the shape flew since the last step; zero when it stood or was placed anew.</summary>
    internal Vector3 Flight { get; private set; }

    /// <summary>The box around the whole way the shape went since the last step.</summary>
    internal Bounds Swept { get; private set; }

    /// <summary>Registered since the last step: nothing is swept from where it was before.</summary>
    internal bool Fresh { get; set; }

    /// <summary>Moved since it came alive; two colliders that never did, such as a trap on a floor, do not trigger each other.</summary>
    internal bool HasMoved { get; set; }

    internal CellRange Cells { get; set; } = CellRange.None;

    /// <summary>The layer, as a mask bit, that its grid entries carry.</summary>
    internal uint FiledLayer { get; set; }

    internal int SeenStamp { get; set; }

    /// <summary>Builds the world shape from the object's placement.</summary>
    private protected abstract Shape Build(SceneObject obj);

    private protected void ShapeChanged()
    {
        shapeChanged = true;
        World?.Moved(this);
    }

    /// <summary>Its object moved or changed layer; the world brings it up to date before the next query.</summary>
    internal void ObjectChanged() => World?.Moved(this);

    /// <summary>Waiting in the world's list of colliders to bring up to date.</summary>
    internal bool Queued { get; set; }

    /// <summary>
    /// Rebuilds the shape if the object moved or a dimension changed; true if it did. Building reads
    /// the object's world matrix, which leaves it clean, so that its next move tells this collider again.
    /// </summary>
    internal bool Refresh()
    {
        var obj = Object;
        if (!shapeChanged && obj.PlacementVersion == placementVersion) return false;
        shapeChanged = false;
        Shape = Build(obj);
        bounds = Shape.Bounds;
        placementVersion = obj.PlacementVersion;
        if (Fresh) Previous = Shape;
        else HasMoved = true;
        // A jump farther than anything flies in one step is a placement, and nothing is swept.
        const float Teleport = 10;
        var flight = Shape.Center - Previous.Center;
        Flight = flight.LengthSquared() < Teleport * Teleport ? flight : Vector3.Zero;
        Swept = new Bounds(Vector3.Min(bounds.Min, bounds.Min - Flight), Vector3.Max(bounds.Max, bounds.Max - Flight));
        return true;
    }

    /// <summary>Rebuilds the shape now if the object moved, through the world when registered so that its grid cells follow.</summary>
    internal void BringUpToDate()
    {
        if (World is null) Refresh();
        else World.Sync(this);
    }

    /// <summary>Takes the present shape as the start of the next step's flight.</summary>
    internal void EndStep(bool stayFresh)
    {
        Previous = Shape;
        Flight = Vector3.Zero;
        Swept = bounds;
        Fresh = stayFresh;
    }

    protected internal sealed override void OnEnable()
    {
        Body ??= Object.Get<RigidBody>();
        shapeChanged = true;
        World = Game.Physics;
        World.Register(this);
        Object.Follow(this);
    }

    protected internal sealed override void OnDisable()
    {
        Object.Unfollow(this);
        World?.Unregister(this);
        World = null;
    }

    /// <summary>The largest of the object's scale factors, which a sphere's radius grows by.</summary>
    private protected static float MaxScale(Vector3 scale) =>
        MathF.Max(MathF.Abs(scale.X), MathF.Max(MathF.Abs(scale.Y), MathF.Abs(scale.Z)));
}
