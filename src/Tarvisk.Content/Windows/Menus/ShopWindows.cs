/*
 * Builds three pieces of the shop interface as templates: a cash counter, the shop dialog and a
 * product card. Each property wraps a lambda that assembles scene objects through Kit and returns
 * the view it attaches, with the view's fields pointing at the parts just made. Reading a property
 * makes a new Template, so a caller that needs one shared instance has to keep it.
 */
using Tarvisk.Metagame;
using Tarvisk.Ui.Mediators;
using Tarvisk.Ui.Views;

namespace Tarvisk.Content;

public static class ShopWindows
{
    public static Template<CashPopupView> Counter =>
        new(() =>
        {
            var window = Kit.Window("Cash");
            var pill = window.AddRow(14).Padded(24, 10, Theme.Glass).At(Align.TopRight, -Theme.Margin, -Theme.Margin);
            // The anchor goes on the icon's own object and not on the pill, so the place tied to
            // Cash is the icon itself.
            pill.AddIcon(Icons.Cash, 52).Owner.Add(new ViewAnchor { resource = new Cash() });
            return window.Add(
                new CashPopupView
                {
                    cashLabel = pill.AddLabel(Theme.HeadingSize),
                    cashShopButton = pill.AddIconButton(Icons.Plus, Key.B, 52),
                }
            );
        });

    public static Template<CashShopPopupView> Shop =>
        new(() =>
        {
            var window = Kit.Window("Shop");
            var dialog = window.AddDialog("Common.Shop", 1200, 680);
            return window.Add(
                new CashShopPopupView
                {
                    listParent = dialog.AddRow(30).At(0, -50).Numbered().Transform,
                    backBtn = dialog.AddCloseButton(),
                }
            );
        });

    public static Template<ShopProductView> Product =>
        new(() =>
        {
            var card = Kit.Widget("Product", 340, 480).With(new Image { Sprite = Theme.Card });
            var buy = card.AddButton(null, ButtonStyleType.CTA, width: 290).At(Align.Bottom, 0, 24);
            buy.AddNumberKey().At(Align.TopRight, 10, 12);
            card.AddIcon(Theme.Glow, 340, Theme.Amber.WithAlpha(0.3f)).At(0, 90);
            var amount = card.AddRow(12).At(0, -70);
            // The inner Add runs while the outer view's fields are being filled, so the content
            // view is on the card before the product view that refers to it. The two null icons
            // start without a picture.
            return card.Add(
                new ShopProductView
                {
                    buyBtn = buy,
                    costLabel = buy.Caption(),
                    contentView = card.Add(
                        new ShopProductContentView
                        {
                            contentPreview = card.AddIcon(null, 240).At(0, 100),
                            productIcon = amount.AddIcon(null, 52),
                            productCount = amount.AddLabel(48),
                        }
                    ),
                }
            );
        });
}
