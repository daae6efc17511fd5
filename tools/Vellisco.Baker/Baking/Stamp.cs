namespace Vellisco.Baker.Baking;

/// <summary>What a job read, with fingerprints, and what it wrote, the last time that it succeeded.</summary>
internal sealed record Stamp(string Version, IReadOnlyDictionary<string, string> Inputs, IReadOnlyList<string> Outputs)
{
    /// <summary>The same outputs, to be baked again next time.</summary>
    public Stamp Expired() => this with { Version = "" };
}
