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

    /// <summary>Drives a number through its getter and setter; it ends with <paramref name="obj"/>.</summary>
    public static Tween TweenValue(this SceneObject obj, Func<float> get, Action<float> set, float to, float seconds)
    {
        var record = WorldOf(obj).Start(obj, TweenKind.Value, new Vector4(to, 0, 0, 0), seconds);
        record.GetValue = get;
        record.SetValue = set;
        return new Tween(record);
    }

    static TweenWorld WorldOf(SceneObject obj) => (obj.Scene?.Game ?? Game.Instance).Tweens;
}
