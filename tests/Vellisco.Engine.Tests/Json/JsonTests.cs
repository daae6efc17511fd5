/*
 * Checks how JSON text becomes trees, integers and records, and how it is written back. Texts pass
 * through JsonTree.Parse and JsonTree.Write, while JsonRecords matches JSON keys to the fields of
 * the private classes at the end, so their lower-case names are part of the tests.
 */
using Vellisco.Engine.Json;

namespace Vellisco.Engine.Tests.Json;

public sealed class JsonTests
{
    private enum Kind
    {
        Coin,
        Hint,
    }

    [Theory]
    [InlineData("")]
    [InlineData("<html>")]
    [InlineData("{\"a\": [1, ")]
    [InlineData("[\"\\ud800\"]")]
    public void WhatIsNotJsonIsNull(string text) => Assert.Null(JsonTree.Parse(text));

    [Fact]
    public void TreesKeepTheirOrderAndTheirNumbers()
    {
        // The later "z" replaces the value but keeps the first one's place, and 2.50 keeps its
        // last zero.
        Assert.Equal("""{"z":2.50,"钱":[null,true]}""", JsonTree.Write(JsonTree.Parse("""{"z": 1, "钱": [null, true], "z": 2.50,}""")));
        Assert.Equal("""{"b":0.1,"a":null}""", JsonTree.Write(new Dictionary<string, object?> { ["b"] = 0.1f, ["a"] = null }));
    }

    /// <summary>
    /// Whole numbers out of range are clamped: 4294967301 is 2^32 + 5, which a wrapping cast would
    /// turn into 5.
    /// </summary>
    [Theory]
    [InlineData("3", 3)]
    [InlineData("\"-3\"", -3)]
    [InlineData("3.0", 3)]
    [InlineData("2147483648", int.MaxValue)]
    [InlineData("4294967301", int.MaxValue)]
    [InlineData("\"-4294967301\"", int.MinValue)]
    [InlineData("3.5", null)]
    [InlineData("\"\"", null)]
    [InlineData("[3]", null)]
    [InlineData("null", null)]
    public void IntegersAreReadTolerantly(string json, int? expected) =>
        Assert.Equal(expected, JsonTree.Parse($"{{\"a\": {json}}}").Int("a"));

    [Fact]
    public void RecordsSurviveOddCellsAndOddRows()
    {
        var rows = JsonRecords.ReadList<Prize>(
            """[{"name": 7, "count": "2", "kind": "Hint", "tags": null}, 5, {"Count": 9, "kind": 1}]""")!;

        // The bare 5 gives no row, "Count" does not match count, and kind is read from a name or a
        // number.
        Assert.Equal([("7", 2, Kind.Hint), (null, 0, Kind.Hint)], rows.Select(row => (row.name, row.count, row.kind)));
        Assert.Empty(rows[0].tags);
        Assert.Equal(2, JsonRecords.Copy(rows[0]).count);
    }

    [Fact]
    public void TheTwoRecordFormsDifferOnUnsetTexts()
    {
        Assert.Equal("{}", JsonRecords.Write(new Named()));
        Assert.Equal("""{"name":""}""", JsonRecords.WriteFields(new Named()));
    }

    private class Named
    {
        public string? name = null;
    }

    private sealed class Prize : Named
    {
        public int count = 0;
        public Kind kind = Kind.Coin;
        public List<string> tags = [];
    }
}
