/*
 * Sends cash from the canvas to its counter with time stopped, and checks what arrives, when
 * completion is told, and that no particles remain.
 */
using Tarvisk.Content;
using Tarvisk.Metagame;
using Tarvisk.Playtest;
using Tarvisk.Ui.Bindings;
using Tarvisk.Ui.Mediators;
using Tarvisk.Ui.Views;

namespace Tarvisk.Tests.Ui;

/// <summary>The flight of cash and the like to its counter.</summary>
public sealed class ResourceFlightTests : BattleTest
{
    [Theory]
    [InlineData(100)]
    [InlineData(3)]
    [InlineData(0)]
    public void A_flight_delivers_the_whole_amount_and_then_completes_even_while_time_stands(int amount)
    {
        var counter = Game.Get<IViewAnchorProviderService>().Get(new Cash())!;
        var burst = new MoveResourcesConfig
        {
            amount = amount,
            sourcePoint = SceneObject.Find<Canvas>()!.Transform,
            targetPoint = counter.Transform,
        };
        // Completion records the sum delivered so far, so one list checks both order and count.
        // For 3 it must be [3]: told too early it might be [2], told twice [3, 3]. For 0 it must
        // still be told once, as [0].
        var (delivered, completions) = (0, new List<int>());
        Time.Scale = 0;

        Game.Get<IWindowProvider>()
            .GetPopup<MoveResourcePopupViewModel>()
            .MoveResources.Execute(burst, share => delivered += share, () => completions.Add(delivered));
        Host.Run(2);

        Assert.Equal([amount], completions);
        Assert.Empty(SceneObject.FindAll<ResourceParticle>());
    }
}
