/*
 * Builds the settings page: three switch rows in a dialog and a privacy button. Row returns the
 * row for the click and, through its out parameter, a SettingSwitch for the controller. The
 * SettingsController is filled with these parts first, and its methods then answer the back
 * button, the rows and the privacy button.
 */
using Follower;

namespace Tamblewick.Content;

/// <summary>The settings.</summary>
static class SettingsScene
{
    public static void Register(Library library) => library.AddScene(Global.SceneSettings, Build);

    static Node Build()
    {
        var canvas = Kit.Canvas(CanvasOrder.Page,
            Kit.Backdrop().Exposing(out Picture background),
            Kit.BackButton().As(out var back),
            Kit.Dialog(width: 1100,
                Kit.Title("Settings"),
                Row("Sound", Art.Sound, out var sound).As(out var soundRow),
                Row("Music", Art.Music, out var music).As(out var musicRow),
                Row("Vibration", Art.Vibration, out var vibration).As(out var vibrationRow)).At(0, 100).As(out var dialog),
            Kit.Button("Privacy", Palette.Plain, icon: Art.Shield).At(0, -520).As(out var privacy));

        var settings = new SettingsController
        {
            userInterface = new()
            {
                background = background,
                backButton = back,
                panelSound = dialog,
                panelData = privacy,
                buttonSFX = sound,
                buttonBGM = music,
                buttonVibration = vibration,
            },
        };
        back.OnClick(settings.Back);
        // The click is on the whole row, so a tap beside the toggle counts too.
        soundRow.OnClick(settings.ToggleSFX);
        musicRow.OnClick(settings.ToggleBGM);
        vibrationRow.OnClick(settings.ToggleVibration);
        privacy.OnClick(settings.ShowGDPR);
        return canvas.With(settings);
    }

    /// <summary>
    /// The state text is 150 wide and its right edge lies 285 from the row's, which keeps the space
    /// to its right for the toggle.
    /// </summary>
    static UiRect Row(string name, Sprite icon, out SettingSwitch button)
    {
        var row = Kit.SwitchRow(name, icon, out var toggle)
            .Holding(Kit.Text().Named("State").Aligned(Anchor.Right).Sized(150, 80).Docked(Anchor.Right, -285).Exposing(out Label state));
        button = new(toggle, state, colorEnabled: Palette.Go, colorDisabled: Palette.Danger);
        return row;
    }
}
