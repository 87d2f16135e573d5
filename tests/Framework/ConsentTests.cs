/*
 * Covers the consent flow: a region check over HTTP decides whether the rules apply, then Init
 * either asks through a popup or reports a known answer at once. CheckRegion plays the server on a
 * loopback socket, and Listen points the settings at it, so both run after Start. Answers are
 * collected in reports through the callback given to Init.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using OrmitGames.Framework.GDPR;

namespace OrmitGames.Tests.Framework;

public sealed class ConsentTests : FrameworkTest
{
    const string Key = "{\"is_request_in_eea_or_unknown\":";

    readonly List<GdprConsent> reports = [];

    static OrmitGDPRService Consent => Handler.GDPRService;

    /// <summary>
    /// With status 200 a body that is cut off after the key, or lacks it, counts as applicable.
    /// Status 500 gives false for the same empty object.
    /// </summary>
    [Theory]
    [InlineData(200, Key + " false}", false)]
    [InlineData(200, Key + "true}", true)]
    [InlineData(200, Key, true)]
    [InlineData(200, "{}", true)]
    [InlineData(500, "{}", false)]
    public void TheRegionCheckReadsTheWordAfterTheKey(int status, string body, bool applies)
    {
        Start();
        CheckRegion(status, body);
        Assert.Equal(applies, Consent.IsGdprApplicable);
    }

    [Fact]
    public void ARefusalIsAskedForOnceAndOutlivesARegionCheckThatTimesOut()
    {
        StartFully();
        CheckRegion(200, Key + "true}");
        var asking = Consent.Init(reports.Add, null);
        var popup = Scenes.Find<PopupGDPR>()!;
        Tap(popup.OkButton);
        Assert.True(popup.WarningText.IsActive && !asking.IsCompleted);
        // Two taps return this toggle to its first state, so the answer stays a refusal. Changing
        // the other toggle alone is enough for OK to finish.
        Tap(popup.ConsentConfirmToggle);
        Tap(popup.ConsentConfirmToggle);
        Tap(popup.OverFifteenToggle);
        Assert.False(popup.WarningText.IsActive);
        Tap(popup.OkButton);
        Assert.True(asking.IsCompletedSuccessfully);

        Quit();
        Start();
        // Nothing answers on this socket, so only the limit of 3 game seconds can end the request.
        using var silent = Listen();
        var (start, check) = (Clock.Time, Consent.SendGdprRequest());
        RunUntil(() => check.IsCompletedSuccessfully);
        Assert.Equal(3, Clock.Time - start, 0.1);
        // No popup is answered here: Init completes at once from the answer kept across the
        // restart.
        Assert.True(Consent.Init(reports.Add, null).IsCompletedSuccessfully);
        Assert.Equal([new(true, true, false, false), new(true, true, false, false)], reports);
    }

    [Fact]
    public void WithoutAnAddressNobodyIsAsked()
    {
        Start();
        Assert.True(Consent.SendGdprRequest().IsCompletedSuccessfully && Consent.Init(reports.Add, null).IsCompletedSuccessfully);
        Assert.Equal([new(false, false, false, false)], reports);
    }

    static TcpListener Listen()
    {
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        Settings.ConsentRegionUrl = $"http://{listener.LocalEndpoint}";
        return listener;
    }

    static void CheckRegion(int status, string body)
    {
        using var listener = Listen();

        // The limit counts game time, which would otherwise outrun a real connection.
        Clock.TimeScale = 0;
        Tick();
        var check = Consent.SendGdprRequest();
        Assert.True(SpinWait.SpinUntil(listener.Pending, TimeSpan.FromSeconds(30)));
        using var connection = listener.AcceptTcpClient();
        using var request = new StreamReader(connection.GetStream());
        Assert.StartsWith("GET /getconfig/pubvendors ", request.ReadLine());
        // Content-Length counts bytes, and body.Length counts characters; the two agree because
        // the bodies are plain ASCII.
        connection.GetStream().Write(Encoding.UTF8.GetBytes($"HTTP/1.1 {status} Status\r\nContent-Length: {body.Length}\r\n\r\n{body}"));
        // Each check allows up to 20 ms of real time, so the socket can make progress between
        // ticks.
        RunUntil(() => SpinWait.SpinUntil(() => check.IsCompletedSuccessfully, 20));
        Clock.TimeScale = 1;
    }
}
