/*
 * Creates the objects for the settings, counters, texts and tuning numbers that distant areas of
 * the game share, and returns them as one set. Other code takes the objects themselves, not copies
 * of their values: the audio settings are built from Bool_SoundIsOn, and the coin and glue banks
 * are laid over Int_Coins and Int_Glue. Whoever holds the same object therefore reads and changes
 * the same value.
 */
namespace Mirelune.Content;

/// <summary>The shared variables. The names of the saved ones are keys of the save file, and never change.</summary>
internal static class RegistryVariables
{
    /// <summary>
    /// A call makes a wholly new set, so one result has to be kept and passed round; a second would
    /// have coins and switches of its own. An entry with no Value here starts at whatever its type
    /// begins with. Property and Name are independent, as in Float_Mix_Rate and "Mix Rate", so
    /// renaming the one leaves the other as it was.
    /// </summary>
    public static Global_Variables Build() =>
        new()
        {
            Name = "Variables",
            Bool_ShouldDeform_Hole = new() { Name = "Should Deform Hole", Value = true },
            Bool_ShouldDeform_Stretch = new() { Name = "Should Deform Stretch", Value = true },
            Bool_SoundIsOn = new() { Name = "Sound Is On", Value = true },
            Bool_ViewerColumnsIs2 = new() { Name = "Viewer Columns Is 2" },
            Bool_ViewerSpinIsOn = new() { Name = "Viewer Spin Is On", Value = true },
            Float_Mix_Rate = new() { Name = "Mix Rate", Value = 2 },
            Float_DailyOrders_RewardProgression = new() { Name = "Daily Orders Reward Progression" },
            Float_Video_Quality_Rate = new() { Name = "Video Quality Rate", Value = 0.2f },
            Float_Video_Quality_Total = new() { Name = "Video Quality Total" },
            Decoration_DeepHoleThreshold = new() { Name = "Decoration Deep Hole Threshold", Value = 0.3f },
            Decoration_DepthAdjustment = new() { Name = "Decoration Depth Adjustment", Value = 0.06f },
            Decoration_DepthMax = new() { Name = "Decoration Depth Max", Value = 0.03f },
            Decoration_NormalAdjustment = new() { Name = "Decoration Normal Adjustment", Value = 0.01f },
            Decoration_Size = new() { Name = "Decoration Size", Value = 2 },
            Slime_MorphAmount = new() { Name = "Slime Morph Amount" },
            Int_Orders_Completed = new() { Name = "Orders Completed" },
            Int_MaxItems = new() { Name = "Max Items", Value = Global_Properties.MaxItems },
            Int_Coins = new() { Name = "Coins" },
            Int_Glue = new() { Name = "Glue" },
            String_GiftMessage = new() { Name = "Gift Message", Value = "" },
            String_Slime_Name = new() { Name = "Slime Name", Value = "" },
            Slime = new() { Name = "Current Slime" },
            ExperimentGlue = new() { Name = "Experiment Glue", SyncName = "experiment_glue" },
            Intensity = new() { Name = "Intensity" },
        };
}
