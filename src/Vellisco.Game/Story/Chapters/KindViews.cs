namespace Vellisco.Game.Story;

/// <summary>The browser keeps one of each thing for every kind of chapter, and shows one of them, or all, at a time.</summary>
internal static class KindViews
{
    /// <summary>Shows or hides the one of the kind (the story's for any other kind); <see cref="contentType.all"/> does so for all.</summary>
    public static T Show<T>(bool state, contentType kind, T story, T character, T travel)
        where T : Component
    {
        foreach (var each in (T[])[story, character, travel])
            each.Node.Active = kind == contentType.all && state;

        var taken = kind switch
        {
            contentType.character => character,
            contentType.travel => travel,
            _ => story,
        };
        taken.Node.Active = state;
        return taken;
    }
}
