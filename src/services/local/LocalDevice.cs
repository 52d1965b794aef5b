using System.Runtime.InteropServices;

namespace Tamblewick.Services;

/// <summary>A desktop computer. Its own values last only for the run, so a data folder can be moved or copied.</summary>
sealed class LocalDevice(string dataPath, Action<Uri>? openLink) : IDevice
{
    public string DataPath => dataPath;
    public IDictionary<string, string> Values { get; } = new Dictionary<string, string>();
    public string OperatingSystem => RuntimeInformation.OSDescription;

    /// <summary>The density at which the game's fixed screen would be a phone's.</summary>
    public float DotsPerInch => 460;

    public void Vibrate()
    {
    }

    public void OpenLink(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var link) && link.Scheme is "http" or "https")
            openLink?.Invoke(link);
        else
            Log.Warning($"\"{address}\" is not a web address, so it is not opened.");
    }
}
