namespace Tamblewick.Services;

/// <summary>Stand-ins for every outside service. Nothing leaves the machine, and no money is named or taken.</summary>
public static class LocalServices
{
    // The application disposes of what its slots hold, newest first, so the folder outlasts everything that writes to it.
    static readonly Slot<DataFolder?> heldFolder = new();
    static readonly Slot<LocalEngagement?> heldEngagement = new();

    /// <summary>Gives the running application its services. It takes over the folder, and lets go of it when it ends.</summary>
    /// <exception cref="DataFileException">The settings are wrong.</exception>
    public static void Install(DataFolder folder, Action<Uri>? openLink)
    {
        heldFolder.Value = folder;
        var settings = ServiceSettings.Load(Assets.PathOf(ServiceSettings.FileName), folder.PathOf(ServiceSettings.FileName));
        Outside.Services = new ServiceSet(
            settings,
            new LocalDevice(folder.Location, openLink),
            new LocalStore(),
            new LocalMediation(settings.ConsentApplies),
            heldEngagement.Value = new LocalEngagement(folder),
            new LocalChannel(settings.VideoSeconds));
        Scenes.Persistent.Root.AddChild(new Node("Card clock").With(new CardClock()));
    }

    sealed class CardClock : Component
    {
        protected override void OnFrame() => Outside.Cards.Advance(Time.Delta);
    }
}
