/*
 * Builds health bars, their settings, and the blink at the screen's edges. AddHealthBar makes the
 * bar itself for the overhead widget and for the squad card alike, and its fades flag decides
 * whether the bar may change its opacity. The gauges are created white, while Settings carries the
 * gradients made by Look, one set for the player and one for enemies.
 */
using Tarvisk.Ui.Mediators;
using Tarvisk.Ui.Views;

namespace Tarvisk.Content;

/// <summary>
/// A bar's shape comes from AddHealthBar and its behaviour from Look, so a change of timing made in
/// Look reaches the player and enemies together.
/// </summary>
public static class HealthBars
{
    public static readonly HealthBarSettings Settings = new()
    {
        // The hero's own bar is in the corner, so the one overhead shows only for a hit or when health is low.
        player = Look(Color.Hex(0x1FB5A8), Color.Hex(0x6FF0CF), restingAlpha: 0, blinksBelow: 0.3f),
        enemy = Look(Color.Hex(0xD92F3F), Color.Hex(0xFF7A59), restingAlpha: 0.9f, blinksBelow: 0),
    };

    public static readonly Template<HealthBarSetPopupView> Layer = new(() =>
    {
        var root = Kit.Window("Health bars");
        return root.Add(
            new HealthBarSetPopupView
            {
                dangerousEffect = AddEdgeBlink(root, Theme.Red.WithAlpha(0.6f)),
                parentTransform = root.AddElement("Bars").Transform,
            }
        );
    });

    public static readonly Template<HealthBarView> Overhead = new(() =>
    {
        var root = Kit.Widget("Health bar", 110, 16).With(new CanvasGroup());
        var warning = root.AddIcon(Theme.Disc, 40, Theme.Amber).At(Align.Top, 0, 48).Playing(Motions.Pulse);
        warning.AddIcon(Icons.Alert, 26, Theme.Ink);
        return root.Add(
            new HealthBarView
            {
                healthView = AddHealthBar(root, 110, 16, fades: true),
                attackIcon = warning.Owner,
                headOffset = Vector3.Up * 0.55f,
                moveSpeed = 10_000,
                // Far enough for a fight across a square, short of the next block's enemies.
                maxDistance = 45,
                // The houses, not the posts and trees: a bar that blinked out behind a lamp would only distract.
                sightMask = CityLayers.Walls,
            }
        );
    });

    /// <summary>
    /// With fades false there is no canvas group and ignoreChangeAlpha is set; the two must go
    /// together. The squad card uses this for a bar that stays in view.
    /// </summary>
    public static HealthBar AddHealthBar(SceneObject parent, float width, float height, bool fades)
    {
        var root = parent.AddImage(Theme.Pill, Color.Hex(0x05080F, 0.8f)).Named("Health").Sized(width, height).Owner;
        if (fades)
            root.Add(new CanvasGroup());

        // Both gauges fill the same rectangle, 3 in from the edge, and health is added after the
        // trail so that it lies on top and the trail shows only past its end.
        var trail = root.AddGauge(Color.White, out var trailFill).Stretched(3);
        var health = root.AddGauge(Color.White, out var healthFill).Stretched(3);
        // Full until told otherwise, so that a first hit drains the bar rather than fills it.
        trail.Value = health.Value = 1;
        // The separator is a child of the health fill, anchored to its right end, so it moves with
        // the level of health. Its inset grows with the bar: 4 for a height of 16, 6.5 for 26.
        return root.Add(
            new HealthBar
            {
                root = root.Transform,
                healthBarImpactSlider = trail,
                healthBarImpact = trailFill,
                healthBarSlider = health,
                healthBar = healthFill,
                healthBarSeparator = healthFill
                    .AddIcon(Theme.Glow, height, Theme.White(0.5f))
                    .At(Align.Right, -height / 4, 0, Align.Center),
                ignoreChangeAlpha = !fades,
            }
        );
    }

    /// <summary>
    /// Hiding uses the same colour at zero alpha, so just the opacity changes. The blink peaks at
    /// 0.3 of its 1.1 seconds, about a third of a second in.
    /// </summary>
    public static BlinkScreenEffect AddEdgeBlink(SceneObject window, Color color)
    {
        var edges = window.AddImage(Theme.Vignette).Named("Edges");
        return edges.Owner.Add(
            new BlinkScreenEffect
            {
                blinkBG = edges,
                showColor = color,
                hideColor = color.WithAlpha(0),
                curve = Curve.Smooth((0, 0), (0.3f, 1), (1, 0)),
                duration = 1.1f,
            }
        );
    }

    /// <summary>
    /// A zero switches a feature off: the player's 0 and 0.3 give no opening animation but a blink,
    /// the enemy's 0.9 and 0 give the reverse.
    /// </summary>
    static HealthBarConfiguration Look(Color left, Color right, float restingAlpha, float blinksBelow) =>
        new()
        {
            healthPattern = Curve.Linear(),
            healthColor = new Gradient(left, right),
            healthImpactColor = new Gradient(Color.Hex(0xFFE3A3), Color.White),
            DefaultAlpha = restingAlpha,
            LowHealthAlpha = { [0] = 0, [0.3f] = 1 },
            ImpactMainDuration = 0.1f,
            ImpactDelay = 0.35f,
            ImpactShowDuration = 0.3f,
            ResetAlphaDuration = 0.8f,
            separatorScale = Vector3.One * 1.5f,
            separatorScalePattern = Curve.Smooth((0, 0), (0.4f, 1), (1, 0)),
            // A bar hidden at rest would show while it filled in, so it starts full instead.
            PlayInitializeAnimation = restingAlpha > 0,
            InitializeAnimation = new()
            {
                animationDuration = 0.4f,
                color = new Gradient(Color.White, Color.White),
                fillHealthPattern = Curve.EaseInOut(),
                scalePattern = Curve.Constant(0),
                separatorScalePattern = Curve.Constant(0),
            },
            LowHealthAnimation = new()
            {
                IsActive = blinksBelow > 0,
                HealthCondition = blinksBelow,
                BlinkDuration = 0.7f,
                ColorLoop = new Gradient((0, Theme.Red), (0.5f, Color.Hex(0xFFB4A8)), (1, Theme.Red)),
            },
        };
}
