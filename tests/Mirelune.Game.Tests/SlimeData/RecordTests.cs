/*
 * Checks that slime, gift and video records keep their values and exact texts when copied, saved,
 * loaded or upgraded from older data. The tests build a record in memory, or parse one through
 * Loaded into a fresh Data_Slime, then act on it and compare the outcome. Two written forms are
 * pinned here: the JSON object from Save and the string from LoadSave_Utils.SaveToString, which
 * order a slime's fields differently.
 */
using System.Text.Json.Nodes;

namespace Mirelune.Tests;

public sealed class RecordTests : StageTest
{
    [Fact]
    public void ACopyKeepsEveryDigitOfItsIdAndSeeds()
    {
        // An odd number of this size has no exact float, since floats between 2^29 and 2^30 lie 64
        // apart, so a copy that passed through one would come back changed.
        const int Wide = -588_877_857;
        Data_Gift copy = new Data_Gift
        {
            UniqueID = Wide,
            Slime = new() { Decorations = [new("Stars", "Matte", [], Wide, 1)] },
        }.Copy();

        Assert.Equal((Wide, Wide), (copy.UniqueID, copy.Slime.Decorations[0].RandomSeed));
    }

    [Fact]
    public void EveryRecordSurvivesBothForms()
    {
        // A type added to RecordTypes is tested in both forms without a change here.
        foreach (SavedRecord record in Slime_Saveables.RecordTypes.Select(type => type.Create()))
        {
            Assert.True(ILoadSaveAdapter<JsonObject>.TestSaveAndLoad(record, false));
            Assert.True(ILoadSaveAdapter<object>.TestSaveAndLoad(record, false));
        }
    }

    [Fact]
    public void TheSaveFileAndTheLinkKeepTheirTexts()
    {
        var gift = new Data_Gift { Message = "Hi" };
        // Fills in the values that the texts below expect, such as the UniqueID of 100, and leaves
        // the message as it was set.
        gift.StartTest();
        // The spaces keep the inner quotes apart from the raw string's delimiters, and Trim takes
        // them off again.
        const string Decorations =
            """ "Decorations":[{"Type":"Beads","Material":"Glossy","Colors":["Red","Blue"],"RandomSeed":100,"HasPercentAdded":true,"PercentAdded":0.5}] """;
        Assert.Equal(
            $$$"""{"Wrap":"Gold","Ribbon":"Silver","UniqueID":100,"Opened":true,"Slime":{"Name":"Slime","Color":"","Color1":"Blue","Color2":"Yellow","Color3":"Purple","Color_Inner":"","ColorType":"Solid","Material":"Metallic",{{{Decorations.Trim()}}}}}""",
            gift.Save().ToJsonString()
        );
        // The string form also carries the message, which the JSON object leaves out, and puts
        // Material and ColorType straight after the name.
        Assert.Equal(
            $$$"""{"Wrap":"Gold","Ribbon":"Silver","UniqueID":100,"Opened":true,"Slime":{"Name":"Slime","Material":"Metallic","ColorType":"Solid","Color":"","Color1":"Blue","Color2":"Yellow","Color3":"Purple","Color_Inner":"",{{{Decorations.Trim()}}}},"Message":"Hi"}""",
            LoadSave_Utils.SaveToString(gift)
        );
    }

    [Fact]
    public void AnOldRecordIsUpgraded()
    {
        // The old material moves to ColorType and Glossy takes its place, while Color_Inner
        // becomes Color1 and Color becomes Color2. A share without HasPercentAdded turns into 1, a
        // flagged 0 into 0.5, and the None decoration stays at 0.
        Data_Slime slime = Loaded(
            """
            {"Material":"Color Changing","Color":"Red","Color_Inner":"Blue","Decorations":[
              {"Type":"Beads","PercentAdded":0.2,"Colors":["Red","Multi Colors"]},
              {"Type":"Stars","HasPercentAdded":true,"PercentAdded":0},
              {"Type":"None","HasPercentAdded":true,"PercentAdded":0}]}
            """
        );
        slime.RemoveFlags();
        Assert.Equal(
            ("Glossy", "Color Changing", "Blue", "Red"),
            (slime.Material, slime.ColorType, slime.Color1, slime.Color2)
        );
        Assert.Equal([1, 0.5f, 0], slime.Decorations.Select(decoration => decoration.PercentAdded));
        Assert.Equal(["Red"], slime.Decorations[0].Colors);
    }

    [Fact]
    public void AMalformedElementCostsOnlyItself()
    {
        // The number in Color1 reads as an empty text. The 3, the null and the empty array are
        // dropped from the decorations, and a bad seed does not cost the Beads entry its place.
        Data_Slime slime = Loaded(
            """{"Name":"Kept","Color1":7,"Decorations":[3,null,[],{"Type":"Beads","Colors":["Red",{},"Blue"],"RandomSeed":"x"}]}"""
        );
        Assert.Equal(("Kept", ""), (slime.Name, slime.Color1));
        Assert.Equal(["Red", "Blue"], Assert.Single(slime.Decorations).Colors);
    }

    [Fact]
    public void FlagsGoInAndComeOutAgain()
    {
        var slime = new Data_Slime
        {
            ColorType = "Two Color",
            Decorations = [new("Beads", "", ["Red"], 1, 0.5f), new()],
        };
        // Called twice to show that flags already present are not added again.
        slime.AddFlags();
        slime.AddFlags();
        Assert.Equal(["Red", "Multi", "Multi Color", "Percent Added"], slime.Decorations[0].Colors);
        slime.RemoveFlags();
        Assert.Equal(["Red"], slime.Decorations[0].Colors);
    }

    [Fact]
    public void AVideoKeepsItsIdentityAndACopyGetsItsOwn()
    {
        var video = new Data_Video { ScreenshotData = [1, 2] };
        // Comparing two saves of one video catches an id that is made anew at each save.
        string uuid = video.Save().Uuid("UUID");
        Assert.Equal(uuid, video.Save().Text("UUID"));
        Assert.NotEqual(uuid, video.Copy().Save().Text("UUID"));
        Assert.Equal([1, 2], video.Copy().ScreenshotData);
    }

    private static Data_Slime Loaded(string json)
    {
        var slime = new Data_Slime();
        slime.Load(JsonNode.Parse(json)!.AsObject());
        return slime;
    }
}
