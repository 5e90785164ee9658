/*
 * Makes the knight's shield and the two skills that throw it. One mesh, built on first use, serves
 * both the shield on his arm and each thrown copy. Rain and Bounce set only what is their own and
 * pass their model through Throw, which fills in what they share: targeting, the held shield's
 * path, the template, the speed and the animation. Each read of Rain or Bounce makes a new model,
 * so the skill kit can change one without touching another.
 */
using R3;
using Tarvisk.Combat;
using Tarvisk.Player;
using Tarvisk.Skills;
using static Tarvisk.Content.CommonMoves;

namespace Tarvisk.Content;

/// <summary>The six-sided shield, thrown in a rain of throws or bounced from enemy to enemy.</summary>
public static class Shields
{
    static readonly Material Metal = new(Shaders.Character);
    /// <summary>
    /// The layers are stacked along z so that each shows in front of the last: the wide rim at 0,
    /// the smaller green plate at 0.035 and the glowing boss at 0.05.
    /// </summary>
    static readonly Lazy<Mesh> ShieldMesh = new(() =>
        new MeshBuilder()
            .Paint(Color.Hex(0xB07A34), gloss: 0.7f)
            .Prism(Vector3.Zero, 0.06f, Hexagon(0.42f))
            .Paint(Color.Hex(0x2F6A3A), gloss: 0.4f)
            .Prism(new(0, 0, 0.035f), 0.02f, Hexagon(0.3f))
            .Paint(Color.Hex(0xE8C070), glow: 0.3f, gloss: 0.9f)
            .Sphere(new(0, 0, 0.05f), 0.07f)
            .Build()
    );

    /// <summary>The shield itself: the one on the knight's arm and each one he throws.</summary>
    public static Mesh Mesh => ShieldMesh.Value;

    /// <summary>The object on the knight's left forearm that shows the shield he holds.</summary>
    public const string HeldName = "Shield_R";

    /// <summary>
    /// The factory makes a new object with its own trail for each shield, while the mesh and the
    /// material are shared between them.
    /// </summary>
    public static Template Thrown =>
        new(() =>
        {
            var shield = new SceneObject("ThrownShield");
            shield.Add(new MeshRenderer { Mesh = ShieldMesh.Value, SharedMaterial = Metal });
            Effects.ThrowTrail.Build(shield.Transform);
            return shield;
        });

    public static ShieldRainSkillModel Rain =>
        Throw(
            new ShieldRainSkillModel
            {
                key = "ShieldRain",
                cooldown = 5,
                useButtonTrigger = ButtonState.Tap,
                chargesCount = 3,
                skillDurationScale = 0.8f,
                allowContinueAfter = 0.3f,
                curvePathMultipliers = new(3, 4),
                damage = Edge(Strike.Light(HeroMoves.ShieldThrow, 12, HitHigh)),
            }
        );

    public static ShieldBounceSkillModel Bounce =>
        Throw(
            new ShieldBounceSkillModel
            {
                key = "ShieldBounce",
                cooldown = 8,
                minTargetsCount = 2,
                maxTargetsCount = 6,
                shieldBounceMaxDistance = 14,
                damage = Edge(Strike.Light(HeroMoves.ShieldThrow, 10, HitFromLeft)),
            }
        );

    /// <summary>
    /// These assignments run after the caller's object initialiser, so a value set there for one of
    /// these fields is overwritten. To differ from them, change the model that comes back, as the
    /// skill kit does with skillFamily.
    /// </summary>
    static T Throw<T>(T model)
        where T : ShieldThrowModel
    {
        model.skillFamily = Families.Special;
        model.breakPriority = SharedSkills.SpecialPriority;
        model.searchConfig = Reach.Enemies(16, halfAngle: 120);
        model.shieldBonePath = Skeleton.PathOf(HumanBone.LeftLowerArm);
        // The held shield must hang directly below the left forearm bone under the name HeldName,
        // or this path doesn't lead to it.
        model.shieldPath = $"{model.shieldBonePath}/{HeldName}";
        model.shieldTemplate = Thrown;
        model.shieldSpeed = 24;
        model.animatorTriggerInfo = HeroMoves.ShieldThrow;
        model.shieldMoveAnimationEvent = HeroPowerClips.ShieldLeaves;
        return model;
    }

    /// <summary>A blow from the shield's rim, whose box is the shield's size.</summary>
    static DamageObject Edge(DamageObject blow)
    {
        blow.collider = new() { size = 0.9f };
        return blow;
    }

    /// <summary>
    /// The corners run counter-clockwise from (radius, 0) in steps of 60 degrees. For a radius of
    /// 0.42 the second one is at about (0.21, 0.364).
    /// </summary>
    static Vector2[] Hexagon(float radius) =>
        [
            .. Enumerable
                .Range(0, 6)
                .Select(i => new Vector2(MathF.Cos(i * MathF.PI / 3), MathF.Sin(i * MathF.PI / 3)) * radius),
        ];
}
