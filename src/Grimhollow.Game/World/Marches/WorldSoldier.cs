using System.Globalization;
using System.Numerics;
using Grimhollow.Engine;

namespace Grimhollow.World;

/// <summary>
/// A marching team on the map: it walks on the server's clock from its start to its target, raises a battle's dust
/// there, walks as long back home and then hands itself back to the world hub. Its route is drawn under it.
/// </summary>
public sealed class WorldSoldier(SceneObject animator, Line lineRenderer, Func<SceneObject, SceneObject> battleFX) : Component
{
    /// <summary>Seconds the battle's dust stays before it goes.</summary>
    const float BattleSeconds = 3;

    Vector3 targetPos;
    Vector3 startPos;
    WorldManager worldManager = null!;
    DateTime arrivalTime;
    DateTime startTime;
    double totalSeconds;
    float percentage;
    bool walk;
    bool returning;
    int missionId;

    /// <summary>The marching team's id.</summary>
    public int MissionId => missionId;

    /// <summary>How far along its current leg, 0 to 1.</summary>
    public float Percentage => percentage;

    public bool Returning => returning;

    public bool Walking => walk;

    /// <summary>The route drawn under the team.</summary>
    public Line Route => lineRenderer;

    /// <summary>
    /// Sets up a march: times of a returning one cover the whole trip out and back, and it is on its way home
    /// during their second half.
    /// </summary>
    public void SetTarget(WorldManager worldManager, Vector3 startPos, Vector3 targetPos, DateTime startTime, DateTime arrivalTime, bool returning, int missionId)
    {
        this.worldManager = worldManager;
        this.arrivalTime = arrivalTime;
        this.missionId = missionId;
        this.returning = returning;
        var span = (arrivalTime - startTime).TotalSeconds;
        if (!returning)
        {
            this.startPos = startPos;
            this.targetPos = targetPos;
            this.startTime = startTime;
            totalSeconds = span;
        }
        else
        {
            this.startPos = targetPos;
            this.targetPos = startPos;
            totalSeconds = span / 2;
            this.startTime = arrivalTime - TimeSpan.FromSeconds(span / 2);
        }
        DrawRoute();
        Face();
        walk = true;
    }

    protected override void OnEnable() => lineRenderer.Object.ActiveSelf = true;

    protected override void OnDisable()
    {
        if (lineRenderer.Object.IsAlive) lineRenderer.Object.ActiveSelf = false;
    }

    protected override void Step()
    {
        if (!walk) return;
        var elapsed = (worldManager.GetServerTime() - startTime).TotalSeconds;
        // A leg of no length is over at once rather than dividing by nothing.
        percentage = totalSeconds > 0 ? (float)Math.Clamp(elapsed / totalSeconds, 0, 1) : 1;
        Object.LocalPosition = startPos + ((targetPos - startPos) * percentage);
        animator.LocalPosition = new Vector3(0, MathF.Abs(MathF.Sin(Time.Now * 9)) * 0.03f, 0);
        if (percentage >= 1) TargetReached();
    }

    /// <summary>The end of a leg: home ends the march; the target raises the battle and turns the team home at once.</summary>
    public void TargetReached()
    {
        if (returning)
        {
            walk = false;
            animator.LocalPosition = Vector3.Zero;
            worldManager.SoldierReturned(this);
            return;
        }
        var battle = battleFX(Object.Parent!);
        battle.LocalPosition = targetPos;
        battle.Destroy(BattleSeconds);
        startTime = arrivalTime;
        arrivalTime += TimeSpan.FromSeconds(totalSeconds);
        (startPos, targetPos) = (targetPos, startPos);
        returning = true;
        Face();
        DrawRoute();
    }

    /// <summary>The time left of the current leg, never below zero; the hours may pass 99.</summary>
    public string GetLeftTime()
    {
        var left = arrivalTime - worldManager.GetServerTime();
        if (left < TimeSpan.Zero) left = TimeSpan.Zero;
        return string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}:{2:D2}", (int)left.TotalHours, left.Minutes, left.Seconds);
    }

    void Face()
    {
        var way = targetPos - startPos;
        if (way.LengthSquared() > 1e-6f) Object.LocalRotation = Rotations.Look(way);
    }

    void DrawRoute()
    {
        var lift = new Vector3(0, 0.1f, 0);
        lineRenderer.SetPoints([startPos + lift, targetPos + lift]);
    }
}
