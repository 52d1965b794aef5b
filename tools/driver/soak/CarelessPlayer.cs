using Follower;
using Tamblewick.Services;

namespace Tamblewick.Driver;

/// <summary>Plays without looking, waiting or meaning anything by it. Its dice take nothing from the game's chance.</summary>
public sealed partial class CarelessPlayer
{
    // A whole match, the screens on either side of it, and some wrong turnings.
    const int MostSecondsToMenu = 300;

    // How long it waits for a way out to appear before it tries any other button.
    const int SecondsOfPatience = 12;

    const int LooksBeforeResting = 3;

    static readonly string[] menuButtons = ["Play", "Shop", "Settings", "Privacy"];

    static readonly string[] waysOut =
    [
        "Back", "Close", "Ok", "Okay", "Continue", "No thanks", "Accept", "I understand", "Spin", "Free spin", "Try it on", "Double reward",
    ];

    readonly TestGame game;
    readonly Random dice;
    readonly Journal journal;
    readonly Coverage coverage;
    readonly Action[] habits;

    public CarelessPlayer(TestGame game, Random dice, Journal journal, Coverage coverage)
    {
        (this.game, this.dice, this.journal, this.coverage) = (game, dice, journal, coverage);
        (Action Habit, int Weight)[] weights =
        [
            (TapOnce, 120), (TapTwice, 40), (TapTwoButtons, 40), (Hammer, 20), (Pounce, 30), (TapFromMemory, 20), (TapAnywhere, 10),
            (Linger, 10), (Drag, 15), (Scroll, 10), (Dawdle, 50), (Pause, 6), (ChangeClock, 4), (ChooseMatch, 30),
            // Only a run that lasts can show a leak, so some players never close the game.
            (Relaunch, dice.Pick([0, 0, 1, 3])),
        ];
        habits = [.. weights.SelectMany(entry => Enumerable.Repeat(entry.Habit, entry.Weight))];
        Arrive();
    }

    bool IsAtMenu => Scenes.Loaded is [_, { Name: Global.SceneMenu }] && menuButtons.All(game.CanTap);

    public void Act()
    {
        if (Input.Focus is not null)
            TypeName();
        if (Outside.Cards.Current?.Video is not null && !dice.OneIn(3))
            Wait("watch the video", Time.FramesIn(3));
        else if (GameController.Instance is { GameStarted: true, GameEnded: false, CurrentPlayer.IsActive: true } match && dice.OneIn(3))
            Play(match);
        else
            dice.Pick(habits)();
    }

    /// <summary>Looks for the way back, and fails if there is none. It rests at the menu until the popups are over.</summary>
    public void ReturnToMenu()
    {
        journal.Note("look for the menu");
        var (start, lastTap) = (Time.Now, Time.Now);
        for (var looksAtMenu = 0; looksAtMenu < LooksBeforeResting; looksAtMenu = IsAtMenu ? looksAtMenu + 1 : 0)
        {
            var targets = Outside.Cards.Current?.Video is null ? Targets().FindAll(target => target.Scene != Global.SceneMenu) : [];
            if (Time.Now - start > MostSecondsToMenu)
                throw new DriverException($"There is no way back to the menu. Pressable: {string.Join(", ", targets)}.");
            if (targets.Exists(IsWayOut) || Time.Now - lastTap < SecondsOfPatience)
                targets = targets.FindAll(IsWayOut);
            if (targets.Count > 0)
            {
                Tap(dice.Pick(targets));
                lastTap = Time.Now;
            }
            game.Wait(0.5f);
        }
    }

    static bool IsWayOut(Target target) => waysOut.Contains(target.Name);

    void Dawdle() => Wait("wait", dice.Next(1, dice.Pick([10, 60, 180])));

    void Play(GameController match)
    {
        if (dice.OneIn(2))
        {
            MeetFate(match);
            return;
        }
        var autopilot = game.Host(new Autopilot());
        Wait("steer", dice.Next(60, 600));
        autopilot.Node.Destroy();
        game.Step(2);
    }

    void Wait(string what, int frames)
    {
        journal.Note($"{what} for {frames} frames");
        game.Step(frames);
    }
}
