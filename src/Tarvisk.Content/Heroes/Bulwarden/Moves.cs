using static Tarvisk.Content.Poses;
using static Tarvisk.Units.AnimatorEventsConfig;

namespace Tarvisk.Content;

/// <summary>The knight's own moves: hammer and shield blows, the slam, the escape and his finishers.</summary>
public static class BulwardenMoves
{
    const string Trigger = "Bulwarden";

    /// <summary>The shield held up before him, the hammer drawn back: his arms keep their places on the move.</summary>
    public static readonly Stance Stance = new(
        Ready.Hips(0, -0.04f, 0).LeftHand(-0.06f, -0.2f, 0.32f, 20).LeftGrip(0, -5).RightHand(0.2f, -0.12f, 0.05f),
        Relaxed.LeftHand(0.06f, -0.34f, 0.2f).LeftGrip(0, 35),
        CarriesLeft: true
    );

    static readonly Pose Braced = Stance.Alert;

    /// <summary>The shield punched straight ahead.</summary>
    static readonly Blow ShieldBash = new(
        Braced.Torso(4, 30).LeftHand(-0.04f, -0.1f, 0.12f, 20),
        Braced.Hips(0, -0.06f, 0.12f).Torso(10, -20).LeftHand(0.02f, -0.02f, 0.58f, 10),
        Braced.Torso(6, -28).LeftHand(0.04f, -0.08f, 0.5f)
    );

    /// <summary>The hammer swung across from the right.</summary>
    static readonly Blow Swing = new(
        Braced.Torso(-4, 60).RightHand(0.42f, 0.2f, -0.22f, 10),
        Braced.Hips(0, -0.08f, 0.1f).Torso(12, -30).RightHand(0.02f, 0.02f, 0.58f, 20),
        Braced.Torso(16, -60).RightHand(-0.38f, -0.16f, 0.3f, 20)
    );

    /// <summary>The hammer brought down overhead.</summary>
    static readonly Blow Overhead = new(
        Braced.Hips(0, 0.02f, -0.08f).Torso(-24).Head(-8).RightHand(0.1f, 0.5f, -0.12f),
        Braced.Hips(0, -0.34f, 0.12f).Torso(40).Head(20).RightHand(0.06f, -0.3f, 0.5f),
        Braced.Hips(0, -0.3f, 0.1f).Torso(36).RightHand(0.06f, -0.42f, 0.46f)
    );

    public static readonly Move Bash = new(Trigger, 0, ShieldBash.Quick(Braced, 0.2f, 0.5f));
    public static readonly Move Sweep = new(Trigger, 1, Swing.Quick(Braced, 0.22f, 0.55f));
    public static readonly Move Backhand = new(Trigger, 2, Swing.Mirrored().Quick(Braced, 0.22f, 0.55f));
    public static readonly Move Crush = new(Trigger, 3, Overhead.Quick(Braced, 0.32f, 0.8f));

    /// <summary>Both hands on the hammer, high, then into the ground: the blow that splashes.</summary>
    public static readonly Move Splash = new(
        Trigger,
        4,
        Clip.Once(1.1f)
            .Key(0, Braced)
            .Key(0.35f, Overhead.WindUp.Hips(0, 0.08f, 0).Head(-14), Ease.Out)
            .Key(0.48f, Blows.Hammer.Contact, Ease.In)
            .Event(CHECK_FOR_HIT)
            .Key(0.8f, Blows.Hammer.Through)
            .Key(1.1f, Braced)
    );

    /// <summary>A long hop back behind the shield.</summary>
    public static readonly Move Escape = new(
        Trigger,
        5,
        Clip.Once(0.7f)
            .Key(0, Coiled.LeftArmOf(Braced), Ease.Out)
            .Key(0.25f, Leap.Torso(-16).LeftArmOf(Braced))
            .Key(0.5f, Coiled.LeftArmOf(Braced), Ease.In)
            .Key(0.7f, Braced)
            .Moves(0.05f, 0.5f, new(0, 0, -3.2f)),
        MoveKind.Held
    );

    /// <summary>Four blows and a crushing fifth: the hammer's finisher.</summary>
    public static readonly Move Fatality = new(
        Trigger,
        6,
        Chain(0.24f, ShieldBash, Swing, Swing.Mirrored(), ShieldBash, Overhead)
    );

    /// <summary>A longer chain that ends in a leap and the hammer driven down on the victim.</summary>
    public static readonly Move GrandFatality = new(
        Trigger,
        7,
        Chain(0.2f, Swing, Swing.Mirrored(), ShieldBash, Swing, Swing.Mirrored(), Overhead)
    );

    static Clip Chain(float beat, params Blow[] blows)
    {
        var clip = Clip.Once(beat * blows.Length + 0.5f).Key(0, Braced);
        for (var i = 1; i <= blows.Length; i++)
            clip = clip.Key(beat * (i - 0.4f), blows[i - 1].WindUp, Ease.Out)
                .Key(beat * i, blows[i - 1].Contact, Ease.In)
                .Event(CHECK_FOR_HIT);
        return clip.Key(clip.Duration - 0.3f, blows[^1].Through, Ease.Out)
            .Key(clip.Duration, Braced)
            .Moves(beat, beat * blows.Length, new(0, 0, 0.15f * blows.Length));
    }
}
