using System.Numerics;

namespace Grimhollow.Engine;

/// <summary>
/// The state of one running tween. Records are pooled by the tween world; a <see cref="Tween"/>
/// handle knows its record by generation, so a handle kept past the end does nothing.
/// </summary>
sealed class TweenRecord
{
    public int Generation;
    public bool Alive;
    public bool Started;
    public TweenKind Kind;
    public SceneObject Owner = null!;
    public float Duration;
    public float Delay;
    public float Elapsed;
    public Ease Ease;
    public bool Unscaled;
    public Action? Done;
    public Vector4 From;
    public Vector4 To;
    public Func<float>? GetValue;
    public Action<float>? SetValue;

    public void Reset()
    {
        Alive = false;
        Started = false;
        Owner = null!;
        Elapsed = 0;
        Delay = 0;
        Ease = Ease.Linear;
        Unscaled = false;
        Done = null;
        GetValue = null;
        SetValue = null;
    }

    /// <summary>Reads where the tween starts, once its delay is over.</summary>
    public void Begin()
    {
        Started = true;
        switch (Kind)
        {
            case TweenKind.Value: From = new Vector4(GetValue!(), 0, 0, 0); break;
            case TweenKind.Position: From = new Vector4(Owner.Position, 0); break;
            case TweenKind.LocalScale: From = new Vector4(Owner.LocalScale, 0); break;
        }
    }

    /// <summary>Writes the value at eased progress <paramref name="k"/>.</summary>
    public void Apply(float k)
    {
        switch (Kind)
        {
            case TweenKind.Value: SetValue!(From.X + ((To.X - From.X) * k)); break;
            case TweenKind.Position: Owner.Position = Xyz(Vector4.Lerp(From, To, k)); break;
            case TweenKind.LocalScale: Owner.LocalScale = Xyz(Vector4.Lerp(From, To, k)); break;
        }
    }

    static Vector3 Xyz(Vector4 v) => new(v.X, v.Y, v.Z);
}
