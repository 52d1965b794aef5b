namespace Vantor;

/// <summary>Runs HTTP requests in the background, and answers each on the main thread.</summary>
public sealed partial class WebRequest : Singleton<WebRequest>
{
    /// <summary>Seconds of game time that a request may take.</summary>
    public const int Timeout = 10;

    /// <summary>
    /// The largest answer that is read. An avatar or a configuration is a small fraction of it, so a larger one is a fault or a
    /// hostile server, and reading on would only fill the memory.
    /// </summary>
    public const int MaxBodyBytes = 16 << 20;

    /// <summary>The most that a packed answer may unpack to. A few kilobytes of gzip can claim gigabytes; real texts are far smaller.</summary>
    public const int MaxUnpackedBytes = 32 << 20;

    /// <summary>Goes before every address that is not absolute.</summary>
    public string host = "";

    public Dictionary<string, string> customHeaders = [];

    readonly HttpClient client = new();

    // The latest request for each address as its caller wrote it, which is what an abort names.
    readonly Dictionary<string, Request> requests = [];

    // Every request whose fetch may still run, also those that a later one for the same address took the place of.
    readonly HashSet<Request> underWay = [];

    /// <summary>How many fetches may still run; each holds a cancellation source until it ends.</summary>
    internal int UnderWay => underWay.Count;

    public void Send(string url, Action<Result> callback) => Start(url, null, callback);

    /// <summary>Posts a form.</summary>
    public void Send(string url, IReadOnlyDictionary<string, string> form, Action<Result> callback) =>
        Start(url, new FormUrlEncodedContent(form), callback);

    /// <summary>Stops the latest request for this address. Its callback is never called.</summary>
    public void Abort(string url)
    {
        if (!requests.Remove(url, out var request))
            return;
        End(request);
        Log.Info($"WebRequest.Abort: {url}");
    }

    public void AbortAllRequests()
    {
        foreach (var request in requests.Values)
            End(request);
        requests.Clear();
    }

    // Switching the node off stops its routines for good, so nothing would ever answer or end these fetches.
    protected override void OnDeactivated()
    {
        foreach (var request in underWay.ToList())
            End(request);
        requests.Clear();
    }

    protected override void OnDestroyed() => client.Dispose();

    void Start(string url, HttpContent? form, Action<Result> callback)
    {
        var request = new Request();
        underWay.Add(request);
        requests[url] = request;
        request.Routine = StartRoutine(Run(url, form, request, callback));
    }

    IEnumerable<Resume> Run(string url, HttpContent? form, Request request, Action<Result> callback)
    {
        var deadline = Time.Now + Timeout;
        var answer = Fetch(url.StartsWith("http", StringComparison.Ordinal) ? url : host + url, form, request.Cancellation.Token);
        yield return Resume.When(() => answer.IsCompleted || Time.Now > deadline);

        var result = answer.IsCompleted ? answer.Result : new Result("timeout");
        if (requests.GetValueOrDefault(url) == request)
            requests.Remove(url);
        End(request);
        callback(result);
    }

    void End(Request request)
    {
        underWay.Remove(request);
        request.Routine?.Stop();
        request.Cancellation.Cancel();
        request.Cancellation.Dispose();
    }

    // Past the first wait this runs on another thread, where nothing of the engine may be touched.
    async Task<Result> Fetch(string address, HttpContent? form, CancellationToken cancellation)
    {
        try
        {
            using var message = new HttpRequestMessage(form is null ? HttpMethod.Get : HttpMethod.Post, address) { Content = form };
            foreach (var (name, value) in customHeaders)
                message.Headers.TryAddWithoutValidation(name, value);
            using var response = await client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, cancellation)
                .ConfigureAwait(false);
            var bytes = response.Content.Headers.ContentLength > MaxBodyBytes
                ? null
                : await ReadAtMost(response.Content, MaxBodyBytes, cancellation).ConfigureAwait(false);
            if (bytes is null)
                return new Result($"The answer from {address} is larger than {MaxBodyBytes >> 20} MiB, so it was not read.");
            return new Result(response.IsSuccessStatusCode ? "" : $"{(int)response.StatusCode} {response.ReasonPhrase}")
            {
                Bytes = bytes,
                ContentType = response.Content.Headers.ContentType?.MediaType ?? "",
            };
        }
        catch (Exception error)
        {
            return new Result(error.Message);
        }
    }

    /// <summary>The whole body, or null as soon as it proves longer than the limit, whatever length the server claimed.</summary>
    static async Task<byte[]?> ReadAtMost(HttpContent content, int limit, CancellationToken cancellation)
    {
        using var body = new MemoryStream();
        await using var stream = await content.ReadAsStreamAsync(cancellation).ConfigureAwait(false);
        var buffer = new byte[81920];
        for (int read; (read = await stream.ReadAsync(buffer, cancellation).ConfigureAwait(false)) > 0;)
        {
            if (body.Length + read > limit)
                return null;
            body.Write(buffer, 0, read);
        }
        return body.ToArray();
    }

    sealed class Request
    {
        public CancellationTokenSource Cancellation { get; } = new();
        public Routine? Routine { get; set; }
    }
}
