/*
 * Turns the acts and cues gathered so far into index-based slots the first time the puppeteer is
 * played, advanced or asked for its act. Build resolves the acts first, which collects the joints
 * they move, then the cues, and lastly captures those joints' rest placements in a PuppetRig. From
 * then on the rig's presence marks the puppeteer as built, and ThrowIfBuilt refuses further
 * changes.
 */
namespace Grimhollow.Engine;

// Resolves every name once (acts, parameters, joints), so that a frame only walks arrays.
public sealed partial class Puppeteer
{
    ActSlot[] actSlots = [];
    CueSlot[] cueSlots = [];
    /// <summary>
    /// Assigned only after every act and cue has resolved, so a Build that throws leaves it null
    /// and the next call tries again.
    /// </summary>
    PuppetRig? rig;

    PuppetRig Rig => rig ?? throw new InvalidOperationException($"{this} is not built.");

    void ThrowIfBuilt()
    {
        if (rig is not null) throw new InvalidOperationException($"{this} is already playing and takes no more acts or cues.");
    }

    void Build()
    {
        if (rig is not null) return;
        if (acts.Count == 0) throw new InvalidOperationException($"{this} has no acts.");
        var joints = new List<SceneObject>();
        var jointIds = new Dictionary<string, int>();
        actSlots = new ActSlot[acts.Count];
        for (var i = 0; i < acts.Count; i++) actSlots[i] = BuildAct(acts[i], joints, jointIds);
        cueSlots = new CueSlot[cues.Count];
        var next = 0;
        // Cues from any act come first, so that dying or a stagger wins over an act's own ways out.
        foreach (var cue in cues) if (cue.FromAct is null) cueSlots[next++] = BuildCue(cue);
        // Order matters within each group too: TakeCue takes the first cue that holds.
        foreach (var cue in cues) if (cue.FromAct is not null) cueSlots[next++] = BuildCue(cue);
        rig = new PuppetRig(joints);
        // Fresh lets an event at time 0 of the first act fire.
        current = new Playhead { Act = 0, Fresh = true };
    }

    ActSlot BuildAct(Act act, List<SceneObject> joints, Dictionary<string, int> jointIds)
    {
        // Reading Tracks compiles the clip, after which it accepts no more keys.
        var tracks = act.Clip.Clip.Tracks;
        var trackJoints = new int[tracks.Length];
        for (var i = 0; i < tracks.Length; i++)
        {
            var name = tracks[i].Joint;
            // Acts share joint ids: if one moves Hips and ArmR (0, 1) and the next ArmR and Head,
            // the second gets 1, 2.
            if (!jointIds.TryGetValue(name, out var id))
            {
                // Only descendants: the object itself is placed by the game, not by its clips.
                var joint = Object.Find(name)
                    ?? throw new InvalidOperationException($"{this}: clip {act.Clip.Clip.Name} moves joint {name}, which the figure lacks.");
                id = joints.Count;
                joints.Add(joint);
                jointIds.Add(name, id);
            }
            trackJoints[i] = id;
        }
        // Stays -1 without a speed parameter, which Run reads as a factor of 1.
        var speedBy = -1;
        if (act.SpeedBy is { } speedName)
        {
            speedBy = ParameterId(speedName);
            Expect(speedBy, ParameterKind.Float, ParameterKind.Float);
        }
        return new ActSlot(act, speedBy, trackJoints);
    }

    CueSlot BuildCue(Cue cue)
    {
        // Such a cue would be taken the first time it was tested, cutting its act short.
        if (cue.FromAct is not null && cue.Conditions.Count == 0 && cue.ExitTime < 0)
            throw new InvalidOperationException($"{this}: cue {cue} needs a condition or an exit time.");
        var conditions = new ResolvedCondition[cue.Conditions.Count];
        for (var i = 0; i < conditions.Length; i++)
        {
            var condition = cue.Conditions[i];
            var id = ParameterId(condition.Parameter);
            Expect(id, ParameterKind.Bool, ParameterKind.Trigger);
            conditions[i] = new ResolvedCondition(id, condition.On, parameters[id].Kind == ParameterKind.Trigger);
        }
        // From is -1 for a cue from any act, which TakeCue tests as below zero.
        return new CueSlot(cue, cue.FromAct is null ? -1 : ActId(cue.FromAct), ActId(cue.ToAct), conditions);
    }

    int ActId(string name) => actIds.TryGetValue(name, out var id) ? id : throw new KeyNotFoundException($"{this} has no act {name}.");

    /// <summary>An act with its speed parameter and, per clip track, the index of the joint it moves.</summary>
    readonly record struct ActSlot(Act Act, int SpeedBy, int[] TrackJoints);

    readonly record struct CueSlot(Cue Cue, int From, int To, ResolvedCondition[] Conditions);

    readonly record struct ResolvedCondition(int Parameter, bool On, bool IsTrigger);
}
