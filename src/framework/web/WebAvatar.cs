/*
 * Setting Url shows a cached texture or the default at once and, while the component is active,
 * starts a load if the default is showing. Load follows the known redirections, then shows a
 * cached texture or sends a request. OnAnswer files the image or the redirection in a static table
 * that the avatars share, then calls Load again, which finds the image there or goes on to the
 * next address.
 */
namespace Vantor;

/// <summary>Shows the image at a web address, which may also answer with JSON that names another: <c>{"data": {"url": ...}}</c>.</summary>
public sealed class WebAvatar : Component
{
    public const int MaxCacheAllowed = 25;

    /// <summary>
    /// The most pixels that an avatar may have. One shown at thumb size has far fewer, and the bound keeps a header that claims
    /// more from taking gigabytes as it is decoded.
    /// </summary>
    public const int MaxImagePixels = 4096 * 4096;

    static readonly Slot<OrderedDictionary<string, Texture>> cache = new(() => []);
    static readonly Slot<Dictionary<string, string>> redirections = new(() => []);
    static readonly Slot<Texture?> defaultTexture = new();

    public required Picture image;

    string url = "";

    /// <summary>What is shown while nothing is loaded.</summary>
    public static ref Texture? DefaultTexture => ref defaultTexture.Value;

    public string Url
    {
        get => url;
        set
        {
            if (value == url)
                return;
            // Comes before the assignment, because the request is known by the old address.
            if (url != "")
                WebRequest.Instance.Abort(url);
            url = value;
            image.Texture = cache.Value.GetValueOrDefault(url) ?? DefaultTexture;
            if (IsActive)
                OnActivated();
        }
    }

    protected override void OnActivated()
    {
        if (url != "" && image.Texture == DefaultTexture)
            Load();
    }

    protected override void OnDeactivated() => ShowDefault();

    protected override void OnDestroyed() => ShowDefault();

    static void Remember(string address, Texture texture)
    {
        // Setting a known address again keeps its place, so the entry dropped is the one first
        // added, not the one least recently shown: a 26th address pushes out the first.
        cache.Value[address] = texture;
        if (cache.Value.Count > MaxCacheAllowed)
            cache.Value.RemoveAt(0);
    }

    static string? RedirectionIn(WebRequest.Result answer)
    {
        if ((answer.Dictionary?.GetValueOrDefault("data") as Dictionary<string, object?>)?.GetValueOrDefault("url") is not string target)
            return null;
        target = target.Replace("\\", "");
        // On Unix a path such as "/a.png" parses as an absolute file URI. It is returned as it
        // stands, so that WebRequest puts its host before it.
        return Uri.TryCreate(target, UriKind.Absolute, out var absolute) && !absolute.IsFile ? absolute.AbsoluteUri : target;
    }

    void ShowDefault()
    {
        // Going back to the default also makes the next OnActivated load again.
        if (url != "")
            image.Texture = DefaultTexture;
    }

    void Load()
    {
        HashSet<string> visited = [];
        while (!cache.Value.ContainsKey(url) && redirections.Value.TryGetValue(url, out var target))
        {
            if (!visited.Add(url))
            {
                Log.Warning($"The redirections from {url} form a circle.");
                return;
            }
            // From here Url returns the target, and OnAnswer compares with it.
            url = target;
        }

        if (cache.Value.TryGetValue(url, out var texture))
            image.Texture = texture;
        else if (url is not "" and var address)
            WebRequest.Instance.Send(address, answer => OnAnswer(address, answer));
    }

    void OnAnswer(string address, WebRequest.Result answer)
    {
        if (!answer.IsSuccess)
            return;
        var isImage = answer.ContentType.StartsWith("image/", StringComparison.OrdinalIgnoreCase);
        // Multiplied as long, since 65536 x 65536 would wrap to 0 in 32 bits and pass.
        if (isImage && Images.SizeOf(answer.Bytes) is var (width, height) && (long)width * height > MaxImagePixels)
        {
            Log.Warning($"{address} claims {width} x {height} pixels, more than an avatar may have.");
            return;
        }

        if (isImage && Images.Decode(answer.Bytes) is { } texture)
        {
            Remember(address, texture);
        }
        else if (!isImage && RedirectionIn(answer) is { } target)
        {
            redirections.Value[address] = target;
        }
        else
        {
            Log.Warning($"{address} answered with neither an image nor a redirection.");
            return;
        }

        // The answer is kept even if this avatar has moved on, but only the address still wanted
        // is shown.
        if (!IsDestroyed && url == address)
            Load();
    }
}
