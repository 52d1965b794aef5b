/*
 * Checks how the game starts on a data folder that is in use, unusable or holds bad files, and
 * what it writes to its log there. Bad settings stop the start with a DataFileException, while a
 * bad remote file is logged and the game runs on with its default values. The tests put files in
 * place and relaunch, since both files take effect at a start. The last test covers which links
 * the device agrees to open.
 */
using Tamblewick.Content;
using Tamblewick.Services;
using Vantor;

namespace Tamblewick.Tests;

public sealed class DataFolderTests
{
    [Fact]
    public void A_folder_that_is_taken_or_cannot_be_made_stops_the_start()
    {
        using var game = TestGame.Launch();
        string Refusal(string folder) =>
            Assert.Throws<DataFileException>(() => Startup.Start(new StartOptions(folder, 1, game.Clock, game.Log.Write))).Message;

        Assert.Contains("already running", Refusal(game.DataFolder));
        // log.txt is a file, so no folder can be made beneath it.
        Assert.Contains("cannot be written", Refusal(game.PathOf("log.txt/inside")));
    }

    [Theory]
    [InlineData("{\n\"videoSeconds\": 3,,}", "line 2")]
    [InlineData("[]", "top level")]
    [InlineData("""{"securePrefsKey": "hunter2"}""", "\"securePrefsKey\" must be 16, 24 or 32 bytes")]
    [InlineData("""{"consentApplies": "hunter2"}""", "\"consentApplies\" must be true or false")]
    [InlineData("""{"videoSeconds": -1}""", "\"videoSeconds\" must be a number")]
    [InlineData("""{"videoSecs": 1}""", "\"videoSecs\" is not a setting")]
    [InlineData("""{"engagementAppId": "10000"}""", "\"engagementAppId\" must be a whole number")]
    public void Bad_settings_stop_the_start_name_the_place_and_leave_the_save_alone(string json, string place)
    {
        using var game = TestGame.Launch().WithFile("settings.json", json);
        byte[] save = [];
        var message = Assert.Throws<DataFileException>(
            () => game.Relaunch(() => save = File.ReadAllBytes(game.PathOf("save.dat")))).Message;
        Assert.Contains(game.PathOf("settings.json"), message);
        Assert.Contains(place, message);
        // A message names the setting but must not repeat its value, which may be a secret put
        // under the wrong name.
        Assert.DoesNotContain("hunter2", message);
        Assert.Equal(save, File.ReadAllBytes(game.PathOf("save.dat")));
        // Good settings let the same folder start again, so the refused start has not kept hold of
        // it.
        game.WithFile("settings.json", "{}").Relaunch();
    }

    /// <summary>
    /// The default repeat is 3. One bad value discards the whole file, even the valid repeat of 5
    /// before it, while a number written as text, such as "7.5", is accepted.
    /// </summary>
    [Theory]
    [InlineData("""{"ads": {"interstitial_repeat": 5, "interstitial_delay": "7.5"}}""", null, 5)]
    [InlineData("""{"ads": {"interstitial_repeat": 5}""", "remote.json is not valid JSON at line 1", 3)]
    [InlineData("""{"ads": {"interstitial_repeat": 5}, "game": 1}""", "remote.json, \"game\" must be an object", 3)]
    [InlineData("""{"ads": {"interstitial_repeat": 5, "on": true}}""", "remote.json, \"on\" of \"ads\" must be a number", 3)]
    [InlineData(
        """{"ads": {"interstitial_repeat": 5, "interstitial_delay": "soon"}}""",
        "remote.json, \"interstitial_delay\" of \"ads\" must be a number",
        3)]
    public void The_remote_file_changes_values_unless_any_of_it_is_bad(string json, string? error, int repeat)
    {
        using var app = new MonetisedApp();
        if (error is not null)
            app.Log.ExpectError(error);
        app.Relaunch(() => File.WriteAllText(app.PathOf("remote.json"), json));
        Assert.Equal(repeat, RemoteVars.Get<int>("ads", "interstitial_repeat"));
    }

    [Fact]
    public void The_log_file_has_the_runs_lines_and_no_secrets()
    {
        using var game = TestGame.Launch();
        var settings = Outside.Settings;
        Log.Warning("Mind the gap");
        // These events carry real unit ids, which the log must replace with words such as
        // "rewarded unit".
        Outside.Mediation.Events.RewardedLoadFailed?.Invoke(settings.MediationRewardedAdId, 3);
        Outside.Mediation.Events.InterstitialLoaded?.Invoke(settings.MediationInterstitialAdId);
        var log = "";
        game.Relaunch(() => log = File.ReadAllText(game.PathOf("log.txt")));
        Assert.Contains("Warning Mind the gap", log);
        Assert.Contains("Mediation_OnRewardedVideoFailedEvent rewarded unit 3", log);
        Assert.All(
            [
                settings.SecurePrefsKey, settings.SecurePrefsSerializeKey, settings.EngagementApiKey, settings.MediationSdkKey,
                settings.MediationInterstitialAdId, settings.MediationRewardedAdId,
            ],
            secret => Assert.DoesNotContain(secret, log));
    }

    [Fact]
    public void Only_web_addresses_are_opened()
    {
        using var game = TestGame.Launch();
        foreach (var link in (string[])["file:///etc/passwd", "/bin/sh", "javascript:alert(1)", "", "HTTPS://example.org/a"])
            Outside.Device.OpenLink(link);
        // The first four links are refused. The scheme is matched whatever its case, and Uri turns
        // it into lower case.
        Assert.Equal([new Uri("https://example.org/a")], game.OpenedLinks);
    }
}
