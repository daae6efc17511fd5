using System.Globalization;

namespace Vellisco.Engine.Platform;

/// <summary>The device of a run without a window: it speaks English and only remembers what it was asked.</summary>
public sealed class HeadlessDevice : IDevice
{
    public CultureInfo Culture { get; init; } = CultureInfo.InvariantCulture;

    public string Clipboard { get; set; } = "";

    public bool KeepsScreenAwake { get; set; }

    public List<string> OpenedUrls { get; } = [];

    public bool Open(Uri address)
    {
        OpenedUrls.Add(address.AbsoluteUri);
        return true;
    }
}
