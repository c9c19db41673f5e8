using System.Runtime.CompilerServices;
using Grimhollow.Engine;

namespace Grimhollow.Dungeon.Combat;

/// <summary>Shakes the dungeon's follow view for a moment; the newest shaker of a game is the one reached.</summary>
public sealed class CameraShaker : Component
{
    // Per running game, the newest shaker holds the place, unlike the other single services.
    static readonly ConditionalWeakTable<Game, CameraShaker> Newest = new();
    readonly CameraView virtualCam;
    bool shake;
    float leftShakeTime;

    public CameraShaker(CameraView view) => virtualCam = view;

    public static CameraShaker? Instance =>
        Game.HasInstance && Newest.TryGetValue(Game.Instance, out var shaker) && shaker.Object.IsAlive ? shaker : null;

    /// <summary>Amplitude and seconds used for a shake of 0.</summary>
    public float shakeAmount { get; init; } = 1;

    public float shakeTime { get; init; } = 0.3f;

    protected override void OnCreate()
    {
        Newest.AddOrUpdate(Game, this);
        virtualCam.Noise.AmplitudeGain = 0;
    }

    // Kept in the table past its run, the shaker would hold the whole dungeon it shook under the village.
    protected override void OnDestroy()
    {
        if (Newest.TryGetValue(Game, out var newest) && newest == this) Newest.Remove(Game);
    }

    public void ShakeCam(float amount, float time)
    {
        virtualCam.Noise.AmplitudeGain = amount == 0 ? shakeAmount : amount;
        leftShakeTime = time == 0 ? shakeTime : time;
        shake = true;
    }

    protected override void Step()
    {
        if (!shake) return;
        leftShakeTime -= Game.Clock.Delta;
        if (leftShakeTime >= 0) return;
        virtualCam.Noise.AmplitudeGain = 0;
        shake = false;
    }
}
