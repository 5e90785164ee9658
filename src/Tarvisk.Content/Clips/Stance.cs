namespace Tarvisk.Content;

/// <summary>How a body stands and what its arms do on the move, with a given thing in its hands.</summary>
/// <param name="Alert">Standing in a fight.</param>
/// <param name="AtEase">Standing with nobody to fight.</param>
/// <param name="CarriesLeft">The left arm keeps its place instead of swinging.</param>
/// <param name="CarriesRight">The right arm keeps its place instead of swinging.</param>
public sealed record Stance(Pose Alert, Pose AtEase, bool CarriesLeft = false, bool CarriesRight = false)
{
    static readonly Pose RifleLow = Poses
        .Relaxed.RightHand(-0.03f, -0.36f, 0.17f, 10)
        .RightGrip(22, -62)
        .LeftHand(-0.04f, -0.42f, 0.3f)
        .LeftGrip(0, -40, 60);
    static readonly Pose TubeShouldered = Poses.Relaxed.RightHand(0.06f, -0.04f, 0.24f, -20).RightGrip(-18, 6);

    public static readonly Stance Hero = new(Poses.Ready, Poses.Relaxed);
    public static readonly Stance Boxer = new(Poses.Guard, Poses.Relaxed);
    public static readonly Stance Thug = new(Poses.Menace, Poses.Relaxed);
    public static readonly Stance Baton = new(
        Poses.Menace.RightHand(0.22f, -0.24f, 0.26f).RightGrip(12, 15, -15),
        Poses.Relaxed
    );
    public static readonly Stance Pistol = new(
        Poses.Menace.RightHand(0.05f, -0.32f, 0.36f).RightGrip(25),
        Poses.Relaxed
    );
    public static readonly Stance Rifle = new(Poses.Guard.Torso(8, 14).ArmsOf(RifleLow), RifleLow, true, true);
    public static readonly Stance Bazooka = new(
        Poses.Menace.Torso(4, 10).RightArmOf(TubeShouldered),
        TubeShouldered,
        CarriesRight: true
    );

    public static readonly Stance Shield = new(
        Poses
            .Guard.LeftHand(-0.08f, -0.24f, 0.3f, 20)
            .LeftGrip(0, -5)
            .RightHand(0.18f, -0.16f, 0.2f)
            .RightGrip(-15, 10),
        Poses.Relaxed.LeftHand(0.06f, -0.36f, 0.22f).LeftGrip(0, 35),
        CarriesLeft: true
    );

    /// <summary>Puts this stance's laden arms on a pose.</summary>
    public Pose Carrying(Pose pose, bool alert = true)
    {
        var held = alert ? Alert : AtEase;
        pose = CarriesLeft ? pose.LeftArmOf(held) : pose;
        return CarriesRight ? pose.RightArmOf(held) : pose;
    }
}
