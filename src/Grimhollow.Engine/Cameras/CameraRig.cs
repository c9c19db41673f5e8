using System.Numerics;

namespace Grimhollow.Engine;

/// <summary>
/// Drives a camera from views chosen by named switches: the view of the switch turned on last
/// among those that are on, or the idle view when none is. A change of view blends placement and
/// lens over <see cref="DefaultBlend"/>, from wherever the camera was, so a blend can be cut short.
/// </summary>
public sealed class CameraRig : Component
{
    readonly List<State> states = [];
    CameraView active;
    Vector3 fromPosition;
    Quaternion fromRotation = Quaternion.Identity;
    CameraLens fromLens;
    CameraBlend blend = CameraBlend.Cut;
    float blendElapsed;
    long switchCount;
    bool placed;

    public CameraRig(Camera camera, CameraView idle)
    {
        Camera = camera;
        Idle = idle;
        active = idle;
    }

    public Camera Camera { get; }

    /// <summary>The view shown while no switch is on.</summary>
    public CameraView Idle { get; }

    /// <summary>The view the camera is on, or blending toward.</summary>
    public CameraView Active => active;

    /// <summary>The blend used for every change of view; the game changes it while running.</summary>
    public CameraBlend DefaultBlend { get; set; } = new(CameraBlendStyle.EaseInOut, 1);

    /// <summary>Adds a view chosen by the switch <paramref name="name"/>; returns the rig, so that views read as a list.</summary>
    public CameraRig When(string name, CameraView view)
    {
        states.Add(new State(name, view));
        return this;
    }

    public void SetBool(string name, bool on)
    {
        var state = Find(name);
        if (state.On == on) return;
        state.On = on;
        if (on) state.Order = ++switchCount;
    }

    protected internal override void OnEnable() => Game.Cameras.Add(this);

    protected internal override void OnDisable() => Game.Cameras.Remove(this);

    /// <summary>After the views have placed themselves: chooses, blends and moves the camera.</summary>
    internal void Drive(float delta)
    {
        var chosen = Choose();
        if (!placed)
        {
            active = chosen;
            placed = true;
            blend = CameraBlend.Cut;
        }
        else if (chosen != active)
        {
            fromPosition = Camera.Position;
            fromRotation = Camera.Rotation;
            fromLens = new CameraLens(Camera.Orthographic, Camera.FieldOfView, Camera.OrthographicSize);
            active = chosen;
            blend = DefaultBlend;
            blendElapsed = 0;
        }
        else blendElapsed += delta;
        var k = blend.Weight(blendElapsed);
        var lens = active.Lens;
        var position = active.ShotPosition;
        var rotation = active.ShotRotation;
        if (k < 1)
        {
            position = Vector3.Lerp(fromPosition, position, k);
            rotation = Quaternion.Slerp(fromRotation, rotation, k);
            lens = CameraLens.Lerp(fromLens, lens, k);
        }
        Camera.Position = position;
        Camera.Rotation = rotation;
        Camera.Orthographic = lens.Orthographic;
        Camera.FieldOfView = lens.FieldOfView;
        Camera.OrthographicSize = lens.OrthographicSize;
    }

    CameraView Choose()
    {
        State? best = null;
        foreach (var state in states) if (state.On && (best is null || state.Order > best.Order)) best = state;
        return best?.View ?? Idle;
    }

    State Find(string name)
    {
        foreach (var state in states) if (state.Name == name) return state;
        throw new ArgumentException($"{Object.Path} has no camera view switched by \"{name}\".", nameof(name));
    }

    sealed class State(string name, CameraView view)
    {
        public string Name { get; } = name;

        public CameraView View { get; } = view;

        public bool On { get; set; }

        public long Order { get; set; }
    }
}
