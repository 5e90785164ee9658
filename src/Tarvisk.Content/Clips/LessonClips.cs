using static Tarvisk.Units.AnimatorEventsConfig;

namespace Tarvisk.Content;

/// <summary>
/// The swings that the first level teaches: a leap from the street, then two pendulum arcs with a short flight
/// between them, all by root motion. One arc is a trick; the second is the player doing it again on purpose.
/// </summary>
public static class LessonClips
{
    public const string HoldEvent = "askToHold";
    public const string ReleaseEvent = "askToRelease";

    const float TakeOff = 0.3f,
        FirstTaut = 1.5f,
        // From the line going taut to the end of its arc.
        ArcTime = 1.4f,
        // From letting go of one line to the next going taut.
        FlightTime = 0.7f,
        SecondTaut = FirstTaut + ArcTime + FlightTime,
        End = SecondTaut + ArcTime;
    const float LineLength = 24,
        FromAngle = -50,
        ToAngle = 35,
        // How far the hero carries between the two arcs.
        Hop = 12;
    const int Segments = 12;

    // In the order in which the clip passes them; each is read by the next.
    static readonly Vector3 Apex = new(0, 15, 16);
    static readonly Vector3 FirstPivot = Apex - OnArc(FromAngle);
    static readonly Vector3 FirstRelease = FirstPivot + OnArc(ToAngle);
    static readonly Vector3 SecondApex = new(0, Apex.Y, FirstRelease.Z + Hop);

    /// <summary>Where each line is fixed, from where the hero starts, in the order in which they are cast.</summary>
    public static readonly Vector3[] Pivots = [FirstPivot, SecondApex - OnArc(FromAngle)];

    public static readonly Clip LeapAndSwing = Travelling(Posed());

    static Clip Posed()
    {
        var clip = Clip.Once(End)
            .Key(0, Pose.Standing)
            .Key(TakeOff, TraversalClips.JumpBegin.PoseAt(TraversalClips.JumpBegin.Duration))
            .Key(0.55f, Poses.Leap, Ease.Out);
        clip = Swing(clip, FirstTaut);
        clip = clip.Key(FirstTaut + ArcTime + FlightTime * 0.4f, Poses.Leap, Ease.Out);
        return Swing(clip, SecondTaut);
    }

    /// <summary>Asks for the button, casts, hangs through one arc and asks to let go, around the moment the line goes taut.</summary>
    static Clip Swing(Clip clip, float taut)
    {
        var hanging = TraversalClips.Swing(pose => pose).Clips;
        return clip
        // Each question comes early, because time takes a moment to stop.
        .EventAt(taut - 0.7f, HoldEvent)
            .Key(taut - 0.3f, TraversalClips.CastLine.PoseAt(0))
            .Key(taut - 0.15f, TraversalClips.CastLine.PoseAt(TraversalClips.CastLine.Duration), Ease.Out)
            .Event(WEB_SPAWN)
            .Key(taut + 0.15f, hanging[0].PoseAt(0))
            .Key(taut + 0.45f, hanging[1].PoseAt(0), Ease.Linear)
            .Key(taut + 0.8f, hanging[2].PoseAt(0), Ease.Linear)
            // Time runs on for about 0.15 s while it stops, and the line must still be there when the player lets go.
            .EventAt(taut + 0.95f, ReleaseEvent)
            // Let go before the arc ends, so that the line is gone by the time a waiting skill stops listening.
            .EventAt(taut + 1.1f, WEB_DESPAWN)
            .Key(taut + ArcTime - 0.05f, hanging[3].PoseAt(0), Ease.Out);
    }

    static Clip Travelling(Clip clip)
    {
        Carry(TakeOff, FirstTaut, Vector3.Zero, Apex);
        Arc(FirstTaut, Pivots[0]);
        Carry(FirstTaut + ArcTime, SecondTaut, FirstRelease, SecondApex);
        Arc(SecondTaut, Pivots[1]);
        return clip;

        // A thrown body: forward at a steady pace, up fast and then slower.
        void Carry(float from, float to, Vector3 start, Vector3 finish) =>
            Move(from, to, share =>
                new(0, start.Y + (finish.Y - start.Y) * share * (2 - share), Maths.Lerp(start.Z, finish.Z, share))
            );

        // Slow out of the top, fastest through the bottom.
        void Arc(float from, Vector3 pivot) =>
            Move(from, from + ArcTime, share =>
                pivot + OnArc(Maths.Lerp(FromAngle, ToAngle, share * (0.6f + 0.4f * share)))
            );

        void Move(float from, float to, Func<float, Vector3> path)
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
