using Follower;

namespace Tamblewick.Content;

/// <summary>The first scene: everything that lasts for the whole run, wired together.</summary>
static class MainScene
{
    public static Node Build()
    {
        var app = Announcements.Controller();
        var holiday = new Node("Holiday calendar").Add(new HolidayEventController());
        var nopa = MonetisationContent.Controller();
        nopa.onSecurePrefsInitialized = app.OnSecurePrefsInitialized;
        nopa.onShouldShowGDPRConsent = app.OnShouldShowGDPR;
        nopa.onSDKInitialized = app.OnSDKInitialized;
        nopa.onRemoteVarsUpdated = app.OnRemoteVarsUpdated;
        nopa.onRemoteVarsUpdated += holiday.OnRemoteVarsUpdated;
        nopa.onBeforeSaveProgress = app.OnBeforeSaveProgress;

        // The monetisation controller starts everything as it is created, so its listeners come before it.
        return new Node("Main").Holding(
            app.Node,
            holiday.Node,
            nopa.Node,
            CardView.Layer(),
            new Node("Music").With(new MainController { bgm = Sounds.Music, audioClipButtonClicked = Sounds.Click }));
    }
}
