namespace Tamblewick.Services;

/// <summary>What the platform itself may collect about the player.</summary>
public sealed class AnalyticsSwitches
{
    public bool Analytics { get; set; } = true;

    public bool DeviceStatistics { get; set; } = true;

    public bool LimitUserTracking { get; set; }

    public bool PerformanceReporting { get; set; } = true;
}
