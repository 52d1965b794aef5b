/*
 * Runs WebRequest and WebAvatar against a real HTTP server on the loopback address. The nested Web
 * class starts an app together with a LoopbackServer and points the request host at it. A test
 * registers replies, sends requests and then steps frames through Await or Wait until an answer, a
 * warning or the time-out arrives. A path without a reply hangs, which the time-out and abort
 * tests rely on.
 */
using System.IO.Compression;
using System.Text;
using SkiaSharp;
using Vantor;

namespace Tamblewick.Tests;

public sealed class WebTests
{
    [Fact]
    public void A_form_is_posted_to_the_host_with_the_custom_headers()
    {
        using var web = new Web();
        web.Server.Reply("/score", """{"rank": 3}""");
        WebRequest.Instance.customHeaders["X-Game"] = "on";
        WebRequest.Result? result = null;
        WebRequest.Instance.Send("/score", new Dictionary<string, string> { ["name"] = "a&b" }, answer => result = answer);
        web.Await(() => result is not null);

        Assert.Equal(3L, result!.Dictionary!["rank"]);
        // The (?s) lets the dots cross line ends, so one pattern covers request line, header and
        // body. The ampersand must be escaped as %26, or it would split the form field.
        Assert.Matches("(?s)^POST /score .*X-Game: on.*name=a%26b$", Assert.Single(web.Server.Requests));
    }

    [Fact]
    public void A_body_reads_the_same_packed_or_plain()
    {
        using var web = new Web();
        using var packed = new MemoryStream();
        // The gzip stream must be closed before the bytes are taken, since closing writes the end
        // of the packed data.
        using (var gzip = new GZipStream(packed, CompressionMode.Compress))
            gzip.Write("héllo"u8);
        web.Server.Reply("/packed", packed.ToArray(), "application/gzip");
        web.Server.Reply("/plain", "héllo");
        Assert.All(
            [web.Get("/packed"), web.Get("/plain")],
            result => Assert.Equal((true, "héllo", null), (result.IsSuccess, result.Text, result.Dictionary)));
    }

    /// <summary>
    /// The limit itself is still read and one byte more is refused. Without a stated length, the
    /// excess shows only while the body arrives.
    /// </summary>
    [Theory]
    [InlineData(WebRequest.MaxBodyBytes, true, true)]
    [InlineData(WebRequest.MaxBodyBytes + 1, true, false)]
    [InlineData(WebRequest.MaxBodyBytes + 1, false, false)]
    public void An_answer_longer_than_the_limit_is_an_error_whether_or_not_it_says_its_length(int length, bool saysLength, bool read)
    {
        using var web = new Web();
        web.Server.Reply("/big", new byte[length], "application/octet-stream", saysLength: saysLength);
        var result = web.Get("/big");
        Assert.Equal((read, read ? length : 0), (result.IsSuccess, result.Bytes.Length));
        if (!read)
            Assert.Contains("larger than 16 MiB", result.Error);
    }

    [Fact]
    public void A_packed_answer_that_unpacks_beyond_the_limit_is_taken_as_it_came()
    {
        using var web = new Web();
        using var packed = new MemoryStream();
        // Zeros pack very small, so the body stays below the download limit and only unpacking
        // exceeds its own.
        using (var gzip = new GZipStream(packed, CompressionLevel.Fastest))
            gzip.Write(new byte[WebRequest.MaxUnpackedBytes + 1]);
        web.Server.Reply("/bomb", packed.ToArray(), "application/gzip");
        var result = web.Get("/bomb");
        // The request does not fail: the text is the packed bytes decoded as UTF-8, and a warning
        // is logged.
        Assert.Equal(Encoding.UTF8.GetString(packed.ToArray()), result.Text);
        Assert.Contains(web.Log.Lines, line => line.Level == LogLevel.Warning && line.Message.Contains("unpacks to more than 32 MiB"));
    }

    [Fact]
    public void A_bad_status_a_bad_address_and_a_refused_connection_are_errors()
    {
        using var web = new Web();
        web.Server.Reply("/gone", "", "404 Not Found");
        Assert.Equal("404 Not Found", web.Get("/gone").Error);
        Assert.False(web.Get("http//nowhere").IsSuccess);
        Assert.False(web.Get("http://127.0.0.1:1/").IsSuccess);
    }

    [Fact]
    public void A_silent_server_times_out_and_an_aborted_request_never_answers()
    {
        using var web = new Web();
        List<string> answers = [];
        WebRequest.Instance.Send("/slow", result => answers.Add(result.Error));
        WebRequest.Instance.Send("/aborted", _ => answers.Add("aborted"));
        WebRequest.Instance.Abort("/aborted");
        // Just short of the limit nothing has answered. One more second passes it, and only the
        // request that was not aborted reports.
        web.Wait(WebRequest.Timeout - 0.1f);
        Assert.Empty(answers);
        web.Wait(1);
        Assert.Equal(["timeout"], answers);
    }

    [Fact]
    public void Only_a_request_still_under_way_can_be_aborted()
    {
        using var web = new Web();
        WebRequest.Instance.Send("/slow", _ => { });
        WebRequest.Instance.Send("/stopped", _ => { });
        WebRequest.Instance.Abort("/slow");

        // Switching the node off stops every routine on it for good.
        WebRequest.Instance.Node.Active = false;
        // Aborting /stopped after this must log nothing, because that request ended with the node.
        // The second abort of /slow finds nothing either, which leaves a single log line.
        web.Step();
        WebRequest.Instance.Node.Active = true;
        WebRequest.Instance.Abort("/stopped");
        WebRequest.Instance.Abort("/slow");

        Assert.Equal(["WebRequest.Abort: /slow"], web.Log.Lines.Select(line => line.Message).Where(line => line.StartsWith("WebRequest")));
    }

    [Fact]
    public void A_request_that_a_later_one_replaced_ends_when_the_node_is_switched_off()
    {
        using var web = new Web();
        WebRequest.Instance.Send("/slow", _ => { });
        WebRequest.Instance.Send("/slow", _ => { });
        WebRequest.Instance.Send("/aborted", _ => { });
        WebRequest.Instance.Abort("/aborted");
        // The replaced /slow request still counts beside its successor, while the aborted one does
        // not.
        Assert.Equal(2, WebRequest.Instance.UnderWay);

        WebRequest.Instance.Node.Active = false;
        // No frame is stepped in between, so switching the node off must end both requests at
        // once.
        Assert.Equal(0, WebRequest.Instance.UnderWay);
    }

    [Fact]
    public void An_avatar_follows_a_redirection_and_only_the_newest_images_stay_cached()
    {
        using var web = new Web();
        using var bitmap = new SKBitmap(3, 2);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        var avatar = web.Host(new WebAvatar { image = new Picture() });
        void Show(string url)
        {
            avatar.Url = url;
            web.Await(() => avatar.image.Texture is { Width: 3 });
        }

        // This serves one image more than the cache holds, so that showing them all pushes out the
        // oldest.
        for (var i = 0; i <= WebAvatar.MaxCacheAllowed; i++)
            web.Server.Reply($"/{i}", png.ToArray(), "image/png");
        web.Redirect("/me", "/0");
        Show("/me");
        for (var i = 1; i <= WebAvatar.MaxCacheAllowed; i++)
            Show($"/{i}");
        // Image /0 was shown first, through /me, and has been pushed out by now. Clearing the list
        // leaves only the requests of the last two calls.
        web.Server.Requests.Clear();
        Show("/1");
        Show("/me");
        // /1 comes from the cache, and /me is not asked for again because its target is
        // remembered; only the image /0 is fetched anew.
        Assert.StartsWith("GET /0 ", Assert.Single(web.Server.Requests));
    }

    [Theory]
    [InlineData("/ping", "circle")]
    [InlineData("/junk", "neither an image nor a redirection")]
    [InlineData("/wide", "4097 x 4096 pixels")]
    [InlineData("/vast", "30000 x 30000 pixels")]
    public void An_avatar_that_leads_nowhere_keeps_the_default_picture(string url, string warning)
    {
        using var web = new Web();
        // The two addresses point at each other, so following them would never end.
        web.Redirect("/ping", "/pong");
        web.Redirect("/pong", "/ping");
        web.Server.Reply("/junk", "<html>");
        web.Server.Reply("/wide", BitmapClaiming(4097, 4096), "image/bmp");
        web.Server.Reply("/vast", BitmapClaiming(30000, 30000), "image/bmp");
        WebAvatar.DefaultTexture = new Texture(1, 1, _ => { });
        var avatar = web.Host(new WebAvatar { image = new Picture(), Url = url });
        // The wait also ends when the picture changes, so a wrongly accepted image fails at the
        // assertion below instead of running on.
        web.Await(() => web.Log.Lines.Exists(line => line.Message.Contains(warning)) || avatar.image.Texture != WebAvatar.DefaultTexture);
        Assert.Same(WebAvatar.DefaultTexture, avatar.image.Texture);
    }

    /// <summary>A bitmap file whose header claims a size and whose pixels are nearly all missing, as a hostile server might send.</summary>
    static byte[] BitmapClaiming(int width, int height)
    {
        // The headers take 54 bytes, which leaves 10 for pixels whatever size is claimed.
        var file = new byte[64];
        "BM"u8.CopyTo(file);
        BitConverter.TryWriteBytes(file.AsSpan(2), file.Length);
        // The pixel data starts at byte 54: 14 bytes of file header and the 40 of the information
        // header, whose size follows.
        BitConverter.TryWriteBytes(file.AsSpan(10), 54);
        BitConverter.TryWriteBytes(file.AsSpan(14), 40);
        BitConverter.TryWriteBytes(file.AsSpan(18), width);
        BitConverter.TryWriteBytes(file.AsSpan(22), height);
        BitConverter.TryWriteBytes(file.AsSpan(26), (short)1);
        BitConverter.TryWriteBytes(file.AsSpan(28), (short)24);
        return file;
    }

    sealed class Web : TestApp
    {
        /// <summary>
        /// The initialiser of Server runs before this body, so the address is already known here.
        /// </summary>
        public Web() => WebRequest.Instance.host = Server.Address;

        public LoopbackServer Server { get; } = new();

        /// <summary>
        /// With three dollar signs only triple braces insert a value, so the JSON's own braces stay
        /// literal: /0 gives {"data": {"url": "/0"}}.
        /// </summary>
        public void Redirect(string path, string target) => Server.Reply(path, $$$"""{"data": {"url": "{{{target}}}"}}""");

        /// <summary>
        /// The callback fills result during the frames that Await steps, so the method returns only
        /// once an answer, good or bad, is there.
        /// </summary>
        public WebRequest.Result Get(string url)
        {
            WebRequest.Result? result = null;
            WebRequest.Instance.Send(url, answer => result = answer);
            Await(() => result is not null);
            return result!;
        }

        // The network runs in real time. With ever longer naps, a busy machine has minutes before the frames reach the time-out.
        public void Await(Func<bool> condition)
        {
            // Each check sleeps one millisecond longer than the one before: 100 checks take at
            // least 0 + 1 + ... + 99 = 4950 ms.
            var napMilliseconds = 0;
            this.WaitUntil(() =>
            {
                Thread.Sleep(napMilliseconds++);
                return condition();
            });
        }

        public override void Dispose()
        {
            // The app is shut down first, while the server is still there.
            base.Dispose();
            Server.Dispose();
        }
    }
}
