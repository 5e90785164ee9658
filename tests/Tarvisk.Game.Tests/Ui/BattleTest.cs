using Tarvisk.Ui.Views;
using Tarvisk.Units;

namespace Tarvisk.Tests.Ui;

/// <summary>A fight in the arena, with the battle screen over it.</summary>
public abstract class BattleTest : ArenaTest
{
    protected static HealthBarView BarOf(IUnit unit) =>
        SceneObject
            .FindAll<HealthBarView>()
            .Single(bar => bar.ViewModel.HeadBone.Value == unit.Animator.GetBone(HumanBone.Head));

    protected void Tap(Key key, int frames = 20)
    {
        Input.Tap(key);
        Host.Step(frames);
    }
}
