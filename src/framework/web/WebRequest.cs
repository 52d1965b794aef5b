namespace Vantor;

/// <summary>Runs HTTP requests in the background, and answers each on the main thread.</summary>
public sealed partial class WebRequest : Singleton<WebRequest>
{
    /// <summary>Seconds of game time that a request may take.</summary>
    public const int Timeout = 10;

    /// <summary>Goes before every address that is not absolute.</summary>
    public string host = "";

    public Dictionary<string, string> customHeaders = [];

    readonly HttpClient client = new();
    readonly Dictionary<string, CancellationTokenSource> requests = [];

    public void Send(string url, Action<Result> callback) => StartRoutine(Run(url, null, callback));

    /// <summary>Posts a form.</summary>
    public void Send(string url, IReadOnlyDictionary<string, string> form, Action<Result> callback) =>
        StartRoutine(Run(url, new FormUrlEncodedContent(form), callback));

    /// <summary>Stops the latest request for this address. Its callback is never called.</summary>
    public void Abort(string url)
    {
        if (!requests.Remove(url, out var request))
            return;
        request.Cancel();
        Log.Info($"WebRequest.Abort: {url}");
    }

    public void AbortAllRequests()
    {
        foreach (var request in requests.Values)
            request.Cancel();
        requests.Clear();
    }

    protected override void OnDestroyed() => client.Dispose();

    IEnumerable<Resume> Run(string url, HttpContent? form, Action<Result> callback)
    {
        var request = requests[url] = new CancellationTokenSource();
        var deadline = Time.Now + Timeout;
        var answer = Fetch(url.StartsWith("http", StringComparison.Ordinal) ? url : host + url, form, request.Token);
        yield return Resume.When(() => answer.IsCompleted || Time.Now > deadline);
        if (request.IsCancellationRequested)
            yield break;

        var result = answer.IsCompleted ? answer.Result : new Result("timeout");
        request.Cancel();
        if (requests.GetValueOrDefault(url) == request)
            requests.Remove(url);
        callback(result);
    }

    // Past the first wait this runs on another thread, where nothing of the engine may be touched.
    async Task<Result> Fetch(string address, HttpContent? form, CancellationToken cancellation)
    {
        try
        {
            using var message = new HttpRequestMessage(form is null ? HttpMethod.Get : HttpMethod.Post, address) { Content = form };
            foreach (var (name, value) in customHeaders)
                message.Headers.TryAddWithoutValidation(name, value);
            using var response = await client.SendAsync(message, cancellation).ConfigureAwait(false);
            return new Result(response.IsSuccessStatusCode ? "" : $"{(int)response.StatusCode} {response.ReasonPhrase}")
            {
                Bytes = await response.Content.ReadAsByteArrayAsync(cancellation).ConfigureAwait(false),
                ContentType = response.Content.Headers.ContentType?.MediaType ?? "",
            };
        }
        catch (Exception error)
        {
            return new Result(error.Message);
        }
    }
}
