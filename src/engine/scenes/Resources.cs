namespace Tamblewick.Engine;

/// <summary>Templates and assets by their path in the running application's <see cref="Library"/>.</summary>
public static class Resources
{
    /// <summary>The resource at this path, or null if there is none of this type.</summary>
    public static T? Find<T>(string path) where T : class => Application.Current.Library.FindResource(path) as T;

    public static T Load<T>(string path) where T : class =>
        Find<T>(path) ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} at \"{path}\".");
}
