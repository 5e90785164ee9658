/*
 * Turns a damage stage into a one-hot mask on the skin's material: Stage2 gives (0, 1, 0, 0) and
 * Stage0 clears the four channels.
 */
namespace Tarvisk.Units;

public sealed class UnitDamageRenderer : UnitComponent, IUnitDamageRenderer
{
    UnitDamageStage? _currentDamageStage;

    public Renderer? Renderer { get; set; }

    public void SetDamageStage(UnitDamageStage stage)
    {
        // Without a Renderer the stage is not remembered.
        if (Renderer is null || stage == _currentDamageStage)
            return;
        _currentDamageStage = stage;
        Renderer.Material.Set(
            "_MaskVariant",
            Is(UnitDamageStage.Stage1),
            Is(UnitDamageStage.Stage2),
            Is(UnitDamageStage.Stage3),
            Is(UnitDamageStage.Stage4)
        );

        float Is(UnitDamageStage channel) => stage == channel ? 1 : 0;
    }
}
