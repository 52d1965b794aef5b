namespace Tamblewick.Driver;

/// <summary>Does what a player does, through the same input queue as the window.</summary>
public static class Gestures
{
    extension<T>(T app) where T : TestApp
    {
        /// <summary>Taps a widget as soon as a player could, scrolling to it if need be. See <see cref="Widgets"/> for paths.</summary>
        public T Tap(string path, float atMostSeconds = 10)
        {
            // It must be within reach in two frames running, since a scene that loads in between may cover it.
            var wasInReach = false;
            for (var left = Time.FramesIn(atMostSeconds) + 1; left >= 0; left--)
            {
                var point = Widgets.Active(path).Select(Widgets.TapPoint).FirstOrDefault(found => found is not null);
                if (wasInReach && point is not null)
                    return app.TapAt(point.Value);
                wasInReach = point is not null;
                if (!wasInReach && Widgets.Active(path).FirstOrDefault() is { } rect)
                    ScrollTowards(rect);
                app.Step();
            }
            var others = string.Join(", ", app.Pressable().Select(target => target.Rect.Name));
            throw new DriverException($"After {atMostSeconds} s \"{path}\" still {Widgets.WhyNotTappable(path)}. Pressable now: {others}.");
        }

        public T TapAt(Vector2 point) => app.Send(new InputEvent.Press(point), new InputEvent.Release(point));

        /// <summary>Presses the pointer and keeps it down.</summary>
        public T Hold(Vector2 point) => app.Send(new InputEvent.Press(point));

        /// <summary>Moves the pointer in a straight line, a step each frame.</summary>
        public T MovePointer(Vector2 to, int frames = 1)
        {
            var from = Input.PointerPosition;
            for (var frame = 1f; frame <= frames; frame++)
                app.Send(new InputEvent.Move(Vector2.Lerp(from, to, frame / frames)));
            return app;
        }

        public T Release() => app.Send(new InputEvent.Release(Input.PointerPosition));

        public T Drag(Vector2 from, Vector2 to, int frames = 10) => app.Hold(from).MovePointer(to, frames).Release();

        /// <summary>Turns the wheel over a widget. Negative notches bring up what lies further down.</summary>
        public T Scroll(string path, float notches) => app.Send(new InputEvent.Wheel(app.Find(path).ScreenRect.Center, notches));

        /// <summary>Types into the field that is being edited.</summary>
        public T Type(string text) =>
            Input.Focus is null ? throw new DriverException("No text field is being edited.") : app.Send(new InputEvent.Typed(text));

        /// <summary>Presses a key and lets it go, as often as asked, in one frame.</summary>
        public T Press(Key key, int times = 1) =>
            app.Send(Enumerable.Repeat<InputEvent[]>([new InputEvent.KeyPress(key), new InputEvent.KeyRelease(key)], times).SelectMany(pair => pair));

        /// <summary>Presses a key, lets the system repeat it once a frame, and lets it go.</summary>
        public T HoldKey(Key key, int repeats)
        {
            app.HoldKeys(key);
            for (var i = 0; i < repeats; i++)
                app.Send(new InputEvent.KeyPress(key, Repeats: true));
            return app.ReleaseKeys(key);
        }

        /// <summary>Presses keys and keeps them down.</summary>
        public T HoldKeys(params Key[] keys) => app.Send(keys.Select(key => new InputEvent.KeyPress(key)));

        public T ReleaseKeys(params Key[] keys) => app.Send(keys.Select(key => new InputEvent.KeyRelease(key)));

        /// <summary>Queues raw events and runs the frame that delivers them.</summary>
        public T Send(params IEnumerable<InputEvent> events)
        {
            foreach (var input in events)
                Input.Post(input);
            app.Step();
            return app;
        }
    }

    static void ScrollTowards(UiRect rect)
    {
        if (rect.GetInParents<ScrollView>()?.Rect.ScreenRect is { } view && !view.Contains(rect.ScreenRect.Center))
            Input.Post(new InputEvent.Wheel(view.Center, 0.25f * Math.Sign(rect.ScreenRect.Center.Y - view.Center.Y)));
    }
}
