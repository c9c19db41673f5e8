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

    /// <summary>Adds a view that frames <paramref name="focus"/>, moved right by <paramref name="shift"/> of the half-width.</summary>
    public VillageCameraRig When(string name, Vector3 focus, float size, float shift)
    {
        views.Add(new View(name, focus, size, shift));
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
        var (focus, size) = active is { } view ? (view.Focus + new Vector3(view.Size * Camera.Aspect * view.Shift, 0, 0), view.Size) : (freeFocus, freeSize);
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

    sealed class View(string name, Vector3 focus, float size, float shift)
    {
        public string Name { get; } = name;

        public Vector3 Focus => Target is { IsAlive: true } target ? target.Position + Offset : focus;

        public SceneObject? Target { get; set; }

        public Vector3 Offset { get; set; }

        public float Size { get; } = size;

        public float Shift { get; } = shift;

        public bool On { get; set; }

        public long Order { get; set; }
    }
}
