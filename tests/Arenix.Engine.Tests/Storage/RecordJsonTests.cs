using Arenix.Engine.Storage;
using Arenix.Testing;
using R3;

namespace Arenix.Engine.Tests.Storage;

public sealed class RecordJsonTests
{
    private const string Defaults =
        """{"Id":1,"Share":0.1,"Note":"new","Day":1,"When":"0001-01-01T00:00:00.0000000","Points":5,"_days":[0,1]}""";

    [Fact]
    public void A_record_has_one_form_in_every_culture_and_reads_back_whole()
    {
        const string Json =
            """{"Id":5000000000,"Share":2.5,"Note":null,"Day":6,"When":"2025-03-01T14:05:09.1234567Z","Points":8,"_days":[3]}""";
        using var culture = new CultureScope(",");

        Assert.Equal(Defaults, RecordJson.Write(new Diary()));
        Assert.Equal(Json, RecordJson.Write(RecordJson.Read<Diary>(Json)!));
    }

    [Theory]
    [InlineData("""{"Id":"2","Share":1e99,"Note":4,"Day":7,"When":"yesterday","Points":{},"_days":null}""")]
    [InlineData("""{"Id":1.5,"Share":null,"Day":"Friday","_days":[9,true,"x"],"Unknown":1,"NotStored":2}""")]
    public void What_cannot_be_used_leaves_the_fields_as_they_were(string json) =>
        Assert.Equal(Defaults, RecordJson.Write(RecordJson.Read<Diary>(json)!));

    // Saves edited by hand or written elsewhere give the moment with fewer digits, or none, and with or without a zone.
    [Theory]
    [InlineData("2025-03-01T14:05:09", DateTimeKind.Unspecified, "2025-03-01T14:05:09.0000000")]
    [InlineData("2025-03-01T14:05:09.12", DateTimeKind.Unspecified, "2025-03-01T14:05:09.1200000")]
    [InlineData("2025-03-01T14:05", DateTimeKind.Unspecified, "2025-03-01T14:05:00.0000000")]
    [InlineData("2025-03-01", DateTimeKind.Unspecified, "2025-03-01T00:00:00.0000000")]
    [InlineData("2025-03-01T14:05:09Z", DateTimeKind.Utc, "2025-03-01T14:05:09.0000000Z")]
    [InlineData("2025-03-01T14:05:09.123Z", DateTimeKind.Utc, "2025-03-01T14:05:09.1230000Z")]
    [InlineData("2025-03-01 14:05:09Z", DateTimeKind.Utc, "2025-03-01T14:05:09.0000000Z")]
    [InlineData("2025-03-01T14:05:09+05:45", DateTimeKind.Local, "2025-03-01T08:20:09.0000000Z")]
    [InlineData("2025-03-01T14:05:09.5-0800", DateTimeKind.Local, "2025-03-01T22:05:09.5000000Z")]
    [InlineData("2025-03-01T14:05:09.1234567+01:00", DateTimeKind.Local, "2025-03-01T13:05:09.1234567Z")]
    public void A_moment_is_read_in_every_form_that_round_trips(string text, DateTimeKind kind, string moment)
    {
        DateTime when = RecordJson.Read<Diary>($$"""{"When":"{{text}}"}""")!.When;

        Assert.Equal((kind, moment), (when.Kind, (kind == DateTimeKind.Local ? when.ToUniversalTime() : when).ToString("o")));
    }

    [Theory]
    [InlineData("01.03.2025")]
    [InlineData("2025-02-30T10:00:00")]
    [InlineData("2025-03-01T25:00:00")]
    [InlineData("2025-03-01T14:05:09+15:00")]
    [InlineData("2025-03-01T14:05:09 tomorrow")]
    [InlineData("")]
    public void What_is_no_moment_leaves_the_one_there_was(string text) =>
        Assert.Equal(DateTime.MinValue, RecordJson.Read<Diary>($$"""{"When":"{{text}}"}""")!.When);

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

    [Fact]
    public void A_number_that_is_not_finite_costs_only_itself() =>
        Assert.Equal(7, RecordJson.Read<Diary>(RecordJson.Write(new Diary { Id = 7, Share = float.NaN }))!.Id);

    private class Entry
    {
        public long Id = 1;
    }

    private sealed class Diary : Entry
    {
        public float Share = 0.1f;
        public string? Note = "new";
        public DayOfWeek Day = DayOfWeek.Monday;
        public DateTime When = DateTime.MinValue;
        public ReactiveProperty<int> Points = new(5);
        [Stored(FormerName = "days")] private readonly List<DayOfWeek> _days = [DayOfWeek.Sunday, DayOfWeek.Monday];

        public List<DayOfWeek> Days => _days;

        public int NotStored { get; set; }
    }
}
