/*
 * Presents the screen shown after a mission, choosing its icon by the kind of mission and its
 * heading by the outcome, both read anew on each Enable.
 */
using Tarvisk.Core;
using Tarvisk.Flow;
using Tarvisk.Metagame;
using Tarvisk.Missions;
using Tarvisk.Ui.Bindings;
using Tarvisk.Ui.Views;

namespace Tarvisk.Ui.Mediators;

public sealed class MissionCompleteMediator(
    IWindowModelsFactory models,
    IAssetDatabase assets,
    IGameFactory game,
    ICurrentMissionService missions,
    IViewNavigationTrackingService tracking
) : ViewNavigationTrackingMediator(tracking), INeedInitialize
{
    /// <summary>The id of the sprite for a kind of mission.</summary>
    public const string MissionTypeIcon = "PostBattleScreen_{0}_icon";

    MissionCompleteViewModel viewModel = null!;

    public void Initialize() => viewModel = models.Build<MissionCompleteViewModel>().PresentedBy(this);

    public override void Enable()
    {
        base.Enable();
        viewModel.Show.Execute(null);
        // Current stands in only when there is no previous mission.
        var played = missions.Previous ?? missions.Current;
        // The mission type's name becomes part of the sprite id, so renaming or adding a type
        // needs a sprite to match.
        viewModel.Icon.Value = assets
            .GetSpriteAsset(new SpriteAssetId(string.Format(MissionTypeIcon, played.Type)))
            .Sprite;
        // Only CompleteWithFail counts as failed; any other state, or no mission at all, reads as
        // completed.
        viewModel.Type.Value =
            game.Mission?.State == MissionState.CompleteWithFail
                ? MissionCompleteType.Failed
                : MissionCompleteType.Completed;
    }
}
