namespace Tamblewick.Tests;

/// <summary>A test that needs Xvfb, and so is skipped on other systems.</summary>
sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs a virtual X display.";
}

/// <summary>A table of cases that need Xvfb, and so are skipped on other systems.</summary>
sealed class LinuxTheoryAttribute : TheoryAttribute
{
    public LinuxTheoryAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs a virtual X display.";
}
