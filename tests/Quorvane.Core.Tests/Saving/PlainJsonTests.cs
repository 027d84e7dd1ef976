/*
 * Checks that LoadSave_Utils writes a plain object as JSON and reads text back into an existing
 * one. Parcel nests Contents, so merging is tried at both levels, and text of the wrong shape has
 * to throw.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quorvane.Core.Tests;

public sealed class PlainJsonTests
{
    [Fact]
    public void TextOverwritesWhatItNamesAndLeavesTheRest()
    {
        var parcel = new Parcel { Label = "Hi", Inside = { Count = 2, Colors = ["Red"] } };
        Assert.Equal("""{"Label":"Hi","Inside":{"Count":2,"Colors":["Red"]}}""", LoadSave_Utils.SaveToString(parcel));

        // A null leaves Label alone, Count keeps 2 because it is not named, and Colors is
        // replaced, not added to. Scratch is ignored and Other is unknown, so neither has an
        // effect.
        LoadSave_Utils.LoadFromString(parcel, """{"Label":null,"Inside":{"Colors":["Blue"]},"Scratch":1,"Other":1}""");

        Assert.Equal("""{"Label":"Hi","Inside":{"Count":2,"Colors":["Blue"]}}""", LoadSave_Utils.SaveToString(parcel));
        Assert.Equal(0, parcel.Scratch);
    }

    [Theory]
    [InlineData("")]
    [InlineData("[]")]
    [InlineData("""{"Inside":3}""")]
    [InlineData("""{"Label":3}""")]
    public void TextOfAnotherShapeIsRefused(string text) =>
        Assert.ThrowsAny<JsonException>(() => LoadSave_Utils.LoadFromString(new Parcel(), text));

    private sealed class Parcel
    {
        public string Label { get; set; } = "";
        public Contents Inside { get; set; } = new();
        public bool IsLabelled => Label.Length > 0;

        [JsonIgnore]
        public int Scratch { get; set; }
    }

    private sealed class Contents
    {
        public int Count { get; set; }
        public string[] Colors { get; set; } = [];
    }
}
