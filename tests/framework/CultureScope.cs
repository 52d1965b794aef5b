using System.Globalization;

namespace Tamblewick.Tests;

/// <summary>Puts the thread under another locale until it is disposed.</summary>
sealed class CultureScope : IDisposable
{
    readonly CultureInfo before = CultureInfo.CurrentCulture;

    public CultureScope(string name) => CultureInfo.CurrentCulture = new CultureInfo(name);

    public void Dispose() => CultureInfo.CurrentCulture = before;
}
