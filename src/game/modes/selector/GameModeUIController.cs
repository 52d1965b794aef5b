namespace Follower;

/// <summary>Keeps exactly one mode's card selected, and stores that mode.</summary>
public sealed class GameModeUIController : SceneSingleton<GameModeUIController>
{
    /// <summary>In the order of <see cref="GameMode"/>.</summary>
    public required GameModeUI[] gameModes;

    public required GameModeUI.Look enabledLook;
    public required GameModeUI.Look disabledLook;

    public void Initialize(int mode) => ToggleGameMode(mode);

    /// <summary>A mode without a card selects the classic one.</summary>
    public void ToggleGameMode(int mode)
    {
        if (mode < 0 || mode >= gameModes.Length)
            mode = (int)GameMode.Classic;
        foreach (var card in gameModes.Where(card => card != gameModes[mode]))
            card.ToggleOff();
        gameModes[mode].ToggleOn();
        SecurePrefs.SetInt(Global.UserGameMode, mode);
    }

    public void ToggleGameMode(GameModeUI gameMode)
    {
        if (Array.IndexOf(gameModes, gameMode) is >= 0 and var mode)
            ToggleGameMode(mode);
    }
}
