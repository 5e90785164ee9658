/*
 * Entering this state freezes the picture and starts the skill that puts the hero on the wall. The
 * constructor registers that skill with the base state, and Enter then uses it.
 */
using Tarvisk.Player;
using Tarvisk.Skills;
using Tarvisk.Units;

namespace Tarvisk.Movement;

public sealed class BeginWallRunningMovementStateSettings
{
    public required BeginWallRunningSkillModel beginWallRunningSkill;
}

/// <summary>Holds the view still while a skill stands the hero on the wall.</summary>
public sealed class BeginWallRunningMovementState : AbstractMovementState
{
    readonly BeginWallRunningMovementStateSettings settings;
    readonly ICameraManager _cameraManager;

    public BeginWallRunningMovementState(
        IUnit unit,
        BeginWallRunningMovementStateSettings settings,
        ICameraManager cameraManager
    )
        : base(unit)
    {
        (this.settings, _cameraManager) = (settings, cameraManager);
        AddSkill(settings.beginWallRunningSkill);
    }

    public override void Enter()
    {
        // Copied before the switch below, so that the static camera starts from the view already
        // on screen. If there is no static camera the copy is skipped, but the switch is still
        // requested.
        if (_cameraManager.GetCamera(CameraType.Static)?.Transform is { } frozen)
            (frozen.Position, frozen.Rotation) = (MainView.Transform.Position, MainView.Transform.Rotation);
        _cameraManager.SetCamera(CameraType.Static, isInit: false);
        // Interrupting comes first; after the next line it would hit the new skill too.
        ActiveSkills.InterruptAll();
        ActiveSkills.Use(settings.beginWallRunningSkill);
    }
}
