namespace Vantor;

/// <summary>Starts one outside service.</summary>
public interface ILauncher
{
    /// <summary>From 0 to 1.</summary>
    float GetProgress();

    /// <summary>The host is a node that lasts for the whole run, for a module that needs components.</summary>
    void Launch(Node host);
}
