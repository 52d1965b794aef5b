namespace Follower;

/// <summary>The scene that is always there: it plays the music, answers every button and opens the menu.</summary>
public sealed class MainController : SceneSingleton<MainController>
{
    const float originalLowPassValue = 22000;
    const float dimmedLowPassValue = 1000;
    const float DimSeconds = 0.25f;
    const float PunchShare = -0.15f;
    const float PunchSeconds = 0.2f;

    Tween? dimming;

    public required AudioClip bgm { get; init; }
    public required AudioClip audioClipButtonClicked { get; init; }

    public void PlayBackgroundMusic() => AudioManager.Instance.PlayMusic(bgm);

    public void StopBackgroundMusic() => AudioManager.Instance.StopMusic();

    /// <summary>Muffles the music, at once if forced.</summary>
    public void DimBackgroundMusic(bool force = false) => SetLowPass(dimmedLowPassValue, force);

    public void OriginalBackgroundMusic(bool force = false) => SetLowPass(originalLowPassValue, force);

    public void OnButtonExClicked(Node button)
    {
        AudioManager.Instance.Play(audioClipButtonClicked);
        // A button that is coming or going with its screen must not jump to the end of its way.
        if (button.IsInTimeline)
            return;
        button.CompleteTweens();
        button.PunchScale(PunchShare * button.LocalScale, PunchSeconds, vibrato: 1);
    }

    protected override void OnStarted()
    {
        NopaController.Instance.onButtonExClicked = OnButtonExClicked;
        PlayBackgroundMusic();
        FadeController.Show(() =>
        {
            if (!Scenes.IsLoaded(Global.SceneGame))
                Scenes.Load(Global.SceneMenu);
        });
    }

    void SetLowPass(float hertz, bool force)
    {
        var mixer = AudioMixer.Current;
        dimming?.Kill();
        if (force)
            mixer[AudioMixer.Lowpass] = hertz;
        else
            dimming = Tween.To(this, () => mixer[AudioMixer.Lowpass], value => mixer[AudioMixer.Lowpass] = value, hertz, DimSeconds);
    }
}
