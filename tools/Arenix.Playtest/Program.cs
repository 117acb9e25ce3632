/*
 * Builds a command line with a verb for each way of playing, measuring or showing the game, then
 * parses the arguments and runs the chosen one. Verb wraps a run that gives back a report, which
 * it prints as JSON and turns into the exit code. WindowVerb and Soak start the desktop host
 * instead, and the host's result is the exit code. The options at the top are single objects that
 * several verbs share: a verb lists those it accepts, and its lambda reads the same objects from
 * the parse result.
 */
using System.CommandLine;
using System.Globalization;
using System.Text.Json;
using Arenix.Content.Scenes;
using Arenix.Desktop;
using Arenix.Playtest;
using Arenix.Playtest.Battles;
using Arenix.Playtest.Bench;
using Arenix.Playtest.Campaign;
using Arenix.Playtest.Endurance;
using Arenix.Playtest.Monkey;
using Arenix.Playtest.Soak;
using Arenix.Playtest.Sweeps;
using static Arenix.Game.Shell.ApplicationStateManager;

var seed = new Option<int>("--seed") { Description = "The seed of the game and of the player", DefaultValueFactory = _ => 1 };
var mode = new Option<MatchKind>("--mode") { Description = "The kind of battle", Required = true };
var mission = new Option<int>("--mission") { Description = "How far the player has come", DefaultValueFactory = _ => 1 };
var player = new Option<PlayerKind>("--player") { Description = "Who plays", DefaultValueFactory = _ => PlayerKind.Bot };
var gear = new Option<GearKind>("--gear") { Description = "The suits and skills", DefaultValueFactory = _ => GearKind.Usual };
var minutes = new Option<int>("--minutes") { Description = "How long to play, in game time", DefaultValueFactory = _ => 10 };
// Only the single campaign takes this limit from the command line; the sweep over campaigns passes
// CampaignRun.MostBattles itself.
var battles = new Option<int>("--battles")
{
    Description = "When to give up",
    DefaultValueFactory = _ => CampaignRun.MostBattles,
};
var seeds = new Option<int>("--seeds") { Description = "How many seeds, from --seed up", DefaultValueFactory = _ => 20 };
var chatUrl = new Option<string>("--chat-url") { Description = "A stand-in for the chat service, which turns the chat on" };
var enemies = new Option<int>("--enemies") { Description = "The size of the crowd", DefaultValueFactory = _ => 350 };
// A validator belongs to the option object, so it holds in each verb that lists the option. With 0
// seeds BattleSweep would have no battles, and taking the greatest of an empty list throws.
seeds.Validators.Add(RequirePositive);
mission.Validators.Add(RequirePositive);
minutes.Validators.Add(RequirePositive);

// An option must stand in the verb's list to be accepted on the command line, so a lambda that
// reads another option needs that option in its list too.
RootCommand root = new("Plays the real game without a window, through the player's own inputs. The last line printed is JSON.")
{
    Verb("battle", "Plays one battle", [mode, mission, seed, player, gear], parsed => BattleRun.Play(SetupOf(parsed))),
    Verb("battles", "Plays one battle with many seeds, and sums them up", [mode, mission, seed, seeds, player, gear], parsed =>
        BattleSweep.Play(SetupOf(parsed), parsed.GetValue(seeds))),
    Verb("campaign", "Plays from a new record until the last mission is won", [seed, battles], parsed =>
        CampaignRun.Play(parsed.GetValue(seed), parsed.GetValue(battles), Console.Out)),
    Verb("campaigns", "Plays the campaign with many seeds, and sums them up", [seed, seeds, player], parsed =>
        CampaignSweep.Play(parsed.GetValue(seed), parsed.GetValue(seeds), parsed.GetValue(player), Console.Out)),
    Verb("monkey", "Presses, clicks, resizes, pauses and restarts at random", [seed, minutes, chatUrl], parsed =>
        MonkeyRun.Play(parsed.GetValue(seed), parsed.GetValue(minutes), Console.Out, parsed.GetValue(chatUrl))),
    Verb("endure", "Plays 50 battles in one run of the game, and measures what they leave behind", [seed], parsed =>
        EnduranceRun.Play(parsed.GetValue(seed), battles: 50, Console.Out)),
    Verb("bench", "Times a battle's frames with 100, 350 and 1,000 wave enemies", [], _ => BenchRun.Measure(Console.Out)),
    WindowVerb("crowd", "Shows the benchmark's battle in a window", [enemies], SceneName.GamePlay, parsed =>
        new CrowdedBattle(parsed.GetValue(enemies))),
    Soak(),
    WindowVerb("tour", "Looks into every mission and a duel in a window", [], BootScene.Name, _ => new Tour()),
};
// When parsing or a validator finds an error, Invoke prints it and returns a failing exit code
// without running the verb's action.
return root.Parse(args).Invoke();

// Reads five options, so a verb that calls it has to list all five. For a sweep the seed is just
// the first: --seed 5 --seeds 3 plays 5, 6 and 7.
BattleSetup SetupOf(ParseResult parsed) =>
    new(parsed.GetValue(mode), parsed.GetValue(mission), parsed.GetValue(seed), parsed.GetValue(player), parsed.GetValue(gear));

// The application is made inside the action, once the options have values, and not while the verbs
// are being set up.
static Command WindowVerb(string name, string description, Option[] options, string scene, Func<ParseResult, IApplication> create)
{
    var folder = new Option<string>("--data-dir") { Description = "Where the save and the log go", Required = true };
    var verb = new Command(name, $"{description}. The log's last line has the frame rate and the memory") { folder };
    Array.ForEach(options, verb.Options.Add);
    // The host takes its settings as command-line arguments. The seed is fixed at 1, so these
    // verbs offer no --seed.
    verb.SetAction(parsed =>
        DesktopHost.Run(["--scene", scene, "--seed", "1", "--data-dir", parsed.GetRequiredValue(folder)], create(parsed)));
    return verb;
}

// Declares its own --minutes and --seed and not the shared ones, since here minutes are real time,
// may be fractions and default to 120. As a static function it can't capture the variables at the
// top, so the same names don't clash.
static Command Soak()
{
    var folder = new Option<string>("--data-dir") { Description = "Where the save and the log go", Required = true };
    var figures = new Option<string>("--figures") { Description = "The file that the figures go to", Required = true };
    var minutes = new Option<double>("--minutes") { Description = "How long to play, in real time", DefaultValueFactory = _ => 120 };
    var every = new Option<double>("--every") { Description = "Seconds between figures", DefaultValueFactory = _ => 60 };
    var seed = new Option<int>("--seed") { Description = "The seed of the game and of the hands", DefaultValueFactory = _ => 1 };
    var chatUrl = new Option<string>("--chat-url") { Description = "A stand-in for the chat service, which turns the chat on" };
    // Half a minute is allowed, zero is not. With zero seconds between figures, MemoryWatch would
    // find a line due at every frame.
    minutes.Validators.Add(RequireAboveZero);
    every.Validators.Add(RequireAboveZero);
    var verb = new Command("soak", "Plays at random in a window through the X server, and writes down its memory as it goes")
    {
        folder, figures, minutes, every, seed, chatUrl,
    };
    verb.SetAction(parsed => SoakRun.Play(
        new SoakSettings(parsed.GetValue(minutes), parsed.GetRequiredValue(figures), parsed.GetValue(seed), parsed.GetValue(every)),
        parsed.GetRequiredValue(folder),
        parsed.GetValue(chatUrl)));
    return verb;
}

// The run must return a report, because both the JSON and the exit code come from it.
static Command Verb(string name, string description, Option[] options, Func<ParseResult, IReport> run)
{
    var verb = new Command(name, description);
    Array.ForEach(options, verb.Options.Add);
    verb.SetAction(parsed =>
    {
        IReport report = run(parsed);
        // The report's own type is passed because serializing it as IReport would write only what
        // the interface declares. It comes after the run, so whatever the run prints to the
        // console stands above it.
        Console.WriteLine(JsonSerializer.Serialize(report, report.GetType(), JsonSerializerOptions.Web));
        // Lets a script tell a clean run from one with trouble without reading the JSON.
        return report.IsClean() ? 0 : 1;
    });
    return verb;
}

// Rejects only a single token that reads as a whole number below 1, such as 0 or -3. A default
// value has no token and passes, and a word such as "ten" passes here too, to be refused when the
// library converts it to a number.
static void RequirePositive(System.CommandLine.Parsing.OptionResult result)
{
    if (result.Tokens is [var token] && int.TryParse(token.Value, out int value) && value < 1)
    {
        result.AddError($"{result.Option.Name} takes a number from 1 up.");
    }
}

static void RequireAboveZero(System.CommandLine.Parsing.OptionResult result)
{
    // The invariant culture reads 0.5 as a half wherever the tool runs, also where a comma is the
    // decimal sign. 0 and -1 are refused.
    if (result.Tokens is [var token] && double.TryParse(token.Value, CultureInfo.InvariantCulture, out double value) && value <= 0)
    {
        result.AddError($"{result.Option.Name} takes a number above 0.");
    }
}
