namespace Follower;

/// <summary>The springy way in which widgets come and go. One that has a <see cref="FadeGroup"/> fades as it does so.</summary>
public static class Pop
{
    public const float Seconds = 0.25f;

    extension(Node widget)
    {
        public bool IsPoppedIn => widget.LocalScale.X > 0;

        /// <summary>Puts it away at once, ready to pop in.</summary>
        public void SetPoppedOut()
        {
            widget.StopPopping();
            widget.LocalScale = Vector3.Zero;
            widget.Get<FadeGroup>()?.Alpha = 0;
        }

        /// <summary>Grows from its present size, a little too far and back.</summary>
        public Tween PopIn(float seconds = Seconds) => widget.PopTo(1, Ease.OutBack, seconds);

        public Tween PopOut(float seconds = Seconds) => widget.PopTo(0, Ease.InBack, seconds);

        /// <summary>Interrupts whatever it is doing and pops in from half its size, to show that its content has changed.</summary>
        public Tween PopAgain()
        {
            widget.StopPopping();
            widget.LocalScale = new Vector3(0.5f);
            return widget.PopIn();
        }

        public void StopPopping()
        {
            widget.KillTweens();
            widget.Get<FadeGroup>()?.KillTweens();
        }

        Tween PopTo(float size, Ease ease, float seconds)
        {
            var scale = widget.ScaleTo(size, seconds).Eased(ease);
            return widget.Get<FadeGroup>() is { } group ? new Timeline(widget).At(0, scale).At(0, group.FadeTo(size, seconds)) : scale;
        }
    }

    extension(Timeline timeline)
    {
        /// <summary>Puts the widgets away now, and pops them in one after another.</summary>
        public Timeline PopInTurn(float start, float step, params ReadOnlySpan<Node> widgets)
        {
            for (var i = 0; i < widgets.Length; i++)
            {
                widgets[i].SetPoppedOut();
                timeline.At(start + i * step, widgets[i].PopIn());
            }
            return timeline;
        }
    }

    /// <summary>Interrupts those of the widgets that can be seen, and pops them out.</summary>
    public static void OutAll(params ReadOnlySpan<Node> widgets)
    {
        foreach (var widget in widgets)
        {
            if (!widget.IsPoppedIn)
                continue;
            widget.StopPopping();
            widget.PopOut();
        }
    }
}
