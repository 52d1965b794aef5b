using System.IO.Compression;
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
        Assert.Matches("(?s)^POST /score .*X-Game: on.*name=a%26b$", Assert.Single(web.Server.Requests));
    }

    [Fact]
    public void A_body_reads_the_same_packed_or_plain()
    {
        using var web = new Web();
        using var packed = new MemoryStream();
        using (var gzip = new GZipStream(packed, CompressionMode.Compress))
            gzip.Write("héllo"u8);
        web.Server.Reply("/packed", packed.ToArray(), "application/gzip");
        web.Server.Reply("/plain", "héllo");
        Assert.All(
            [web.Get("/packed"), web.Get("/plain")],
            result => Assert.Equal((true, "héllo", null), (result.IsSuccess, result.Text, result.Dictionary)));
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
        web.Wait(WebRequest.Timeout - 0.1f);
        Assert.Empty(answers);
        web.Wait(1);
        Assert.Equal(["timeout"], answers);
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

        for (var i = 0; i <= WebAvatar.MaxCacheAllowed; i++)
            web.Server.Reply($"/{i}", png.ToArray(), "image/png");
        web.Redirect("/me", "/0");
        Show("/me");
        for (var i = 1; i <= WebAvatar.MaxCacheAllowed; i++)
            Show($"/{i}");
        web.Server.Requests.Clear();
        Show("/1");
        Show("/me");
        Assert.StartsWith("GET /0 ", Assert.Single(web.Server.Requests));
    }

    [Theory]
    [InlineData("/ping", "circle")]
    [InlineData("/junk", "neither an image nor a redirection")]
    public void An_avatar_that_leads_nowhere_keeps_the_default_picture(string url, string warning)
    {
        using var web = new Web();
        web.Redirect("/ping", "/pong");
        web.Redirect("/pong", "/ping");
        web.Server.Reply("/junk", "<html>");
        WebAvatar.DefaultTexture = new Texture(1, 1, _ => { });
        var avatar = web.Host(new WebAvatar { image = new Picture(), Url = url });
        web.Await(() => web.Log.Lines.Exists(line => line.Message.Contains(warning)));
        Assert.Same(WebAvatar.DefaultTexture, avatar.image.Texture);
    }

    sealed class Web : TestApp
    {
        public Web() => WebRequest.Instance.host = Server.Address;

        public LoopbackServer Server { get; } = new();

        public void Redirect(string path, string target) => Server.Reply(path, $$$"""{"data": {"url": "{{{target}}}"}}""");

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
            var napMilliseconds = 0;
            this.WaitUntil(() =>
            {
                Thread.Sleep(napMilliseconds++);
                return condition();
            });
        }

        public override void Dispose()
        {
            base.Dispose();
            Server.Dispose();
        }
    }
}
