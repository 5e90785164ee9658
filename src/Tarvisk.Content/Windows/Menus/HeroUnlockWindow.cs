/*
 * Builds the screen that shows progress towards a hero, and the clips that time it. Screen
 * composes the window and gives its view one clip for each ViewMode; the window's player is left
 * without a clip, for the view to choose. ClipOf does the timing: it moves parts of the page by
 * name and calls back into the view at set moments, to grow the bar, add the bonus or bring in a
 * button. The names Rays, Embers and Figure in the page must therefore match the clip paths.
 */
using Tarvisk.Ui.Views;
using static Tarvisk.Ui.Views.LevelRewardsHyperCasualHeroUnlockView;
using View = Tarvisk.Ui.Views.LevelRewardsHyperCasualHeroUnlockView;

namespace Tarvisk.Content;

public static class HeroUnlockWindow
{
    const float GrowSeconds = 0.8f;

    static readonly CanvasClip ButtonIn = new CanvasClip("ButtonIn", 0.25f) { Easing = Ease.Out }.Scale(
        "",
        (0, 0),
        (0.18f, 1.08f),
        (0.25f, 1)
    );
    /// <summary>
    /// Sparks swell to full size in the first fifth of their life, then shrink to nothing while
    /// Ember fades them out. One that lives 3 seconds is largest at 0.6.
    /// </summary>
    static readonly Curve Dwindle = Curve.Through((0, 0.4f), (0.2f, 1), (1, 0));
    static readonly Gradient Ember = new((0, Theme.Amber), (0.6f, Color.Hex(0xFFE2A0)), (1, Color.Hex(0xFFE2A0, 0)));

    /// <summary>
    /// Built once and shared by every screen. Two names for one value in ViewMode would give a
    /// duplicate key, and ToDictionary would throw.
    /// </summary>
    static readonly Dictionary<ViewMode, CanvasClip> Clips = Enum.GetValues<ViewMode>()
        .ToDictionary(mode => mode, ClipOf);

    public static Template<View> Screen =>
        new(() =>
        {
            var window = Kit.Window("Hero unlock");
            var curtain = window.AddCurtain();
            var page = window.AddPage("HeroUnlock.Title");
            page.AddPhrase("HeroUnlock.Hint", Theme.BodySize, Theme.Mist, 1200).At(Align.Top, 0, -150);
            // The clip fades this outer element, while the icon inside turns by its own player, so
            // the two do not interfere.
            page.AddElement("Rays")
                .Sized(900)
                .At(0, 30)
                .AddIcon(Theme.Rays, 900, Theme.Amber.WithAlpha(0.5f))
                .Playing(Motions.SlowSpin);
            // Called after the rays and before the figure, because later siblings are drawn on
            // top: the sparks must rise behind the hero.
            AddEmbers(page);
            var glow = page.AddIcon(null, 900).At(0, 30);
            // In the proportions of the stand's picture, so that the live hero is not stretched.
            var figure = page.AddImage(null).Named("Figure").Sized(405, 600).At(0, 30);
            // Empty holders take the scaling of ButtonIn, which leaves the buttons' own scale
            // alone. The hire button spans -260 to 260, over the centres of the boost button at
            // -240 and the continue button at 240, and it shares Enter with the latter, so it must
            // not be shown along with them.
            var (hireHolder, boostHolder) = (
                page.AddElement().Sized(0).At(0, -440),
                page.AddElement().Sized(0).At(-240, -440)
            );
            var hire = hireHolder.AddButton("HeroUnlock.Hire", ButtonStyleType.CTA, Key.Enter, 520);
            var boost = boostHolder.AddButton(null, ButtonStyleType.SubCTA, Key.Space, icon: Icons.Video);
            // The button players are given no order to play on being enabled; they wait for the
            // clip's events to reach the view. Materials are new for each screen, so a change to
            // one does not touch another.
            return window.Add(
                new View
                {
                    BackgroundView = curtain,
                    HeroImage = figure,
                    HeroGlowImage = glow,
                    ProgressBar = page.AddBar(640, 36, place: groove => groove.At(-60, -320)),
                    UnlockProgress = page.AddLabel(56, width: 160).Aligned(Align.Left).At(360, -320),
                    // Over the start of the bar, clear of the figure's feet: whose parts the bar counts.
                    HeroNameLabel = page.AddLabel(48, width: 420).Aligned(Align.Left).At(-170, -270),
                    UnlockProgressDuration = GrowSeconds,
                    PremiumSubscriptionLabel = page.AddNote(Icons.Crown, "HeroUnlock.Premium", Theme.Amber)
                        .Padded(24, 12, Theme.Glass)
                        .At(520, 40),
                    HireButton = hire,
                    HireButtonAnimation = hireHolder.Add(new ClipPlayer { Clip = ButtonIn }),
                    BoostButton = boost,
                    BoostValue = boost.Caption(),
                    CompletingBoostFrase = Phrases.Get("HeroUnlock.Complete"),
                    BoostProcessingButton = boost.Busy(),
                    BoostButtonAnimation = boostHolder.Add(new ClipPlayer { Clip = ButtonIn }),
                    CloseButton = page.AddButton("Common.Continue", ButtonStyleType.CTA, Key.Enter).At(240, -440),
                    Animation = window.Add(new ClipPlayer()),
                    Clips = Clips,
                    ShinyMaterial = new(),
                    ProgressMaterial = new(),
                }
            );
        });

    // Sparks that rise behind a hero who has just joined; the clip shows them with the rays.
    static void AddEmbers(SceneObject page)
    {
        var embers = page.AddElement("Embers").Sized(0).At(0, -250);
        // The emitter moves the sparks and the particle system beside it draws them on the canvas.
        // At 18 a second, living 1.8 to 3 seconds, some 32 to 54 are alive at once.
        var emitter = embers.Add(
            new ParticleEmitter
            {
                Looping = true,
                Duration = 1,
                Rate = 18,
                Shape = EmitterShape.Cone,
                Radius = 300,
                Direction = Vector3.Up,
                ConeAngle = 20,
                Speed = (90, 190),
                Gravity = -25,
                Drag = 0.4f,
                Lifetime = (1.8f, 3),
                StartSize = (26, 50),
                SizeOverLife = Dwindle,
                ColorOverLife = Ember,
                WorldSpace = false,
            }
        );
        embers.Add(
            new UIParticleSystem
            {
                Emitter = emitter,
                ParticleImage = Theme.Glow,
                SortMode = UIParticleSystem.ParticleOrder.OldestInFront,
            }
        );
    }

    static CanvasClip ClipOf(ViewMode mode)
    {
        // Relies on the order of the enum: every hiring mode must be declared from Hire onwards,
        // and every opening mode before it.
        var isHire = mode >= ViewMode.Hire;
        var hasBonus = mode is ViewMode.OpenPremium or ViewMode.OpenPremiumWithBoost or ViewMode.HirePremium;
        var hasEntrance = mode is not (ViewMode.OpenAfterBoost or ViewMode.HireAfterBoost);
        var start = hasEntrance ? 0.4f : 0.05f;
        // The moment the bar is full. Each growth takes 0.8 seconds and a pause of 0.1, and a
        // bonus adds a second growth. Open gives 0.4 + 0.9 = 1.3, OpenPremium 0.4 + 1.8 = 2.2, and
        // OpenAfterBoost, which skips the entrance, 0.05 + 0.9 = 0.95. The clip runs 0.8 longer,
        // which leaves time for the rays and the figure's swell.
        var grown = start + (hasBonus ? 2 : 1) * (GrowSeconds + 0.1f);
        // The page comes in from half seen: its curtain is up at once, and a curtain alone reads as a blank screen.
        var clip = new CanvasClip($"{mode}", grown + 0.8f)
            .Fade("Page", (0, hasEntrance ? 0.5f : 1), (0.2f, 1))
            .Fade("Page/Rays", (grown, 0), (grown + 0.3f, isHire ? 1 : 0))
            .Fade("Page/Embers", (grown, 0), (grown + 0.3f, isHire ? 1 : 0))
            .Scale("Page/Figure", (grown, 1), (grown + 0.12f, isHire ? 1.1f : 1), (grown + 0.35f, 1))
            .Event<View>(start, view => view.UpdateUnlockProgress());
        // The second growth starts when the first has finished and paused. Event adds to the clip
        // itself, so its result can be dropped here.
        if (hasBonus)
            clip.Event<View>(start + GrowSeconds + 0.1f, view => view.GetBonus());
        if (isHire)
            return clip.Event<View>(grown, view => view.ChangeMaterial())
                .Event<View>(grown, view => view.PlayHireButtonAnimation());
        // With a boost on offer, its button comes in as the bar starts to grow, and
        // AnimationFinished is not called. The remaining opening modes call it at the clip's very
        // end; hiring modes have already returned above.
        return mode is ViewMode.OpenWithBoost or ViewMode.OpenPremiumWithBoost
            ? clip.Event<View>(start, view => view.PlayBoostButtonAnimation())
            : clip.Event<View>(clip.Length, view => view.AnimationFinished());
    }
}
