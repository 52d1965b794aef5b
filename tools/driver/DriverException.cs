namespace Tamblewick.Driver;

/// <summary>The game did not do what the test or tool that drives it expected.</summary>
public sealed class DriverException(string message) : Exception(message);
