/*
 * Writes the base class's phrase and font to the TextLabel on its owner, looked up once on first
 * use.
 */
namespace Tarvisk.Localization;

public sealed class LocalizedLabelController : AbstractLocalizedTextController
{
    public TextLabel FraseText => field ??= Owner.Require<TextLabel>();

    protected override void SetText(string newText) => FraseText.Text = newText;

    protected override void SetFont(Typeface font) => FraseText.Font = font;
}
