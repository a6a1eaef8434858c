using System.Globalization;

namespace Dashline.Services;

/// <summary>The machine that the game runs on.</summary>
public interface IDevice
{
    string ApplicationVersion { get; }

    /// <summary>The language that the machine is set to.</summary>
    CultureInfo Language { get; }

    bool IsNetworkReachable { get; }

    /// <summary>Hands a web address to the player's browser.</summary>
    void OpenAddress(Uri address);

    /// <summary>Whether the machine has fonts for every character of the text.</summary>
    bool CanShow(string text);
}
