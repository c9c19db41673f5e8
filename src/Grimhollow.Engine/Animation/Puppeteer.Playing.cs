namespace Grimhollow.Engine;

// The playheads, their events, the cues between acts and the pose they make.
public sealed partial class Puppeteer
{
    Playhead current;
    Playhead outgoing;
    bool fading;
    float fadeElapsed;
    float fadeLength;
    int playVersion;

    /// <summary>The act playing, or being faded into.</summary>
    public string CurrentAct
    {
        get
        {
            Build();
            return actSlots[current.Act].Act.Name;
        }
    }

    public string CurrentTag
    {
        get
        {
            Build();
            return actSlots[current.Act].Act.Tag;
        }
    }

    /// <summary>How far the current act has played, in passes of its clip: 2.5 is half way through a loop's third pass.</summary>
    public float NormalizedTime
    {
        get
        {
            Build();
            return (float)current.Time;
        }
    }

    /// <summary>A cross-fade into the current act is under way.</summary>
    public bool InTransition => fading;

    /// <summary>Starts <paramref name="act"/> at once from a point of its clip, cross-fading for <paramref name="fade"/> seconds.</summary>
    public void Play(string act, float normalizedTime = 0, float fade = 0)
    {
        Build();
        Begin(ActId(act), normalizedTime, fade);
    }

    /// <summary>Runs the clock and events on by <paramref name="delta"/>, and moves the joints only when <paramref name="pose"/> is set.</summary>
    internal void Advance(float delta, bool pose)
    {
        Build();
        var version = playVersion;
        if (fading)
        {
            var left = fadeLength - fadeElapsed;
            fadeElapsed += delta;
            // The act fading out keeps its clock and events to the end of the fade, so none is lost in the seam.
            if (outgoing.Act >= 0 && !Run(ref outgoing, Math.Min(delta, left), version))
            {
                if (pose) Pose();
                return;
            }
            if (fadeElapsed >= fadeLength) fading = false;
        }
        if (Run(ref current, delta, version)) TakeCue();
        if (pose) Pose();
    }

    /// <summary>Moves a playhead on and fires the events it passes; false when an event started another act.</summary>
    bool Run(ref Playhead head, float delta, int version)
    {
        var slot = actSlots[head.Act];
        var clip = slot.Act.Clip;
        var speed = slot.Act.Speed * (slot.SpeedBy >= 0 ? values[slot.SpeedBy] : 1);
        var from = head.Time;
        var to = from + (Math.Max(0, speed) * delta / clip.Clip.Length);
        var fresh = head.Fresh;
        // The playhead moves before any event runs: an event may start another act and replace it.
        head.Previous = from;
        head.Time = to;
        head.Fresh = false;
        return clip.EventCount == 0 || Fire(clip, from, to, fresh, version);
    }

    bool Fire(BoundClip clip, double from, double to, bool fromIncluded, int version)
    {
        // A loop fires its events on every pass the frame covers; a clip that ends stays in pass 0.
        var loops = clip.Clip.Loops;
        var firstPass = loops ? Math.Floor(from) : 0;
        var lastPass = loops ? Math.Floor(to) : 0;
        for (var pass = firstPass; pass <= lastPass; pass++)
        {
            for (var i = 0; i < clip.EventCount; i++)
            {
                var (at, action) = clip.Event(i);
                var time = pass + at;
                if (time > to || time < from || (time == from && !fromIncluded)) continue;
                Invoke(action, clip);
                if (version != playVersion) return false;
            }
        }
        return true;
    }

    void Invoke(Action action, BoundClip clip)
    {
        try
        {
            action();
        }
        catch (Exception error) when (!Game.RethrowErrors)
        {
            Game.ReportError($"{this}, event of {clip.Clip.Name}", error);
        }
    }

    void TakeCue()
    {
        for (var i = 0; i < cueSlots.Length; i++)
        {
            ref readonly var cue = ref cueSlots[i];
            if (cue.From < 0 ? cue.To == current.Act : cue.From != current.Act) continue;
            if (cue.Cue.ExitTime >= 0 && !Reached(cue.Cue.ExitTime)) continue;
            if (!Holds(cue.Conditions)) continue;
            foreach (var condition in cue.Conditions) if (condition.IsTrigger) values[condition.Parameter] = 0;
            Begin(cue.To, 0, cue.Cue.FadeSeconds);
            return;
        }
    }

    bool Reached(float exitTime)
    {
        if (!actSlots[current.Act].Act.Clip.Clip.Loops) return current.Time >= exitTime;
        return Math.Floor(current.Time - exitTime) > Math.Floor(current.Previous - exitTime);
    }

    bool Holds(ResolvedCondition[] conditions)
    {
        foreach (var condition in conditions)
        {
            if (values[condition.Parameter] != 0 != condition.On) return false;
        }
        return true;
    }

    void Begin(int act, float normalizedTime, float fade)
    {
        // The fade starts from the pose as it stands, so an interrupted fade does not jump.
        BuildPose();
        Rig.Hold();
        // An act restarted keeps no second playhead, which would fire its events twice.
        outgoing = current.Act == act ? new Playhead { Act = -1 } : current;
        current = new Playhead { Act = act, Time = normalizedTime, Previous = normalizedTime, Fresh = true };
        fading = fade > 0;
        fadeElapsed = 0;
        fadeLength = fade;
        playVersion++;
    }

    void Pose()
    {
        BuildPose();
        Rig.Apply();
    }

    void BuildPose()
    {
        var rig = Rig;
        var slot = actSlots[current.Act];
        var clip = slot.Act.Clip.Clip;
        var t = clip.Loops ? (float)(current.Time - Math.Floor(current.Time)) : (float)Math.Clamp(current.Time, 0, 1);
        rig.BeginPose();
        var tracks = clip.Tracks;
        for (var i = 0; i < tracks.Length; i++) rig.Sample(tracks[i], slot.TrackJoints[i], t, clip.Loops);
        if (fading) rig.BlendFromHeld(Ease.InOut.Apply(Math.Min(1, fadeElapsed / fadeLength)));
    }

    /// <summary>Where an act stands: its normalised time now and at the frame before, and whether its start is yet to be played over; act -1 is none.</summary>
    struct Playhead
    {
        public int Act;
        public double Time;
        public double Previous;
        public bool Fresh;
    }
}
