using Tamblewick.Desktop;

namespace Tamblewick.Tests;

public sealed class PlainNumbersTests
{
    // Only where every place that the culture may come from writes "1,234,567" may the program do without the system's cultures.
    [Theory]
    [InlineData(null, null, null, true)]
    [InlineData(null, null, "C.UTF-8", true)]
    [InlineData("", null, "en_US.UTF-8", true)]
    [InlineData(null, "POSIX", "en_GB.utf8@euro", true)]
    [InlineData(null, null, "de_DE.UTF-8", false)]
    [InlineData("C", null, "fr_FR.UTF-8", false)]
    [InlineData(null, "zh_CN.UTF-8", "en_US.UTF-8", false)]
    [InlineData("en_IN", null, null, false)]
    public void Numbers_are_plain_only_where_no_locale_writes_them_otherwise(string? all, string? messages, string? lang, bool plain)
    {
        var environment = new Dictionary<string, string?> { ["LC_ALL"] = all, ["LC_MESSAGES"] = messages, ["LANG"] = lang };

        Assert.Equal(plain, PlainNumbers.LocalesWritePlainNumbers(name => environment.GetValueOrDefault(name)));
    }
}
