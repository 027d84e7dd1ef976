/*
 * Gathers in one asset the variable objects that otherwise separate parts of the game share
 * through Global.Variables. The properties are required and init-only, so an instance keeps the
 * same objects for life, and what changes is the Value inside them. Parts need not call one
 * another: one sets a value, and another reads it or listens to the object, as Slime_Mixer does to
 * Slime.
 */
namespace Mirelune;

/// <summary>The game's shared variables.</summary>
public sealed class Global_Variables : DataAsset
{
    public required Variable_Bool Bool_ShouldDeform_Hole { get; init; }
    public required Variable_Bool Bool_ShouldDeform_Stretch { get; init; }
    public required Variable_Bool Bool_SoundIsOn { get; init; }
    /// <summary>
    /// Slime_Saveables lists this object, Bool_ViewerSpinIsOn and Int_Glue as entries of the save
    /// file, so their place in that list matters as well as their use here.
    /// </summary>
    public required Variable_Bool Bool_ViewerColumnsIs2 { get; init; }
    public required Variable_Bool Bool_ViewerSpinIsOn { get; init; }

    /// <summary>The seconds that a full pour takes.</summary>
    public required Variable_Float Float_Mix_Rate { get; init; }
    public required Variable_Float Float_DailyOrders_RewardProgression { get; init; }

    /// <summary>The quality that a video gains in a second of touching.</summary>
    public required Variable_Float Float_Video_Quality_Rate { get; init; }
    public required Variable_Float Float_Video_Quality_Total { get; init; }
    public required Variable_Float Decoration_DeepHoleThreshold { get; init; }
    public required Variable_Float Decoration_DepthAdjustment { get; init; }
    public required Variable_Float Decoration_DepthMax { get; init; }
    public required Variable_Float Decoration_NormalAdjustment { get; init; }
    public required Variable_Float Decoration_Size { get; init; }
    public required Variable_Float Slime_MorphAmount { get; init; }
    public required Variable_Int Int_Orders_Completed { get; init; }

    /// <summary>How many slimes, gifts and videos the player may keep, of each.</summary>
    public required Variable_Int Int_MaxItems { get; init; }
    public required Variable_Int Int_Coins { get; init; }
    public required Variable_Int Int_Glue { get; init; }
    public required Variable_String String_GiftMessage { get; init; }
    public required Variable_String String_Slime_Name { get; init; }
    /// <summary>
    /// A slime given to its Discard while it is still the Value is destroyed only after another has
    /// taken its place and been raised.
    /// </summary>
    public required VariableSlime Slime { get; init; }
    public required RemoteConfig_Parameter_Int ExperimentGlue { get; init; }
    public required Definition_Decoration_Intensity Intensity { get; init; }
}
