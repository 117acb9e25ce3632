/*
 * Checks the debug readouts and the internet probe against a headless game and loopback servers on
 * the same machine. The probe tests start a request, let the host wait for the background task,
 * and then read both the result and the paths the server was asked for. The recorded requests
 * matter as much as the result, since they show which sites were contacted.
 */
using Arenix.Engine;
using Arenix.Engine.UI;
using Arenix.Game.Shell.Diagnostics;
using Arenix.Testing;

namespace Arenix.Game.Tests.Shell;

public sealed class DiagnosticsTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_frame_rate_always_shows_and_the_slider_only_in_a_debug_run(bool isDebug)
    {
        using var culture = new CultureScope(".");
        using TestGame game = TestGame.InMeta(settings: new RuntimeSettings { IsDebug = isDebug });
        // The slider is set in both runs. Without debug its 0 must not reach the time scale, which
        // stays 1.
        game.Get<TimeScaleSlider>().SceneObject.Find<Slider>()!.Value = 0f;
        // Frames of 1/40 s give 40.0 FPS. In the debug run the time scale is 0 by then, so the
        // rate has to be measured in unscaled time.
        game.Host.FrameSeconds = 1f / 40f;
        game.Host.RunSeconds(1.5f);

        Assert.Contains("40.0 FPS", game.UI.Texts);
        Assert.Equal(isDebug, game.UI.Texts.Contains("Debug Time Scale = 0.00"));
        Assert.Equal(isDebug ? 0f : 1f, game.Host.Runtime.Time.Scale);
    }

    [Theory]
    [InlineData(200, 500, true, "/web")]
    [InlineData(404, 200, true, "/web /chat")]
    [InlineData(500, 403, false, "/web /chat")]
    public void The_second_site_is_probed_only_when_the_first_fails(int web, int chat, bool isAvailable, string asked)
    {
        // The path tells the two probe addresses apart: with 404 for /web and 200 for /chat, both
        // are asked and the answer is true.
        using var server = new LoopbackServer { Respond = request => new LoopbackReply(request.Path == "/web" ? web : chat) };
        using var host = TestApplication.Start(settings: new RuntimeSettings
        {
            Environment = name => server.Address + (name == "ARENIX_PROBE_HOST" ? "/web" : "/chat"),
        });

        Task<bool> probe = InternetTool.IsInternetAvailable();
        Assert.True(host.WaitForBackground(() => probe.IsCompleted));

        // Result is read only after success, so a faulted probe counts as unavailable here instead
        // of throwing.
        Assert.Equal(isAvailable, probe is { IsCompletedSuccessfully: true, Result: true });
        Assert.Equal(asked, string.Join(' ', server.Requests.Select(request => request.Path)));
    }

    [Fact]
    public void A_redirect_answers_the_probe_and_is_not_followed()
    {
        using var elsewhere = new LoopbackServer();
        using var server = new LoopbackServer { Respond = _ => new LoopbackReply(307) { Location = elsewhere.Address } };
        using var host = TestApplication.Start();

        Task<bool> probe = InternetTool.CheckWebConnection(server.Address);
        Assert.True(host.WaitForBackground(() => probe.IsCompleted));

        Assert.True(probe is { IsCompletedSuccessfully: true, Result: true });
        Assert.Empty(elsewhere.Requests);
    }
}
