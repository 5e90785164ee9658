/*
 * Merges resources of the same kind in lists of resources or of reward items, and unwraps items
 * into their contents and resources. AppendItemsByContentType builds on AppendResources, then
 * wraps each sum in an item again. The lists passed in are left as they are.
 */
using R3;

namespace Tarvisk.Metagame;

public static class ResourceUtils
{
    /// <summary>Both lists as one, with a single summed entry for each kind.</summary>
    public static List<IResource> AppendResources(IEnumerable<IResource> list, IEnumerable<IResource> resources)
    {
        List<IResource> result = [];
        foreach (var resource in list.Concat(resources))
        {
            var index = result.FindIndex(entry => entry.IsMatch(resource));
            // A clone or a new sum goes in, so the caller's resources keep their amounts. The sum
            // is added at the end and the old entry then removed: cash 5, token 1, cash 3 becomes
            // token 1, cash 8.
            result.Add(index < 0 ? resource.Clone() : Resource.Add(result[index], resource));
            if (index >= 0)
                result.RemoveAt(index);
        }
        return result;
    }
}

public static class ContentUtils
{
    /// <summary>Everything that is no resource, followed by one summed item for each kind of resource.</summary>
    public static IReadOnlyList<ContentItem> AppendItemsByContentType(IEnumerable<ContentItem>? contentSet)
    {
        var items = contentSet?.ToList() ?? [];
        var result = items.FindAll(item => item.Content is not ResourceContent);
        foreach (var resource in ResourceUtils.AppendResources(items.Resources<IResource>(), []))
        {
            var merged = new ResourceContent(resource);
            // The first item of the kind lends its rarity and hidden state: a rare 10 cash before
            // a common 5 gives a rare 15. There is always one, since the sums come from these
            // items.
            var first = items.First(item => merged.IsMatch(item.Content));
            result.Add(new(merged, first.Rarity, first.IsHide));
        }
        return result;
    }

    public static IEnumerable<IContent> Contents(this IEnumerable<ContentItem> items) =>
        items.Select(item => item.Content);

    public static IEnumerable<T> Resources<T>(this IEnumerable<ContentItem> items)
        where T : IResource =>
        items.Contents().OfType<ResourceContent>().Select(content => content.Resource).OfType<T>();
}
