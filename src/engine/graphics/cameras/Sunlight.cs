namespace Tamblewick.Engine;

/// <summary>Sets the sky for the screen's camera, even from another scene. The one activated last holds.</summary>
public sealed class Sunlight : Component
{
    public Sky Sky { get; set; } = Sky.Blue;

    internal static Sunlight? Current
    {
        get
        {
            Sunlight? latest = null;
            foreach (var sunlight in Roster.Of<Sunlight>())
                latest = sunlight;
            return latest;
        }
    }
}
