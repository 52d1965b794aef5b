namespace Tamblewick.Dev;

/// <summary>Where the tour's pictures go, and how wide they are.</summary>
sealed record Album(string Folder, int Width);

static class AlbumShots
{
    /// <param name="name">Begins with the name of the scene that the picture shows.</param>
    public static TestGame Shoot(this TestGame game, Album album, string name)
    {
        Console.WriteLine(name);
        return game.Screenshot(Path.Combine(album.Folder, name + ".png"), album.Width);
    }
}
