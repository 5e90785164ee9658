namespace Tarvisk.Skills;

/// <summary>The button icon of each skill family. A family without one gets no button.</summary>
public sealed class SkillsResources
{
    public List<SkillResource> resourcesList = [];

    public SkillResource? GetResource(string family) =>
        resourcesList.Find(resource => resource.model.skillFamily == family);
}

public sealed record SkillResource(ActiveSkillModel model, Sprite icon);
