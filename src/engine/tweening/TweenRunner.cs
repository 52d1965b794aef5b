namespace Tamblewick.Engine;

/// <summary>The tweens that are playing, and control over them by their target.</summary>
public static class TweenRunner
{
    static readonly Slot<List<Tween>> playing = new(() => []);
    static readonly Slot<HashSet<Tween>> listed = new(() => []);

    public static int Count => playing.Value.Count;

    extension(IDestructible target)
    {
        public bool IsTweening
        {
            get
            {
                foreach (var tween in playing.Value)
                {
                    if (tween.IsPlaying && tween.Target == target)
                        return true;
                }
                return false;
            }
        }

        /// <summary>Whether a playing timeline is moving the target, or is yet to.</summary>
        public bool IsInTimeline => playing.Value.Exists(tween => tween is Timeline { IsPlaying: true } timeline && timeline.Holds(target));

        /// <summary>Stops the target's tweens where they stand, those in timelines included.</summary>
        public void KillTweens() => End(target, complete: false);

        /// <summary>Jumps the target's tweens to their ends, those in timelines included.</summary>
        public void CompleteTweens() => End(target, complete: true);
    }

    internal static void Play(Tween tween)
    {
        tween.IsPlaying = !tween.IsKilled;
        if (listed.Value.Add(tween))
            playing.Value.Add(tween);
    }

    internal static void Advance()
    {
        var tweens = playing.Value;
        // A tween made by one of these callbacks takes its first step in the next frame.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            try
            {
                if (tweens[i].IsPlaying)
                    tweens[i].Advance();
            }
            catch (Exception error)
            {
                tweens[i].Kill();
                Log.Error(error);
            }
        }
        tweens.RemoveAll(static tween => !tween.IsPlaying && listed.Value.Remove(tween));
    }

    static void End(IDestructible target, bool complete)
    {
        var tweens = playing.Value;
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            if (!tween.IsPlaying)
                continue;
            if (tween.Target != target)
                (tween as Timeline)?.Release(target, complete);
            else if (complete)
                tween.Complete();
            else
                tween.Kill();
        }
    }
}
