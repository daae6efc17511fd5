/*
 * Makes keys such as "file:art/a.svg" for what a job reads, and hashes what a key refers to. Job
 * stores the two together as its inputs.
 */
using System.Security.Cryptography;
using System.Text;

namespace Vellisco.Baker.Baking;

/// <summary>Names the things that a job can depend on, and fingerprints them by content, never by time or place.</summary>
internal static class Input
{
    private const string FileKind = "file:";
    private const string PropKind = "prop:";
    private const string ListingKind = "list:";
    private const int FingerprintBytes = 8;

    public static string File(string path) => FileKind + path;

    public static string Prop(string id) => PropKind + id;

    public static string Listing(string pattern) => ListingKind + pattern;

    public static string Fingerprint(string input, ContentTree content)
    {
        string name = input[(input.IndexOf(':') + 1)..];
        // A listing hashes the matching paths, not their contents: adding a file changes it,
        // editing one does not.
        byte[]? bytes = input.StartsWith(FileKind) ? content.Read(name)
            : input.StartsWith(PropKind) ? content.Props.Source(name)
            : Encoding.UTF8.GetBytes(string.Join('\n', content.Find(name)));
        // Eight bytes give 16 hex digits, which can never equal "absent".
        return bytes is null ? "absent" : Convert.ToHexStringLower(SHA256.HashData(bytes), 0, FingerprintBytes);
    }
}
