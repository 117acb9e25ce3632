/*
 * Tests the way of a message from an Uploader through its outbox to the server, with failures at
 * each stage: refused or oversized replies, redirects, crashes, and outbox paths taken by
 * something else. Some tests open Uploads directly, with no folder and a clock that ends waits at
 * once, to look at a single route. The others run the whole module, whose outboxes lie in the
 * "analytics" folder of the player's data. The server's accepted requests show what was delivered,
 * and the log and the files show the rest.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Text.Json.Nodes;
using Arenix.Engine.Diagnostics;
using Arenix.Engine.Storage;
using Arenix.Testing;
using QModules.Analytics;

namespace Arenix.Modules.Tests.Analytics;

public sealed class UploadTests : ModuleInstall
{
    [Fact]
    public void The_wait_after_a_failure_doubles_up_to_five_minutes_and_a_success_resets_it()
    {
        int requests = 0;
        // Requests 1 to 11 fail, 12 succeeds, 13 fails and the rest succeed. The count is
        // interlocked because the server doesn't answer on the test's thread.
        Server.Respond = _ => new LoopbackReply(Interlocked.Increment(ref requests) is 12 or > 13 ? 200 : 503);
        var clock = new ImpatientClock();
        var uploads = new Uploads(folder: null, clock);
        Assert.True(ServiceAddress.TryParse(Server.Address, out ServiceAddress? host));
        Boot();

        // The request is built from batch[0] alone, so this route relies on batches of one
        // message.
        Uploader uploader = uploads.Open(new UploadRoute("Test", host, batch => UploadRequest.Form("in", batch[0])));
        uploader.Add(new JsonObject { ["n"] = 1 });
        uploader.Add(new JsonObject { ["n"] = 2 });
        WaitFor(() => Server.Accepted.Count == 2);
        uploads.Close(TimeSpan.Zero);

        // Eleven failures give the nine doublings from 1 to 256 and then 300 twice, as 512 would
        // exceed the limit. The success of request 12 resets the wait, so the failure of 13 costs
        // 1 second.
        Assert.Equal([1, 2, 4, 8, 16, 32, 64, 128, 256, 300, 300, 1], clock.Waits);
        Assert.Equal(["n=1", "n=2"], Server.Accepted.Select(request => request.Body));
    }

    /// <summary>
    /// On 301, 302 and 303 the HTTP client turns the POST into a GET without a body, so following
    /// them would lose the batch; 307 and 308 keep method and body.
    /// </summary>
    [Theory]
    [InlineData(301, "/in")]
    [InlineData(302, "/in")]
    [InlineData(303, "/in")]
    [InlineData(307, "/moved")]
    [InlineData(308, "/moved")]
    public void A_batch_is_delivered_only_once_a_server_has_received_its_body(int redirect, string deliveredTo)
    {
        int posts = 0;
        // Only the first post to /in is redirected, so a second attempt there succeeds.
        Server.Respond = request => request.Path == "/in" && Interlocked.Increment(ref posts) == 1
            ? new LoopbackReply(redirect) { Location = $"{Server.Address}/moved" }
            : LoopbackReply.Ok();
        Uploads uploads = OpenUploads(out Uploader uploader, replies: null);

        uploader.Add(new JsonObject { ["n"] = 1 });
        WaitFor(() => Server.Accepted.Count > 0);
        uploads.Close(TimeSpan.Zero);

        // A single accepted request also rules out a GET to /moved, which the server would have
        // accepted.
        LoopbackRequest delivered = Assert.Single(Server.Accepted);
        Assert.Equal(("POST", deliveredTo, "n=1"), (delivered.Method, delivered.Path, delivered.Body));
        string failure = $"An upload to Test failed ({(HttpStatusCode)redirect}) and will be tried again.";
        Assert.Equal(redirect < 307 ? [failure] : [], Logged(LogLevel.Warning));
    }

    [Fact]
    public void A_reply_over_one_megabyte_is_a_failure_and_its_batch_is_sent_again()
    {
        int posts = 0;
        // The first reply is 16 MiB of blanks, far over the limit; the second is "{}".
        Server.Respond = _ => LoopbackReply.Ok(Interlocked.Increment(ref posts) == 1 ? new string(' ', 16 << 20) : "{}");
        ConcurrentQueue<int> replies = [];
        Uploads uploads = OpenUploads(out Uploader uploader, reply => replies.Enqueue(reply.Length));

        uploader.Add(new JsonObject { ["n"] = 1 });
        WaitFor(() => !replies.IsEmpty);
        uploads.Close(TimeSpan.Zero);

        // The callback saw only the second reply, with its length of 2.
        Assert.Equal([2], replies);
        // The server took the batch both times: without a readable reply, sending twice is
        // preferred to losing it.
        Assert.Equal(["n=1", "n=1"], Server.Accepted.Select(request => request.Body));
        Assert.Contains(Logged(LogLevel.Warning), line => line.StartsWith("An upload to Test failed (ConfigurationLimitExceeded)", StringComparison.Ordinal));
    }

    [Fact]
    public void A_backlog_goes_out_in_batches_that_shrink_until_the_server_takes_them()
    {
        string[] names = [.. Enumerable.Range(0, 40).Select(number => $"e{number}")];
        Server.Stop();
        Start();
        Array.ForEach(names, name => Probe.Raise(name));
        Quit();

        // A 413 says that the batch is too large, which calls for a smaller one and not for the
        // same again.
        Server.Respond = request => new LoopbackReply(request.Json["events"]!.AsArray().Count > 20 ? 413 : 200);
        Server.Start();
        Start();
        WaitFor(() =>
        {
            // The waits between attempts run on the test clock, so it has to move on while the
            // test polls.
            Clock.Advance(TimeSpan.FromSeconds(1));
            return Events.Count == 44;
        });

        Assert.Equal([First, Started, .. names, Completed, Started], EventNames);
        // The 44 events at up to 20 a request need at least three requests, so the batches shrank
        // no further than necessary.
        Assert.Equal(3, Server.Accepted.Count);
    }

    [Fact]
    public void A_refused_event_holds_up_no_other_and_is_offered_again_in_the_next_run()
    {
        // Refuses a whole request if it contains the event, so the others get through only when
        // they are sent without it.
        Server.Respond = request => new LoopbackReply(request.Body.Contains("unwelcome") ? 400 : 200);
        Start();
        Probe.Raise("unwelcome");
        Probe.Raise("behind");
        WaitFor(() =>
        {
            Clock.Advance(TimeSpan.FromSeconds(1));
            // First, Started and "behind" arrive; the refused event stays in the outbox.
            return Events.Count == 3;
        });
        Quit();

        Server.Respond = _ => LoopbackReply.Ok();
        Start();
        WaitForEvents(6);

        // In the next run the kept event is offered before the new launch event, as it is older.
        Assert.Equal([First, Started, "behind", Completed, "unwelcome", Started], EventNames);
    }

    [Fact]
    public void A_line_that_a_crash_cut_short_costs_no_other_event()
    {
        // The second line breaks off inside a string and has no line end. It is given up, while
        // the whole line before it is still sent.
        Data.Write("analytics/amplitude.jsonl", "{\"event_type\":\"whole\"}\n{\"event_type\":\"to");
        Server.Stop();
        Start();
        Kill();
        Start();
        WaitForEvents(5);

        Assert.Equal(["whole", First, Started, Completed, Started], EventNames);
    }

    [Theory]
    [InlineData(FileKind.Folder)]
    [InlineData(FileKind.Pipe)]
    public void An_outbox_name_that_is_no_file_is_set_aside_and_the_events_still_go_out(FileKind kind)
    {
        Directory.CreateDirectory(Data.PathOf("analytics"));
        // Occupies the path of the outbox before the module first opens it.
        Data.PutInTheWay("analytics/amplitude.jsonl", kind);
        Start();
        WaitForEvents(2);

        Assert.Equal([First, Started], EventNames);
        Assert.Equal(kind, PlayerFiles.KindOf(Data.PathOf("analytics/amplitude.jsonl.unreadable-1")));
    }

    /// <summary>
    /// The links stand in the place of an outbox or of its ".tmp" neighbour. A missing target
    /// matters as well, because writing through such a link would create the file outside.
    /// </summary>
    [Theory]
    [InlineData("amplitude.jsonl", "file.jsonl")]
    [InlineData("amplitude.jsonl", "missing.jsonl")]
    [InlineData("amplitude.jsonl", "folder")]
    [InlineData("amplitude.jsonl.tmp", "file.jsonl")]
    [InlineData("amplitude.jsonl.tmp", "missing.jsonl")]
    [InlineData("amplitude.jsonl.tmp", "folder")]
    [InlineData("adjust.jsonl", "file.jsonl")]
    [InlineData("adjust.jsonl", "missing.jsonl")]
    [InlineData("adjust.jsonl.tmp", "file.jsonl")]
    [InlineData("adjust.jsonl.tmp", "folder")]
    public void An_outbox_link_is_never_read_sent_nor_written_through_and_the_events_still_go_out(string name, string target)
    {
        using var outside = new TemporaryFolder();
        outside.Write("file.jsonl", "{\"event_type\":\"stolen\",\"secret\":\"OUTSIDE-SECRET-42\"}\n");
        Directory.CreateDirectory(outside.PathOf("folder"));
        // The snapshot is compared at the end, so a file that was changed, added or removed behind
        // the link would show.
        string before = FolderSnapshot.Of(outside.Path);
        EnableAdjust(LoopbackReply.Ok("""{"attribution":{"network":"Organic"}}"""));
        Directory.CreateDirectory(Data.PathOf("analytics"));
        File.CreateSymbolicLink(Data.PathOf($"analytics/{name}"), outside.PathOf(target));

        Start();
        WaitForEvents(3);
        WaitFor(() => AcceptedAt("/event").Count == 1);
        Quit();

        Assert.Equal([First, Started, Attributed], EventNames.Take(3));
        Assert.Equal(before, FolderSnapshot.Of(outside.Path));
        Assert.DoesNotContain(Server.Accepted, request => request.Body.Contains("OUTSIDE-SECRET", StringComparison.Ordinal));
        FileKind aside = PlayerFiles.KindOf(Data.PathOf($"analytics/{name}.unreadable-1"));
        // A link in the outbox's own place is kept under another name, while one in the ".tmp"
        // place leaves nothing set aside.
        Assert.Equal(name.EndsWith(".tmp", StringComparison.Ordinal) ? FileKind.None : FileKind.Link, aside);
    }

    [Fact]
    public void An_outboxes_folder_that_is_a_link_is_set_aside_and_nothing_is_written_where_it_points()
    {
        using var outside = new TemporaryFolder();
        outside.Write("amplitude.jsonl", "{\"event_type\":\"stolen\"}\n");
        string before = FolderSnapshot.Of(outside.Path);
        File.CreateSymbolicLink(Data.PathOf("analytics"), outside.Path);

        Start();
        WaitForEvents(2);
        Quit();

        Assert.Equal([First, Started, Completed], EventNames);
        Assert.Equal(before, FolderSnapshot.Of(outside.Path));
        // The link itself is renamed, not the folder it points to, and a real folder takes its
        // place for the new outbox.
        Assert.Equal(FileKind.Link, PlayerFiles.KindOf(Data.PathOf("analytics.unreadable-1")));
        Assert.True(File.Exists(Data.PathOf("analytics/amplitude.jsonl")));
    }

    [Fact]
    public void An_outbox_larger_than_any_the_game_writes_is_set_aside_unread()
    {
        Directory.CreateDirectory(Data.PathOf("analytics"));
        using (var file = new FileStream(Data.PathOf("analytics/amplitude.jsonl"), FileMode.Create))
        {
            // Sets a length of 3 GiB without writing the contents. That is more than an int can
            // count, and without the L the shift would give a negative number.
            file.SetLength(3L << 30);
        }

        Start();
        WaitForEvents(2);

        Assert.Equal([First, Started], EventNames);
        // The unchanged length shows that the file was moved aside and not cut down.
        Assert.Equal(3L << 30, new FileInfo(Data.PathOf("analytics/amplitude.jsonl.unreadable-1")).Length);
    }

    [Fact]
    public void An_outbox_that_can_not_deliver_keeps_its_newest_messages_within_its_bound()
    {
        Server.Stop();
        Boot();
        // The test clock stands still here, so a wait after a failed attempt doesn't run out.
        var uploads = new Uploads(Data.PathOf("analytics"), Clock);
        Assert.True(ServiceAddress.TryParse(Server.Address, out ServiceAddress? host));
        Uploader uploader = uploads.Open(new UploadRoute("Test", host, batch => UploadRequest.Form("in", batch[0])) { outboxName = "test" });
        string padding = new('x', 1000);
        // About 5 MB in all, which has to stay above KEPT_BYTES for the bound to come into play.
        for (int number = 0; number < 5000; number++)
        {
            uploader.Add(new JsonObject { ["n"] = number, ["padding"] = padding });
        }

        uploads.Close(TimeSpan.Zero);

        string[] lines = File.ReadAllLines(Data.PathOf("analytics/test.jsonl"));
        // The lower limit makes sure that trimming keeps at least half of what is allowed.
        Assert.InRange(new FileInfo(Data.PathOf("analytics/test.jsonl")).Length, Outbox.KEPT_BYTES / 2, Outbox.KEPT_BYTES);
        // The last line is the newest message; the comma ends the number, so a longer one can't
        // match.
        Assert.Contains("\"n\":4999,", lines[^1]);
    }

    [Fact]
    public void No_key_reaches_the_log_or_the_players_files_even_from_a_server_that_repeats_it()
    {
        Environment["ADJUST_APP_TOKEN"] = AdjustToken;
        Environment["FACEBOOK_APP_ID"] = FacebookId;
        // Sends path and body back, and with them the keys they hold, in a reply that is likely to
        // be logged as an error.
        Server.Respond = request => new LoopbackReply(400, request.Path + request.Body);
        Start();
        Host.RunSeconds(11f);
        Quit();

        IEnumerable<string> files = Directory.GetFiles(Data.Path, "*", SearchOption.AllDirectories).Select(File.ReadAllText);
        // A warning from each vendor proves that each one did send and was refused; otherwise the
        // next check would show nothing.
        Assert.All(
            ["Amplitude", "Adjust", "Facebook"],
            vendor => Assert.Contains(Logged(LogLevel.Warning), line => line.Contains(vendor)));
        // A test key must contain the word "secret" for this search to find it.
        Assert.DoesNotContain(files.Concat(Host.Logged.Select(entry => $"{entry}")), text => text.Contains("secret"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_redirect_is_followed_only_within_the_vendors_host(bool isToSameOrigin)
    {
        // A second server has another port and so another origin, even on the same machine.
        using var elsewhere = new LoopbackServer();
        string target = (isToSameOrigin ? Server : elsewhere).Address + "/moved";
        Server.Respond = request => request.Path == "/2/httpapi" ? new LoopbackReply(307) { Location = target } : LoopbackReply.Ok();
        Start();

        // The redirect ends either in a delivery or in a warning, depending on the row.
        WaitFor(() => Server.Accepted.Count > 0 || Logged(LogLevel.Warning).Exists(line => line.Contains("Amplitude")));
        Quit();

        // Failed posts may be repeated before the quit, hence the Distinct.
        Assert.Equal(isToSameOrigin ? ["/2/httpapi", "/moved"] : ["/2/httpapi"], Server.Requests.Select(request => request.Path).Distinct());
        Assert.Equal(isToSameOrigin, Server.Accepted.Any(request => request.Body.Contains(AmplitudeKey)));
        Assert.Empty(elsewhere.Requests);
    }

    [Fact]
    public void A_plain_http_host_off_this_machine_disables_its_vendor()
    {
        // The name ends in .invalid, a domain reserved never to resolve, so no request could reach
        // a real host.
        Environment["AMPLITUDE_HOST"] = "http://analytics.invalid";
        Start();

        Assert.Contains("Skipping Amplitude Initialization", Logged(LogLevel.Info));
        Assert.StartsWith("Amplitude stays off", Assert.Single(Logged(LogLevel.Error)));
    }

    /// <summary>An uploader of forms to the path "in", which retries at once after a failure.</summary>
    private Uploads OpenUploads(out Uploader uploader, Action<string>? replies)
    {
        // Without a folder there is no outbox file, so the test sees only the sending.
        var uploads = new Uploads(folder: null, new ImpatientClock());
        Assert.True(ServiceAddress.TryParse(Server.Address, out ServiceAddress? host));
        Boot();
        uploader = uploads.Open(new UploadRoute("Test", host, batch => UploadRequest.Form("in", batch[0])) { onAccepted = replies });
        return uploads;
    }

    /// <summary>Notes each wait in seconds, and ends it at once.</summary>
    private sealed class ImpatientClock : TimeProvider
    {
        /// <summary>
        /// Concurrent, because the uploads may ask for timers from another thread.
        /// </summary>
        public ConcurrentQueue<double> Waits { get; } = [];

        public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
        {
            Waits.Enqueue(dueTime.TotalSeconds);
            // The wanted time is noted above and then replaced by zero. Any other timer taken from
            // this clock would appear in Waits too and also fire at once.
            return base.CreateTimer(callback, state, TimeSpan.Zero, period);
        }
    }
}
