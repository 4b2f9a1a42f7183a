/*
 * Reads and writes JSON through JsonMapper with the Record and Row classes below, whose public
 * fields stand for the keys. The tests cover a round trip, overwriting an existing object, and
 * input that must end in a JsonException. The last one passes such an exception to Log.Describe
 * and checks the line that comes out.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tessel.Engine.Tests;

public class JsonMapperTests
{
    [Fact]
    public void A_record_is_written_as_it_was_read()
    {
        // The big number is 2^53 + 1, which a double cannot hold, so it comes back intact only if
        // it is read as an integer. The keys stand in the order of Record's fields, as the texts
        // are compared whole.
        const string Text = """{"count":-3,"big":9007199254740993,"share":0.33333334,"""
            + """
            "flag":true,"day":5,"in":"x","numbers":[1,2],"rows":[{"id":4}]}
            """;
        Assert.Equal(Text, JsonMapper.ToJson(JsonMapper.FromJson<Record>(Text)));
    }

    [Fact]
    public void Unknown_keys_are_ignored_and_fields_without_a_value_keep_theirs()
    {
        // A null counts as no value: name stays "kept", and so does the count that is not
        // mentioned.
        var record = JsonMapper.Overwrite(new Record { count = 1, name = "kept" }, """{"other":[{}],"in":null,"flag":true}""");
        Assert.Equal((1, "kept", true), (record.count, record.name, record.flag));
    }

    [Theory]
    [InlineData("")]
    [InlineData("""{"count":1""")]
    [InlineData("[]")]
    [InlineData("null")]
    [InlineData("""{"count":"1"}""")]
    [InlineData("""{"count":1.5}""")]
    [InlineData("""{"count":99999999999}""")]
    [InlineData("""{"big":1e25}""")]
    [InlineData("""{"share":1e99}""")]
    [InlineData("""{"numbers":7}""")]
    [InlineData("""{"rows":[null]}""")]
    public void Anything_that_does_not_fit_is_a_json_error(string text) =>
        Assert.ThrowsAny<JsonException>(() => JsonMapper.FromJson<Record>(text));

    /// <summary>
    /// The exception counts lines and bytes from 0 and the description from 1, so the byte after
    /// the t is byte 2. A null in told means that the exception's own message is kept.
    /// </summary>
    [Theory]
    [InlineData("t\u0007\u00ff\n\u0001x\r\nmore", "It is not the JSON that it should be: it goes wrong at line 1, byte 2.")]
    [InlineData("""{"count":"1"}""", null)]
    public void What_is_wrong_with_damaged_json_is_told_in_one_line(string text, string? told)
    {
        var failure = Assert.ThrowsAny<JsonException>(() => JsonMapper.FromJson<Record>(text));

        string description = Log.Describe(failure);

        Assert.Equal(told ?? failure.Message, description);
        Assert.DoesNotContain('\n', description);
    }

    public sealed class Record
    {
        public int count;
        public long big;
        public float share;
        public bool flag;
        public DayOfWeek day;
        [JsonPropertyName("in")]
        public string name = "";
        public int[] numbers = [];
        public List<Row> rows = [];
    }

    public sealed class Row
    {
        public int id;
    }
}
