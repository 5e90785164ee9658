/*
 * Instantiates each listed screen, popup and component under the popups' parent and destroys it at
 * once. Assert.All runs through the whole list before failing, so one run reports each template
 * that throws.
 */
using Tarvisk.Content;
using Tarvisk.Playtest;
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Tests.Ui;

/// <summary>The catalogue of windows and widgets.</summary>
public sealed class WindowCatalogueTests : BattleTest
{
    [Fact]
    public void Every_window_and_widget_of_the_catalogue_can_be_built()
    {
        var parent = Game.Get<WindowParents>().Popups;
        Template[] templates =
        [
            .. WindowCatalogue.Screens.screens,
            .. WindowCatalogue.Popups.popups,
            .. WindowCatalogue.Components.components,
        ];

        Assert.All(templates, template => Game.Container.Instantiate(template, parent).Destroy());
    }
}
