using static Tarvisk.Units.AnimatorEventsConfig;

namespace Tarvisk.Content;

/// <summary>The swing that the first level teaches: a leap from the street, then one pendulum arc, all by root motion.</summary>
public static class LessonClips
{
    public const string HoldEvent = "askToHold";
    public const string ReleaseEvent = "askToRelease";

    const float TakeOff = 0.3f,
        Cast = 1.35f,
        Taut = 1.5f,
        End = 2.9f;
    const float LineLength = 24,
        FromAngle = -50,
        ToAngle = 35;
    const int Segments = 12;

    static readonly Vector3 Apex = new(0, 15, 16);

    /// <summary>Where the line is fixed, from where the hero starts.</summary>
    public static readonly Vector3 Pivot = Apex - OnArc(FromAngle);

    public static readonly Clip LeapAndSwing = Travelling(Posed());

    static Clip Posed()
    {
        var hanging = TraversalClips.Swing(pose => pose).Clips;
        return Clip.Once(End)
            .Key(0, Pose.Standing)
            .Key(TakeOff, TraversalClips.JumpBegin.PoseAt(TraversalClips.JumpBegin.Duration))
            .Key(0.55f, Poses.Leap, Ease.Out)
            // Each question comes early, because time takes a moment to stop.
            .EventAt(0.8f, HoldEvent)
            .Key(1.2f, TraversalClips.CastLine.PoseAt(0))
            .Key(Cast, TraversalClips.CastLine.PoseAt(TraversalClips.CastLine.Duration), Ease.Out)
            .Event(WEB_SPAWN)
            .Key(1.65f, hanging[0].PoseAt(0))
            .Key(1.95f, hanging[1].PoseAt(0), Ease.Linear)
            .Key(2.3f, hanging[2].PoseAt(0), Ease.Linear)
            .EventAt(2.55f, ReleaseEvent)
            // Let go before the arc ends, so that the line is gone by the time a waiting skill stops listening.
            .EventAt(2.7f, WEB_DESPAWN)
            .Key(End - 0.05f, hanging[3].PoseAt(0), Ease.Out);
    }

    static Clip Travelling(Clip clip)
    {
        Carry(TakeOff, Taut, share => new(0, Apex.Y * share * (2 - share), Apex.Z * share));
        Carry(Taut, End, share => OnArc(Maths.Lerp(FromAngle, ToAngle, share * (0.6f + 0.4f * share))));
        return clip;

        void Carry(float from, float to, Func<float, Vector3> path)
        {
            for (var i = 0f; i < Segments; i++)
                clip = clip.Moves(
                    Maths.Lerp(from, to, i / Segments),
                    Maths.Lerp(from, to, (i + 1) / Segments),
                    path((i + 1) / Segments) - path(i / Segments)
                );
        }
    }

    static Vector3 OnArc(float degrees) => Quaternion.Euler(-degrees, 0, 0) * Vector3.Down * LineLength;
}
