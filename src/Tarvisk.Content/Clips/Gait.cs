namespace Tarvisk.Content;

/// <summary>
/// One way of getting along. A planted foot moves back under the body at exactly the gait's velocity, and the left foot
/// is mid-step at phase 0 in every gait, so gaits blend without skating or stumbling.
/// </summary>
/// <param name="Right">Metres a second sideways.</param>
/// <param name="Forward">Metres a second ahead.</param>
/// <param name="Period">Seconds for two steps.</param>
/// <param name="Contact">Share of the period that a foot spends on the ground.</param>
/// <param name="Effort">0 for a stroll, 1 for a sprint: knees, arms and lean grow with it.</param>
public sealed record Gait(float Right, float Forward, float Period, float Contact, float Effort)
{
    public static readonly Gait Walk = new(0, 1.4f, 0.95f, 0.56f, 0);
    public static readonly Gait Jog = new(0, 4, 0.66f, 0.3f, 0.55f);
    public static readonly Gait Sprint = new(0, 9.4f, 0.54f, 0.18f, 1);

    public static readonly Gait[] All =
    [
        new(0, 0, 0.9f, 0.56f, 0),
        Walk,
        Jog,
        Sprint,
        new(0, 14, 0.42f, 0.16f, 1),
        new(0, -1.4f, 0.8f, 0.56f, 0),
        new(0, -4, 0.52f, 0.34f, 0.3f),
        new(1.3f, 0, 0.62f, 0.5f, 0),
        new(-1.3f, 0, 0.62f, 0.5f, 0),
        new(3.6f, 0, 0.44f, 0.32f, 0.2f),
        new(-3.6f, 0, 0.44f, 0.32f, 0.2f),
    ];

    float Speed => MathF.Sqrt(Right * Right + Forward * Forward);

    public Clip Cycle(Func<Pose, Pose> dress) => Clip.Cycle(Period, phase => dress(PoseAt(phase)), 24);

    Pose PoseAt(float phase)
    {
        var stride = MathF.Min(1, Speed);
        var sideways = Right != 0;
        var swing = MathF.Sin(phase * MathF.Tau) * stride * (sideways ? 0.2f : MathF.Sign(Forward));

        // A walker is highest over the planted foot; a runner is lowest there, and highest in flight.
        var bob = MathF.Cos(phase * 2 * MathF.Tau) * (Contact < 0.5f ? -0.04f : 0.028f) * stride;
        var height = -0.01f - (sideways ? 0.09f : 0.026f + 0.055f * Effort) * stride + bob;
        var lean = Forward > 0 ? 3 + 24 * Effort : 5;
        var (left, right) = (FootAt(phase, -1), FootAt(phase + 0.5f, 1));
        var (leftHand, rightHand) = (HandAt(swing), HandAt(-swing));

        return Pose
            .Standing.Hips(0, height, 0.06f * Effort)
            .Pelvis(lean * 0.6f, -swing * (6 + 6 * Effort))
            .Chest(lean, swing * (6 + 14 * Effort), -Right * 2)
            .Head(lean * 0.2f)
            .LeftFoot(left.X, left.Y, left.Z, 4)
            .RightFoot(right.X, right.Y, right.Z, 4)
            .LeftHand(leftHand.X, leftHand.Y, leftHand.Z)
            .RightHand(rightHand.X, rightHand.Y, rightHand.Z);
    }

    Vector3 FootAt(float phase, float side)
    {
        var span = Speed * Period * Contact;
        var sinceLanding = Maths.Repeat(phase + Contact / 2, 1);
        float along,
            up = 0;
        if (sinceLanding < Contact)
        {
            along = span * (0.5f - sinceLanding / Contact);
        }
        else
        {
            var flight = (sinceLanding - Contact) / (1 - Contact);
            along =
                span * (Ease.InOut.Apply(flight) - 0.5f)
                - MathF.Sin(flight * MathF.Tau) * (0.03f + 0.25f * Effort) * MathF.Min(1, Speed);
            up = MathF.Sin(MathF.PI * MathF.Pow(flight, 0.75f)) * (0.1f * MathF.Min(1, Speed) + 0.42f * Effort);
        }
        var heading = new Vector3(Right, 0, Forward).Normalized;
        return new((Right != 0 ? 0.22f : 0.1f) + heading.X * along * side, up, heading.Z * along - 0.1f * Effort);
    }

    Vector3 HandAt(float swing)
    {
        var bent = MathF.Min(1, Effort * 1.8f);
        var angle = (Maths.Lerp(5, 22, bent) + swing * (24 + 46 * Effort)) * Maths.DegToRad;
        var reach = Maths.Lerp(0.53f, 0.39f - 0.05f * swing, bent);
        return new(0.09f - 0.07f * swing * bent, -MathF.Cos(angle) * reach, MathF.Sin(angle) * reach);
    }
}
