namespace Follower;

/// <summary>The application's hub.</summary>
public sealed partial class AppController : Singleton<AppController>;
