namespace Follower;

/// <summary>The kinds of match. The numbers are stored in the save file.</summary>
public enum GameMode
{
    Classic,
    Solo,
    Stay,

    /// <summary>No mode in particular.</summary>
    NULL,
}
