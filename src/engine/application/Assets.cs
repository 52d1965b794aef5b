namespace Tamblewick.Engine;

/// <summary>The files shipped beside the program, by their path under <c>assets/</c>.</summary>
public static class Assets
{
    public static string PathOf(string asset) => Path.Combine(AppContext.BaseDirectory, "assets", asset);

    public static string ReadText(string asset) => File.ReadAllText(PathOf(asset));
}
