/*
 * Checks the version offer at start-up and the links to the store. The version tests run a real
 * one-shot HTTP server: Serve opens it, CheckedAgainst points a new game at its address and plays
 * until the check is over, and the test then looks for an offer or for none. The store tests need
 * no server; they replace OutsideServices.Store in a running camp and read the links or texts that
 * result.
 */
namespace CinderMarch.Tests.Services;

using System.Net;
using System.Net.Sockets;
using System.Text;
using CinderMarch.Desktop.Services;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework;
using CinderMarch.framework.Social;
using CinderMarch.framework.Util;
using CinderMarch.Playtest.Driver;
using CinderMarch.Scripts;
using CinderMarch.Scripts.UI.Windows;

public sealed class StoreTests
{
    const string Newer = """{"aos":"99.0.0","ios":"0.1"}""";

    /// <summary>
    /// Parts compare as numbers from the left: 1.10.0 beats 1.9.5 because 10 &gt; 9, though as text
    /// it would lose. Parts that only one side has do not count, so 1.2 equals 1.2.7. In 2.x the
    /// first part has already decided before the unreadable one matters.
    /// </summary>
    [Theory]
    [InlineData("1.10.0", "1.9.5", true)]
    [InlineData("1.9.9", "1.10.0", false)]
    [InlineData("1.2", "1.2.7", false)]
    [InlineData("1.2.3.1", "1.2.3", false)]
    [InlineData("1.x", "1.0", false)]
    [InlineData("2.x", "1.9", true)]
    public void Versions_are_compared_over_the_parts_that_both_have(string store, string running, bool newer) =>
        Assert.Equal(newer, VersionChecker.IsNewer(store, running));

    [Fact]
    public void A_newer_version_on_the_server_is_offered_and_the_start_then_goes_on()
    {
        using var server = Serve("200 OK", Newer);
        using var game = CheckedAgainst(server);

        var offer = game.WaitFor<UIWindowMessage>();
        // The shown line is the expected beginning and the table's text is what gets searched, so
        // a text of several lines passes on its first.
        Assert.StartsWith(offer.Text.Text.Split('\n')[0].Trim(), STRING.Get("text_update_latest_version"));
        game.Click(offer.Object.GetAllInChildren<UiButton>(includeInactive: false)[0]);
        game.WaitUntilSettled();
    }

    [Theory]
    [InlineData("200 OK", "<html>rubbish</html>", 0)]
    [InlineData("200 OK", """{"aos":99}""", 0)]
    [InlineData("200 OK", "", 0)]
    [InlineData("200 OK", Newer, HttpWebClient.MaxBytes)]
    [InlineData("500 Broken", Newer, 0)]
    [InlineData(null, "", 0)]
    public void A_server_that_answers_badly_or_never_offers_nothing(string? status, string body, int padding)
    {
        // The padding leaves the JSON valid but pushes the body past MaxBytes, so in that case its
        // size alone must cause the refusal.
        using var server = Serve(status, body + new string(' ', padding));
        using var game = CheckedAgainst(server);

        Assert.False(VersionChecker.CheckVersion());
        game.WaitUntilSettled();
    }

    [Fact]
    public void A_store_link_opens_with_its_id_escaped_or_says_that_there_is_no_store()
    {
        using var game = TestGame.InCamp();
        OutsideServices.Store = new BrowserStoreFront("");
        StoreHelper.RequestStoreReview();
        game.Play(0.5f);
        Assert.Contains(STRING.Get("text_store_none"), GameDriver.VisibleTexts());

        OutsideServices.Store = new BrowserStoreFront("https://store.example/app?id={0}");
        StoreHelper.OpenStore("a&b=c /d");
        StoreHelper.OpenStore("");
        // Escaping turns & into %26, = into %3D, the space into %20 and / into %2F, so the id
        // cannot add parameters of its own. The exact list also proves that the review request
        // above opened no link.
        Assert.Equal(["https://store.example/app?id=a%26b%3Dc%20%2Fd", $"https://store.example/app?id={StoreHelper.AppId}"],
            game.Platform.OpenedLinks);
    }

    // The camp's store button opens the window of pictures; a build that no store sells says so before any click.
    [Theory]
    [InlineData("", "text_promo_no_store")]
    [InlineData("https://store.example/app?id={0}", "text_promo_hint")]
    public void The_store_window_says_up_front_whether_there_is_a_page_to_open(string pattern, string said)
    {
        using var game = TestGame.InCamp();
        OutsideServices.Store = new BrowserStoreFront(pattern);
        game.ClickSprite("icon_store");
        Assert.Equal(STRING.Get(said), game.WaitFor<UIWindowCorvelline>().Hint.Text);
    }

    static TestGame CheckedAgainst(TcpListener server)
    {
        var game = new TestGame(new GameSetup
        {
            Save = SaveKind.Early,
            ReplaceServices = () => OutsideServices.VersionAddress = $"http://{server.LocalEndpoint}/version.json",
        });
        game.PlayUntil(() => VersionChecker.IsValid);

        // The server lives in real time, so the game's clock must not run ahead of it.
        game.PlayUntil(() =>
        {
            Thread.Sleep(TimeSpan.FromSeconds(1.0 / game.Setup.FramesPerSecond));
            return VersionChecker.VersionChecked;
        });
        return game;
    }

    /// <summary>A server on the loopback address. Without a status it takes the connection and never answers.</summary>
    static TcpListener Serve(string? status, string body)
    {
        // Port 0 lets the system choose a free port. The number is known only after Start, so the
        // server must be started before anyone reads LocalEndpoint.
        var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        // With no Answer running nothing accepts, yet the system completes the connection from the
        // listener's queue, and the client is left waiting for a reply.
        if (status != null)
            Task.Run(Answer);
        return server;

        async Task Answer()
        {
            using var client = await server.AcceptTcpClientAsync();
            var request = new StreamReader(client.GetStream());
            // The request is read up to the blank line that ends its headers, or to the end of the
            // stream.
            while (await request.ReadLineAsync() is { Length: > 0 })
                continue;
            // No length is sent: closing the connection, as the client is disposed, marks the end
            // of the body.
            await client.GetStream().WriteAsync(Encoding.UTF8.GetBytes($"HTTP/1.1 {status}\r\nConnection: close\r\n\r\n{body}"));
        }
    }
}
