/*
 * Checks three serializers, JSON, XML and binary, for the behaviour they share and for the details
 * of format that stored data depends on. The theories take their serializer from Formats, so one
 * test body covers the three kinds. Write and Read turn a value into bytes and back through memory
 * streams, while the TestHost collects what gets logged, and tests that expect a failure count its
 * errors. xUnit builds a new instance of the class for each case and disposes it afterwards, so no
 * case sees another's errors.
 */
using System.Text;
using Quorvel.Foundation.Serialization;

namespace Quorvel.Foundation.Tests.Serialization;

public sealed class SerializerTests : IDisposable
{
    private readonly TestHost _game = new();

    public static TheoryData<Serializer> Formats => [new JsonSerializer(), new XmlSerializer(), new BinarySerializer()];

    /// <summary>
    /// Built anew on each access, so no test can alter another's data. The values are picked to
    /// break a careless format: quotes, angle brackets and a line break need escaping,
    /// long.MaxValue - 1 doesn't fit a double exactly, NaN and infinity have no JSON number, and
    /// Worst is left null.
    /// </summary>
    private static Voyage Sample => new()
    {
        Name = "Über <the> \"sea\"\r\n",
        Ticks = long.MaxValue - 1,
        Day = DayOfWeek.Friday,
        Best = 0.1f,
        Crew = [new Sailor { Level = 2, Cell = new(1, -2), IsAboard = true }],
        Harvested = [[true, false], []],
        Flag = new Color(0.1f, 0.2f, 0.3f, 0.4f),
        Place = new Vector3(1, float.NaN, float.PositiveInfinity),
        Heading = new Quaternion(1, 2, 3, 4),
    };

    public void Dispose() => _game.Dispose();

    [Theory]
    [MemberData(nameof(Formats))]
    public void A_record_comes_back_whole_even_when_handed_over_untyped(Serializer format)
    {
        // Writing with T as object hides the static type, so the serializer must go by the runtime
        // type, while the reader still names Voyage.
        var back = Read<Voyage>(format, Write<object>(format, Sample));

        // Record equality compares an array or a List by reference, so the two collections are
        // taken from the result here and compared by content below.
        Assert.Equal(Sample with { Crew = back.Crew, Harvested = back.Harvested }, back);
        Assert.Equal((2, new Vector2Int(1, -2)), (Assert.Single(back.Crew).Level, back.Crew[0].Cell));
        Assert.Equal(Sample.Harvested, back.Harvested);
    }

    [Theory]
    [MemberData(nameof(Formats))]
    public void Lone_values_come_back(Serializer format)
    {
        Assert.Equal(
            (true, DayOfWeek.Monday, -7, 2.5f, "a b"),
            (Trip(true), Trip(DayOfWeek.Monday), Trip(-7), Trip(2.5f), Trip("a b")));

        T? Trip<T>(T value) => Read<T>(format, Write<object?>(format, value));
    }

    [Theory]
    [MemberData(nameof(Formats))]
    public void Data_cut_off_anywhere_is_one_logged_error_and_the_default(Serializer format)
    {
        byte[] whole = Write(format, Sample);
        // Cuts every seven bytes, starting from no data at all and stopping short of the whole,
        // which would be valid.
        for (int length = 0; length < whole.Length; length += 7)
        {
            Assert.False(format.TryDeserialize(new MemoryStream(whole[..length]), Encoding.UTF8, out Voyage _));
            // The count covers both attempts above, TryDeserialize and Deserialize, which together
            // may log one error. It can be 1 on each pass only because TakeErrors also empties the
            // list.
            Assert.Equal((default, 1), (Read<Voyage>(format, whole[..length]), _game.TakeErrors().Count));
        }
    }

    [Theory]
    [MemberData(nameof(Formats))]
    public void A_value_that_cannot_be_written_writes_nothing_and_says_so(Serializer format)
    {
        var knot = new Knot();
        // A knot that points to itself has no finite written form, so every format has to give up
        // on it.
        knot.Next = knot;
        var stream = new MemoryStream();

        Assert.False(format.TrySerialize(knot, stream, Encoding.UTF8));
        // A length of 0 shows that no half-written data reaches the stream before the failure is
        // noticed.
        Assert.Equal((0, 1), (stream.Length, _game.TakeErrors().Count));
    }

    [Theory]
    [MemberData(nameof(Formats))]
    public void Only_JSON_closes_its_stream(Serializer format)
    {
        var stream = new MemoryStream();

        format.Serialize(1, stream, Encoding.UTF8);

        // A MemoryStream reports CanWrite as false once it is closed.
        Assert.Equal(format is not JsonSerializer, stream.CanWrite);
    }

    [Fact]
    public void JSON_holds_the_saved_fields_by_name_and_what_it_lacks_keeps_its_initial_value()
    {
        // The private _length is written because of its attribute, and Friday as the number 5.
        // Scratch, marked NonSerialized, and the computed Length are left out.
        Assert.Equal("""{"_length":4,"Next":null,"Day":5}""", JsonText.Write(new Knot()));
        // The unknown name Gone is skipped, and Day, absent from the text, stays at the Friday its
        // initializer gave it.
        var knot = JsonText.Read<Knot>("""{"_length":9,"Gone":1}""")!;
        Assert.Equal((9, DayOfWeek.Friday), (knot.Length, knot.Day));
    }

    /// <summary>
    /// Pins the text character by character: member order, escapes, enums as numbers, nulls written
    /// out, and NaN and Infinity as strings. A change to any of these alters what is stored.
    /// </summary>
    [Fact]
    public void JSON_keeps_its_format() => Assert.Equal(
        """{"Name":"\u00DCber \u003Cthe\u003E \u0022sea\u0022\r\n","Ticks":9223372036854775806,"Day":5,"Best":0.1"""
        + ""","Worst":null,"Crew":[{"Level":2,"Cell":{"X":1,"Y":-2},"IsAboard":true}],"Harvested":[[true,false],[]]"""
        + ""","Flag":{"R":0.1,"G":0.2,"B":0.3,"A":0.4},"Place":{"X":1,"Y":"NaN","Z":"Infinity"}"""
        + ""","Heading":{"X":1,"Y":2,"Z":3,"W":4}}""",
        Encoding.UTF8.GetString(Write<object>(new JsonSerializer(), Sample)));

    /// <summary>
    /// Bytes that aren't ASCII letters are dropped, so the check is on the names alone: one letter
    /// per member, in this order, and no type name beside them.
    /// </summary>
    [Fact]
    public void A_binary_colour_holds_its_four_members_in_order() => Assert.Equal(
        "rgba",
        string.Concat(Write(new BinarySerializer(), Color.Clear).Select(b => (char)b).Where(char.IsAsciiLetter)));

    [Fact]
    public void Binary_data_cannot_choose_a_type_or_claim_a_huge_length()
    {
        var format = new BinarySerializer();
        // Keeps the first byte of a real empty array and follows it with a claimed length of
        // 2147483547 and no elements.
        byte[] bloated = [Write(format, Array.Empty<long>())[0], .. BitConverter.GetBytes(int.MaxValue - 100)];

        Assert.Null(Read<long[]>(format, bloated));
        Assert.Null(Read<object>(format, Write(format, Sample)));
        Assert.Null(Read<Sailor>(format, Write(format, Sample)));
        // An int isn't converted to a float: the result is the default 0, not 7.
        Assert.Equal(0, Read<float>(format, Write(format, 7)));
        // The four reads above log one error each, in order. The second, which asks for a bare
        // object, fails with something other than InvalidDataException.
        Assert.Equal(
            [true, false, true, true], _game.TakeErrors().Select(error => error.Exception is InvalidDataException));
    }

    [Fact]
    public void Binary_maps_keep_their_keys_and_their_missing_values()
    {
        // A key with a null value must come back as a key, not vanish as if it had never been set.
        var map = new Dictionary<string, int?> { ["a"] = 1, ["b"] = null };

        Assert.Equal(map, Read<Dictionary<string, int?>>(new BinarySerializer(), Write(new BinarySerializer(), map)));
    }

    private static byte[] Write<T>(Serializer format, T value)
    {
        var stream = new MemoryStream();
        format.Serialize(value, stream, Encoding.Default);
        // ToArray still works on a MemoryStream that has been closed, which matters because the
        // JSON serializer closes its stream.
        return stream.ToArray();
    }

    private static T? Read<T>(Serializer format, byte[] data) =>
        format.Deserialize<T>(new MemoryStream(data), Encoding.Default);

    public record struct Voyage
    {
        public string Name;
        public long Ticks;
        public DayOfWeek Day;
        public float? Best, Worst;
        public Sailor[] Crew;
        public List<List<bool>> Harvested;
        public Color Flag;
        public Vector3 Place;
        public Quaternion Heading;
    }

    public sealed class Sailor
    {
        public int Level;
        public Vector2Int Cell;
        public bool IsAboard;
    }

    public sealed class Knot
    {
        [Designer] private int _length = 4;

        public Knot? Next;
        [NonSerialized] public int Scratch;

        public DayOfWeek Day { get; set; } = DayOfWeek.Friday;
        public int Length => _length;
    }
}
