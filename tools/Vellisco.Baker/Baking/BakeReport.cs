namespace Vellisco.Baker.Baking;

/// <summary>The sources that a bake had to work on, how many it could skip, and its error lines.</summary>
internal sealed record BakeReport(IReadOnlyList<string> Baked, int Unchanged, IReadOnlyList<string> Errors);
