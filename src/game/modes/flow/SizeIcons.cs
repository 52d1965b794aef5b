/*
 * Plays one flash for each level event of the human: the icon springs and fades in, holds until
 * 1.1 seconds, then swells as it fades out.
 */
namespace Follower;

/// <summary>Flashes an icon when the human's character changes size.</summary>
public sealed class SizeIcons(Node iconSizeUp, Node iconSizeDown)
{
    public void Follow(Player human)
    {
        human.OnLevelUp += ShowSizeUp;
        human.OnLevelDown += ShowSizeDown;
    }

    public void ShowSizeUp() => Flash(iconSizeUp);

    public void ShowSizeDown() => Flash(iconSizeDown);

    static void Flash(Node icon)
    {
        var fader = icon.Require<FadeGroup>();
        // The last flash left the icon at 1.5, so it is reset first.
        icon.SetPoppedOut();
        icon.Active = true;
        new Timeline(icon)
            .At(0, icon.ScaleTo(1, 0.5f).Eased(Ease.OutBack))
            .At(0, fader.FadeTo(1, 0.25f))
            .At(1.1f, icon.ScaleTo(1.5f, 0.5f))
            .At(1.1f, fader.FadeTo(0, 0.25f));
    }
}
