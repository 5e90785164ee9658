/*
 * Writes the base class's phrase and font to the WorldText on its owner, looked up once on first
 * use.
 */
namespace Tarvisk.Localization;

public sealed class LocalizedMeshController : AbstractLocalizedTextController
{
    public WorldText FraseText => field ??= Owner.Require<WorldText>();

    protected override void SetText(string newText) => FraseText.Text = newText;

    protected override void SetFont(Typeface font) => FraseText.Font = font;
}
