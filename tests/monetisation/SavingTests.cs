/*
 * Drives a MonetisedApp with a real save file to check when progress is written, and what becomes
 * of it when the file cannot be written, parsed or opened. The tests change values through
 * SecurePrefs or the controller, then step, pause or relaunch. Relaunch closes the run, performs
 * the action it is given and starts again, so that action can spoil the file between two runs.
 * Expected errors are announced with ExpectError before the step that logs them.
 */
using Nopa;
using Tamblewick.Services;
using Vantor;

namespace Tamblewick.Tests;

public sealed class SavingTests
{
    [Fact]
    public void A_first_start_writes_the_defaults_and_the_next_finds_the_players_changes()
    {
        using var app = new MonetisedApp();
        Assert.Equal((false, false, true), (app.Controller.IsMuted, app.Controller.IsSFXMuted, app.Controller.IsVibrationEnabled));
        Assert.Contains(SecurePrefs.GetString(NopaController.PrefsUserSegmentClass), app.Controller.segmentClasses);
        app.Controller.ToggleMuteMusic();
        app.Controller.ToggleVibration();
        Assert.True(AudioManager.Instance.IsMusicMuted());

        app.Relaunch();
        Assert.Equal((true, false), (AudioManager.Instance.IsMusicMuted(), AudioManager.Instance.IsSFXMuted()));
        Assert.False(app.Controller.IsVibrationEnabled);
    }

    [Fact]
    public void Changes_are_written_once_when_their_frame_ends_and_at_once_on_a_pause_or_a_close()
    {
        using var app = new MonetisedApp();
        var writes = 0;
        app.Controller.onBeforeSaveProgress = () => writes++;
        foreach (var coins in (int[])[1, 2, 3])
        {
            SecurePrefs.SetInt("coins", coins);
            app.Controller.MarkProgressChanged();
        }
        // Three changes in one frame have written nothing yet. Saved gives 0 because the file
        // still lacks the key.
        Assert.Equal((0, 0), (writes, Saved(app, "coins")));
        app.Step(2);
        Assert.Equal((1, 3), (writes, Saved(app, "coins")));

        SecurePrefs.SetInt("coins", 4);
        app.Controller.MarkProgressChanged();
        app.Application.SetPaused(true);
        Assert.Equal((2, 4), (writes, Saved(app, "coins")));
        app.Application.SetPaused(false);
        // The pause has already written the change, so this frame finds nothing left to write and
        // the count stays at 2.
        app.Step();
        Assert.Equal(2, writes);

        SecurePrefs.SetInt("coins", 5);
        app.Controller.MarkProgressChanged();
        app.Relaunch();
        Assert.Equal(5, SecurePrefs.GetInt("coins"));
    }

    /// <summary>
    /// Reads the file itself, since SecurePrefs would show a value before it is written. A key that
    /// is not in the file counts as 0.
    /// </summary>
    static int Saved(MonetisedApp app, string key) =>
        SecurePrefs.DeserializeToDictionary(File.ReadAllBytes(app.SavePath)).TryGetValue(key, out var value) ? int.Parse(value) : 0;

    [Fact]
    public void A_save_that_fails_leaves_the_old_file_whole_and_the_next_one_tries_again()
    {
        using var app = new MonetisedApp();
        var before = File.ReadAllBytes(app.SavePath);
        // A folder at the draft's name makes the draft impossible to write, so the save fails.
        var obstacle = Directory.CreateDirectory(app.SavePath + ".tmp");
        SecurePrefs.SetInt("coins", 7);
        app.Log.ExpectError("Error while saving data: ");
        app.Controller.SaveProgress();
        Assert.Equal(before, File.ReadAllBytes(app.SavePath));

        obstacle.Delete();
        // A long stale draft now lies at the same name. It must be replaced whole, or its leftover
        // bytes would follow the new data.
        File.WriteAllBytes(obstacle.FullName, new byte[100_000]);
        app.Relaunch();
        Assert.Equal(7, SecurePrefs.GetInt("coins"));
    }

    [Fact]
    public void A_full_disk_is_told_once_a_run_and_leaves_no_draft_behind()
    {
        using var app = new MonetisedApp();
        var before = File.ReadAllBytes(app.SavePath);
        var draft = app.SavePath + ".tmp";
        SecurePrefs.SetInt("coins", 7);
        // The loop walks the string's five characters, so the save fails five times and logs an
        // error each time.
        foreach (var _ in "twice")
        {
            // Every write to this device fails as a full disk does.
            File.CreateSymbolicLink(draft, "/dev/full");
            app.Log.ExpectError("Error while saving data: No space left on device");
            app.Controller.MarkProgressChanged();
            app.Step();
            // The link must be gone after the failure, or the next round could not create it
            // again.
            Assert.Empty(Directory.GetFileSystemEntries(Path.GetDirectoryName(draft)!, "*.tmp"));
        }

        Assert.Equal(before, File.ReadAllBytes(app.SavePath));
        var card = Outside.Cards.Current!;
        Assert.StartsWith("Your progress cannot be saved (No space left on device). ", card.Message);
        Outside.Cards.Press(card.Buttons[0]);
        // No second card was waiting behind the first, although the failure was repeated.
        Assert.Null(Outside.Cards.Current);

        app.Relaunch();
        Assert.Equal(7, SecurePrefs.GetInt("coins"));
    }

    [Fact]
    public void Each_damaged_save_is_kept_aside()
    {
        using var app = new MonetisedApp();
        // An empty file counts as damage too, not as a first start.
        foreach (var damage in (string[])["rubbish", ""])
        {
            app.Log.ExpectError("Error parsing save file: ");
            app.Relaunch(() => File.WriteAllText(app.SavePath, damage));
        }
        app.Relaunch();
        Assert.Equal(("rubbish", ""), (File.ReadAllText(app.SavePath + ".damaged-1"), File.ReadAllText(app.SavePath + ".damaged-2")));
        Assert.True(app.Controller.IsVibrationEnabled);
    }

    [Fact]
    public void A_save_that_cannot_be_read_is_never_overwritten_and_the_player_is_told()
    {
        using var app = new MonetisedApp();
        SecurePrefs.SetInt("coins", 7);
        FileStream? holder = null;
        app.Log.ExpectError("Error parsing save file: ");
        app.Log.ExpectError("Error while saving data: ");
        app.Relaunch(() => holder = File.Open(app.SavePath, FileMode.Open, FileAccess.Read, FileShare.None));
        Assert.Contains("could not be read", Outside.Cards.Current?.Message);

        // The file can be opened again, yet closing this run must still refuse to save, because
        // the run never learned what the file holds. The 7 was written when the first run closed.
        holder?.Dispose();
        app.Log.ExpectError("Error while saving data: ");
        app.Relaunch();
        Assert.Equal(7, SecurePrefs.GetInt("coins"));
    }
}
