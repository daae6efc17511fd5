/*
 * Reads the SVG sources as plain text and compares one colour: HairSlot captures the hair fill
 * from a role's figure, and the face symbol with the same number must use that fill somewhere.
 */
using System.Text.RegularExpressions;
using Vellisco.Game.Tests.Story.Level;

namespace Vellisco.Game.Tests.Characters.Missions;

/// <summary>The faces on the home screen's mission bubble are the friends' own, so that the player knows who is waiting.</summary>
public sealed partial class MissionFaceTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void EachFriendsFaceHasTheHairOfHerFigure(int role)
    {
        var root = StoryStage.SourceRoot();
        var figure = File.ReadAllText(Path.Combine(root, "content", "skeletons", "Characters", $"role{role}.svg"));
        var sheet = File.ReadAllText(Path.Combine(root, "content", "art", "Missions", "missions.sheet.svg"));

        var hair = HairSlot().Match(figure);
        Assert.True(hair.Success, $"role{role}.svg has no hair slot");
        // The lazy group ends at the first closing tag, so another role's face can't supply the
        // colour; Singleline lets it run over line breaks.
        var face = Regex.Match(sheet, $"<symbol id=\"face-{role}\"[^>]*>(.*?)</symbol>", RegexOptions.Singleline);
        Assert.True(face.Success, $"the sheet has no face-{role}");

        Assert.Contains($"fill=\"{hair.Groups[1].Value}\"", face.Groups[1].Value, StringComparison.OrdinalIgnoreCase);
    }

    [GeneratedRegex("data-slot=\"hair\"[^>]*><path [^>]*fill=\"(#[0-9a-fA-F]{6})\"")]
    private static partial Regex HairSlot();
}
