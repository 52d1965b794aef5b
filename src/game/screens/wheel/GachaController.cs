/*
 * Draws a coin prize and turns the wheel to match it. OnStarted gives the wheel a random starting
 * angle, and Spin adds a random last turn to it to pick the prize before anything moves.
 * SpinRoutine then plays the turn, reveals the prize and brings in the two buttons. SpinAgain
 * reloads the scene for a fresh wheel, while Skip sets done.
 */
namespace Follower;

/// <summary>The prize wheel: one free spin, and a fresh wheel for each video after that.</summary>
public sealed class GachaController() : ScreenController<GachaController>(ScreenAds.InterstitialOnOpen | ScreenAds.HideBannerOnClose)
{
    public const float SectorDegrees = 60;

    const int FewestTurns = 8, MostTurns = 9;
    const float ShortestSpin = 5, LongestSpin = 7;
    const float DegreesBetweenTicks = 50;
    const float ButtonSeconds = 0.2f;

    public required UiRect wheel;
    public required UiRect buttonSpin, buttonSpinAgain, buttonSkip;
    public required AudioClip soundSpin;

    float startRotation;
    float lastRotation, tickTime;
    bool isSpun;

    /// <summary>The coins in each sector, anticlockwise from the top of a wheel that has not been turned.</summary>
    public static IReadOnlyList<int> Prizes { get; } = [5, 50, 20, 40, 5, 30];

    /// <summary>Whether the player has finished with the wheel, so that the menu may go on.</summary>
    public bool done { get; private set; }

    public void Spin()
    {
        if (isSpun)
            return;
        isSpun = true;
        NopaController.Instance.DisableInput();
        var lastTurn = Chance.Range(0f, 360f);
        // Both angles run the same way, so their sum tells where the wheel stops: a start of 90
        // and a last turn of 200 give 290, which is sector 4 and 5 coins. The whole turns added
        // below leave the sector as it is.
        var coins = Prizes[(int)((lastTurn + startRotation) % 360 / SectorDegrees)];
        SecurePrefs.AddLong(AppController.TkCoinFromSpin, coins);
        StartRoutine(SpinRoutine(lastTurn + 360 * Chance.Range(FewestTurns, MostTurns + 1), CoinPrize.Grant(coins)));
    }

    public void SpinAgain() => RewardedVideo.Show(() =>
    {
        Unload();
        Scenes.LoadOnce(Global.SceneGacha);
    });

    public void Skip()
    {
        Unload();
        done = true;
    }

    protected override void OnStarted()
    {
        startRotation = Chance.Range(0, 360);
        wheel.LocalRotation = Quaternion.Euler(0, 0, -startRotation);
        foreach (var button in new[] { buttonSpinAgain, buttonSkip })
            (button.Active, button.LocalScale) = (false, Vector3.Zero);
    }

    IEnumerable<Resume> SpinRoutine(float degrees, CoinPrize prize)
    {
        yield return Resume.After(0.3f);
        buttonSpin.CompleteTweens();
        buttonSpin.ScaleTo(0, ButtonSeconds);

        // Tick measures from this angle, so it has to be taken before the turn begins.
        lastRotation = wheel.LocalEulerAngles.Z;
        wheel.TurnBy(new Vector3(0, 0, -degrees), Chance.Range(ShortestSpin, LongestSpin)).Eased(Ease.InOutQuint).OnUpdate(Tick);
        yield return Resume.When(() => !wheel.IsTweening);

        prize.Reveal(wheel);
        NopaController.Instance.EnableInput();
        yield return Resume.After(1.5f);
        Utility.Show(buttonSpinAgain, buttonSpinAgain.PopIn(ButtonSeconds));
        yield return Resume.After(2);
        Utility.Show(buttonSkip, buttonSkip.PopIn(ButtonSeconds));
    }

    void Tick()
    {
        var rotation = wheel.LocalEulerAngles.Z;
        // Sums degrees turned, not time. At 50 or more one sound plays and the sum restarts from
        // 0, so a frame plays one at most.
        tickTime += Math.Abs(rotation - lastRotation);
        lastRotation = rotation;
        if (tickTime < DegreesBetweenTicks)
            return;
        tickTime = 0;
        AudioManager.Instance.Play(soundSpin, Chance.Range(0.5f, 1));
    }
}
