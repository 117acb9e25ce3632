/*
 * Checks TuningLibrary, which loads JSON files from a tuning folder into typed objects and reports
 * a mistake as a TuningException that names the file and the field. Tests write their files first
 * and then load them, either straight from the library or while an application starts, where the
 * exception comes out of the host's constructor. Files may refer to each other by name, build on a
 * base, and name sprites and templates. The nested types at the end are the records that get
 * loaded, and their field names are the keys in the JSON and the paths in the messages.
 */
using System.Text;
using Arenix.Engine.Graphics;
using Arenix.Engine.Mathematics;
using Arenix.Engine.Platform;
using Arenix.Engine.Scenes;
using Arenix.Engine.Storage;
using Arenix.Testing;

namespace Arenix.Engine.Tests.Storage;

public sealed class TuningLibraryTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();
    private readonly Sprite _star = new("icons/star", null!, Rect.Unit, Vector2.One, Vector2.Zero);
    private readonly TuningLibrary _library;

    /// <summary>
    /// The library gets its sprites up front, since an icon is looked up by name while a file
    /// loads. The star is the one sprite it knows, so any other name is a mistake.
    /// </summary>
    public TuningLibraryTests()
    {
        var sprites = new SpriteLibrary();
        sprites.Add(_star);
        _library = new TuningLibrary(_folder.PathOf("tuning"), sprites);
    }

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Every_kind_of_value_is_read_and_an_absent_key_keeps_its_default()
    {
        Write("ship", """
            { // a comment
              "Motto": ["first", "second"], "Day": "Friday", "Offset": [1.5, -2], "Tint": "#FF000033", "Icon": "icons/star",
              "Gun": { "Spread": 0.9 }, "Escort": null, "Perks": [{ "$type": "Armour", "Thickness": 4 }], "_crew": 12,
            }
            """);

        Ship ship = _library.Load<Ship>("ship");

        // A list of texts becomes one text, joined by line breaks.
        Assert.Equal(("first\nsecond", DayOfWeek.Friday, new Vector2(1.5f, -2f)), (ship.Motto, ship.Day, ship.Offset));
        // The last two digits of the colour are its alpha: 0x33 is 51, and 51 / 255 is 0.2.
        Assert.Equal((new Color(1f, 0f, 0f, 0.2f), _star), (ship.Tint, ship.Icon));
        // The file gives the Gun a Spread but no Damage, which keeps the 10 of Ship's own
        // initializer. A Spread of 0.9 is the upper limit itself and is allowed.
        Assert.Equal((0.9f, 10, 12), (ship.Gun.Spread, ship.Gun.Damage, ship.Crew));
        Assert.Equal(4, Assert.IsType<Armour>(Assert.Single(ship.Perks)).Thickness);
    }

    [Fact]
    public void Files_that_name_each_other_share_one_object_each()
    {
        // An entry may be the name of a file or an object written in place. The files a and deep/b
        // name each other, so loading ends only if a ship can be referred to before its own fields
        // are complete.
        Write("fleet", """["a", "deep/b", { "Escort": "a" }]""");
        Write("a", """{ "Escort": "deep/b" }""");
        Write("deep/b", """{ "Escort": "a" }""");

        List<Ship> fleet = _library.Load<List<Ship>>("fleet");

        Assert.Same(_library.Load<Ship>("a"), fleet[0]);
        // The escort of a is deep/b, that of deep/b is a, and that of the third ship is a again.
        // Ship defines no equality of its own, so this compares references.
        Assert.Equal([fleet[1], fleet[0], fleet[0]], fleet.Select(ship => ship.Escort));
    }

    [Fact]
    public void A_base_is_merged_field_by_field_and_stays_as_it_is()
    {
        Write("escort", """{ "Motto": "shared" }""");
        Write("base", """{ "Gun": { "Damage": 3, "Spread": 0.2 }, "Escort": "escort", "Perks": [{ "$type": "Armour" }] }""");
        Write("middle", """{ "$base": "base", "$type": "Flagship", "Motto": "middle" }""");
        // The chain runs from top through middle to base. Here "$base" comes last in the object,
        // so its place among the keys must not matter.
        Write("top", """{ "Gun": { "Damage": 7 }, "Escort": { "Motto": "own" }, "Perks": [], "$base": "middle" }""");

        // The type is named in middle alone and carries over to top, although the load asks for a
        // Ship.
        Ship top = Assert.IsType<Flagship>(_library.Load<Ship>("top"));

        // Damage comes from top, Spread from base and Motto from middle. Lists are not merged: the
        // empty Perks replaces the entry of base.
        Assert.Equal((7, 0.2f, "middle", "own"), (top.Gun.Damage, top.Gun.Spread, top.Motto, top.Escort?.Motto));
        Assert.Empty(top.Perks);
        // Merging must work on copies. If top wrote into the objects it builds on, base would now
        // have Damage 7 and the shared escort the Motto "own".
        Assert.Equal((3, "shared"), (_library.Load<Ship>("base").Gun.Damage, _library.Load<Ship>("escort").Motto));
    }

    [Fact]
    public void A_template_may_be_registered_after_the_file_that_names_it_is_loaded()
    {
        Write("ship", """{ "Motto": "tuned", "Wreck": "wreck" }""");

        // Loading succeeds although no "wreck" is registered yet. VerifyTemplates is what reports
        // a missing one, so it has to come after the registrations.
        Ship ship = _library.Load<Ship>("ship");
        // The template reads the Motto when it is called, so it can use a value from the very file
        // that names it.
        _library.RegisterTemplate("wreck", () => new SceneObject(ship.Motto));
        _library.VerifyTemplates();

        Assert.Equal("tuned", ship.Wreck!().Name);
    }

    /// <summary>
    /// Numbers are judged as written, before rounding could hide a mistake: 1e-400 would become 0
    /// as a double, and 6.5536e4 is 65536, one more than a ushort holds. Two texts of ten
    /// characters make 21 with the line break between them. A mistake in a base or in a file
    /// referred to is reported under that file's name. The line break in a sprite name shows as a
    /// space, which keeps the message on one line.
    /// </summary>
    [Theory]
    [InlineData("""{ "Moto": "" }""", "ship.json: Moto: Ship has no such field.")]
    [InlineData("""{ "Motto": 1 }""", "ship.json: Motto: expected a text.")]
    [InlineData("""{ "Motto": null }""", "ship.json: Motto: expected a text.")]
    [InlineData("""{ "Gun": { "Damage": 1.5 } }""", "ship.json: Gun.Damage: expected a whole number.")]
    [InlineData("""{ "Gun": { "Damage": 15e-1 } }""", "ship.json: Gun.Damage: expected a whole number.")]
    [InlineData("""{ "Gun": { "Damage": 1e-400 } }""", "ship.json: Gun.Damage: expected a whole number.")]
    [InlineData("""{ "Bounty": 1.00000000000000000000000000001 }""", "ship.json: Bounty: expected a whole number.")]
    [InlineData("""{ "Bounty": 1e19 }""", "ship.json: Bounty: expected a whole number.")]
    [InlineData("""{ "Rounds": 6.5536e4 }""", "ship.json: Rounds: expected a whole number from 0 to 65535.")]
    [InlineData("""{ "Gun": { "Spread": 0.95 } }""", "ship.json: Gun.Spread: 0.95 is outside 0.1 to 0.9.")]
    [InlineData("""{ "Gun": { "Spread": 0 } }""", "ship.json: Gun.Spread: 0 is outside 0.1 to 0.9.")]
    [InlineData("""{ "Gun": { "Spread": 0.90000004 } }""", "ship.json: Gun.Spread: 0.90000004 is outside 0.1 to 0.9.")]
    [InlineData("""{ "Gun": { "Damage": 1.5e2 } }""", "ship.json: Gun.Damage: 1.5e2 is outside 0 to 100.")]
    [InlineData("""{ "Offset": [1, 5.0000005] }""", "ship.json: Offset: 5.0000005 is outside -5 to 5.")]
    [InlineData("""{ "Decks": [1, 1E1] }""", "ship.json: Decks[1]: 1E1 is outside 1 to 9.")]
    [InlineData("""{ "Motto": "twenty-one characters" }""", "ship.json: Motto: the text has 21 characters, and it may have 20 at most.")]
    [InlineData("""{ "Motto": ["ten chars.", "ten chars."] }""", "ship.json: Motto: the text has 21 characters, and it may have 20 at most.")]
    [InlineData("""{ "Callsigns": ["Alpha", "Bravo!"] }""", "ship.json: Callsigns[1]: the text has 6 characters, and it may have 5 at most.")]
    [InlineData("""{ "Gun": { "Damage": 2147483647 } }""", "ship.json: Gun.Damage: 2147483647 is outside 0 to 100.")]
    [InlineData("""{ "Offset": [1, 6] }""", "ship.json: Offset: 6 is outside -5 to 5.")]
    [InlineData("""{ "Decks": [1, 10] }""", "ship.json: Decks[1]: 10 is outside 1 to 9.")]
    [InlineData("""{ "$base": "wide" }""", "wide.json: Gun.Spread: 2 is outside 0.1 to 0.9.")]
    [InlineData("""{ "Gun": "other" }""", "ship.json: Gun: expected an object.")]
    [InlineData("""{ "Day": "2" }""", "ship.json: Day: \"2\" is not one of Sunday, Monday")]
    [InlineData("""{ "Offset": [1] }""", "ship.json: Offset: expected two numbers")]
    [InlineData("""{ "Tint": "#GG0000" }""", "ship.json: Tint: expected a colour")]
    [InlineData("""{ "Icon": "icons/\nmoon" }""", "ship.json: Icon: there is no sprite \"icons/ moon\".")]
    [InlineData("""{ "Wreck": "wreck" }""", "ship.json: Wreck: there is no template \"wreck\".")]
    [InlineData("""{ "Escort": "nobody" }""", "ship.json: Escort: there is no file \"nobody.json\".")]
    [InlineData("""{ "Escort": "other" }""", "other.json: _crew: expected a whole number.")]
    [InlineData("""{ "$base": "other" }""", "other.json: _crew: expected a whole number.")]
    [InlineData("""{ "$base": "loop" }""", "loop.json: $base: \"ship\" builds on itself.")]
    [InlineData("""{ "Perks": {} }""", "ship.json: Perks: expected a list.")]
    [InlineData("""{ "Perks": [{}] }""", "ship.json: Perks[0]: \"$type\" must name a kind of Perk.")]
    [InlineData("""{ "Perks": [{ "$type": "Ship" }] }""", "ship.json: Perks[0].$type: \"Ship\" is not a kind of Perk.")]
    [InlineData("""{ "Perks": [{ "$type": "Drone" }] }""", "ship.json: Perks[0].Model: a value is required.")]
    [InlineData("""{ "Perks": ["ship"] }""", "ship.json: Perks[0]: \"ship\" is a Ship, not a Perk.")]
    [InlineData("""{ "Motto": "a", "Motto": "b" }""", "ship.json: Motto: the key is given twice.")]
    [InlineData("""{ "Perks": [{ "$type": "Armour", "Thickness": 1, "Thickness": 2 }] }""", "ship.json: Perks[0].Thickness: the key is given twice.")]
    [InlineData("{\n  \"Motto\" \"\" }", "ship.json: line 2 is not valid JSON.")]
    public void A_mistake_stops_the_start_with_a_line_that_names_the_file_and_the_field(string json, string expected)
    {
        // The three files after this one take part only in the cases that name them. A case with
        // "loop" goes from ship to loop and back to ship, which is why loop.json is blamed.
        Write("ship", json);
        Write("other", """{ "_crew": "many" }""");
        Write("loop", """{ "$base": "ship" }""");
        Write("wide", """{ "Gun": { "Spread": 2 } }""");
        // The load runs as part of the application's start, so a mistake keeps the host from being
        // created at all.
        var application = new TestApplication(runtime => runtime.Tuning.Load<Ship>("ship"));

        TuningException error = Assert.Throws<TuningException>(
            () => new HeadlessHost(application, new RuntimeSettings { AssetFolder = _folder.Path }));

        // Some expected texts are only the beginning of the message, such as the list of days that
        // breaks off after Monday.
        Assert.StartsWith($"tuning/{expected}", error.Message);
    }

    /// <summary>
    /// A list in the file replaces the default one, so Flags with Red alone lacks Blue. Flagship 2
    /// fails because the default Berths holds a single berth. Rules reach nested records too: the
    /// harbour inside Escorts is checked against its own berths, and the path says which entry it
    /// was.
    /// </summary>
    [Theory]
    [InlineData("""{ "Berths": [] }""", "Berths: the list is empty")]
    [InlineData("""{ "Berths": [{ "Number": 1 }, { "Number": 1 }] }""", "Berths[1].Number: 1 is already that of Berths[0].")]
    [InlineData("""{ "Berths": [{ "Number": 2 }] }""", "Berths[0].Number: expected 1")]
    [InlineData("""{ "Berths": [{ "Number": 1, "Side": [0, 1] }, { "Number": 2, "Side": [0, 1] }] }""", "Berths[1].Side: [0, 1] is already")]
    [InlineData("""{ "Flags": [{ "Colour": "Red" }, { "Colour": "Red" }] }""", "Flags[1].Colour: Red is already")]
    [InlineData("""{ "Flags": [{ "Colour": "Red" }] }""", "Flags: no entry has the Colour Blue.")]
    [InlineData("""{ "Flagship": 2 }""", "Flagship: there is no berth 2.")]
    [InlineData("""{ "Escorts": [{ "Flagship": 3 }] }""", "Escorts[0].Flagship: there is no berth 3.")]
    public void A_record_that_breaks_a_rule_of_its_type_stops_the_start(string json, string expected)
    {
        Write("harbour", json);
        var application = new TestApplication(runtime => runtime.Tuning.Load<Harbour>("harbour"));

        TuningException error = Assert.Throws<TuningException>(
            () => new HeadlessHost(application, new RuntimeSettings { AssetFolder = _folder.Path }));

        Assert.StartsWith($"tuning/harbour.json: {expected}", error.Message);
    }

    [Fact]
    public void A_broken_rule_is_blamed_on_the_file_that_holds_the_value()
    {
        // Two things are wrong here, but the empty Berths is replaced by harbour's list before the
        // rules are checked. What remains is Flagship 3 against one berth, and that value was
        // written in base.json.
        Write("base", """{ "Flagship": 3, "Berths": [] }""");
        Write("harbour", """{ "$base": "base", "Berths": [{ "Number": 1 }] }""");

        TuningException error = Assert.Throws<TuningException>(() => _library.Load<Harbour>("harbour"));

        Assert.Equal("tuning/base.json: Flagship: there is no berth 3.", error.Message);
    }

    /// <summary>
    /// What counts is the value and not the spelling: 100e-1 and 0.10e2 are both exactly 10.
    /// </summary>
    [Theory]
    [InlineData("10")]
    [InlineData("10.0")]
    [InlineData("1e1")]
    [InlineData("1.0E1")]
    [InlineData("1E+1")]
    [InlineData("100e-1")]
    [InlineData("0.10e2")]
    public void A_whole_number_may_be_written_with_a_point_or_an_exponent(string written)
    {
        // With two dollar signs, only double braces insert a value, and the single ones stay part
        // of the JSON. The same spelling goes to an int, a ushort, a long and a private field.
        Write("ship", $$"""
            { "Gun": { "Damage": {{written}} }, "Rounds": {{written}}, "Bounty": {{written}}, "_crew": {{written}} }
            """);

        Ship ship = _library.Load<Ship>("ship");

        Assert.Equal((10, (ushort)10, 10L, 10), (ship.Gun.Damage, ship.Rounds, ship.Bounty, ship.Crew));
    }

    /// <summary>Each <c>¤</c> of the text stands for the bytes, which UTF-8 may not hold.</summary>
    [Theory]
    [InlineData("¤{ \"Motto\": \"Café\" }", new byte[] { 0xEF, 0xBB, 0xBF }, null)]
    [InlineData("{\r\n\t\"Motto\": \"Café\"\r\n}", new byte[0], null)]
    [InlineData("¤{ \"Motto\": \"Café\" }", new byte[] { 0xFF }, "line 1, column 1 is not valid UTF-8.")]
    [InlineData("{\n  \"Motto\": \"Caf¤\" }", new byte[] { 0xE9 }, "line 2, column 16 is not valid UTF-8.")]
    [InlineData("{\n  \"Motto\": \"Café\" }\n¤", new byte[] { 0xC3 }, "line 3, column 1 is not valid UTF-8.")]
    [InlineData("¤{\0}\0", new byte[] { 0xFF, 0xFE }, "line 1, column 1 is not valid UTF-8.")]
    [InlineData("{\0 }\0", new byte[0], "line 1, column 2 holds the control character U+0000.")]
    [InlineData("{\n\n\n\n\n\n// six lines¤\n}", new byte[] { 0x00 }, "line 7, column 13 holds the control character U+0000.")]
    [InlineData("{ \"Motto\": \"a¤b\" }", new byte[] { 0x1B }, "line 1, column 14 holds the control character U+001B.")]
    public void A_file_must_be_UTF8_text_and_a_byte_that_is_not_is_found_by_its_line_and_column(
        string text, byte[] bytes, string? expected)
    {
        // Lines and columns count from 1. In the fourth case two spaces, the key, the colon, a
        // space, the quote and "Caf" fill 15 columns, so the bad byte is in column 16. A byte
        // order mark of UTF-8 is accepted, while FF FE already fails at its first byte.
        Directory.CreateDirectory(_folder.PathOf("tuning"));
        byte[][] parts = [.. text.Split('¤').Select(part => Encoding.UTF8.GetBytes(part))];
        // Puts the bytes in front of each part but the first, which is where a ¤ stood. The file
        // is then written as bytes, since a string could not carry a lone 0xFF through UTF-8
        // encoding.
        byte[] file = [.. parts.SelectMany((part, index) => index == 0 ? part : [.. bytes, .. part])];
        File.WriteAllBytes(_folder.PathOf("tuning/ship.json"), file);

        // Gives null when nothing is thrown, so one comparison serves the files that load and
        // those that do not.
        Exception? error = Record.Exception(() => _library.Load<Ship>("ship"));

        Assert.Equal(expected is null ? null : $"tuning/ship.json: {expected}", error?.Message);
    }

    /// <summary>
    /// 16 &lt;&lt; 20 is 16777216, the largest size that still loads. One byte more is refused, and
    /// 3 &lt;&lt; 30 is also beyond what an int can count.
    /// </summary>
    [Theory]
    [InlineData(16L << 20, null)]
    [InlineData((16L << 20) + 1, "the file has 16777217 bytes, and it may have 16777216 at most.")]
    [InlineData(3L << 30, "the file has 3221225472 bytes, and it may have 16777216 at most.")]
    public void A_file_larger_than_any_tuning_is_refused_before_it_is_read(long size, string? expected)
    {
        Write("ship", """{ "Motto": "wide" }""");
        // The stream has to be closed before the load, so that the file has its full size by then.
        using (var file = new FileStream(_folder.PathOf("tuning/ship.json"), FileMode.Append))
        {
            if (size > int.MaxValue)
            {
                // Zeros that take no room on the disk, and would be too many to read.
                file.SetLength(size);
            }
            else
            {
                // JSON allows spaces after its value, so the padded file stays valid and only its
                // size can be the reason for a refusal.
                byte[] spaces = new byte[size - file.Length];
                Array.Fill(spaces, (byte)' ');
                file.Write(spaces);
            }
        }

        Exception? error = Record.Exception(() => _library.Load<Ship>("ship"));

        Assert.Equal(expected is null ? null : $"tuning/ship.json: {expected}", error?.Message);
    }

    /// <summary>
    /// Opening a pipe can wait for a writer that never comes, so the kind has to be checked before
    /// the file is opened.
    /// </summary>
    [Theory]
    [InlineData(FileKind.Device)]
    [InlineData(FileKind.Pipe)]
    [InlineData(FileKind.Folder)]
    public void What_is_no_plain_file_is_refused_unopened(FileKind kind)
    {
        Directory.CreateDirectory(_folder.PathOf("tuning"));
        _folder.PutInTheWay("tuning/ship.json", kind);

        TuningException error = Assert.Throws<TuningException>(() => _library.Load<Ship>("ship"));

        Assert.Equal("tuning/ship.json: this is not a plain file.", error.Message);
    }

    [Fact]
    public void A_record_that_keeps_the_rules_loads()
    {
        Write("harbour", """{ "Berths": [{ "Number": 1 }, { "Number": 2, "Side": [1, 0] }], "Flagship": 2 }""");

        Assert.Equal(2, _library.Load<Harbour>("harbour").Berths.Count);
    }

    /// <summary>
    /// Takes a name in the form the JSON uses for references: "deep/b" becomes tuning/deep/b.json.
    /// </summary>
    private void Write(string name, string json) => _folder.Write($"tuning/{name}.json", json);

    public enum Colour
    {
        Red,
        Blue,
    }

    public sealed class Berth
    {
        public int Number;
        public Vector2 Side;
    }

    public sealed class Flag
    {
        public Colour Colour;
    }

    public sealed class Harbour : ICheckedTuning
    {
        /// <summary>
        /// IsCounted asks for the Numbers 1, 2, 3 and so on in list order, so a first berth with 2
        /// gets "expected 1". The second key only asks that no two berths share a Side.
        /// </summary>
        [NotEmpty, Keyed(nameof(Berth.Number), IsCounted = true), Keyed(nameof(Berth.Side))]
        public List<Berth> Berths = [new() { Number = 1 }];

        /// <summary>
        /// IsComplete asks for an entry for each member of Colour, besides the rule that none comes
        /// twice.
        /// </summary>
        [Keyed(nameof(Flag.Colour), IsComplete = true)]
        public List<Flag> Flags = [new() { Colour = Colour.Red }, new() { Colour = Colour.Blue }];

        public int Flagship = 1;
        public List<Harbour> Escorts = [];

        /// <summary>
        /// Holds the rule that needs two fields at once, which no attribute on one field can
        /// express. It runs on the filled record, and the field name it returns lets the library
        /// find the path and the file to blame.
        /// </summary>
        public TuningFault? FindFault() =>
            Flagship > Berths.Count ? new TuningFault(nameof(Flagship), $"there is no berth {Flagship}.") : null;
    }

    /// <summary>
    /// As a struct it lies inside its Ship, so each ship has its own Damage and Spread.
    /// </summary>
    public struct Cannon
    {
        [DesignerRange(0, 100)] public int Damage;
        [DesignerRange(0.1f, 0.9f)] public float Spread;
    }

    /// <summary>
    /// Has a field for each kind of value the library reads. Limits on a list or a vector apply to
    /// each entry or component, as the messages for Decks[1] and Offset show. A field whose type is
    /// not nullable refuses null, as Motto does, while Escort accepts it.
    /// </summary>
    public class Ship
    {
        [LongestText(20)] public string Motto = string.Empty;
        [LongestText(5)] public List<string> Callsigns = [];
        /// <summary>
        /// Has no range attribute: the limits 0 to 65535 in the message are those of the type.
        /// </summary>
        public ushort Rounds;
        public long Bounty;
        public DayOfWeek Day;
        [DesignerRange(-5, 5)] public Vector2 Offset;
        [DesignerRange(1, 9)] public List<int> Decks = [];
        public Color Tint;
        public Sprite? Icon;
        public Template? Wreck;
        public Cannon Gun = new() { Damage = 10 };
        public Ship? Escort;
        public List<Perk> Perks = [];
        [Stored] private readonly int _crew = 1;

        public int Crew => _crew;
    }

    public sealed class Flagship : Ship;

    /// <summary>
    /// Being abstract, it cannot be created itself, so an entry of Perks written in place must name
    /// a kind with "$type".
    /// </summary>
    public abstract class Perk;

    public sealed class Armour : Perk
    {
        public int Thickness;
    }

    public sealed class Drone : Perk
    {
        /// <summary>
        /// Unlike the other fields, a required one has no default to fall back on, so leaving it
        /// out is a mistake.
        /// </summary>
        public required Ship Model;
    }
}
