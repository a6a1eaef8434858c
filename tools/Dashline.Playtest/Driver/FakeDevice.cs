using System.Globalization;
using Dashline.Services;

namespace Dashline.Playtest.Driver;

/// <summary>An English-speaking machine that is offline and has every font, until told otherwise.</summary>
public sealed class FakeDevice : IDevice
{
    public string ApplicationVersion { get; set; } = "1.0.0";

    public CultureInfo Language { get; set; } = CultureInfo.GetCultureInfo("en-US");

    public bool IsNetworkReachable { get; set; }

    public Func<char, bool> HasFontFor { get; set; } = _ => true;

    public List<Uri> OpenedAddresses { get; } = [];

    public void OpenAddress(Uri address) => OpenedAddresses.Add(address);

    public bool CanShow(string text) => text.All(HasFontFor);
}
