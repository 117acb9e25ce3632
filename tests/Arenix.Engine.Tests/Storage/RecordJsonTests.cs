/*
 * Checks RecordJson, which turns the fields of a record into JSON and back, with Diary as the
 * record. The tests read a text and then write the result again or look at one field, so a refused
 * value shows up as the default of its field. A value that cannot be used costs only itself, while
 * a text that is no JSON object gives null. Moments without a zone are read under a running host,
 * whose clock supplies the zone.
 */
using System.Globalization;
using Arenix.Engine.Platform;
using Arenix.Engine.Storage;
using Arenix.Testing;
using R3;

namespace Arenix.Engine.Tests.Storage;

public sealed class RecordJsonTests
{
    /// <summary>
    /// Fields of the base class come first, enums are numbers, and Points is written as its bare
    /// value. Days and NotStored are properties and do not appear.
    /// </summary>
    private const string Defaults =
        """{"Id":1,"Share":0.1,"Note":"new","Day":1,"When":"0001-01-01T00:00:00.0000000+00:00","Points":5,"_days":[0,1]}""";

    [Fact]
    public void A_record_has_one_form_in_every_culture_and_reads_back_whole()
    {
        const string Json =
            """{"Id":5000000000,"Share":2.5,"Note":null,"Day":6,"When":"2025-03-01T14:05:09.1234567-08:00","Points":8,"_days":[3]}""";
        using var culture = new CultureScope(",");

        Assert.Equal(Defaults, RecordJson.Write(new Diary()));
        Assert.Equal(Json, RecordJson.Write(RecordJson.Read<Diary>(Json)!));
    }

    /// <summary>
    /// Day 7 lies past Saturday, which is 6, and 1e99 is past the range of a float. A list without
    /// one usable entry leaves both default days in place and does not become empty.
    /// </summary>
    [Theory]
    [InlineData("""{"Id":"2","Share":1e99,"Note":4,"Day":7,"When":"yesterday","Points":{},"_days":null}""")]
    [InlineData("""{"Id":1.5,"Share":null,"Day":"Friday","_days":[9,true,"x"],"Unknown":1,"NotStored":2}""")]
    public void What_cannot_be_used_leaves_the_fields_as_they_were(string json) =>
        Assert.Equal(Defaults, RecordJson.Write(RecordJson.Read<Diary>(json)!));

    // Saves edited by hand or written elsewhere give the moment with fewer digits, or none, and with or without a zone. One
    // without is a local time, in the zone of the engine's clock.
    [Theory]
    [InlineData("2025-03-01T14:05:09", "2025-03-01T14:05:09.0000000-05:00")]
    [InlineData("2025-03-01T14:05:09.12", "2025-03-01T14:05:09.1200000-05:00")]
    [InlineData("2025-07-01T14:05", "2025-07-01T14:05:00.0000000-04:00")]
    [InlineData("2025-03-01", "2025-03-01T00:00:00.0000000-05:00")]
    [InlineData("2025-03-01T14:05:09Z", "2025-03-01T14:05:09.0000000+00:00")]
    [InlineData("2025-03-01T14:05:09.123Z", "2025-03-01T14:05:09.1230000+00:00")]
    [InlineData("2025-03-01 14:05:09Z", "2025-03-01T14:05:09.0000000+00:00")]
    [InlineData("2025-03-01T14:05:09+05:45", "2025-03-01T14:05:09.0000000+05:45")]
    [InlineData("2025-03-01T14:05:09.5-0800", "2025-03-01T14:05:09.5000000-08:00")]
    [InlineData("2025-03-01T14:05:09.1234567+01:00", "2025-03-01T14:05:09.1234567+01:00")]
    [InlineData("9999-12-31T23:59:59", "9999-12-31T23:59:59.0000000+00:00")]
    public void A_moment_is_read_in_every_form_that_round_trips(string text, string moment)
    {
        using HeadlessHost host = InNewYork();

        // New York is at -05:00 in March and at -04:00 in July. The last moment of the year 9999
        // would be 04:59:59 UTC on the next day at -05:00, which DateTimeOffset cannot hold, so
        // offset zero is expected for it.
        Assert.Equal(moment, RecordJson.Read<Diary>($$"""{"When":"{{text}}"}""")!.When.ToString("o", CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// DateTimeOffset allows offsets of up to 14 hours, so +15:00 is refused like 30 February.
    /// </summary>
    [Theory]
    [InlineData("01.03.2025")]
    [InlineData("2025-02-30T10:00:00")]
    [InlineData("2025-03-01T25:00:00")]
    [InlineData("2025-03-01T14:05:09+15:00")]
    [InlineData("2025-03-01T14:05:09 tomorrow")]
    [InlineData("")]
    public void What_is_no_moment_leaves_the_one_there_was(string text) =>
        Assert.Equal(DateTimeOffset.MinValue, RecordJson.Read<Diary>($$"""{"When":"{{text}}"}""")!.When);

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("""{"Id":2""")]
    [InlineData("""{"Note":"\udc00"}""")]
    public void A_text_that_is_no_object_gives_no_record(string json) => Assert.Null(RecordJson.Read<Diary>(json));

    [Fact]
    public void A_former_key_is_still_read() =>
        Assert.Equal([DayOfWeek.Friday], RecordJson.Read<Diary>("""{"days":[5]}""")!.Days);

    /// <summary>
    /// JSON has no number for NaN. Id 7 differs from the default 1, so it can only come from the
    /// text.
    /// </summary>
    [Fact]
    public void A_number_that_is_not_finite_costs_only_itself() =>
        Assert.Equal(7, RecordJson.Read<Diary>(RecordJson.Write(new Diary { Id = 7, Share = float.NaN }))!.Id);

    private static HeadlessHost InNewYork() => TestApplication.Start(settings: new RuntimeSettings
    {
        WallClock = new ManualTimeProvider(DateTimeOffset.UnixEpoch, TimeZoneInfo.FindSystemTimeZoneById("America/New_York")),
    });

    private class Entry
    {
        public long Id = 1;
    }

    /// <summary>
    /// Apart from When, the stored fields start with values other than their type's own default, so
    /// a field reset to zero would not pass for one left alone.
    /// </summary>
    private sealed class Diary : Entry
    {
        public float Share = 0.1f;
        public string? Note = "new";
        public DayOfWeek Day = DayOfWeek.Monday;
        public DateTimeOffset When = DateTimeOffset.MinValue;
        public ReactiveProperty<int> Points = new(5);
        [Stored(FormerName = "days")] private readonly List<DayOfWeek> _days = [DayOfWeek.Sunday, DayOfWeek.Monday];

        public List<DayOfWeek> Days => _days;

        public int NotStored { get; set; }
    }
}
