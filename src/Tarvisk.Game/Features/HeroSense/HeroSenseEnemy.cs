using Tarvisk.Units;

namespace Tarvisk.Features;

/// <summary>On a child of an enemy, who once sensed shows through walls for good.</summary>
public sealed class HeroSenseEnemy : BaseHeroSenseObject
{
    public override bool IsEnemy => true;

    protected override void OnCreated() => Owner.Layer = UnitUtils.EnemyDetectableObjectLayer;

    // The effect is on the skin, which is hung on the unit later than this marker.
    protected override void SetHighlightSettings()
    {
        if (GetInParents<IUnit>()?.Animator.HighlightEffect is not { } effect)
            return;
        effect.SeeThroughTint = effect.SeeThroughBorder = HighlightConfig.HighlightColor;
        effect.SeeThrough = true;
    }
}
