/*
 * Turns a JSON message of the link session into a typed call on one registered delegate. Callback
 * parses the text, reads the callbackId, looks the delegate up and runs it if it fits the given
 * Type; each kind then reads its own keys of the message. Parse and TextOf answer null for
 * malformed text and for values that are not strings, so such a message ends in a quiet return.
 * The class keeps no state, and the dictionary is read but not changed.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Mirelune;

/// <summary>Checks each message of the link session before the handler that it names is run.</summary>
public static class Links_ValidCallBack
{
    public delegate void DictHandler(JsonObject? parameters, string? error);

    public delegate void BoolHandler(bool status, string? error);

    public delegate void ListHandler(JsonArray? list, string? error);

    public delegate void UrlHandler(string? url, string? error);

    public delegate void ShareableObjectHandler(SharedObject shared, JsonObject linkProperties, string? error);

    public enum Type
    {
        Dict,
        Bool,
        List,
        Url,
        ShareableObject,
    }

    /// <summary>A message that is malformed or names no handler of its kind is dropped. Handlers stay registered.</summary>
    public static void Callback(IReadOnlyDictionary<string, Delegate> callbacks, string? callbackString, Type type)
    {
        if (callbackString is null)
            return;
        Logging.Log($"CallBack Type: {type} callbackDictString: \n\n{callbackString}\n\n", Logging.LogType.Normal);
        if (Parse(callbackString) is not { } message || TextOf(message["callbackId"]) is not { } id)
            return;

        string? error = TextOf(message["error"]);
        // Kind and delegate type must both match. A Bool message whose id belongs to a UrlHandler
        // runs nothing, and neither does an unknown id, for which the lookup gives null.
        switch (type, callbacks.GetValueOrDefault(id))
        {
            case (Type.Dict, DictHandler handler):
                // Params that are missing or not an object arrive as null.
                handler(message["params"] as JsonObject, error);
                break;
            case (Type.Bool, BoolHandler handler):
                handler(message.Bool("status"), error);
                break;
            case (Type.List, ListHandler handler):
                handler(message["list"] as JsonArray, error);
                break;
            case (Type.Url, UrlHandler handler):
                handler(TextOf(message["url"]), error);
                break;
            case (Type.ShareableObject, ShareableObjectHandler handler):
                JsonObject parameters = message.Object("params");
                handler(ReadObject(parameters.Object("shareableObject")), parameters.Object("linkProperties"), error);
                break;
        }
    }

    /// <summary>
    /// Metadata entries whose value is not a string are left out.
    /// </summary>
    private static SharedObject ReadObject(JsonObject json) =>
        new()
        {
            Title = json.Text(nameof(SharedObject.Title)),
            CanonicalIdentifier = json.Text(nameof(SharedObject.CanonicalIdentifier)),
            ImageUrl = json.Text(nameof(SharedObject.ImageUrl)),
            CustomMetadata = (json[nameof(SharedObject.CustomMetadata)] as JsonObject)
                ?.Where(entry => TextOf(entry.Value) is not null)
                .ToDictionary(entry => entry.Key, entry => TextOf(entry.Value)!),
        };

    private static JsonObject? Parse(string text)
    {
        try
        {
            // A key that occurs twice raises JsonException, which drops the whole message. Valid
            // JSON that is not an object, such as [1], becomes null through the cast.
            return JsonNode.Parse(text, documentOptions: new() { AllowDuplicateProperties = false }) as JsonObject;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static string? TextOf(JsonNode? node) =>
        node is JsonValue leaf && leaf.TryGetValue(out string? text) ? text : null;
}
