/*
 * Tests the game's own JSON reader and writer, by fixed examples and by random input from CsCheck.
 * The examples pin down which faults the reader mends and which make the whole result null. Tree
 * builds random values, which are sent both ways between Json and the class library's serializer
 * so that each checks the other.
 */
using System.Collections;
using System.Text.Json;
using CsCheck;
using static Tessel.Game.QVUtility;

namespace Tessel.Game.Tests;

public class JsonTests
{
    /// <summary>
    /// Fragments, some of them broken, such as an escape without its digits. Joined at random they
    /// get deeper into the reader than random characters would.
    /// </summary>
    static readonly string[] Pieces =
        ["{", "}", "[", "]", ":", ",", "\"", "\\", "\\u", "00e9", "1", "-", ".", " ", "true", "x", "\"a\":", "\0"];

    /// <summary>
    /// Holds no surrogates, which alone would be invalid text and could not be compared between the
    /// two serializers.
    /// </summary>
    static readonly Gen<string> Text =
        Gen.OneOf(Gen.Char['\0', '\u00ff'], Gen.Char["\"\\/한あ"]).Array[0, 8].Select(units => new string(units));

    /// <summary>
    /// Adding 0.1 to an int keeps the number a fraction, as in 5.1, because a double such as 3.0
    /// would come back as 3.
    /// </summary>
    static readonly Gen<object?> Leaf = Gen.OneOf(
        Gen.Const((object?)null),
        Gen.Bool.Select(flag => (object?)flag),
        Gen.Long.Select(whole => (object?)whole),
        Gen.Int.Select(whole => (object?)(whole + 0.1)),
        Text.Select(text => (object?)text));

    [Theory]
    [InlineData("[1,2.5,true,null] and more", "[1,2.5,true,null]")]
    [InlineData("[1e5,12abc,-,1.5e3,1.x,3.0,99999999999999999999]", "[0,0,0,1500,0,3,0]")]
    [InlineData("[1 2,,3,]", "[1,2,3]")]
    [InlineData("""{"a":1 "b":[] "a":{}}""", """{"a":{},"b":[]}""")]
    [InlineData("""{"a":what,"b":2}""", """{"a":null,"b":2}""")]
    [InlineData("""[{"a" 1]""", "[null,1]")]
    [InlineData("""  "a\qb\/\n\u00E9 cut\""", "\"ab/\\n\\u00e9 cut\"")]
    [InlineData(" ", "null")]
    [InlineData("[1,", "null")]
    [InlineData("""{"a":[{"b":""", "null")]
    [InlineData("""[1,"\u12g4"]""", "null")]
    [InlineData("[:]", "null")]
    [InlineData("""{"a":[1:2]}""", "null")]
    public void The_reader_forgives_what_it_can(string text, string tree) =>
        Assert.Equal(tree, Json.Serialize(Json.Deserialize(text)));

    /// <summary>
    /// A stack overflow cannot be caught and would end the whole test run, so 200,000 levels must
    /// be turned down before the stack is used up.
    /// </summary>
    [Theory]
    [InlineData("[", "]")]
    [InlineData("{\"a\":", "}")]
    public void Bottomless_nesting_gives_nothing(string open, string close) =>
        Assert.Null(Json.Deserialize(string.Concat(Enumerable.Repeat(open, 200_000).Concat(Enumerable.Repeat(close, 200_000)))));

    /// <summary>
    /// The results are ignored: the reader only has to return without throwing. It runs on another
    /// thread, so an endless loop shows up as a time-out after a minute.
    /// </summary>
    [Fact]
    public Task The_reader_ends_on_any_input() => Task.Run(() =>
        Gen.Int[0, Pieces.Length - 1].Select(index => Pieces[index]).Array[0, 24]
            .Sample(pieces => { Json.Deserialize(string.Concat(pieces)); }, iter: 50_000))
        .WaitAsync(TimeSpan.FromMinutes(1));

    [Fact]
    public void Both_ways_agree_with_the_class_library() => Gen.Select(Tree(depth: 3), Gen.Bool).Sample((tree, indented) =>
    {
        string standard = JsonSerializer.Serialize(tree, new JsonSerializerOptions { WriteIndented = indented });
        Assert.Equal(JsonSerializer.Serialize(tree), JsonSerializer.Serialize(Json.Deserialize(standard)));

        string written = Json.Serialize(tree);
        // Compares values and not text, since the two writers may escape the same character
        // differently.
        Assert.True(JsonElement.DeepEquals(JsonElement.Parse(standard), JsonElement.Parse(written)));
        Assert.All(written, unit => Assert.InRange(unit, ' ', '~'));
    }, iter: 1000);

    /// <summary>
    /// A float is written by its own shortest digits, 0.1, and not as the longer double it widens
    /// to. The decimal loses its trailing zero, the enum is written by name and the key 7 becomes a
    /// string.
    /// </summary>
    [Fact]
    public void The_writer_takes_more_kinds_than_the_reader_gives() => Assert.Equal(
        """["c",255,0.1,2.5,{"7":"Pair"}]""",
        Json.Serialize(new object[] { 'c', (byte)255, 0.1f, 2.50m, new Hashtable { [7] = E_GameMode.Pair } }));

    /// <summary>
    /// The depth falls by one per level and ends at Leaf. Equal keys are dropped first, because
    /// ToDictionary throws on them.
    /// </summary>
    static Gen<object?> Tree(int depth) => depth == 0 ? Leaf : Gen.OneOf(
        Leaf,
        Tree(depth - 1).List[0, 4].Select(list => (object?)list),
        Gen.Select(Text, Tree(depth - 1)).List[0, 4]
            .Select(members => (object?)members.DistinctBy(member => member.Item1).ToDictionary()));
}
