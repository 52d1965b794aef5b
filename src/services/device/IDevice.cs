namespace Tamblewick.Services;

/// <summary>The machine that the game runs on.</summary>
public interface IDevice
{
    /// <summary>The folder that keeps the player's data.</summary>
    string DataPath { get; }

    /// <summary>Plain values that belong to the device and not to the save.</summary>
    IDictionary<string, string> Values { get; }

    string OperatingSystem { get; }

    float DotsPerInch { get; }

    void Vibrate();

    /// <summary>Opens an http or https address in the browser. Anything else is refused with a warning.</summary>
    void OpenLink(string address);
}
