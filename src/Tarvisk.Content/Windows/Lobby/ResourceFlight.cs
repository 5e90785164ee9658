/*
 * Builds the popup that sends resource icons flying, with its pool, its animator and its view all
 * on one root. The pool makes its icons from the Icon template under that same root, so they are
 * drawn within the popup. Nested initializers run from the inside out: the pool is added before
 * the animator that takes it, and the animator before the view.
 */
using Tarvisk.Core;
using Tarvisk.Ui.Views;

namespace Tarvisk.Content;

public static class ResourceFlight
{
    static readonly Template<OldPoolObject> Icon = new(() =>
    {
        var root = Kit.Widget("Flying icon", 56, 56);
        return root.Add(new ResourceParticle { icon = root.Add(new Image { KeepsAspect = true }), autoHide = false });
    });

    /// <summary>Active from the start, as it has no mediator to show it.</summary>
    public static readonly Template<MoveResourcePopupView> Template = new(() =>
    {
        var root = new SceneObject("Resource flight").Stretched();
        // The count curve gives 3 icons at 0, 8 at 100 and 18 at 1000. The curve in
        // stage2TargetCurves starts and ends at 0, so whatever it scales is gone by the end of the
        // flight.
        return root.Add(
            new MoveResourcePopupView
            {
                splashEffectRadius = new Vector2(20, 55),
                particlesCountCurve = Curve.Through((0, 3), (100, 8), (1000, 18)),
                particlesAnimator = root.Add(
                    new ResourceParticleAnimationController
                    {
                        particlePool = root.Add(new ProgressivePool { template = Icon, parent = root.Transform }),
                        stage1Duration = new Vector2(0.25f, 0.45f),
                        stage1Curves = [Curve.Through((0, 0), (0.25f, 0.6f), (0.55f, 0.9f), (1, 1))],
                        stage2Duration = new Vector2(0.4f, 0.7f),
                        stage2Curves = [Curve.EaseInOut(), Curve.Through((0, 0), (0.4f, 0.12f), (0.7f, 0.45f), (1, 1))],
                        stage2scale = new Vector2(1.1f, 0.7f),
                        stage2Targetrange = new Vector2(10, 30),
                        stage2TargetCurves = [Curve.Through((0, 0), (0.5f, 0.4f), (1, 0))],
                    }
                ),
            }
        );
    });
}
