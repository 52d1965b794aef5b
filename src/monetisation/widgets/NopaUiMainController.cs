namespace Nopa;

/// <summary>Marks the scene that holds the monetisation widgets.</summary>
public sealed class NopaUiMainController : SceneSingleton<NopaUiMainController>;
