/*
 * Feeds one table of entries through the JSON reader and the MessagePack reader and expects the
 * same result from both. Each row gives the input, what is left after cutting, and how many cuts
 * the reader must report through its callback. The binary test first packs the row uncut, so that
 * the limits act only while reading.
 */
using System.Buffers;
using System.Text;
using System.Text.Json.Nodes;
using MessagePack;

namespace Quorvane.Core.Tests;

/// <summary>Both formats read the same entries within the same limits.</summary>
public sealed class SaveLimitsTests
{
    /// <summary>
    /// A limit under a name replaces the general one: text under N may have 5 characters, under T
    /// only 3.
    /// </summary>
    private static readonly SaveLimits Limits = new()
    {
        TextLength = 3,
        ListLength = 2,
        FieldCount = 3,
        ListLengths = new Dictionary<string, int> { ["N"] = 4 },
        TextLengths = new Dictionary<string, int> { ["N"] = 5, ["W"] = 6 },
    };

    /// <summary>
    /// Length counts UTF-16 units and a surrogate pair is not split: in aé🫧b the pair would take
    /// units 3 and 4, so only aé stays. In the nested row the empty third list, the d of abcd, the
    /// 3 after it and the 3 in T go, which makes four cuts. Items of a list under N take N's text
    /// limit, and field names are cut like text.
    /// </summary>
    public static TheoryData<string, string, int> Entries =>
        new()
        {
            { """{"T":"abcdef"}""", """{"T":"abc"}""", 1 },
            { """{"T":"abc","U":""}""", """{"T":"abc","U":""}""", 0 },
            { """{"T":"ééééé"}""", """{"T":"ééé"}""", 1 },
            { """{"T":"aé🫧b"}""", """{"T":"aé"}""", 1 },
            { """{"T":"\u0041\u0042\u0043\u0044"}""", """{"T":"ABC"}""", 1 },
            { """{"T":"a\ud83e\udee7b"}""", """{"T":"a\ud83e\udee7"}""", 1 },
            { """{"T":"ab\ud83e\udee7"}""", """{"T":"ab"}""", 1 },
            { """{"T":"\u00e9\u00e9"}""", """{"T":"éé"}""", 0 },
            { """{"N":"abcdefgh","W":"abcdefgh"}""", """{"N":"abcde","W":"abcdef"}""", 2 },
            { """{"L":[1,2,3],"N":[1,2,3,4,5]}""", """{"L":[1,2],"N":[1,2,3,4]}""", 2 },
            { """{"L":[["abcd",2,3],[{"T":[1,2,3]}],[]]}""", """{"L":[["abc",2],[{"T":[1,2]}]]}""", 4 },
            { """{"N":["abcdefg"]}""", """{"N":["abcde"]}""", 1 },
            { """{"a":1,"b":{"c":[true,null]},"d":2.5,"e":4}""", """{"a":1,"b":{"c":[true,null]},"d":2.5}""", 1 },
            { """{"Wider":1}""", """{"Wid":1}""", 1 },
            { """{"a":639094248001666660,"b":-0.125}""", """{"a":639094248001666660,"b":-0.125}""", 0 },
        };

    [Theory]
    [MemberData(nameof(Entries))]
    public void TheJsonReaderKeepsWhatTheLimitsAllowAndCountsEachCut(string text, string kept, int cuts)
    {
        int cut = 0;
        JsonNode? read = BoundedJson.Parse(Encoding.UTF8.GetBytes(text), Limits, _ => cut++);
        Assert.Equal(Compact(kept), read!.ToJsonString());
        Assert.Equal(cuts, cut);
    }

    [Theory]
    [MemberData(nameof(Entries))]
    public void TheBinaryReaderKeepsTheSame(string text, string kept, int cuts)
    {
        var packed = new ArrayBufferWriter<byte>();
        var writer = new MessagePackWriter(packed);
        PackedJson.Write(ref writer, JsonNode.Parse(text));
        // The writer buffers; without Flush its last bytes would not reach packed.
        writer.Flush();

        int cut = 0;
        var reader = new MessagePackReader(packed.WrittenMemory);
        JsonNode? read = PackedJson.Read(ref reader, "", 32, Limits, _ => cut++);
        // Dropped entries must still be read past, or the reader would stop short of the end.
        Assert.True(reader.End);
        Assert.Equal(Compact(kept), read!.ToJsonString());
        Assert.Equal(cuts, cut);
    }

    /// <summary>
    /// Reprinting the expected text gives it the same escapes and spacing as the result.
    /// </summary>
    private static string Compact(string json) => JsonNode.Parse(json)!.ToJsonString();
}
