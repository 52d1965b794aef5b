namespace Tamblewick.Tests;

/// <summary>A table of cases that needs Linux's pipes, links and devices, or Xvfb, and so is skipped on other systems.</summary>
sealed class LinuxTheoryAttribute : TheoryAttribute
{
    public LinuxTheoryAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Linux.";
}
