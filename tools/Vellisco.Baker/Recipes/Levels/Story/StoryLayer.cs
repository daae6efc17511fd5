using System.Xml.Linq;

namespace Vellisco.Baker.Recipes.Levels.Story;

/// <summary>
/// A layer of a story level. The game reads its kind from its name: <c>child_box_collect_coin</c> is the element "coin" inside
/// the element "box", and <c>child_box_slot</c> is an empty area inside it.
/// </summary>
internal sealed record StoryLayer(string Name, XElement Element, SKRectI Bounds)
{
    public bool IsArea => IsChild && !Name.Contains("collect");

    /// <summary>The name that scripts, and the element's own picture, go by.</summary>
    public string ElementName => IsChild && !IsArea ? Name.Split('_')[^1] : Name;

    public string? ParentName => IsChild ? Name.Split('_').ElementAtOrDefault(1) ?? "" : null;

    public bool IsSkeleton => Name.Contains("Anim");

    private bool IsChild => Name.Contains("child");
}
