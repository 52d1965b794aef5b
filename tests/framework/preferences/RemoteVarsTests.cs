/*
 * Checks which value a remote variable takes from its default, the text stored under
 * "rv_collection:id" and the text that a delivery callback returns. Add registers a default and
 * takes up a stored value, Load passes the variables through the callback, and both refuse text
 * that does not convert or lies out of range. The static stores are used through a TestApp opened
 * by SecurePrefsTests.
 */
using Vantor;

namespace Tamblewick.Tests;

public sealed class RemoteVarsTests
{
    [Fact]
    public void A_stored_value_beats_the_default_and_a_delivered_one_beats_both()
    {
        using var app = SecurePrefsTests.Opened();
        // German writes a decimal comma, so "5.75" reads correctly only if parsing ignores the
        // current culture.
        using var culture = new CultureScope("de-DE");
        SecurePrefs.SetString("rv_speed:base", "30");
        RemoteVars.Add("speed", "base", 60f);
        RemoteVars.Add("speed", "level", 1);
        Assert.Equal((30f, 1f), (RemoteVars.Get<float>("speed", "base"), RemoteVars.Get<float>("speed", "level")));

        // The callback returns the current text for "level", so that variable keeps its 1, which
        // is then stored too.
        RemoteVars.Load((_, id, current) => id == "base" ? "5.75" : current);
        Assert.Equal(5.75f, RemoteVars.Get<float>("speed", "base"));
        Assert.Equal(("5.75", "1"), (SecurePrefs.GetString("rv_speed:base"), SecurePrefs.GetString("rv_speed:level")));

        app.Log.ExpectError("RemoteVars top does not exist in collection speed");
        Assert.Equal(0, RemoteVars.Get<int>("speed", "top"));
    }

    [Theory]
    [InlineData("time", "soon")]
    [InlineData("time", "NaN")]
    [InlineData("time", "1e99")]
    [InlineData("time", "1,0.95")]
    [InlineData("count", "1.5")]
    [InlineData("count", "1,000")]
    [InlineData("count", "3000000000")]
    [InlineData("time", "3e38")]
    [InlineData("time", "-3e38")]
    [InlineData("time", "0.5")]
    [InlineData("list", "1,0")]
    [InlineData("list", "1,1e38")]
    [InlineData("list", "1,,2")]
    [InlineData("name", "a text longer than any remote variable needs")]
    public void A_value_that_does_not_convert_or_lies_outside_its_range_is_refused_whether_stored_or_delivered(string id, string text)
    {
        // Attribute arguments must be constants, so the overlong text is only marked there and
        // built here, one character past the limit.
        text = text.StartsWith("a text", StringComparison.Ordinal) ? new string('x', RemoteVars.MostTextLength + 1) : text;
        using var app = SecurePrefsTests.Opened();
        SecurePrefs.SetString($"rv_game:{id}", text);
        app.Log.ExpectError(id);
        RemoteVars.Add("game", "time", 8f, new RemoteRange(1, 100));
        RemoteVars.Add("game", "count", 8);
        RemoteVars.Add("game", "list", "1,2", new RemoteRange(1, 100));
        RemoteVars.Add("game", "name", "Level1");
        // A refusal in Add leaves the stored text alone; after the refusal in Load below, the
        // default's text stands in the store.
        Assert.Equal(text, SecurePrefs.GetString($"rv_game:{id}"));

        app.Log.ExpectError(id);
        RemoteVars.Load((_, asked, current) => asked == id ? text : current);
        var defaults = new Dictionary<string, string> { ["time"] = "8", ["count"] = "8", ["list"] = "1,2", ["name"] = "Level1" };
        Assert.Equal((defaults[id], defaults[id]), (RemoteVars.Get<string>("game", id), SecurePrefs.GetString($"rv_game:{id}")));
    }

    [Theory]
    [InlineData(1, 100, "a number from 1 to 100")]
    [InlineData(double.MinValue, 3600, "a number at most 3600")]
    [InlineData(0.5, double.MaxValue, "a number at least 0.5")]
    public void A_refusal_names_only_the_limits_that_the_range_has(double least, double most, string kind)
    {
        using var app = SecurePrefsTests.Opened();
        RemoteVars.Add("game", "time", 8f, new RemoteRange(least, most));
        // "soon" is refused under any range, so the message depends on the limits alone. The
        // extreme values of double count as no limit and are left out.
        Assert.Equal($"\"time\" of \"game\" must be {kind}", RemoteVars.FindRefusal((_, _, _) => "soon"));
    }
}
