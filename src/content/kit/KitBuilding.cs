using Nopa;

namespace Tamblewick.Content;

/// <summary>Verbs that adjust a widget of the <see cref="Kit"/> in the middle of a scene's expression.</summary>
public static class KitBuilding
{
    extension<T>(T rect) where T : UiRect
    {
        /// <summary>Hands out the first component of a type on or under the widget: a button's label, a bar's slider.</summary>
        public T Exposing<TPart>(out TPart part) where TPart : Component
        {
            part = rect.Part<TPart>();
            return rect;
        }

        /// <summary>Makes any widget a button, with the game's click.</summary>
        public T Clickable(Action? onClick = null)
        {
            rect.Add(new Button()).Clicked += onClick;
            return rect.With(new ButtonEx());
        }

        /// <summary>Lets Escape press the button, as it does the screen's Back or a card's Close.</summary>
        public T Cancelling()
        {
            rect.Part<Button>().Cancels = true;
            return rect;
        }

        public T OnClick(Action action)
        {
            rect.Part<Button>().Clicked += action;
            return rect;
        }

        public T Tinted(Color color)
        {
            rect.Part<Graphic>().Color = color;
            return rect;
        }

        /// <summary>Lays the text against a side of its rectangle; see <see cref="Anchor"/>.</summary>
        public T Aligned(Vector2 side)
        {
            rect.Part<Label>().Alignment = side;
            return rect;
        }

        /// <summary>Shows the text as typed, tags and all. Every label that can hold the player's name needs this.</summary>
        public T Literal()
        {
            rect.Part<Label>().IsLiteral = true;
            return rect;
        }

        /// <summary>Lets the widget fade as one, which it then does whenever it pops in or out.</summary>
        public T Fading() => rect.With(new FadeGroup());

        /// <summary>Keeps its own place inside a dialog, row or column.</summary>
        public T OutsideLayout() => rect.With(new LayoutElement { IgnoreLayout = true });

        /// <summary>Takes the room that the others in a row or column of fixed size leave.</summary>
        public T Flexible() => rect.With(new LayoutElement { Flex = 1 });
    }

    /// <summary>The first component of a type on or under the node, active or not.</summary>
    public static T Part<T>(this Node node) where T : Component =>
        node.GetInChildren<T>(includeInactive: true) ?? throw new InvalidOperationException($"\"{node}\" holds no {typeof(T).Name}.");
}
