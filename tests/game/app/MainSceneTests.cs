/*
 * Tests effects of the main controller that are started while an earlier one is still running: the
 * press animation of a button and the dimming of the music.
 */
using Follower;

namespace Tamblewick.Tests;

public sealed class MainSceneTests
{
    [Fact]
    public void A_hammered_button_keeps_its_size_and_a_leaving_one_is_not_cut_short()
    {
        using var game = TestGame.Launch();
        var button = game.Add(new Node("Button").Scaled(2));
        for (var press = 0; press < 5; press++)
        {
            // Comes again after four frames, before the button is back at 2. Taking its size at
            // that moment as the size to return to would shrink it for good.
            MainController.Current.OnButtonExClicked(button);
            game.Step(4);
            Assert.True(button.LocalScale.X < 1.9f);
        }
        game.Wait(0.3f);
        Assert.Equal(2, button.LocalScale.X, 0.001f);

        new Timeline().Then(button.ScaleTo(0, 1));
        MainController.Current.OnButtonExClicked(button);
        game.Wait(0.5f);
        Assert.Equal(0.5f, button.LocalScale.X, 0.01f);
    }

    [Fact]
    public void The_last_word_on_dimming_the_music_holds()
    {
        using var game = TestGame.Launch();
        MainController.Current.DimBackgroundMusic();
        game.Wait(0.1f);
        // Strictly between the two ends, so the fade is still under way when it is called back.
        Assert.InRange(AudioMixer.Current[AudioMixer.Lowpass], 1001, 21999);

        MainController.Current.OriginalBackgroundMusic(force: true);
        game.Wait(0.3f);
        Assert.Equal(22000, AudioMixer.Current[AudioMixer.Lowpass]);
    }
}
