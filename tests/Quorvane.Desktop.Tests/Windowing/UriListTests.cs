/*
 * Feeds whole uri-list texts to UriList.Addresses and compares the addresses that come back, order
 * included, with the expected ones; each row of Lists is one run of the single test.
 */
namespace Quorvane.Desktop.Tests;

public sealed class UriListTests
{
    private const string Link = "mirelune://link/hZHLCsIwEEV_Rb";

    /// <summary>
    /// A scheme has to start with a letter, so 1abc:def, -x:y and :nothing drop out while a+b.c-d:e
    /// stays. FILE: is dropped like file:, and the last row demands that a very long line comes
    /// back whole.
    /// </summary>
    public static TheoryData<string, string[]> Lists =>
        new()
        {
            { $"{Link}\r\n", [Link] },
            { $"# a comment\r\n{Link}\r\n# {Link}-in-a-comment\r\n", [Link] },
            {
                $"https://quorvane.example/a\n\n  {Link}  \r\r\nmailto:a@b.example",
                ["https://quorvane.example/a", Link, "mailto:a@b.example"]
            },
            { "file:///home/a/photo%20one.png\r\nFILE:/tmp/b\r\n/tmp/bare/path.txt\r\nC:\\slimes\\c.txt\r\n", [] },
            { "#only\r\n\r\n", [] },
            { "", [] },
            { "1abc:def\r\n-x:y\r\n:nothing\r\nno scheme at all\r\na+b.c-d:e\r\n", ["a+b.c-d:e"] },
            { $"{Link}{new string('A', 100_000)}", [$"{Link}{new string('A', 100_000)}"] },
        };

    [Theory]
    [MemberData(nameof(Lists))]
    public void TheAddressesOfAListAreItsLinesThatAreNoCommentFileOrPath(string list, string[] addresses) =>
        Assert.Equal(addresses, UriList.Addresses(list));
}
