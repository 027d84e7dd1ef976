/*
 * Holds the texts that describe one game, all empty at first. LoadJson overwrites the five of them
 * from the keys of the same names, so an object can be loaded again.
 */
using System.Text.Json.Nodes;

namespace Quorvane.Core;

/// <summary>Describes another of the maker's games.</summary>
public sealed class CrossPromoApp
{
    public string Title { get; set; } = "";
    public string Subtitle { get; set; } = "";
    public string AppleId { get; set; } = "";
    public string AndroidPackageName { get; set; } = "";
    public string ImageURL { get; set; } = "";

    public void LoadJson(JsonObject json)
    {
        Title = json.Text("Title");
        Subtitle = json.Text("Subtitle");
        ImageURL = json.Text("ImageURL");
        AppleId = json.Text("AppleId");
        AndroidPackageName = json.Text("AndroidPackageName");
    }
}
