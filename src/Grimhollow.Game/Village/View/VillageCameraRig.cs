using System.Numerics;
using Grimhollow.Engine;

namespace Grimhollow.Village.View;

/// <summary>
/// The village camera's views chosen by named switches, the one turned on last winning. With none on, the free view
/// shows: the focus and lens the player pans and pinches. A change glides focus and lens from where they stand, and
/// the free view is kept aside while another shows, so that coming back finds it as it was left.
/// </summary>
public sealed class VillageCameraRig(Camera camera) : Component
{
    /// <summary>Seconds a change of view takes.</summary>
    public const float BlendSeconds = 0.8f;

    readonly List<View> views = [];
    View? active;
    Vector3 freeFocus;
    float freeSize;
    Vector3 fromFocus;
    float fromSize;
    float blend = 1;
    long switchCount;

    public Camera Camera { get; } = camera;

    /// <summary>A view is shown, or the camera is gliding back from one.</summary>
    public bool Away => active is not null || blend < 1;

    /// <summary>The focus of the free view, wherever the camera is.</summary>
    public Vector3 FreeFocus
    {
        get => Away ? freeFocus : Object.LocalPosition;
        set
        {
            if (Away) freeFocus = value;
            else Object.LocalPosition = value;
        }
    }

    /// <summary>Half the visible height of the free view.</summary>
    public float FreeSize
    {
        get => Away ? freeSize : Camera.OrthographicSize;
        set
        {
            if (Away) freeSize = value;
            else Camera.OrthographicSize = value;
        }
    }

    /// <summary>
    /// Adds a view that frames <paramref name="focus"/> in what its panel leaves of the screen: <paramref name="clear"/>
    /// gives, for a screen width, the width in interface units that the panel keeps on the right. The view stands back
    /// from <paramref name="size"/> when that room is too narrow to show <paramref name="span"/> world units across.
    /// </summary>
    public VillageCameraRig When(string name, Vector3 focus, float size, float span, Func<float, float> clear)
    {
        views.Add(new View(name, focus, size, span, clear));
        return this;
    }

    /// <summary>
    /// Makes the view <paramref name="name"/> frame <paramref name="target"/> wherever it goes, its focus kept
    /// <paramref name="offset"/> from it, as a lobby's view keeps the hero walking in it on screen.
    /// </summary>
    public void Follow(string name, SceneObject target, Vector3 offset)
    {
        var view = Find(name);
        (view.Target, view.Offset) = (target, offset);
    }

    public void SetBool(string name, bool on)
    {
        var view = Find(name);
        if (view.On == on) return;
        view.On = on;
        if (on) view.Order = ++switchCount;
    }

    public bool GetBool(string name) => Find(name).On;

    protected override void LateStep()
    {
        var chosen = Choose();
        if (chosen != active)
        {
            if (!Away)
            {
                freeFocus = Object.LocalPosition;
                freeSize = Camera.OrthographicSize;
            }
            fromFocus = Object.LocalPosition;
            fromSize = Camera.OrthographicSize;
            active = chosen;
            blend = 0;
        }
        if (!Away) return;
        blend = MathF.Min(1, blend + (Time.Delta / BlendSeconds));
        var k = Ease.InOutQuad.Apply(blend);
        var (focus, size) = active is { } view ? view.Frame(Camera.Aspect) : (freeFocus, freeSize);
        Object.LocalPosition = Vector3.Lerp(fromFocus, focus, k);
        Camera.OrthographicSize = fromSize + ((size - fromSize) * k);
    }

    View? Choose()
    {
        View? best = null;
        foreach (var view in views) if (view.On && (best is null || view.Order > best.Order)) best = view;
        return best;
    }

    View Find(string name)
    {
        foreach (var view in views) if (view.Name == name) return view;
        throw new ArgumentException($"The village camera has no view switched by \"{name}\".", nameof(name));
    }

    sealed class View(string name, Vector3 focus, float size, float span, Func<float, float> clear)
    {
        public string Name { get; } = name;

        public Vector3 Focus => Target is { IsAlive: true } target ? target.Position + Offset : focus;

        public SceneObject? Target { get; set; }

        public Vector3 Offset { get; set; }

        public bool On { get; set; }

        public long Order { get; set; }

        // The focus centred in the room left of the panel, far enough back for the span to fit in that room. A world
        // unit is Screen.Height / (2 * size) interface units across, and the camera moves right by a share of its
        // half-width equal to the panel's share of the screen.
        public (Vector3 Focus, float Size) Frame(float aspect)
        {
            var width = Engine.Screen.Height * aspect;
            var panel = Math.Clamp(clear(width), 0, width * 0.8f);
            var frame = MathF.Max(size, span * Engine.Screen.Height / 2 / (width - panel));
            return (Focus + new Vector3(frame * aspect * (panel / width), 0, 0), frame);
        }
    }
}
