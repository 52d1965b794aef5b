/*
 * Animates a banner in steps of one beat: the background fades in, the titles pop up, then the
 * victim's name appears. Show ends its timeline with the one from Hide, which HideSoon also plays
 * by itself after a delay. The sequence field keeps the latest banner so that the next Show can
 * finish it.
 */
namespace Follower;

/// <summary>The banner that celebrates each elimination that the human makes.</summary>
public sealed class KillAnnouncement
{
    const float Beat = 0.125f;

    public required AudioClip sound;
    public required Picture killAnnouncementBackground;
    public required Label[] killAnnouncementTextTitles;
    public required Label killAnnouncementTextValue;

    /// <summary>The title for each kill of a match. The last one serves for any further kills.</summary>
    public required string[] killAnnouncements;

    Tween? sequence;

    public void Show(int count, string killedPlayerName)
    {
        AudioManager.Instance.Play(sound);
        // Ends the previous banner before its labels get new text and new tweens.
        sequence?.Complete();
        killAnnouncementTextValue.Text = "You eliminated " + killedPlayerName;
        var timeline = new Timeline()
            .At(0, FadeIn(killAnnouncementBackground))
            .At(3 * Beat, FadeIn(killAnnouncementTextValue));
        foreach (var title in killAnnouncementTextTitles)
        {
            // With three titles, kill 1 takes index 0 and kill 5 is clamped to 3, index 2. An
            // empty array makes Math.Clamp throw.
            title.Text = killAnnouncements[Math.Clamp(count, 1, killAnnouncements.Length) - 1];
            timeline.At(2 * Beat, Utility.Show(title.Node, title.Node.ScaleTo(1.2f, Beat).From(Vector3.Zero)))
                .At(3 * Beat, title.Node.ScaleTo(1, Beat));
        }
        sequence = timeline.At(2.5f, Hide());
    }

    public void HideSoon() => Hide().Delayed(2);

    static Tween FadeIn(Graphic graphic) => Utility.Show(graphic.Node, graphic.FadeTo(1, 2 * Beat).From(0));

    Timeline Hide()
    {
        // Text and titles go in the first beat; the background follows over the next two.
        var timeline = new Timeline()
            .At(0, Utility.Hide(killAnnouncementTextValue.Node, killAnnouncementTextValue.FadeTo(0, Beat)))
            .At(Beat, Utility.Hide(killAnnouncementBackground.Node, killAnnouncementBackground.FadeTo(0, 2 * Beat)));
        foreach (var title in killAnnouncementTextTitles)
            timeline.At(0, Utility.Hide(title.Node, title.Node.ScaleTo(0, Beat)));
        return timeline;
    }
}
