namespace Tamblewick.Engine;

/// <summary>Tweens of a node's place, turn and size.</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        public ValueTween<Vector3> ScaleTo(Vector3 scale, float duration) =>
            Tween.To(node, () => node.LocalScale, value => node.LocalScale = value, scale, duration);

        public ValueTween<Vector3> ScaleTo(float scale, float duration) => node.ScaleTo(new Vector3(scale), duration);

        public ValueTween<Vector3> MoveTo(Vector3 position, float duration) =>
            Tween.To(node, () => node.Position, value => node.Position = value, position, duration);

        public ValueTween<Vector3> LocalMoveTo(Vector3 position, float duration) =>
            Tween.To(node, () => node.LocalPosition, value => node.LocalPosition = value, position, duration);

        /// <summary>Turns about the node's own axes by any angles, whole turns included.</summary>
        public Tween TurnBy(Vector3 angles, float duration) => node.Turn(share => angles * share, duration);

        /// <summary>Swings the scale out by an amount and back to where it was.</summary>
        /// <param name="vibrato">Changes of direction a second.</param>
        /// <param name="elasticity">How far it swings to the other side, from 0 to 1.</param>
        public Tween PunchScale(Vector3 amount, float duration, int vibrato = 10, float elasticity = 1) =>
            Punch(node, () => node.LocalScale, value => node.LocalScale = value, amount, new Swing(duration, vibrato, elasticity));

        public Tween PunchPosition(Vector3 amount, float duration, int vibrato = 10, float elasticity = 1) =>
            Punch(node, () => node.LocalPosition, value => node.LocalPosition = value, amount, new Swing(duration, vibrato, elasticity));

        public Tween PunchRotation(Vector3 angles, float duration, int vibrato = 10, float elasticity = 1) =>
            node.Turn(share => angles * new Swing(duration, vibrato, elasticity).At(share), duration).Eased(Ease.Linear);

        ValueTween<Quaternion> Turn(Func<float, Vector3> anglesAt, float duration) =>
            new(node, () => node.LocalRotation, value => node.LocalRotation = value, default, duration,
                (start, _, share) => start * Quaternion.Euler(anglesAt(share)));
    }

    static Tween Punch(Node node, Func<Vector3> get, Action<Vector3> set, Vector3 amount, Swing swing) =>
        new ValueTween<Vector3>(node, get, set, amount, swing.Duration, (start, reach, share) => start + reach * swing.At(share))
            .Eased(Ease.Linear);

    /// <summary>Half waves of a sine, each weaker than the last, that begin and end at rest.</summary>
    readonly struct Swing(float duration, int vibrato, float elasticity)
    {
        readonly int waves = Math.Max(1, (int)(vibrato * duration) - 1);

        public float Duration => duration;

        public float At(float share)
        {
            var wave = Math.Clamp((int)(share * waves), 0, waves - 1);
            var strength = (1 - (float)wave / waves) * (wave % 2 == 0 ? 1 : elasticity);
            return float.SinPi(share * waves) * strength;
        }
    }
}
