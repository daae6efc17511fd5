namespace Vellisco.Baker.Baking;

/// <summary>A fault in a source file, worded for its author. Without a file, the job's own source is blamed.</summary>
internal sealed class ContentException(string reason, string? file = null, int line = 0) : Exception(reason)
{
    /// <summary>The fault as MSBuild and editors recognise it: <c>file(line): error : reason</c>.</summary>
    public string Describe(string source) => $"{file ?? source}{(line > 0 ? $"({line})" : "")}: error : {Message}";
}
