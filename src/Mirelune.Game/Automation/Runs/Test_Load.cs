/*
 * Replays stored saves through the game's own loading and compares the outcome with figures
 * written down for each. RunTest picks the cases whose RunTest flag is on and hands them one by
 * one to CheckLoad, which has Load put the text on disk and read it back, then checks viewers,
 * coins, calendar and unlocked items. A last reset drops the final case's data before the run is
 * reported as finished.
 */
using System.Text;

namespace Mirelune;

/// <summary>Loads save files in the formats of earlier versions, and checks that the player has lost nothing.</summary>
public sealed class Test_Load : Test_Run_Slime
{
    public required IReadOnlyList<Test> Tests { get; init; }
    public required Calendar_Data Calendar { get; init; }

    public void CheckLoad(Test test)
    {
        // Each case starts from a new player, so that nothing brought in by the previous save can
        // satisfy a check.
        ResetGame();
        Logging.Log(this, "Checking Load Test - " + test.File);
        Load(test);

        CheckEntries("Slimes", test.Slimes, Viewers.Slimes_Play);
        CheckEntries("Gifts", test.Gifts, Viewers.Gifts);
        Check_Int(
            "Opened Gifts",
            test.OpenedGifts,
            Viewers.Gifts.Definitions().OfType<Definition_Gift>().Count(gift => gift.IsOpened())
        );
        Check_Int("Videos", test.Videos, Viewers.Videos.Count());
        // The balance is held both in the saved data and in a variable, and the two must agree
        // with the fixture after a load.
        Check_Int("Coins Data", test.Coins, Global.Slimer.Data.Coins);
        Check_Int("Coins Variable", test.Coins, Global.Variables.Int_Coins.Value);
        // A day that the calendar lacks counts as 0 completed orders, so it fails against the
        // expected 1.
        foreach (Data_Calendar_Date date in test.Days.Select(day => day.Date))
            Check_Int("Orders Completed", 1, Calendar.Data.FindDay(date.Year, date.Month, date.Day)?.NumCompleted ?? 0);
        Check_List("Unlocked Items", test.UnlockedItems, Config.Data.UnlockedItems);
    }

    protected override void RunTest()
    {
        Test[] due = [.. Tests.Where(test => test.RunTest)];
        if (due.Length == 0)
            Fail("Nothing To Load!");
        Array.ForEach(due, CheckLoad);
        ResetGame();
        DidFinishTest();
    }

    private static void Load(Test test)
    {
        IService_LoadSave saves = Service_LoadSave.Required;
        string folder = Path.Combine(Application.DataFolder, test.File);
        Application.Files.CreateDirectory(folder);
        // The save adapter supplies the file name, because LoadFromAssets is given the folder
        // alone.
        Application.Files.Write(
            Path.Combine(folder, saves.Adapter().FileName()),
            Encoding.UTF8.GetBytes(test.Contents)
        );
        saves.LoadFromAssets(folder);
    }

    private void CheckEntries(string kind, Definition_Test expected, VariableDefinition_Viewer viewer)
    {
        Check_Int(kind, expected.Count, viewer.Count());
        // An index past the end gives a null name instead of an exception, so a list that is too
        // short shows up as a mismatch. With Index 2, the third entry's name is compared.
        string? name = viewer.Definitions().ElementAtOrDefault(expected.Index)?.DisplayName();
        Check_String($"{kind} {expected.Index}", expected.Definition.Name, name);
    }

    /// <summary>A save file, and what it holds.</summary>
    public sealed class Test
    {
        public bool RunTest { get; init; } = true;

        /// <summary>The fixture's name.</summary>
        public required string File { get; init; }

        /// <summary>The text of the save file.</summary>
        public required string Contents { get; init; }
        public required Definition_Test Slimes { get; init; }
        public required Definition_Test Gifts { get; init; }
        public int OpenedGifts { get; init; }
        public int Videos { get; init; }
        public int Coins { get; init; }
        public string[] UnlockedItems { get; init; } = [];

        /// <summary>The days on which exactly one order was completed.</summary>
        public Data_Calendar_Day[] Days { get; init; } = [];
    }

    /// <summary>How many entries a list has, and the namesake of one of them.</summary>
    public sealed record Definition_Test(int Count, int Index, Definition Definition);
}
