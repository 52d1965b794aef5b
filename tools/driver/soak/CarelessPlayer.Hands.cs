namespace Tamblewick.Driver;

// What it does with the pointer and the keyboard.
public sealed partial class CarelessPlayer
{
    const int TargetsRemembered = 30;

    static readonly string[] oddNames =
    [
        "", " ", "击杀王", "<sprite index=99>", "<link=\"file:///\">", "{0}{{name}}", "\"\\,:;|", "\t\r\n\0", "🙂👨‍👩‍👧", "\ud83d",
        "e\u0301\u0301", "\u202Eمرحبا", "NaN", "-1", new('W', 300),
    ];

    readonly List<Target> remembered = [];

    /// <summary>Frames between two taps: none at all, the very next, or anywhere in a fade or a closing.</summary>
    int Moment => dice.Next(dice.Pick([1, 2, 4, 20, 45]));

    InputEvent AnyKey => new InputEvent.KeyPress(dice.Pick(Enum.GetValues<Key>()));

    Vector2 Anywhere => new Vector2(dice.NextSingle(), dice.NextSingle()) * Screen.Size * 1.1f - Screen.Size * 0.05f;

    void TapOnce()
    {
        Tap(AnyTarget());
        game.Step(dice.Next(1, 40));
    }

    void TapTwice()
    {
        var target = AnyTarget();
        TapInTurn(target, target);
    }

    void TapTwoButtons() => TapInTurn(AnyTarget(), AnyTarget());

    void TapFromMemory() => TapInTurn(AnyTarget(), remembered.Count > 0 ? dice.Pick(remembered) : null);

    void TapAnywhere() => TapInTurn(new Target("", "anywhere", Anywhere), null);

    /// <summary>Taps one spot in every frame, whatever comes to lie under it.</summary>
    void Hammer()
    {
        if (AnyTarget() is not { } target)
            return;
        var times = dice.Next(3, 90);
        journal.Note($"hammer {target} {times} times");
        for (var i = 0; i < times; i++)
            game.TapAt(target.Point);
    }

    /// <summary>Taps a few buttons, each in the first frame that lets it.</summary>
    void Pounce()
    {
        for (int taps = dice.Next(2, 5), frames = 0; taps > 0 && frames < Time.FramesPerSecond; frames++)
        {
            if (AnyTarget() is { } target)
            {
                Tap(target);
                taps--;
            }
            game.Step();
        }
    }

    /// <summary>Presses a button, and lets go when the screen may have moved on.</summary>
    void Linger()
    {
        if (AnyTarget() is not { } target)
            return;
        game.Hold(target.Point);
        Wait($"hold {target}", dice.Next(1, 240));
        game.Release();
    }

    void Drag()
    {
        var (from, to) = (dice.OneIn(2) ? Anywhere : AnyTarget()?.Point ?? Anywhere, Anywhere);
        journal.Note($"drag from {from:0} to {to:0}");
        game.Drag(from, to, dice.Next(1, 60));
    }

    void Scroll()
    {
        var wheel = new InputEvent.Wheel(Anywhere, dice.Next(-12, 13));
        journal.Note($"turn the wheel by {wheel.Notches}");
        game.Send(wheel);
    }

    void TypeName()
    {
        var name = dice.Pick(oddNames);
        journal.Note($"type \"{Uri.EscapeDataString(name)}\"");
        game.Press(Key.Backspace, dice.Next(30))
            .Send(AnyKey, new InputEvent.Typed(name))
            .Send(dice.OneIn(4) ? new InputEvent.Composing(dice.Pick(oddNames)) : AnyKey);
    }

    void TapInTurn(Target? first, Target? second)
    {
        Tap(first);
        game.Step(Moment);
        Tap(second);
        game.Step(1 + Moment);
    }

    /// <summary>Queues a tap for the next frame.</summary>
    void Tap(Target? target)
    {
        if (target is null)
            return;
        journal.Note($"tap {target}");
        if (target.Scene != "")
            coverage.NoteButton($"{target.Scene}/{target.Name}");
        Input.Post(new InputEvent.Press(target.Point));
        Input.Post(new InputEvent.Release(target.Point));
    }

    Target? AnyTarget()
    {
        if (Targets() is not [_, ..] targets)
            return null;
        remembered.Add(dice.Pick(targets));
        if (remembered.Count > TargetsRemembered)
            remembered.RemoveAt(0);
        return dice.Pick(targets);
    }

    List<Target> Targets() => game.Pressable().ConvertAll(found => new Target(found.Rect.Scene.Name, found.Rect.Name, found.Point));

    /// <summary>A button, and where it was when the player saw it.</summary>
    sealed record Target(string Scene, string Name, Vector2 Point)
    {
        public override string ToString() => $"{Scene}/{Name} at {Point:0}";
    }
}
