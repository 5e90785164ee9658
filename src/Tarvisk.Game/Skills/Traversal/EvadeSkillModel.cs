using Tarvisk.Combat;
using Tarvisk.Units;

namespace Tarvisk.Skills;

public enum EvadeDirection
{
    Forward = 1,
    Back,
    Left,
    Right,
}

/// <summary>A dodge. Its clips move the body between "startMove" and "stopMove"; "removeEvasion" ends it.</summary>
public sealed class EvadeSkillModel : ActiveSkillModel
{
    public enum EvasionType
    {
        /// <summary>Reads the player's stick, so it is for heroes only.</summary>
        InputDirectionBased,
        Random,
    }

    public EvasionType evadeType;

    /// <summary>Metres a second unless a sector says otherwise; 0 leaves the moving to the animation.</summary>
    public float moveSpeed;
    public float maxSpeed = 50;

    /// <summary>The share of its animation that the dodge lasts.</summary>
    public float skillDuration = 1;

    /// <summary>What a found enemy suffers when a forward dodge turns into a slide through it.</summary>
    public DamageObject forwardEvadeTargetReaction = new();
    public AnimatorTriggerInfo forwardEvadeTargetAnimation = new();

    /// <summary>From 0 to 1: how often a forward dodge at an enemy becomes that slide.</summary>
    public float forwardEvadeChance = 1;

    /// <summary>The first sector that holds the stick wins.</summary>
    public List<EvadeDirectionConfig> angleEvasions = [];
    public List<EvadeDirection> randomDirections = [];
    public AnimationsPack groundedAnimations = new();
    public AnimationsPack airAnimations = new();

    public override IActiveSkill CreateSkill(IUnit unit, Container container) =>
        unit.Team == UnitType.Player
            ? container.Create<PlayerEvadeSkill>(unit, this)
            : container.Create<EnemyEvadeSkill>(unit, this);

    public sealed class AnimationsPack
    {
        public AnimatorTriggerInfo backEvadeAnimation = new();
        public AnimatorTriggerInfo forwardEvadeAnimation = new();
        public AnimatorTriggerInfo leftEvadeAnimation = new();
        public AnimatorTriggerInfo rightEvadeAnimation = new();

        public AnimatorTriggerInfo For(EvadeDirection direction) =>
            direction switch
            {
                EvadeDirection.Back => backEvadeAnimation,
                EvadeDirection.Left => leftEvadeAnimation,
                EvadeDirection.Right => rightEvadeAnimation,
                _ => forwardEvadeAnimation,
            };
    }

    public sealed class EvadeDirectionConfig
    {
        /// <summary>A range of degrees between the stick and the unit's facing; left is negative.</summary>
        public Vector2 angle;
        public AnimatorTriggerInfo groundAnimation = new();
        public AnimatorTriggerInfo airAnimation = new();
        public EvadeDirection direction;
        public float speed;
    }
}
