using System.Numerics;

namespace Grimhollow.Engine;

/// <summary>Starts tweens on scene objects: <c>obj.TweenScale(Vector3.One, 0.7f).Ease(Ease.OutBack).Then(done)</c>.</summary>
public static class TweenExtensions
{
    /// <summary>Moves the object's world position.</summary>
    public static Tween TweenPosition(this SceneObject obj, Vector3 to, float seconds) =>
        new(WorldOf(obj).Start(obj, TweenKind.Position, new Vector4(to, 0), seconds));

    public static Tween TweenScale(this SceneObject obj, Vector3 to, float seconds) =>
        new(WorldOf(obj).Start(obj, TweenKind.LocalScale, new Vector4(to, 0), seconds));

    /// <summary>Moves the object from where it is through <paramref name="points"/> in turn, in straight legs at an even speed. The array is read while the tween runs, so an owner may keep one and refill it.</summary>
    public static Tween TweenPath(this SceneObject obj, Vector3[] points, float seconds)
    {
        var record = WorldOf(obj).Start(obj, TweenKind.Path, Vector4.Zero, seconds);
        record.Path = points;
        return new Tween(record);
    }

    /// <summary>Drives a number through its getter and setter; it ends with <paramref name="obj"/>.</summary>
    public static Tween TweenValue(this SceneObject obj, Func<float> get, Action<float> set, float to, float seconds)
    {
        var record = WorldOf(obj).Start(obj, TweenKind.Value, new Vector4(to, 0, 0, 0), seconds);
        record.GetValue = get;
        record.SetValue = set;
        return new Tween(record);
    }

    /// <summary>Drives a colour (red, green, blue, alpha) through its getter and setter; it ends with <paramref name="obj"/>.</summary>
    public static Tween TweenColor(this SceneObject obj, Func<Vector4> get, Action<Vector4> set, Vector4 to, float seconds)
    {
        var record = WorldOf(obj).Start(obj, TweenKind.Color, to, seconds);
        record.GetColor = get;
        record.SetColor = set;
        return new Tween(record);
    }

    static TweenWorld WorldOf(SceneObject obj) => (obj.Scene?.Game ?? Game.Instance).Tweens;
}
