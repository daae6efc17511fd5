namespace Vellisco.Game.Core;

/// <summary>Makes its node's label bold in the languages whose fonts are thin.</summary>
public sealed class TextFontStyle : Component
{
    public IReadOnlyList<string> languages { get; init; } = ["ChineseSimplified", "ChineseTraditional"];

    protected override void OnStart()
    {
        if (languages.Any(language => language.StartsWith(Device.Language, StringComparison.Ordinal)))
            Node.Require<Label>().Bold = true;
    }
}
