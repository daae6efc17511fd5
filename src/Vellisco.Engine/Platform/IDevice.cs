using System.Globalization;

namespace Vellisco.Engine.Platform;

/// <summary>What the host program gives <see cref="Device"/>.</summary>
public interface IDevice
{
    CultureInfo Culture { get; }

    string Clipboard { get; set; }

    /// <summary>The screen stays on however long nobody touches it.</summary>
    bool KeepsScreenAwake { get; set; }

    /// <summary>Hands an address, already checked, to the system; false when nothing could open it.</summary>
    bool Open(Uri address);
}
