namespace Tamblewick.Engine;

/// <summary>Sets the sky for the screen's camera, even from another scene. The one activated last holds.</summary>
public sealed class SceneSky : Component
{
    public Sky Sky { get; set; } = Sky.Blue;

    internal static SceneSky? Current
    {
        get
        {
            SceneSky? latest = null;
            foreach (var sky in Roster.Of<SceneSky>())
                latest = sky;
            return latest;
        }
    }
}
