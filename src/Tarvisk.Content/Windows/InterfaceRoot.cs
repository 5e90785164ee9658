/*
 * Builds the canvas and its layers in code and hands back the UIInstaller that ties them to the
 * window catalogue. AddTo is the entry point: it adds the layers from back to front, then the save
 * notice, then the developer panel if asked for. The hint service, the save notice and the
 * language controller all share Phrases.Database.
 */
using Tarvisk.Flow;
using Tarvisk.Localization;
using Tarvisk.Player;
using Tarvisk.Ui.Bindings;
using Tarvisk.Ui.Mediators;
using Tarvisk.Ui.Views;

namespace Tarvisk.Content;

/// <summary>The game's one canvas: screens at the back, then popups, then hints.</summary>
public static class InterfaceRoot
{
    /// <summary>
    /// The CanvasGroup goes on first because Require looks it up on the same root when the message
    /// is made.
    /// </summary>
    static readonly Template<UIHintMessage> Hint = new(() =>
    {
        var root = Kit.Widget("Hint", 0, 0).With(new CanvasGroup());
        var panel = root.AddRow().Padded(22, 10, Theme.Glass).At(0, 80);
        return root.Add(
            new UIHintMessage { Text = panel.AddLabel(Theme.BodySize), Group = root.Require<CanvasGroup>() }
        );
    });

    // At the top, over any screen, clear of the squad's column and of the objective.
    static void AddSaveProblem(SceneObject canvas)
    {
        // The view sits on the stretched element and gets the panel as a child, so hiding the
        // panel leaves the view's own object active.
        var notice = canvas.AddElement("Save problem").Stretched();
        var panel = notice.AddRow().Padded(28, 14, Theme.Glass).At(Align.Top, 0, -16, Align.Top);
        notice.Add(
            new SaveProblemView
            {
                Panel = panel,
                Text = panel.AddParagraph(900, 80, Theme.SmallSize, Theme.Red),
                phrases = Phrases.Database,
            }
        );
    }

    /// <summary>
    /// The initializer runs once, so each read gives the same template. AddTo does not place it.
    /// </summary>
    public static Template<LanguageController> Languages { get; } =
        new(() => new SceneObject("Languages").Add(new LanguageController { databases = [Phrases.Database] }));

    /// <param name="developerTools">Adds the developer options panel over everything.</param>
    public static UIInstaller AddTo(SceneObject game, KeyboardInputConfig keys, bool developerTools = false)
    {
        // The order of these calls is the drawing order, so a new layer must be added at its
        // proper depth.
        var canvas = game.AddChild("Canvas").With(new Canvas());
        var screens = canvas.AddElement(WindowParents.ScreensName);
        var popups = canvas.AddElement(WindowParents.PopupsName);
        var hints = canvas.AddElement("Hints");
        AddSaveProblem(canvas);
        if (developerTools)
            DebugPanelWindow.AddTo(canvas, keys, screens, popups);
        // The installer is only returned, not attached to the game, but the hint service joins its
        // layer at once. A hint stays opaque for the first 0.6 of its time, then fades to nothing.
        return new UIInstaller
        {
            screensConfig = WindowCatalogue.Screens,
            popupsConfig = WindowCatalogue.Popups,
            componentsConfig = WindowCatalogue.Components,
            screensParent = screens,
            popupsParent = popups,
            hintService = hints.Add(
                new UIHintService
                {
                    HintParent = hints.Transform,
                    MessagePrefab = Hint,
                    MovementCurve = Curve.EaseInOut(),
                    OpacityCurve = Curve.Through((0, 1), (0.6f, 1), (1, 0)),
                    phrases = Phrases.Database,
                }
            ),
        };
    }
}
