using System.Buffers;
using System.Diagnostics.CodeAnalysis;
using System.Text;
using System.Text.RegularExpressions;

namespace Vellisco.Engine.Storage;

/// <summary>
/// One plain segment of a path. A name from a server, a table or a saved file becomes a path only through this type,
/// so it can neither leave its folder nor replace one of the engine's own files.
/// </summary>
public sealed partial record FileName
{
    /// <summary>Under the usual limit of 255, with room for the suffix of a temporary file.</summary>
    private const int MaxBytes = 200;

    private static readonly SearchValues<char> Forbidden = SearchValues.Create("/\\:*?\"<>|");

    private FileName(string text) => Text = text;

    public string Text { get; }

    /// <summary>The same names pass on every system, so that a data folder can move between them.</summary>
    public static bool IsValid([NotNullWhen(true)] string? text) =>
        !string.IsNullOrEmpty(text)
        && Encoding.UTF8.GetByteCount(text) <= MaxBytes
        && text[^1] is not ('.' or ' ')
        && !text.AsSpan().ContainsAny(Forbidden)
        && !text.AsSpan().ContainsAnyInRange('\0', '\x1f')
        && !Reserved().IsMatch(text);

    public static bool TryFrom(string? text, [NotNullWhen(true)] out FileName? name)
    {
        name = IsValid(text) ? new(text) : null;
        return name is not null;
    }

    /// <summary>For names written in the code. Outside text goes through <see cref="TryFrom"/>.</summary>
    public static FileName From(string text) =>
        TryFrom(text, out var name) ? name : throw new ArgumentException($"'{text}' is not a plain file name.", nameof(text));

    /// <summary>The text after an address's last "/", unchecked.</summary>
    public static string LastSegment(string url) => url[(url.LastIndexOf('/') + 1)..];

    public override string ToString() => Text;

    /// <summary>Whether every segment of a "/"-separated relative path is a plain name.</summary>
    internal static bool IsValidPath([NotNullWhen(true)] string? path) => path is not null && Array.TrueForAll(path.Split('/'), IsValid);

    /// <summary>Windows' devices, and what the engine and the program keep in the data folder.</summary>
    [GeneratedRegex(
        @"^((con|prn|aux|nul|com\d|lpt\d)(\.|$)|settings\.sqlite|vellisco\.(json|lock)$|plugin\.jsonl)",
        RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex Reserved();
}
