using static Tarvisk.Content.Poses;
using static Tarvisk.Units.AnimatorEventsConfig;

namespace Tarvisk.Content;

/// <summary>The sellsword's own moves: the blade's cuts and thrust, the dash cut, the grenade toss and his finisher.</summary>
public static class MercbladeMoves
{
    const string Trigger = "Mercblade";

    /// <summary>Low and light on his feet, the blade held out before him in the left hand, point up.</summary>
    public static readonly Stance Stance = new(
        Ready.Hips(0, -0.06f, 0).Torso(6, -12).LeftHand(-0.02f, -0.16f, 0.3f, 30).LeftGrip(-40, 10),
        Relaxed.LeftHand(0.04f, -0.36f, 0.1f).LeftGrip(60, 0),
        CarriesLeft: true
    );

    static readonly Pose OnGuard = Stance.Alert;

    /// <summary>A cut from high on the left down across the body.</summary>
    static readonly Blow Diagonal = new(
        OnGuard.Torso(-6, -40).LeftHand(-0.34f, 0.34f, -0.06f, 20).LeftGrip(-70, 20),
        OnGuard.Hips(0, -0.1f, 0.12f).Torso(14, 20).LeftHand(0.06f, -0.04f, 0.56f, 10).LeftGrip(10, -10),
        OnGuard.Hips(0, -0.12f, 0.14f).Torso(18, 46).LeftHand(0.34f, -0.3f, 0.3f, 10).LeftGrip(40, -30)
    );

    /// <summary>The blade brought back flat from the right.</summary>
    static readonly Blow Backcut = new(
        OnGuard.Torso(0, 50).LeftHand(0.36f, 0.04f, 0.1f, 40).LeftGrip(0, -70),
        OnGuard.Hips(0, -0.08f, 0.1f).Torso(10, -10).LeftHand(0, 0.02f, 0.6f, 10).LeftGrip(0, 0),
        OnGuard.Hips(0, -0.08f, 0.1f).Torso(12, -50).LeftHand(-0.4f, 0, 0.32f, 20).LeftGrip(0, 70)
    );

    /// <summary>A long lunge, point first.</summary>
    static readonly Blow Thrust = new(
        OnGuard.Hips(0, -0.04f, -0.12f).Torso(-4, -30).LeftHand(-0.1f, -0.06f, -0.06f, 70).LeftGrip(0, 0),
        OnGuard
            .Hips(0, -0.2f, 0.28f)
            .Torso(20, 20)
            .LeftFoot(0.1f, 0, 0.5f)
            .RightFoot(0.16f, 0.06f, -0.34f, 15)
            .LeftHand(0, 0.04f, 0.72f)
            .LeftGrip(0, 0),
        OnGuard.Hips(0, -0.18f, 0.24f).Torso(18, 16).LeftHand(0, 0, 0.66f).LeftGrip(10, 0)
    );

    /// <summary>The blade raised over the head and brought straight down.</summary>
    static readonly Blow Cleave = new(
        OnGuard.Hips(0, 0.04f, -0.06f).Torso(-22).Head(-8).LeftHand(-0.06f, 0.56f, -0.1f).LeftGrip(-100, 0),
        OnGuard.Hips(0, -0.3f, 0.16f).Torso(36).Head(18).LeftHand(-0.04f, -0.16f, 0.56f).LeftGrip(20, 0),
        OnGuard.Hips(0, -0.32f, 0.16f).Torso(40).LeftHand(-0.04f, -0.36f, 0.46f).LeftGrip(50, 0)
    );

    public static readonly Move Cut = new(Trigger, 0, Diagonal.Quick(OnGuard, 0.18f, 0.45f));
    public static readonly Move Return = new(Trigger, 1, Backcut.Quick(OnGuard, 0.18f, 0.45f));
    public static readonly Move Lunge = new(
        Trigger,
        2,
        Thrust.Quick(OnGuard, 0.22f, 0.55f).Moves(0.08f, 0.22f, new(0, 0, 0.5f))
    );
    public static readonly Move Split = new(Trigger, 3, Cleave.Quick(OnGuard, 0.3f, 0.7f));

    /// <summary>Crouched, then up and down with the whole weight behind the blade; the second beat splashes.</summary>
    public static readonly Move PowerCut = new(
        Trigger,
        4,
        Clip.Once(0.9f)
            .Key(0, OnGuard)
            .Key(0.14f, Coiled.LeftArmOf(Cleave.WindUp), Ease.Out)
            .Key(0.34f, Cleave.WindUp.Shift(0, 0.5f, 0), Ease.Out)
            .Key(0.44f, Cleave.Contact, Ease.In)
            .Event(CHECK_FOR_HIT)
            .Key(0.5f, Cleave.Through.Shift(0, -0.08f, 0.1f), Ease.Linear)
            .Event(CHECK_FOR_SPECIAL_HIT)
            .Key(0.66f, Cleave.Through)
            .Key(0.9f, OnGuard)
            .Moves(0.14f, 0.44f, new(0, 0, 0.5f))
    );

    /// <summary>Bent low, blade trailing, as he shoots forward.</summary>
    public static readonly Move Dash = new(
        Trigger,
        5,
        Clip.Still(Thrust.Contact.Torso(30, 10).LeftHand(-0.3f, -0.3f, -0.2f).LeftGrip(80, 40), 0.4f),
        MoveKind.Held
    );

    /// <summary>Out of the dash, one cut across whoever he arrives at.</summary>
    public static readonly Move DashCut = new(Trigger, 6, Diagonal.Quick(OnGuard, 0.12f, 0.5f));

    /// <summary>A grenade lobbed underarm from the right hand.</summary>
    public static readonly Move Toss = new(
        Trigger,
        7,
        Clip.Once(0.8f)
            .Key(0, OnGuard)
            .Key(0.3f, OnGuard.Torso(-8, 30).RightHand(0.2f, -0.3f, -0.3f, 30), Ease.Out)
            .Key(0.45f, OnGuard.Torso(6, -10).RightHand(0.1f, 0.1f, 0.5f, 10), Ease.In)
            .Event(THROW)
            .Key(0.8f, OnGuard, Ease.InOut)
    );

    /// <summary>Five cuts, a thrust and the blade brought down: his finisher.</summary>
    public static readonly Move Fatality = new(
        Trigger,
        8,
        Chain(0.2f, Diagonal, Backcut, Diagonal, Backcut, Thrust, Cleave)
    );

    static Clip Chain(float beat, params Blow[] blows)
    {
        var clip = Clip.Once(beat * blows.Length + 0.5f).Key(0, OnGuard);
        for (var i = 1; i <= blows.Length; i++)
            clip = clip.Key(beat * (i - 0.4f), blows[i - 1].WindUp, Ease.Out)
                .Key(beat * i, blows[i - 1].Contact, Ease.In)
                .Event(CHECK_FOR_HIT);
        return clip.Key(clip.Duration - 0.3f, blows[^1].Through, Ease.Out)
            .Key(clip.Duration, OnGuard)
            .Moves(beat, beat * blows.Length, new(0, 0, 0.12f * blows.Length));
    }
}
