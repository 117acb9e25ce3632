/*
 * Checks that a number out of range or a text too long stops the start with an error naming the
 * file and the field, and that no tuning field lacks such a limit. The loading tests start a host
 * on a temporary copy of the assets, which most of them edit first; Refusal catches the error of a
 * failed start. The last two tests start no host: they walk the tuning types by reflection through
 * TunedFields and look for the attribute that holds the limit.
 */
using System.Collections;
using System.Reflection;
using Arenix.Content;
using Arenix.Engine;
using Arenix.Engine.Platform;
using Arenix.Engine.Storage;
using Arenix.Game.Floppets;
using Arenix.Game.Tutorial;
using Arenix.Testing;
using R3;

namespace Arenix.Game.Tests.Data;

public sealed class TuningRangeTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();
    private readonly AssetsCopy _assets;

    /// <summary>
    /// xUnit builds a new instance for each test case, so every case begins with an unedited copy
    /// and no edit reaches the next one or the shipped files.
    /// </summary>
    public TuningRangeTests() =>
        _assets = new AssetsCopy(Path.Combine(AppContext.BaseDirectory, "assets"), _folder.PathOf("assets"));

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// The values just above a limit stay above it even in single precision: the next float after 1
    /// is about 1.00000012, so 1.0000001 doesn't round down to 1.
    /// </summary>
    [Theory]
    [InlineData("ShopConfig", "PlayerShopSuitItems[1].Price", "-1600", "0 to 10000000")]
    [InlineData("suits/player/dummy", "BaseSuitCostUpgrade", "-120", "0 to 10000000")]
    [InlineData("SkillConfigList", "SkillConfigs[0].SkillData.cost", "-500", "0 to 100000")]
    [InlineData("SkillConfigList", "SkillConfigs[0].SkillData.value", "1000000000", "0 to 1000")]
    [InlineData("GameData", "_countdownTime", "0", "10 to 3600")]
    [InlineData("GameData", "_countdownTime", "-30", "10 to 3600")]
    [InlineData("MissionsConfig", "MissionDataList[0].MissionCompletionReward", "-1", "0 to 10000000")]
    [InlineData("MissionsConfig", "MissionDataList[0].MissionIntelligencePointsCoefficient", "-1", "0 to 10")]
    [InlineData("suits/enemy/grunt", "Reward", "-25", "0 to 100000")]
    [InlineData("suits/enemy/grunt", "Reward", "2147483647", "0 to 100000")]
    [InlineData("suits/base", "InitialPlayerMoney", "-100", "0 to 10000000")]
    [InlineData("MetaGameData", "PlayerVsPlayerRewards", "-1000", "0 to 10000000")]
    [InlineData("suits/base", "ShootingUnitData._unitData._hp", "-1", "1 to 100000")]
    [InlineData("suits/base", "ShootingUnitData._unitData._hp", "0", "1 to 100000")]
    [InlineData("suits/base", "ShootingUnitData._unitData._speed", "-4400", "0 to 20000")]
    [InlineData("suits/base", "EscapedTimeInMinutes", "-4", "1 to 1440")]
    [InlineData("suits/base", "ShootingUnitData._shootingData._fireCooldown", "0", "0.02 to 60")]
    [InlineData("suits/base", "ShootingUnitData._shootingData._shootingConeAngle", "10000000", "0 to 180")]
    [InlineData("suits/base", "BulletsMaxCount", "0", "1 to 1000")]
    [InlineData("suits/base", "MaxSuitLevel", "0", "1 to 20")]
    [InlineData("suits/base", "MaxWinLimit", "0", "1 to 100")]
    [InlineData("GameData", "_bigBombEnemiesData._shootDegree", "0.001", "5 to 360")]
    [InlineData("GameData", "_baseBonusToFill", "0", "1 to 1000")]
    [InlineData("GameData", "_bossData._generateBossOnSecond[2]", "-1", "0 to 3600")]
    [InlineData("SkillConfigList", "SkillConfigs[0].Cell", "[1000000, 0]", "-50 to 50")]
    [InlineData("suits/base", "ShootingUnitData._unitData._inertia", "1.0000001", "0 to 1")]
    [InlineData("GameData", "_coefficientMaxIterationEnemySpawn", "1.2500001", "1 to 1.25")]
    [InlineData("MetaGameData", "PlayerVsPlayerRewards", "1.5e7", "0 to 10000000")]
    public void A_number_outside_its_range_stops_the_start_with_the_file_and_the_field(
        string file, string path, string value, string range)
    {
        _assets.Edit(file, path, value);

        TuningException error = Refusal();

        // The message quotes the number as the file writes it, so 1.5e7 is expected unchanged. For
        // a vector only the first component is bad: "[1000000, 0]" loses its brackets and is cut
        // at the comma, which leaves 1000000.
        string number = value.Trim('[', ']').Split(',')[0];
        Assert.Equal($"tuning/{file}.json: {path}: {number} is outside {range}.", error.Message);
    }

    [Theory]
    [InlineData("MissionsConfig", "MissionDataList[0].MissionDescription", 400)]
    [InlineData("SkillConfigList", "SkillConfigs[0].SkillData.skillName", 40)]
    [InlineData("ChatGPTConfig", "DuelPrompt", 4000)]
    [InlineData("BotSettings", "namesRaw", 10000)]
    public void A_text_longer_than_its_field_allows_stops_the_start_with_the_file_and_the_field(
        string file, string path, int longest)
    {
        // One character over the limit is the shortest text that must fail. The quotes are part of
        // the value because Edit is given JSON, as the bare numbers above show.
        _assets.Edit(file, path, $"\"{new string('x', longest + 1)}\"");

        TuningException error = Refusal();

        Assert.Equal(
            $"tuning/{file}.json: {path}: the text has {longest + 1} characters, and it may have {longest} at most.",
            error.Message);
    }

    [Fact]
    public void A_whole_number_may_be_written_with_an_exponent()
    {
        // 1e7 equals 10,000,000, the top of the range, so this also shows that the upper limit
        // itself is allowed.
        _assets.Edit("MetaGameData", "PlayerVsPlayerRewards", "1e7");
        using HeadlessHost host = Start();

        Assert.Equal(10_000_000, new GameTuning(host.Runtime.Tuning).MetaGameData.PlayerVsPlayerRewards);
    }

    [Fact]
    public void A_value_of_a_base_is_blamed_on_the_base()
    {
        _assets.Edit("suits/robot/base", "DestroyTimer", "4");

        TuningException error = Refusal();

        // Only the start of the message is compared: what matters here is that it names the base
        // file, where the value stands, and not a suit built on it.
        Assert.StartsWith("tuning/suits/robot/base.json: DestroyTimer: ", error.Message);
    }

    [Fact]
    public void The_shipped_tuning_loads()
    {
        using HeadlessHost host = Start();

        Assert.NotNull(new GameTuning(host.Runtime.Tuning).ShopConfig);
    }

    /// <summary>What stops the start; a host that did start is closed, so that it can't spoil the next test.</summary>
    private TuningException Refusal() => Assert.IsType<TuningException>(Record.Exception(() => Start().Dispose()));

    /// <summary>
    /// The files are read during this call, so edits must come before it. The caller owns the host
    /// and has to dispose it.
    /// </summary>
    private HeadlessHost Start() =>
        new(new ArenixApplication(), new RuntimeSettings { AssetFolder = _folder.PathOf("assets") });

    [Fact]
    public void Every_number_that_a_tuning_file_can_give_has_a_range() =>
        AssertAllMarked(IsNumber, typeof(DesignerRangeAttribute), "No range for");

    [Fact]
    public void Every_text_that_a_tuning_file_can_give_has_a_longest_length() =>
        AssertAllMarked(type => Held(type) == typeof(string), typeof(LongestTextAttribute), "No longest length for");

    /// <summary>
    /// Collects the fields of one kind that lack the attribute and lists them all in the failure,
    /// so that a single run shows everything left to mark.
    /// </summary>
    private static void AssertAllMarked(Func<Type, bool> isOfKind, Type attribute, string complaint)
    {
        // The walk starts from the type of every public property of GameTuning, with two more
        // types named by hand. A tuning type that can't be reached from these roots is not
        // checked.
        Type[] roots =
        [
            .. typeof(GameTuning).GetProperties().Select(property => property.PropertyType),
            typeof(FloppetMovement), typeof(TutorialDataConfig),
        ];

        // A field of a base class turns up once for each subtype visited, so the names are made
        // distinct before they are sorted.
        List<string> unmarked = [.. TunedFields(roots)
            .Where(field => isOfKind(field.FieldType) && !field.IsDefined(attribute))
            .Select(field => $"{field.DeclaringType!.Name}.{field.Name}")
            .Distinct()
            .Order()];

        Assert.True(unmarked.Count == 0, $"{complaint}:\n{string.Join('\n', unmarked)}");
    }

    private static bool IsNumber(Type type)
    {
        Type value = Held(type);
        // A Vector2 counts because its components are numbers under one range. Enums are not
        // primitive in reflection, so they drop out here without a test of their own, while bool
        // has to be excluded.
        return value == typeof(Vector2) || (value.IsPrimitive && value != typeof(bool));
    }

    /// <summary>What a file writes for a field: the item of a list, the value of an optional or observed one.</summary>
    private static Type Held(Type type)
    {
        // One wrapper is taken off here and an observed value on the next line, so int?, int[] and
        // List<int> all give int, and List<ReactiveProperty<int>> does too. Other types come back
        // unchanged.
        Type inner = Nullable.GetUnderlyingType(type) ?? ItemType(type) ?? type;
        return inner.IsGenericType && inner.GetGenericTypeDefinition() == typeof(ReactiveProperty<>)
            ? inner.GenericTypeArguments[0]
            : inner;
    }

    /// <summary>
    /// Lists give their type argument and arrays their element type. A string is neither, so the
    /// result is null and Held keeps the string itself.
    /// </summary>
    private static Type? ItemType(Type type) =>
        type.IsGenericType && type.IsAssignableTo(typeof(IList)) ? type.GenericTypeArguments[0] : type.GetElementType();

    /// <summary>
    /// Walks breadth first from the roots through the types of their stored fields. Results are
    /// produced lazily and may repeat a field.
    /// </summary>
    private static IEnumerable<FieldInfo> TunedFields(IEnumerable<Type> roots)
    {
        HashSet<Type> seen = [];
        Queue<Type> waiting = new(roots);
        while (waiting.TryDequeue(out Type? type))
        {
            // The seen set ends the walk when types refer to each other in a circle. Enums and
            // System types hold no tuning fields of their own; the field that uses them has
            // already been returned by then.
            if (!seen.Add(type) || type.IsEnum || type.Namespace?.StartsWith("System", StringComparison.Ordinal) == true)
            {
                continue;
            }

            // A field declared with a base class or an interface can hold any subtype, whose extra
            // fields need limits as well. Only subtypes in the same assembly as the declared type
            // are found.
            foreach (Type kind in type.Assembly.GetTypes().Where(kind => kind != type && kind.IsAssignableTo(type)))
            {
                waiting.Enqueue(kind);
            }

            foreach (FieldInfo field in Stored(type))
            {
                yield return field;
                waiting.Enqueue(Held(field.FieldType));
            }
        }
    }

    private static IEnumerable<FieldInfo> Stored(Type type)
    {
        const BindingFlags Declared =
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        // Reflection doesn't return the private fields of a base class when asked about the
        // derived one, so each level is asked in turn. DeclaredOnly keeps inherited public fields
        // from appearing again at every level.
        for (Type? level = type; level is not null; level = level.BaseType)
        {
            foreach (FieldInfo field in level.GetFields(Declared))
            {
                // A public field counts as it is; a non-public one, such as _countdownTime, counts
                // only when it is marked as stored.
                if (field.IsPublic || field.IsDefined(typeof(StoredAttribute)))
                {
                    yield return field;
                }
            }
        }
    }
}
