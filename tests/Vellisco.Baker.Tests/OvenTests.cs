/*
 * Checks when the oven bakes a source again, when it leaves one alone, and what happens to outputs
 * whose source changes, breaks or disappears. Each test bakes more than once in one kitchen and
 * changes a single thing between bakes, so the list of baked sources, or the files left behind,
 * shows the effect of that change. What one bake knows of the last is kept in ".stamps.json" among
 * the results.
 */
using Vellisco.Baker.Baking;
using static Vellisco.Baker.Tests.Kitchen;

namespace Vellisco.Baker.Tests;

public sealed class OvenTests : IDisposable
{
    private readonly Kitchen kitchen = new();

    public void Dispose() => kitchen.Dispose();

    [Fact]
    public void OnlyWhatUsesAChangedPropIsBakedAgain_WhereverTheCheckoutLies()
    {
        WriteProps(leaf: "lime");
        kitchen.Write("art/fern.svg", SvgFile("<use href='#fern'/>"));
        kitchen.Write("art/pot.svg", SvgFile("<use href='#pot'/>"));
        kitchen.Bake();

        // The same text is written again in another place, so neither the checkout's path nor a
        // file's write time may count as a change.
        kitchen.MoveElsewhere();
        WriteProps(leaf: "lime");
        Assert.Empty(kitchen.Bake());

        WriteProps(leaf: "red");
        // The fern uses the leaf only through another prop, so dependencies are followed through
        // nested references. The pot comes from the same props file but stays untouched.
        Assert.Equal(["art/fern.svg", "props"], kitchen.Bake());
        Assert.Equal(SKColors.Red, kitchen.Picture("resources/fern.png").GetPixel(5, 5));

        void WriteProps(string leaf) => kitchen.Write("props/plants.svg", SvgFile(
            $"<defs>{Box(0, 0, 9, 9, leaf, "id='leaf'")}<g id='fern'><use href='#leaf'/></g>{Box(0, 0, 9, 9, "blue", "id='pot'")}</defs>"));
    }

    [Fact]
    public void OutputsFollowTheirSources()
    {
        kitchen.Write("tables/kept.txt", "a");
        kitchen.Write("tables/gone.txt", "b");
        kitchen.Bake();

        File.Delete(kitchen.Source("tables/gone.txt"));
        // The source of this output is unchanged; the missing file alone must cause the bake.
        File.Delete(kitchen.Baked("resources/kept.txt"));
        kitchen.Bake();

        Assert.True(File.Exists(kitchen.Baked("resources/kept.txt")));
        Assert.False(File.Exists(kitchen.Baked("resources/gone.txt")));
    }

    [Fact]
    public void ANewRecipeVersionOrDamagedStampsBakeAgain()
    {
        kitchen.Write("note", "");
        kitchen.Bake([new Versioned(1)]);
        Assert.Empty(kitchen.Bake([new Versioned(1)]));
        Assert.Single(kitchen.Bake([new Versioned(2)]));

        // Cut-off JSON must count as having no stamps instead of stopping the bake. The version
        // stays at 2, so the damage is the only reason to bake.
        File.WriteAllText(kitchen.Baked(".stamps.json"), "{\"trunc");
        Assert.Single(kitchen.Bake([new Versioned(2)]));
    }

    [Fact]
    public void ARefusedSourceKeepsItsLastOutputAndFailsUntilItIsMended()
    {
        // Comments and trailing commas are allowed in a source and dropped from the output, which
        // is the compact "[1,2]".
        kitchen.Write("tables/t.json", "[1, /* why */ 2,]");
        kitchen.Bake();

        kitchen.Write("tables/t.json", "[\n1 2]");
        kitchen.AssertRefused("tables/t.json(2)", "bad JSON");
        // Nothing changed since the last refusal, yet the error must come back: a failed source
        // may not be recorded as done.
        kitchen.AssertRefused("tables/t.json(2)", "bad JSON");
        Assert.Equal("[1,2]", File.ReadAllText(kitchen.Baked("resources/t.json")));
    }

    /// <summary>
    /// Both files bake to resources/t.txt. The error falls on the tables source whichever file is
    /// removed later, and running both removals shows that neither source has lasting priority.
    /// </summary>
    [Theory]
    [InlineData("art", "tables")]
    [InlineData("tables", "art")]
    public void TwoSourcesOfOneFileAreRefused_AndTheSurvivorWins(string removed, string survivor)
    {
        kitchen.Write("art/t.txt", "art");
        kitchen.Write("tables/t.txt", "tables");
        kitchen.AssertRefused("tables/t.txt", "also made from art/t.txt");

        File.Delete(kitchen.Source($"{removed}/t.txt"));
        kitchen.Bake();
        Assert.Equal(survivor, File.ReadAllText(kitchen.Baked("resources/t.txt")));
    }

    /// <summary>
    /// Always the same source and the same copying, so two instances differ in nothing but their
    /// version.
    /// </summary>
    private sealed record Versioned(int Version) : IRecipe
    {
        public IEnumerable<string> Sources(ContentTree content) => ["note"];

        public void Bake(Job job) => job.Write("note", job.ReadBytes());
    }
}
