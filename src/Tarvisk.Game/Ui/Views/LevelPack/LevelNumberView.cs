/*
 * Shows a level's number and switches between the ordinary panel and the boss panel, of which one
 * is on after IsBoss is set.
 */
using R3;
using Tarvisk.Localization;
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

public sealed class LevelNumberViewModel : ComponentViewModelBase
{
    [DataBinding]
    public ReactiveProperty<int> Level { get; } = new();

    [DataBinding]
    public ReactiveProperty<bool> IsBoss { get; } = new();
}

public sealed class LevelNumberView : ComponentViewBase<LevelNumberViewModel>
{
    public required TextLabel levelNumber;
    public required LocalizedFrase levelNumberLocalized;
    public required SceneObject levelPanel;
    public required SceneObject bossPanel;

    public int Level
    {
        // The localized text is a format string: "Level {0}" with 7 would give "Level 7". It is
        // read only when Level is set.
        set => levelNumber.Text = string.Format(levelNumberLocalized.Value, value);
    }

    public bool IsBoss
    {
        set
        {
            levelPanel.SetActive(!value);
            bossPanel.SetActive(value);
        }
    }
}
