namespace Tarvisk.Ui.Views;

/// <summary>The layouts of the skill buttons.</summary>
public enum SkillsViewVariantName
{
    Old,
    New,
    Lumora,
    LargeButtons,
}
