/*
 * Follows the robot's chat after a battle from the prompt sent, through the service's reply, to
 * the popup, the points and the rewards. A fake service on loopback stands in for the real one and
 * keeps the requests and messages it got, while a game set up as just back from a battle runs
 * against its address. Replies arrive in the background, so tests wait for a text or popup before
 * they act. Many cases concern failure: whatever goes wrong with the service, the player must
 * still reach the rewards, and the key must stay out of the log.
 */
using Arenix.Engine;
using Arenix.Engine.Input;
using Arenix.Game.Chat;
using Arenix.Game.Data;
using Arenix.Game.Meta;
using Arenix.Testing;
using static Arenix.Game.Tests.Chat.FakeChatService;

namespace Arenix.Game.Tests.Chat;

public sealed class ChatTests
{
    /// <summary>
    /// One question and two answers without the enclosing brackets, so that tests can wrap, extend
    /// or damage the list.
    /// </summary>
    private const string Commands = """{"question":"Was I good?"},{"answer":"Yes."},{"answer":"No."}""";

    private static readonly LoopbackReply Question = Says($"[{Commands}]");

    /// <summary>
    /// Each entry breaks one condition. The refused reply has a good body, so its status alone must
    /// rule it out. The last one is a good reply followed by 1,048,576 spaces, so its size alone
    /// must do so.
    /// </summary>
    private static readonly Dictionary<string, LoopbackReply> Unusable = new()
    {
        ["refused"] = Question with { Status = 401 },
        ["not JSON"] = LoopbackReply.Ok("<html>"),
        ["null"] = LoopbackReply.Ok("null"),
        ["no choices"] = LoopbackReply.Ok("""{"choices":[]}"""),
        ["no message"] = LoopbackReply.Ok("""{"choices":[{}]}"""),
        ["prose"] = Says("I would rather not."),
        ["four commands"] = Says($"[{Commands},{{}}]"),
        ["a null command"] = Says("""[{"question":"Well?"},null,{"answer":"No."}]"""),
        ["a blank answer"] = Says($"[{Commands.Replace("Yes.", " ", StringComparison.Ordinal)}]"),
        ["over 1 MB"] = LoopbackReply.Ok(Question.Body + new string(' ', 1024 * 1024)),
    };

    /// <summary>
    /// The cases carry just the names, which keeps test titles readable; the test looks the reply
    /// up again.
    /// </summary>
    public static TheoryData<string> UnusableReplies => [.. Unusable.Keys];

    /// <summary>
    /// The first two rows press an offered answer, whose text is sent instead of what was typed.
    /// Send and the Enter key, the null row, submit the typed text. Its quotation marks must
    /// survive the way through JSON.
    /// </summary>
    [Theory]
    [InlineData("Yes.", "Yes.")]
    [InlineData("No.", "No.")]
    [InlineData("Send", "Maybe \"so\"")]
    [InlineData(null, "Maybe \"so\"")]
    public void The_robot_asks_hears_the_answer_comments_and_leaves(string? button, string answer)
    {
        using var service = new FakeChatService(Question, Says("Noted."));
        using TestGame game = AfterMission(service.Settings);
        WaitForText(game, "Was I good?");

        // Enter on the still empty field must not count as an answer, or the text typed next would
        // never reach the service.
        game.Host.Input.Tap(Key.Enter);
        game.Host.Input.Type("Maybe \"so\"");
        if (button is null)
        {
            game.Host.Input.Tap(Key.Enter);
        }
        else
        {
            game.Click(button);
        }

        WaitForText(game, "Noted.");
        Assert.Equal(
            "Prompt = [Comment].\nYour (AI Robot) speech was = [Was I good?].\nYour (AI Robot) 1st option answer was = [Yes.].\n"
            + $"Your (AI Robot) 2nd option answer was = [No.].\nPlayer answer was = [{answer}].\n"
            + "Knowing prompt and all this context data, answer your comment (not large please) "
            + "based on all this information please.\n",
            service.Messages[1]);
        // Once the player has answered, the offered answers are gone from the screen.
        Assert.DoesNotContain("Yes.", game.UI.Texts);

        // The popup stays for the tuned delay of 3 seconds: it is still there after 2.9, and the
        // rewards must follow within 0.3 more.
        game.Host.RunSeconds(2.9f);
        Assert.True(game.Has<ChatGPTPopup>());
        game.RunUntil(game.Has<MissionRewardsPopup>, withinSeconds: 0.3f);
    }

    [Fact]
    public void The_key_goes_to_the_service_and_nowhere_else()
    {
        using var service = new FakeChatService(Question);
        TestGame game = AfterMission(service.Settings);
        WaitForText(game, "Was I good?");
        // The game is closed before the checks, so that anything logged or stored on the way out
        // is searched for the key as well.
        game.Dispose();

        LoopbackRequest request = Assert.Single(service.Server.Requests);
        Assert.Equal(("POST", "/v1/chat/completions"), (request.Method, request.Path));
        Assert.Equal($"Bearer {ApiKey}", request.Headers["Authorization"]);
        Assert.StartsWith("application/json", request.Headers["Content-Type"]);
        // The anchored pattern admits exactly a model, one user message and a temperature, so
        // nothing else can slip into the body unnoticed.
        Assert.Matches(
            """^{"model":"gpt-4","messages":\[{"role":"user","content":"[^"]+"}\],"temperature":0\.7}$""", request.Body);
        Assert.DoesNotContain(ApiKey, string.Concat(game.Host.Logged) + game.StoredRecord);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_service_that_quotes_the_key_gets_it_nowhere_into_the_log(bool isKeyInFile)
    {
        using var data = new TemporaryFolder();
        // The file holds the key in both cases; whether the game has to take it from there depends
        // on the settings below.
        data.Write("settings.json", $$"""{"chatApiKey": "{{ApiKey}}"}""");
        using var service = new FakeChatService();
        // The handler runs before its request is counted, so zero messages means the first
        // request. That one gets a usable question which quotes the header; the next is refused
        // with the key in both body and reason.
        service.Server.Respond = request => request.Headers["Authorization"] is { } quoted && service.Messages.Count == 0
            ? Quoting(quoted)
            : new LoopbackReply(401, $"{request.Headers}") { Reason = request.Headers["Authorization"] };
        RuntimeSettings settings = SettingsFor(isKeyInFile ? null : ApiKey, service.Server.Address) with { DataFolder = data.Path };
        using TestGame game = AfterMission(settings);
        // Seeing the key in the question proves that the service really quoted it, so its absence
        // from the log means something.
        WaitForText(game, $"Bearer {ApiKey}");
        game.Click("Yes.");

        Assert.True(game.Host.WaitForBackground(game.Has<MissionRewardsPopup>));
        Assert.Equal(2, service.Server.Requests.Count);
        string log = string.Join('\n', game.Host.Logged);
        Assert.DoesNotContain(ApiKey, log);
        // The masked form must be present, which shows that the quoted header was logged with the
        // key replaced and not simply left out.
        Assert.Contains("Bearer ***", log);
    }

    [Theory]
    [InlineData("a content of 2,000 lines")]
    [InlineData("a body of 2,000 lines")]
    [InlineData("a body of binary bytes")]
    public void A_reply_goes_into_the_log_as_one_short_line_of_text(string reply)
    {
        // Joined by line breaks, this text would flood the log with 2,000 lines if it were written
        // as it came.
        string lines = string.Join('\n', Enumerable.Range(1, 2000).Select(number => $"line {number}"));
        using var service = new FakeChatService(reply switch
        {
            "a content of 2,000 lines" => Says(lines),
            "a body of 2,000 lines" => LoopbackReply.Ok(lines),
            _ => LoopbackReply.Ok($"line \0\u0001\u001b[2J\r\u007f\u0085\u2028{new string('\u0007', 5000)}"),
        });
        using TestGame game = AfterMission(service.Settings);

        Assert.True(game.Host.WaitForBackground(game.Has<MissionRewardsPopup>));
        List<string> log = [.. game.Host.Logged.Select(entry => entry.ToString())];
        // Picks the entries that quote a reply or a prompt. Each must stay under 1,100 characters
        // and on one line.
        Assert.All(
            log.Where(line => line.Contains("line ", StringComparison.Ordinal) || line.Contains("Prompt = [", StringComparison.Ordinal)),
            line => Assert.True(line.Length < 1100 && !line.Contains('\n', StringComparison.Ordinal), line));
        // Without an entry that quotes the reply, the check above would hold for nothing.
        Assert.Contains(log, line => line.Contains("line ", StringComparison.Ordinal));
        // Line breaks are exempt here because other entries, such as the one for a caught
        // exception, contain them.
        Assert.DoesNotContain(log, line => line.Any(character => char.IsControl(character) && character != '\n'));
    }

    /// <summary>A redirect that would turn the request into a GET without its body is a failure too.</summary>
    [Theory]
    [InlineData(307, true)]
    [InlineData(308, true)]
    [InlineData(307, false)]
    [InlineData(301, true)]
    [InlineData(302, true)]
    [InlineData(303, true)]
    public void A_redirect_is_followed_only_within_the_service_and_with_the_body(int status, bool isToSameOrigin)
    {
        // The other server would give a perfectly good comment, so a redirect followed to it would
        // show on screen and in its list of requests.
        using var elsewhere = new FakeChatService(Says("Noted."));
        using var service = new FakeChatService(Question, Says("Noted."));
        string target = (isToSameOrigin ? service : elsewhere).Server.Address + "/v1/chat/moved";
        // The count does not yet include the request being answered: the question is asked at 0,
        // the redirect is sent at 1, and what follows gets the comment.
        service.Server.Respond = request => service.Server.Requests.Count switch
        {
            0 => Question,
            1 => new LoopbackReply(status) { Location = target },
            _ => Says("Noted."),
        };
        // In HTTP, 307 and 308 keep the method and the body, while clients commonly turn a POST
        // into a GET on 301, 302 and 303.
        bool isFollowed = isToSameOrigin && status >= 307;
        using TestGame game = AfterMission(service.Settings, chat => (chat.IntelligencePointsChance, chat.IntelligencePointsMin) = (1f, 3));
        WaitForText(game, "Was I good?");
        game.Click("Yes.");

        // Waits for either outcome, so that a wrong one fails in the checks below and not by
        // running out of time.
        Assert.True(game.Host.WaitForBackground(() => game.Has<MissionRewardsPopup>() || game.UI.Texts.Contains("Noted.")));
        Assert.Equal(isFollowed, game.UI.Texts.Contains("Noted."));
        Assert.Equal(isFollowed ? 3 : 0, game.Record.AIBrainData.IntelligencePoints.Value);
        Assert.Empty(elsewhere.Server.Requests);
        Assert.Equal(isFollowed ? "/v1/chat/moved" : "/v1/chat/completions", service.Server.Requests[^1].Path);
        Assert.All(service.Server.Requests, request => Assert.Equal("POST", request.Method));
        // A followed redirect must repeat the same message. When it is not followed, both indexes
        // name the same entry.
        Assert.Equal(service.Messages[1], service.Messages[^1]);
    }

    /// <summary>
    /// The opponent's score is 1 throughout, so a player's score of 2 reads as a passed match and 0
    /// as a failed one.
    /// </summary>
    [Theory]
    [InlineData(BattleMode.Mission, 0, "Mission",
        "(AI Robot) in current mission = [4]\nCurrent mission was passed successfully, total tries for this mission = [2].\n")]
    [InlineData(BattleMode.FakePvP, 2, "Match", "his AI Robot.\nCurrent Player Vs Player battle was passed successfully!\n")]
    [InlineData(BattleMode.FakePvP, 0, "Match", "his AI Robot.\nCurrent Player Vs Player battle was failed!\n")]
    [InlineData(BattleMode.FriendlyMatch, 0, "Test",
        "each other.\nTotal Score in current friendly match is = [2:1]\nLast learned skill was = [Aim]\n")]
    public void The_question_is_asked_with_the_facts_of_the_battle(BattleMode mode, int score, string prompt, string facts)
    {
        using var service = new FakeChatService(Question);
        using TestGame game = AfterMission(service.Settings, prepare: record =>
        {
            (record.BattleMode, record.PlayerWinScore, record.OpponentWinScore) = (mode, score, 1);
            (record.EnemiesDiedByAIRobot, record.MissionTries) = (4, 2);
            (record.CurrentFriendlyTotalScore, record.LastLearnedSkill) = ("2:1", "Aim");
        });
        WaitForText(game, "Was I good?");

        Assert.StartsWith($"Prompt = [{prompt}].\nThis was ", service.Messages[0]);
        Assert.Contains($"{facts}Remember that your answer", service.Messages[0]);
        // The friendly match tells the service about the last learned skill and then clears it;
        // the other modes leave it for later.
        Assert.Equal(mode == BattleMode.FriendlyMatch ? "" : "Aim", game.Record.LastLearnedSkill);
    }

    /// <summary>
    /// A single point is worded in the singular, and # stands for the number awarded. The second
    /// row has its maximum below its minimum: the award must then be one of the two, 8 or 7.
    /// Neither a range of zero nor a chance of zero shows an award.
    /// </summary>
    [Theory]
    [InlineData(1f, 1, 1, "+1 Intelligence Point")]
    [InlineData(1f, 8, 7, "+# Intelligence Points")]
    [InlineData(1f, 0, 0, null)]
    [InlineData(0f, 5, 5, null)]
    public void A_comment_may_come_with_points(float chance, int min, int max, string? award)
    {
        using var service = new FakeChatService(Question, Says("Noted."));
        using TestGame game = AfterMission(service.Settings, chat =>
            (chat.IntelligencePointsChance, chat.IntelligencePointsMin, chat.IntelligencePointsMax) = (chance, min, max));
        WaitForText(game, "Was I good?");
        game.Click("Yes.");
        WaitForText(game, "Noted.");

        long points = game.Record.AIBrainData.IntelligencePoints.Value;
        Assert.Contains(points, award is null ? [0L] : new long[] { min, max });
        Assert.Equal(
            award?.Replace("#", $"{points}", StringComparison.Ordinal), game.UI.Texts.SingleOrDefault(text => text[0] == '+'));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_comment_pays_once_however_often_the_game_is_left_while_it_shows(bool isKilled)
    {
        using var service = new FakeChatService();
        // Answers by the prompt in the body and not by a count, so a question asked again after a
        // restart would still get a fitting reply.
        service.Server.Respond = request => request.Body.Contains("[Comment]", StringComparison.Ordinal) ? Says("Noted.") : Question;
        using TestGame game = AfterMission(service.Settings, chat =>
            (chat.IntelligencePointsChance, chat.IntelligencePointsMin, chat.IntelligencePointsMax) = (1f, 5, 5));

        for (int quit = 0; quit < 3; quit++)
        {
            // After a restart the chat, the rewards or neither may come up; a battle mode of zero
            // also ends the wait, so later rounds cannot hang here.
            game.RunUntil(() => game.Has<ChatGPTPopup>() || game.Has<MissionRewardsPopup>() || game.Record.BattleMode == 0);
            if (game.Has<ChatGPTPopup>())
            {
                WaitForText(game, "Was I good?");
                game.Click("Yes.");
                WaitForText(game, "Noted.");
            }

            game.Restart(isKilled);
            // The first comment pays 5 points. They must have been saved by the time of the
            // restart, and must not be paid again in later rounds.
            Assert.Equal(5, game.Record.AIBrainData.IntelligencePoints.Value);
        }

        // One question and one comment over three rounds: the chat is not held a second time.
        Assert.Equal(2, service.Server.Requests.Count);
        Assert.False(game.Has<AChatPopup>());
    }

    [Theory]
    [InlineData(1f, "Accept")]
    [InlineData(0f, "Yes.")]
    public void What_follows_a_battle_is_drawn_once_and_shown_again_after_a_kill(float chanceOfOffer, string button)
    {
        using var service = new FakeChatService(Question);
        // The tuning lambda captures this variable and not its value, so tuning that runs again
        // after the restart sees the changed chance.
        float chance = chanceOfOffer;
        using TestGame game = AfterMission(service.Settings, chat => chat.ChanceToShowDuelDialog = chance);
        Assert.True(game.Host.WaitForBackground(() => game.UI.FindButton(button) is not null));

        // Turns 1 into 0 and 0 into 1. A fresh draw would now certainly give the other dialog, so
        // seeing the same button proves that the first draw was kept.
        chance = 1f - chanceOfOffer;
        game.Restart(isKilled: true);

        Assert.True(game.Host.WaitForBackground(() => game.UI.FindButton(button) is not null));
        // The text is requested once per run, so the kill costs a second request.
        Assert.Equal(2, service.Server.Requests.Count);
    }

    /// <summary>
    /// The rows have no key, a key with a line break, which an HTTP header cannot carry, and a good
    /// key with an unencrypted address on another host.
    /// </summary>
    [Theory]
    [InlineData(null, null)]
    [InlineData("two\nlines", null)]
    [InlineData(ApiKey, "http://chat.invalid")]
    public void Without_a_usable_key_and_address_no_popup_opens_and_the_rewards_follow(string? key, string? address)
    {
        using var service = new FakeChatService(Question);
        using var game = new TestGame(settings: SettingsFor(key, address ?? service.Server.Address));
        // The record is stored before the game first runs and describes a won match with a robot
        // that can talk, so only the settings can keep the chat away.
        game.StoredRecord = """{"BattleMode":3,"PlayerWinScore":1,"AIBrainData":{"TalkingPoints":1}}""";

        game.RunUntil(() => game.Has<AChatPopup>() || game.Has<FakePvPRewardsPopup>());

        Assert.False(game.Has<AChatPopup>());
        Assert.Empty(service.Server.Requests);
    }

    [Theory]
    [MemberData(nameof(UnusableReplies))]
    public void An_unusable_reply_closes_the_popup_and_the_rewards_follow(string reply)
    {
        using var service = new FakeChatService(Unusable[reply]);
        using TestGame game = AfterMission(service.Settings);

        // The Send button appears only if the reply was taken as a question, so waiting for it too
        // lets a wrong acceptance fail at once.
        Assert.True(game.Host.WaitForBackground(() => game.Has<MissionRewardsPopup>() || game.UI.FindButton("Send") is not null));

        Assert.False(game.Has<ChatGPTPopup>());
        // An unusable reply is not asked for again.
        Assert.Single(service.Server.Requests);
    }

    [Fact]
    public void A_silent_service_is_given_twenty_seconds()
    {
        using var service = new FakeChatService(Question, LoopbackReply.Silence);
        using TestGame game = AfterMission(service.Settings);
        WaitForText(game, "Was I good?");
        game.Click("Yes.");

        // The limit is measured in the host's simulated time: the popup is still open at 19.5
        // seconds, and 0.6 more pass the twenty.
        game.Host.RunSeconds(19.5f);
        Assert.True(game.Has<ChatGPTPopup>());
        game.Host.RunSeconds(0.6f);

        // The cancelled request ends in the background, so the rewards are waited for and not
        // expected in the very next frame.
        Assert.True(game.Host.WaitForBackground(game.Has<MissionRewardsPopup>));
        Assert.Contains(game.Host.Logged, entry => entry.Message == "\nException Caught!");
    }

    [Fact]
    public void A_reply_that_finds_the_popup_gone_does_nothing()
    {
        using var service = new FakeChatService(Question, Says("Too late."));
        using TestGame game = AfterMission(service.Settings, chat => chat.IntelligencePointsChance = 1f);
        WaitForText(game, "Was I good?");
        ChatGPTPopup popup = game.Get<ChatGPTPopup>();

        // The reply is on its way, and no frame has had the chance to deliver it.
        Task answering = popup.AnswerFromChatGPT("Bye.");
        // The second message proves that the request reached the service. Spinning blocks this
        // thread without running frames.
        Assert.True(SpinWait.SpinUntil(() => service.Messages.Count == 2, TimeSpan.FromMinutes(1)));
        popup.SceneObject.DestroyNow();

        Assert.True(game.Host.WaitForBackground(() => answering.IsCompleted));
        // The task must end as cancelled; a failed one would mean that the reply touched the
        // destroyed popup.
        Assert.True(answering.IsCanceled);
        // The chance of points is 1 here, so a comment that was still processed would have paid.
        Assert.Equal(0, game.Record.AIBrainData.IntelligencePoints.Value);
    }

    [Fact]
    public void A_long_reply_is_one_plain_paragraph_that_its_box_cuts_short()
    {
        // The line breaks and the tab between the two tags must become one space, the tags must
        // stay visible as plain text, and 300,000 letters must be cut to at most 1,000 characters
        // in all.
        using var service = new FakeChatService(Says($"<b>Duel</b>\n\n\t/c[red] me me{new string('e', 300_000)}"));
        using TestGame game = AfterMission(service.Settings, chat => chat.ChanceToShowDuelDialog = 1f);

        Assert.True(game.Host.WaitForBackground(() => game.UI.FindButton("Accept") is not null));

        // The speech for a duel offer is requested without any facts of the battle.
        Assert.Equal("Prompt = [Duel].\nKnowing prompt, generate short speech/comment (not large please)\n", service.Messages[0]);
        Assert.Contains(game.UI.Labels, label => label is { Text.Length: <= 1000, Wraps: true, MinFontSize: not null }
            && label.Text.StartsWith("<b>Duel</b> /c[red] me me", StringComparison.Ordinal));
    }

    /// <summary>
    /// The # is replaced by the three commands. A bracketed number ahead of the list must not be
    /// taken for it, and doubled, missing or spread-out brackets must give the same three commands.
    /// </summary>
    [Theory]
    [InlineData("[3] Here you are: [#]")]
    [InlineData("[[#]]")]
    [InlineData("#")]
    [InlineData("[\n  #\n]\n")]
    public void The_parser_forgives_what_surrounds_the_commands(string form) => Assert.Equal(
        [new ChatGPTCommand("Was I good?", null), new ChatGPTCommand(null, "Yes."), new ChatGPTCommand(null, "No.")],
        ChatGPTCommandParser.Parse(form.Replace("#", Commands, StringComparison.Ordinal)).AsEnumerable());

    /// <summary>A question that quotes the request's header, in the reply and in its content.</summary>
    private static LoopbackReply Quoting(string header)
    {
        LoopbackReply reply = Says($$"""[{"question":"{{header}}"},{"answer":"Yes."},{"answer":"No."}]""");
        // Works on the finished body, so the header also lands outside the question that the popup
        // displays.
        return reply with { Body = reply.Body.Replace("\"c1\"", $"\"{header}\"", StringComparison.Ordinal) };
    }

    /// <summary>
    /// Compares whole texts, so a label that merely contains the text does not end the wait. The
    /// message names the missing text, since many tests wait here.
    /// </summary>
    private static void WaitForText(TestGame game, string text) =>
        Assert.True(game.Host.WaitForBackground(() => game.UI.Texts.Contains(text)), $"\"{text}\" never showed.");

    /// <summary>Back from a won mission, with a robot that talks and has no points.</summary>
    private static TestGame AfterMission(
        RuntimeSettings settings, Action<ChatGPTConfig>? tune = null, Action<PlayerData>? prepare = null) =>
        TestGame.InMeta(
            record =>
            {
                (record.BattleMode, record.WasMissionPassedSuccessfully) = (BattleMode.Mission, true);
                record.DefeatedRobotsReward = 50;
                (record.AIBrainData.TalkingPoints, record.AIBrainData.IntelligencePoints.Value) = (1, 0);
                // Runs last, so a test can override the mission, the talking points or anything
                // else set above.
                prepare?.Invoke(record);
            },
            tuning =>
            {
                // Short prompts make the sent messages easy to compare. A duel chance of 0 and a
                // chance after failure of 1 leave nothing to luck, so the chat opens instead of an
                // offer.
                ChatGPTConfig chat = tuning.ChatGPTConfig;
                (chat.MissionPrompt, chat.TestRobotPrompt, chat.FakePlayerVsPlayerPrompt) = ("Mission", "Test", "Match");
                (chat.MissionPlayerAnswerPrompt, chat.DuelPrompt, chat.ShowAIBrainPopupDelay) = ("Comment", "Duel", 3f);
                (chat.ChanceToShowDuelDialog, chat.ChanceToShowAfterFail) = (0f, 1f);
                // The test's own tuning comes after these defaults and therefore wins.
                tune?.Invoke(chat);
            },
            settings);
}
