/*
 * Builds tweens that read and write one property through a pair of lambdas, with its owner as the
 * target, so that they end when it is destroyed. The getter runs once, when any delay is over, and
 * not at all if From has set a start. Making a second tween of a property does not stop the first.
 */
namespace Tamblewick.Engine;

/// <summary>Tweens of the interface's own values.</summary>
public static class UiTweens
{
    extension(UiRect rect)
    {
        public ValueTween<Vector2> AnchoredMoveTo(Vector2 position, float duration) =>
            Tween.To(rect, () => rect.AnchoredPosition, value => rect.AnchoredPosition = value, position, duration);

        // Y is read afresh at each step, so this can run beside AnchoredMoveYTo, but not beside
        // AnchoredMoveTo, which writes both axes.
        public ValueTween<float> AnchoredMoveXTo(float x, float duration) =>
            Tween.To(rect, () => rect.AnchoredPosition.X, value => rect.At(value, rect.AnchoredPosition.Y), x, duration);

        public ValueTween<float> AnchoredMoveYTo(float y, float duration) =>
            Tween.To(rect, () => rect.AnchoredPosition.Y, value => rect.At(rect.AnchoredPosition.X, value), y, duration);
    }

    extension(Graphic graphic)
    {
        public ValueTween<float> FadeTo(float alpha, float duration) =>
            Tween.To(graphic, () => graphic.Alpha, value => graphic.Alpha = value, alpha, duration);

        // Sets the whole colour, so this and a FadeTo on the same graphic overwrite each other's
        // alpha.
        public ValueTween<Color> ColorTo(Color color, float duration) =>
            Tween.To(graphic, () => graphic.Color, value => graphic.Color = value, color, duration);
    }

    public static ValueTween<float> FadeTo(this FadeGroup group, float alpha, float duration) =>
        Tween.To(group, () => group.Alpha, value => group.Alpha = value, alpha, duration);

    public static ValueTween<float> FillTo(this Picture picture, float amount, float duration) =>
        Tween.To(picture, () => picture.FillAmount, value => picture.FillAmount = value, amount, duration);

    public static ValueTween<float> SlideTo(this Slider slider, float end, float duration) =>
        Tween.To(slider, () => slider.Value, value => slider.Value = value, end, duration);
}
