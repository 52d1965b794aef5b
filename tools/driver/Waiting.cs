/*
 * Waits by stepping the application's frames, so limits count game time rather than real time, and
 * an unexpected logged error ends a wait early.
 */
using System.Runtime.CompilerServices;

namespace Tamblewick.Driver;

/// <summary>Lets game time pass.</summary>
public static class Waiting
{
    extension<T>(T app) where T : TestApp
    {
        public T Wait(float seconds)
        {
            app.Step(Time.FramesIn(seconds));
            return app;
        }

        public T WaitUntil(Func<bool> condition, float atMostSeconds = 15, [CallerArgumentExpression(nameof(condition))] string what = "")
        {
            // The condition is read before the first step, so one that already holds costs no
            // frame. With two frames allowed it is read three times, the last after the second
            // step, before this throws.
            for (var left = Time.FramesIn(atMostSeconds); !condition(); left--)
            {
                if (left == 0)
                    throw new DriverException($"Still waiting after {atMostSeconds} s for: {what}. Scenes: {LoadedScenes()}.");
                app.Step();
            }
            return app;
        }

        // Passes the name along, as the captured text would otherwise be the lambda.
        public T WaitForScene(string name, float atMostSeconds = 15) => app.WaitUntil(() => Scenes.IsLoaded(name), atMostSeconds, name);
    }

    /// <summary>Runs some frames, and gives what is read after each.</summary>
    public static List<T> Watch<T>(this TestApp app, int frames, Func<T> read)
    {
        List<T> values = [];
        for (var i = 0; i < frames; i++)
        {
            app.Step();
            values.Add(read());
        }
        return values;
    }

    static string LoadedScenes() => string.Join(", ", Scenes.Loaded.Select(scene => scene.Name));
}
