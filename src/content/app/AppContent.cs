using Follower;

namespace Tamblewick.Content;

/// <summary>What the application needs before any screen or match.</summary>
static class AppContent
{
    public static void Register(Library library)
    {
        library.AddAsset(MissionSet.ResourcesMissionSet, () => MissionSet.FromJson(Assets.ReadText("missions.json")));
    }
}
