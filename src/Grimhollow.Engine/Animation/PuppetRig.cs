namespace Grimhollow.Engine;

/// <summary>The joints one puppeteer moves, their rest placements and the pose being built for them.</summary>
sealed class PuppetRig
{
    readonly SceneObject[] joints;
    readonly JointPlacement[] rest;
    readonly JointPlacement[] pose;
    readonly JointPlacement[] held;

    public PuppetRig(List<SceneObject> joints)
    {
        this.joints = [.. joints];
        rest = new JointPlacement[joints.Count];
        for (var i = 0; i < rest.Length; i++) rest[i] = JointPlacement.Of(joints[i]);
        pose = new JointPlacement[rest.Length];
        held = new JointPlacement[rest.Length];
        Array.Copy(rest, pose, rest.Length);
    }

    /// <summary>Starts a pose from rest, so that joints a clip leaves alone return to it.</summary>
    public void BeginPose() => Array.Copy(rest, pose, rest.Length);

    public void Sample(ClipTrack track, int joint, float t, bool loops) => track.Sample(t, loops, rest[joint], ref pose[joint]);

    /// <summary>Keeps the current pose as the start of a cross-fade.</summary>
    public void Hold() => Array.Copy(pose, held, pose.Length);

    public void BlendFromHeld(float weight)
    {
        for (var i = 0; i < pose.Length; i++) pose[i] = JointPlacement.Blend(held[i], pose[i], weight);
    }

    public void Apply()
    {
        for (var i = 0; i < joints.Length; i++) pose[i].ApplyTo(joints[i]);
    }
}
