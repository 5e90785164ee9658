namespace Tarvisk.Engine;

/// <summary>
/// Plays a controller's states on the skeleton under its object. One state plays at a time: a cross-fade starts from
/// the posture the figure was in, and the state that was left raises no more events. It keeps its place while disabled.
/// </summary>
public sealed partial class Animator : Component
{
    const float PaceSmoothingSeconds = 0.07f;

    // Anything faster is a teleport, not a pace.
    const float FastestPace = 80;

    static readonly int PaceRightHash = Hash(PaceRight);
    static readonly int PaceForwardHash = Hash(PaceForward);

    public bool UseUnscaledTime;

    readonly IKTarget[] ikTargets = new IKTarget[4];
    AnimatorController? controller;
    HumanRig? rig;
    Pose pose = Pose.Standing;
    Pose fadeFrom;
    float fadeDuration;
    float fadeElapsed;
    bool hasPosed;
    bool bonesBehind;
    bool mustPose;
    int poseEvery = 1;
    double progress;
    int nextEvent;
    int playCount;
    Vector3 lastPosition;

    /// <summary>Raised for each event of the playing clip, exactly once a play, after the bones have been posed.</summary>
    public event Action<ClipEvent>? EventRaised;

    /// <summary>Raised before the bones are posed: the moment to write <see cref="Target"/>s.</summary>
    public event Action? SolvingIK;

    /// <summary>Changing it keeps the parameters and starts the new controller's first state.</summary>
    public AnimatorController? Controller
    {
        get => controller;
        set => (controller, State) = (value, null);
    }

    public float Speed { get; set; } = 1;

    /// <summary>
    /// The engine's own stepping sets the bones only every so many frames: the clips' time, root motion, transitions
    /// and events go on every frame, so that the bones always take the pose of the moment they are set at. 1, the
    /// least, sets them every frame. Reading a bone sets any pose that is behind first, and an animator that has just
    /// been switched on, or whose rate has just been raised, sets its bones at its next step.
    /// </summary>
    public int PoseEvery
    {
        get => poseEvery;
        set
        {
            value = Math.Max(1, value);
            // A figure come nearer or into sight shows the pose of this moment at once.
            mustPose |= value < poseEvery;
            poseEvery = value;
        }
    }

    /// <summary>Which of the frames of <see cref="PoseEvery"/> sets the bones, so that figures that share a rate can take turns.</summary>
    public int PosePhase { get; set; }

    public bool ApplyRootMotion { get; set; } = true;

    /// <summary>The root motion of the last step, in the world, whether or not it was applied.</summary>
    public Vector3 DeltaPosition { get; private set; }

    public Vector3 RootPosition => Transform.Position;
    public Quaternion RootRotation => Transform.Rotation;
    public AnimatorState? State { get; private set; }

    /// <summary>How far the state is through its play or its lap, 0 to 1.</summary>
    public float NormalizedTime => (float)progress;

    /// <summary>The state doesn't loop and has reached its end.</summary>
    public bool HasFinished => progress >= 1;

    HumanRig? Rig => rig ??= HumanRig.Find(Transform);

    public Transform? GetBone(HumanBone bone)
    {
        if (bonesBehind)
            CatchUp();
        return Rig?[bone];
    }

    /// <summary>Whether the bones are set in a frame, for an animator that sets them every <paramref name="every"/> frames.</summary>
    public static bool IsPoseDue(int frame, int phase, int every) =>
        every <= 1 || (int)(((long)frame + phase) % every + every) % every == 0;

    public ref IKTarget Target(IKGoal goal) => ref ikTargets[(int)goal];

    public void Play(int stateHash, float normalizedTime = 0)
    {
        var state = controller?.Find(stateHash)
            ?? throw new ArgumentException($"{Owner.Name} has no animator state {stateHash}");
        Enter(state, 0, Maths.Clamp01(normalizedTime));
    }

    public void Play(string state, float normalizedTime = 0) => Play(Hash(state), normalizedTime);

    /// <summary>Steps the animator. With 0 seconds it only takes the transitions that are due and poses the bones.</summary>
    public void Advance(float seconds) => Advance(seconds, setsBones: true);

    /// <summary>The engine's step of a frame, which sets the bones at the rate of <see cref="PoseEvery"/>.</summary>
    internal void Step(float seconds, int frame)
    {
        var setsBones = mustPose || IsPoseDue(frame, PosePhase, poseEvery);
        Advance(seconds, setsBones);
        mustPose &= !setsBones;
    }

    void Advance(float seconds, bool setsBones)
    {
        if (controller is not { States.Count: > 0 })
            return;
        if (State is null)
            Enter(controller.States[0], 0);
        MeasurePace(seconds);
        if (!TakeTriggers(controller))
            TakeTransition(State!);

        var motion = State!.Motion;
        var clips = motion.Clips;
        Span<float> weights = stackalloc float[clips.Count];
        motion.Weigh(this, weights);
        var duration = 0f;
        for (var i = 0; i < weights.Length; i++)
            duration += clips[i].Duration * weights[i];

        var step = MathF.Max(0, seconds * Speed);
        var start = progress;
        var end = start + step / duration;
        var laps = clips[0].Loops ? (int)end : 0;
        progress = Math.Min(end - laps, 1);
        fadeElapsed += step;

        MoveRoot(clips, weights, (float)start, laps);
        if (setsBones)
            PoseBones(clips, weights);
        else
            bonesBehind = true;
        if (step > 0)
            RaiseEvents(clips[0], laps);
    }

    protected override void OnEnabled()
    {
        lastPosition = Transform.Position;
        mustPose = true;
        World.Local<AnimationSystem>().Add(this);
    }

    protected override void OnDisabled() => World.Local<AnimationSystem>().Remove(this);

    void MeasurePace(float seconds)
    {
        if (seconds <= 0 || Rig is not { } figure)
            return;
        var pace = -figure.Root.InverseTransformPoint(lastPosition) / seconds;
        lastPosition = Transform.Position;
        if (pace.Length > FastestPace)
            return;
        var follow = 1 - MathF.Exp(-seconds / PaceSmoothingSeconds);
        SetFloat(PaceRightHash, Maths.Lerp(GetFloat(PaceRightHash), pace.X, follow));
        SetFloat(PaceForwardHash, Maths.Lerp(GetFloat(PaceForwardHash), pace.Z, follow));
    }

    bool TakeTriggers(AnimatorController from)
    {
        var taken = false;
        for (var i = 0; i < setTriggers.Count; i++)
        {
            if (from.RouteOf(setTriggers[i])?.Invoke(this) is not { } next)
                continue;
            setTriggers.RemoveAt(i--);
            Enter(next, next.FadeIn);
            taken = true;
        }
        return taken;
    }

    void TakeTransition(AnimatorState from)
    {
        if (from.Exit?.Invoke(this) is { } next && next != from)
            Enter(next, next.FadeIn);
    }

    void Enter(AnimatorState state, float fade, float normalizedTime = 0)
    {
        if (State is { } left)
            foreach (var behaviour in left.Behaviours)
                behaviour.OnStateExit(this, left);

        var lead = state.Motion.Clips[0];
        State = state;
        progress = normalizedTime;
        playCount++;
        nextEvent = 0;
        while (nextEvent < lead.Events.Count && lead.Events[nextEvent].Time < normalizedTime * lead.Duration)
            nextEvent++;
        fadeFrom = pose.UnwoundTowards(lead.PoseAt(0));
        (fadeDuration, fadeElapsed) = (hasPosed ? fade : 0, 0);

        foreach (var behaviour in state.Behaviours)
            behaviour.OnStateEnter(this, state);
    }

    void MoveRoot(IReadOnlyList<Clip> clips, ReadOnlySpan<float> weights, float start, int laps)
    {
        var (travel, turn) = (Vector3.Zero, 0f);
        for (var i = 0; i < weights.Length; i++)
        for (var lap = 0; lap <= laps && weights[i] > 0; lap++)
        {
            var (from, to) = (lap == 0 ? start : 0, lap == laps ? NormalizedTime : 1);
            clips[i].AddRootMotion(from * clips[i].Duration, to * clips[i].Duration, weights[i], ref travel, ref turn);
        }

        var moves = travel.LengthSquared > 0;
        DeltaPosition = moves ? Transform.Rotation * travel : Vector3.Zero;
        if (ApplyRootMotion && moves)
            Transform.LocalPosition += Transform.LocalRotation * travel;
        if (ApplyRootMotion && turn != 0)
            Transform.LocalRotation *= Quaternion.AngleAxis(turn, Vector3.Up);
    }

    void PoseBones(IReadOnlyList<Clip> clips, ReadOnlySpan<float> weights)
    {
        pose = default;
        for (var i = 0; i < weights.Length; i++)
            if (weights[i] > 0)
                pose.Add(clips[i].PoseAt(NormalizedTime * clips[i].Duration), weights[i]);
        if (fadeElapsed < fadeDuration)
            pose = Pose.Mix(fadeFrom, pose, Ease.Out.Apply(fadeElapsed / fadeDuration));

        hasPosed = true;
        bonesBehind = false;
        SolvingIK?.Invoke();
        Rig?.Apply(pose, ikTargets);
    }

    /// <summary>
    /// Sets the bones to the pose of this moment, which the frames that skipped them left behind. Until then the last
    /// pose set is the one shown, and so the one a fade starts from.
    /// </summary>
    void CatchUp()
    {
        if (State is not { Motion: var motion })
            return;
        var clips = motion.Clips;
        Span<float> weights = stackalloc float[clips.Count];
        motion.Weigh(this, weights);
        PoseBones(clips, weights);
    }

    void RaiseEvents(Clip clip, int laps)
    {
        // A listener may start another play, which then owns the cursor.
        var play = playCount;
        for (var lap = 0; lap <= laps; lap++)
        {
            if (lap > 0)
                nextEvent = 0;
            var until = (lap == laps ? progress : 1) * clip.Duration;
            while (nextEvent < clip.Events.Count && clip.Events[nextEvent].Time <= until)
            {
                var due = clip.Events[nextEvent++];
                EventRaised?.Invoke(due);
                if (play != playCount)
                    return;
            }
        }
    }
}
