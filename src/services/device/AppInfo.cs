namespace Tamblewick.Services;

/// <summary>How the application is known to the outside world.</summary>
public static class AppInfo
{
    public const string Identifier = "com.brindlecove.tamblewick";
    public const string ProductName = "Tamblewick";

    public static string Version { get; } = typeof(AppInfo).Assembly.GetName().Version?.ToString(3) ?? "";
}
